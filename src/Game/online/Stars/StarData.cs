namespace Orvane.Game;

/// <summary>One star of the map, on its sprite.</summary>
public sealed class StarData : Script
{
    /// <summary>Its power ("seiryoku"), and its number of ships.</summary>
    public int seiryoku, team;

    /// <summary>Its trade goods ("kouekihin"), and its name.</summary>
    public string kouekiHin = "", starName = "";

    /// <summary>The sky of a trade run to it.</summary>
    public int background;

    public float SeiryokuSize { set => Transform.LocalScale = new(value); }

    public Color Color { set => Require<SpriteRenderer>().Color = value; }
}
