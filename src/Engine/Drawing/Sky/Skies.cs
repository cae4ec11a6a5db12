namespace Orvane.Engine;

/// <summary>The skies in content/skies. Each call gives a new material, so a scene may turn and dim its own.</summary>
public static class Skies
{
    static readonly Dictionary<string, Sky> byText = [];

    public static Material Load(string name) => Parse(ContentFiles.ReadText($"skies/{name}.yaml"), $"content/skies/{name}.yaml");

    /// <summary>Reads a description, which may have been downloaded.</summary>
    /// <exception cref="ContentException">It is not a sky, or asks for too much.</exception>
    public static Material Parse(string yaml, string file)
    {
        // The window keeps its pictures by sky, so the same text must give the same one.
        if (!byText.TryGetValue(yaml, out var sky))
            byText[yaml] = sky = Read(YamlValue.Parse(yaml, file));
        return new Material(Shading.Sky) { Name = Path.GetFileNameWithoutExtension(file), Sky = sky };
    }

    static Sky Read(YamlValue description)
    {
        var sky = description.As<Sky>();
        if (sky.Nebulae.Length > Sky.MostNebulae || sky.Planets.Length > Sky.MostPlanets || sky.Stars is < 0 or > Sky.MostStars)
            throw description.Mistake($"a sky has at most {Sky.MostNebulae} nebulae, {Sky.MostPlanets} planets and {Sky.MostStars} stars");
        return sky;
    }
}
