namespace Orvane.Engine;

/// <summary>
/// The named entries of several maps, such as the files of a folder, in which a name stands once. A name stated again is
/// kept as a mistake that reading it meets, so that the other entries can still be read.
/// </summary>
public sealed class YamlTable
{
    readonly Dictionary<string, YamlValue> first = [];
    readonly Dictionary<string, ContentException> again = [];

    public YamlTable(IEnumerable<YamlValue> maps)
    {
        foreach (var map in maps)
        {
            foreach (var (name, value) in map.Fields)
            {
                if (!first.TryAdd(name, value))
                    again.TryAdd(name, value.Mistake($"'{name}' is stated twice, first at {first[name].File}:{first[name].Line}"));
            }
        }
    }

    /// <summary>The first entry of each name, for <see cref="YamlValue.Completed"/>.</summary>
    public IReadOnlyDictionary<string, YamlValue> Fields => first;

    public IEnumerable<string> Names => first.Keys;

    public bool Has(string name) => first.ContainsKey(name);

    /// <exception cref="ContentException">The name is stated twice.</exception>
    public YamlValue? Find(string name) => again.TryGetValue(name, out var mistake) ? throw mistake : first.GetValueOrDefault(name);
}
