using System.Text.RegularExpressions;

namespace Orvane.Check;

/// <summary>A page of docs/ as the rules read it: its tables, and every name that it writes as code.</summary>
sealed partial class DocPage
{
    /// <summary>A row of a table: its cells, the line where it is written, and the header's first cell.</summary>
    public readonly record struct Row(string[] Cells, int Line, string Heading);

    public DocPage(string name)
    {
        Name = "docs/" + name;
        string[] lines = File.ReadAllLines(Path.Combine(ContentFiles.Root, "..", "docs", name));
        string heading = "";
        bool inYaml = false;
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].Trim();
            if (line.StartsWith("```", StringComparison.Ordinal))
                inYaml = !inYaml && line == "```yaml";
            else if (inYaml)
                Named.UnionWith(YamlKey().Matches(line).Select(key => key.Groups[1].Value));
            else if (line.StartsWith('|'))
            {
                string[] cells = [.. line.Trim('|').Split('|').Select(cell => cell.Trim())];
                if (i == 0 || !lines[i - 1].TrimStart().StartsWith('|'))
                    heading = cells[0];
                else if (!cells[0].StartsWith("---", StringComparison.Ordinal))
                    Rows.Add(new(cells, i + 1, heading));
            }
            foreach (Match code in Code().Matches(line))
                Named.UnionWith(Word().Matches(code.Groups[1].Value).Select(word => word.Value));
        }
    }

    public string Name { get; }

    public List<Row> Rows { get; } = [];

    /// <summary>Every word written as code or as a key of a YAML example, whatever its case.</summary>
    public HashSet<string> Named { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The rows of the tables that start with this heading.</summary>
    public IEnumerable<Row> Table(string heading) => Rows.Where(row => row.Heading == heading);

    /// <summary>The names that a cell writes as code, such as `forSale: false` or `fog`, `tower`.</summary>
    public static IEnumerable<string> NamesIn(string cell) =>
        Code().Matches(cell).Select(code => Word().Match(code.Groups[1].Value).Value).Where(name => name != "");

    public Fault At(int line, string problem) => new($"{Name}:{line}: {problem}");

    [GeneratedRegex(@"(?:^|[{,\s-])([A-Za-z]+):")]
    private static partial Regex YamlKey();

    [GeneratedRegex("`([^`]+)`")]
    private static partial Regex Code();

    [GeneratedRegex(@"[A-Za-z][A-Za-z0-9_-]*")]
    private static partial Regex Word();
}
