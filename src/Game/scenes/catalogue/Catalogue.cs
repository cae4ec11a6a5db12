namespace Orvane.Game.Scenes;

/// <summary>Reads content/catalogue into the templates of the parts, and into the paints.</summary>
public static class Catalogue
{
    const int MostRecipes = 3;

    public sealed class PaintEntry
    {
        public required string Name;
        public required Color Color;
        public float Gloss = 1;
        public string? Pattern;
    }

    /// <param name="Key">Its name in recipes, and the name of its object.</param>
    readonly record struct Listing(string Key, string Model, YamlValue Source, PartEntry Entry);

    [Resource("PartsList")]
    static Enemy[] Parts()
    {
        var listings = ReadListings();
        var parts = new Enemy[listings.Count];
        var byKey = new Dictionary<string, Enemy>();
        foreach (var (key, model, source, entry) in listings)
        {
            if (entry.No < 0 || entry.No >= parts.Length || parts[entry.No] != null)
                throw source.Mistake($"the parts must be numbered 0 to {parts.Length - 1}, each number once");
            parts[entry.No] = PartTemplate.Build(key, entry, Models.Find(model) ?? throw source.Mistake($"there is no model '{model}'"));
            if (!byKey.TryAdd(key, parts[entry.No]))
                throw source.Mistake($"there is another part '{key}'");
        }
        foreach (var listing in listings)
            AddRecipes(parts[listing.Entry.No], listing.Entry.Recipes, byKey);
        return parts;
    }

    [Resource("Paints")]
    static Material[] Paints() => Array.ConvertAll(YamlValue.Load("catalogue/paints.yaml").As<PaintEntry[]>(), paint => new Material
    {
        Name = paint.Name,
        Paint = paint.Color,
        Gloss = paint.Gloss,
        Texture = paint.Pattern == null ? null : Pictures.Load(paint.Pattern),
    });

    static List<Listing> ReadListings()
    {
        var bases = YamlValue.Load("catalogue/bases.yaml").Fields;
        List<Listing> listings = [];
        foreach (string file in ContentFiles.List("catalogue/parts", "*.yaml"))
        {
            string family = Path.GetFileNameWithoutExtension(file);
            foreach (var (key, source) in YamlValue.Load(file).Fields)
                listings.Add(new(key, $"parts/{family}/{key}", source, source.Completed(bases).As<PartEntry>()));
        }
        return listings;
    }

    static void AddRecipes(Enemy part, YamlValue[] recipes, Dictionary<string, Enemy> byKey)
    {
        if (recipes.Length > MostRecipes)
            throw recipes[MostRecipes].Mistake($"a part has at most {MostRecipes} recipes");
        Enemy[] Recipe(int index) => index < recipes.Length ? Ingredients(recipes[index], byKey) : [];
        (part.gousei, part.gousei2, part.gousei3) = (Recipe(0), Recipe(1), Recipe(2));
    }

    static Enemy[] Ingredients(YamlValue recipe, Dictionary<string, Enemy> byKey)
    {
        Enemy Find(string key) => byKey.GetValueOrDefault(key) ?? throw recipe.Mistake($"there is no part '{key}'");
        return recipe.Text.Split('+', StringSplitOptions.TrimEntries) is [var first, var second]
            ? [Find(first), Find(second)]
            : throw recipe.Mistake("a recipe reads 'one-part + another'");
    }
}
