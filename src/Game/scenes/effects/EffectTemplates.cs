namespace Orvane.Game.Scenes;

/// <summary>The particle effects of content/effects, by name, in any colour and size.</summary>
public static class EffectTemplates
{
    const string Folder = "effects", LayersFile = Folder + "/layers.yaml";

    /// <summary>Beyond this distance an effect's sound grows fainter.</summary>
    const float Earshot = 6;

    sealed class Entry
    {
        public Color Color = Color.White;
        public float Scale = 1;
        public required YamlValue[] Layers { get; init; }
    }

    static readonly Dictionary<(string, Color?, float, string?), SceneObject> built = [];

    static IReadOnlyDictionary<string, YamlValue> LayerBases => field ??= YamlValue.Load(LayersFile).Fields;

    static YamlTable Effects => field ??= new(ContentFiles.List(Folder, "*.yaml").Where(file => file != LayersFile).Select(YamlValue.Load));

    public static IEnumerable<string> Names => Effects.Names;

    /// <summary>A template, built once. With a sound, each copy plays it as it appears.</summary>
    public static SceneObject Get(string name, Color? color = null, float scale = 1, string? sound = null)
    {
        if (built.TryGetValue((name, color, scale, sound), out var known))
            return known;
        return built[(name, color, scale, sound)] = Building.Template(() =>
        {
            var effect = Make(name, color, scale);
            if (sound != null)
                effect.Add(Speaker(sound)).PlayOnWake = true;
            return effect;
        });
    }

    /// <summary>A new object that shows the effect.</summary>
    public static SceneObject Make(string name, Color? color = null, float scale = 1, Transform? parent = null)
    {
        var effect = new SceneObject(name, parent);
        AddTo(effect, name, color, scale);
        return effect;
    }

    /// <returns>The sprays that take the effect's colour, for a <see cref="Tint"/>.</returns>
    public static Renderer[] AddTo(SceneObject holder, string name, Color? color = null, float scale = 1)
    {
        var stated = Effects.Find(name) ?? throw new KeyNotFoundException($"missing resource: effect {name}");
        var entry = stated.Completed(Effects.Fields).As<Entry>();
        List<Renderer> tinted = [];
        foreach (var line in entry.Layers.Select(line => line.Completed(LayerBases)))
        {
            var layer = line.As<ParticleLayer>();
            Pictures.Named(ParticleLayer.Glows + layer.Picture, line.Find("picture") ?? line);
            var spray = layer.AddTo(holder, color ?? entry.Color, entry.Scale * scale);
            if (layer.Color == null)
                tinted.Add(spray);
        }
        return [.. tinted];
    }

    public static AudioSource Speaker(string sound) => new() { Clip = Sounds.Load(sound), Range = Earshot, Volume = 0.55f };
}
