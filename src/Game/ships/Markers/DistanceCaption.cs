using System.Globalization;

namespace Orvane.Game;

/// <summary>A name followed by a distance, which is written out again only when what it shows has changed.</summary>
struct DistanceCaption
{
    (string Name, string Unit, float Distance) shown;
    string? text;

    public string For(string name, string separator, float distance, string format = "###.0")
    {
        var wanted = (Name: name, Unit: ClassTool.JpEn("光年", "km"), Distance: MathF.Round(distance, 1));
        if (text == null || wanted != shown)
            (shown, text) = (wanted, name + separator + wanted.Distance.ToString(format, CultureInfo.InvariantCulture) + wanted.Unit);
        return text;
    }
}
