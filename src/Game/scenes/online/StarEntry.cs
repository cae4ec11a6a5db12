/*
 * Holds one star; All reads stars.yaml into these, of which only Tilt isn't required and starts at
 * 0.
 */
namespace Orvane.Game.Scenes;

/// <summary>A star as content/stars.yaml gives it.</summary>
public sealed class StarEntry
{
    public required Words Name, Goods;
    public required int Ships, Power, Sky;
    public required Color Color;
    public float Tilt;

    public static StarEntry[] All() => YamlValue.Load("stars.yaml").As<StarEntry[]>();
}
