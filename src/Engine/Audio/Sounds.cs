namespace Orvane.Engine;

/// <summary>The game's clips by name: the effects of content/sounds, and "music/NAME" for the scores of content/music.</summary>
public static class Sounds
{
    const string MusicFolder = "music/";

    static readonly Lazy<Dictionary<string, AudioClip>> effects = new(ReadEffects);
    static readonly Dictionary<string, AudioClip> tunes = [];

    public static IEnumerable<string> Names => effects.Value.Keys.Concat(
        Directory.EnumerateFiles(ContentFiles.PathOf(MusicFolder), "*.yaml").Select(path => MusicFolder + Path.GetFileNameWithoutExtension(path)));

    /// <summary>The same name always gives the same clip.</summary>
    public static AudioClip Load(string name)
    {
        if (!name.StartsWith(MusicFolder, StringComparison.Ordinal))
            return effects.Value.GetValueOrDefault(name) ?? throw new ContentException("content/sounds", 1, $"there is no sound '{name}'");
        lock (tunes)
        {
            if (tunes.TryGetValue(name, out var tune))
                return tune;
            string text = ContentFiles.ReadText(name + ".yaml");
            return tunes[name] = new AudioClip(name, () => Score.Read(text, $"content/{name}.yaml"), text);
        }
    }

    /// <summary>A tune from the text of a score, which need not be trusted.</summary>
    /// <exception cref="ContentException">The text is no score, or asks for too much.</exception>
    public static AudioClip FromScore(string name, string text)
    {
        var piece = Score.Read(text, name);
        return new AudioClip(name, () => piece, text);
    }

    /// <summary>Synthesises the effects one after another in the background, so that each is ready when it is first played.</summary>
    internal static Task PrepareEffects() => Task.Run(async () =>
    {
        foreach (var clip in effects.Value.Values)
            await clip.Prepare();
    });

    static Dictionary<string, AudioClip> ReadEffects()
    {
        var patches = new Dictionary<string, YamlValue>();
        foreach (var (name, patch) in ContentFiles.List("sounds", "*.yaml").SelectMany(file => YamlValue.Load(file).Fields))
        {
            if (!patches.TryAdd(name, patch))
                throw patch.Mistake($"there is already a sound '{name}'");
        }
        return patches.ToDictionary(
            entry => entry.Key,
            entry => new AudioClip(entry.Key, () => Patch.Read<SoundEffect>(entry.Value.Completed(patches)).ToPiece()));
    }
}
