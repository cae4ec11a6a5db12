using System.Globalization;
using System.Text;

namespace Orvane.Game;

/// <summary>A ship as a designer draws it: its starboard half, row by row. docs/opponents.md explains the form.</summary>
public sealed class ShipPlan
{
    public const float UsualScale = 0.2f;

    const int ColumnPitch = 66, RowPitch = 59;
    const string EmptyCell = ".", DoubleSize = "*2";

    /// <summary>A finished layout string, in place of everything else.</summary>
    public string? Layout;

    /// <summary>The scale at which a battle builds it as the opponent.</summary>
    public float Scale = UsualScale;

    /// <summary>What lies under the core.</summary>
    public YamlValue? Hull;

    /// <summary>The paints of the hulls, wings and armour, and of the equipment.</summary>
    public YamlValue? Paint, Trim;

    /// <summary>By row number, the cells from the keel outwards.</summary>
    public Dictionary<int, YamlValue> Rows = [];

    public string ToLayout()
    {
        if (Layout != null)
            return Layout;

        var layout = new StringBuilder();
        if (Hull != null)
            Append(layout, Hull, Hull.Text, 0, 0);
        foreach (var (y, row) in Rows)
            AppendRow(layout, row, y);
        return layout.ToString();
    }

    void AppendRow(StringBuilder layout, YamlValue row, int y)
    {
        foreach (var (x, cell) in row.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            foreach (string part in cell.Split('+').Where(part => part != EmptyCell))
            {
                Append(layout, row, part, x, y);
                if (x > 0)
                    Append(layout, row, part.Replace("right-", "left-"), -x, y);
            }
        }
    }

    void Append(StringBuilder layout, YamlValue source, string written, int x, int y)
    {
        string key = written.Replace(DoubleSize, "");
        var part = Array.Find(Resources.Load<Enemy[]>("PartsList"), part => part.Object.Name == key)
            ?? throw source.Mistake($"there is no part '{key}'");
        int paint = PaintNumber(part.attackPattern == ATTACK_PATTERN.None ? Paint : Trim);
        layout.Append(CultureInfo.InvariantCulture, $"{part.partsNo},{x * ColumnPitch},{y * RowPitch},{paint},{(key == written ? 0 : 1)}]");
    }

    static int PaintNumber(YamlValue? name)
    {
        if (name == null)
            return 0;
        int number = Array.FindIndex(Resources.Load<Material[]>("Paints"), paint => paint.Name == name.Text);
        return number >= 0 ? number : throw name.Mistake($"there is no paint '{name.Text}'");
    }
}
