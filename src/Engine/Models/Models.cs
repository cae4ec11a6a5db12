namespace Orvane.Engine;

/// <summary>The models of content/models by name: "guns/railgun" is the entry railgun of guns.yaml.</summary>
public static class Models
{
    const string Folder = "models/", Extension = ".yaml", PaletteFile = Folder + "palette" + Extension;

    static readonly Dictionary<string, ModelFile> files = [];

    /// <summary>The surfaces that every model may use.</summary>
    public static IReadOnlyDictionary<string, Surface> Palette => field ??= YamlValue.Load(PaletteFile).As<Dictionary<string, Surface>>();

    public static IEnumerable<string> Names =>
        from path in ContentFiles.List(Folder, "*" + Extension)
        where path != PaletteFile
        let file = path[Folder.Length..^Extension.Length]
        from key in Open(file)!.Keys
        select $"{file}/{key}";

    public static Model Load(string name) => Find(name) ?? throw new FileNotFoundException($"There is no model '{name}'");

    /// <summary>The model that a content file names; a wrong name fails with that file and line.</summary>
    public static Model Load(YamlValue name) => Find(name.Text) ?? throw name.Mistake($"there is no model '{name.Text}'");

    public static Model? Find(string name)
    {
        int slash = name.LastIndexOf('/');
        lock (files)
            return slash < 0 ? null : Open(name[..slash])?.Find(name[(slash + 1)..]);
    }

    static ModelFile? Open(string name)
    {
        string path = Folder + name + Extension;
        lock (files)
        {
            if (!files.TryGetValue(name, out var file) && ContentFiles.Exists(path))
                files[name] = file = new ModelFile(name, YamlValue.Load(path));
            return file;
        }
    }
}
