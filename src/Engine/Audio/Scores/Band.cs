namespace Orvane.Engine;

/// <summary>The instruments and stock patterns that every score may use by name.</summary>
static class Band
{
    const string File = "music/band/band.yaml";

    public static string Text { get; } = ContentFiles.ReadText(File);

    static readonly Lazy<YamlValue> parsed = new(() => YamlValue.Parse(Text, "content/" + File));

    /// <summary>The band's "instruments" or "patterns", with a score's own laid over them.</summary>
    public static IReadOnlyDictionary<string, YamlValue> With(YamlValue? own, string table) =>
        (own?.Over(parsed.Value[table]) ?? parsed.Value[table]).Fields;
}
