/*
 * Find caches each model and, on a miss, reads its lines through ShapeLine, whose references to
 * other models come back through Use and may build those on the way.
 */
namespace Orvane.Engine;

/// <summary>The models of one YAML file, each built when it is first asked for.</summary>
public sealed class ModelFile(string name, YamlValue yaml)
{
    const string SurfacesKey = "surfaces";

    readonly Dictionary<string, Surface> surfaces = yaml.Find(SurfacesKey)?.As<Dictionary<string, Surface>>() ?? [];
    readonly Dictionary<string, Model> built = [];
    readonly HashSet<string> building = [];

    public IEnumerable<string> Keys => yaml.Fields.Keys.Where(key => key != SurfacesKey);

    public Model? Find(string key)
    {
        if (built.TryGetValue(key, out var model) || yaml.Find(key) is not { } lines)
            return model;
        // Add fails while the key is still being built, as when a uses b and b uses a.
        if (!building.Add(key))
            throw lines.Mistake($"'{key}' uses itself");
        try
        {
            return built[key] = new Model($"{name}/{key}", Shape.Join([.. lines.Items.Select(line => new ShapeLine(line, this).Read())]));
        }
        finally
        {
            // Runs after a failure too; a key left behind would make the next request report a
            // false cycle.
            building.Remove(key);
        }
    }

    internal Model Use(string model, YamlValue line) =>
        Find(model) ?? Models.Find(model) ?? throw line.Mistake($"there is no model '{model}'");

    /// <summary>
    /// The file's own surface hides a palette entry of the same name.
    /// </summary>
    internal Surface? FindSurface(string surface) => surfaces.GetValueOrDefault(surface) ?? Models.Palette.GetValueOrDefault(surface);
}
