/*
 * Turns the YAML catalogue into an array of part templates indexed by number, and a list of paint
 * materials. Parts works in two passes over the listings from ReadListings: the first checks and
 * builds each part, the second links recipes through a dictionary of the parts by key. Both passes
 * run inside one ContentMistakes, which is asked to throw after each pass, so that one run can
 * report several mistakes.
 */
namespace Orvane.Game.Scenes;

/// <summary>Reads content/catalogue into the templates of the parts, and into the paints.</summary>
public static class Catalogue
{
    /// <summary>
    /// Tied to the three gousei fields that AddRecipes fills; raised alone, it would let a fourth
    /// recipe pass and be dropped.
    /// </summary>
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
        var mistakes = new ContentMistakes();
        var listings = ReadListings(mistakes, out int entries);
        // Sized by all entries, even those that failed to read, so one bad entry does not push
        // another's valid number out of range.
        var parts = new Enemy[entries];
        var byKey = new Dictionary<string, Enemy>();
        foreach (var (key, model, source, entry) in listings)
        {
            mistakes.Read(() =>
            {
                // With 3 entries the numbers must be 0, 1 and 2. The slot is filled only in the
                // last step below, so a part that fails a check leaves its number free.
                if (entry.No < 0 || entry.No >= parts.Length || parts[entry.No] != null)
                    throw source.Mistake($"the parts must be numbered 0 to {parts.Length - 1}, each number once");
                source.AtLeast("life", entry.Life, 1);
                source.AtLeast("price", entry.Price, 0);
                // The source is kept as written, without its base, so an inherited icon has no
                // line of its own and the mistake points at the whole part.
                if (entry.Icon != null)
                    Pictures.Named("icons/" + entry.Icon, source.Find("icon") ?? source);
                var built = PartTemplate.Build(key, entry, Models.Find(model) ?? throw source.Mistake($"there is no model '{model}'"));
                // Recipes name a part by key alone, without its family, so a key must be unique
                // across all the files.
                if (!byKey.TryAdd(key, built))
                    throw source.Mistake($"there is another part '{key}'");
                parts[entry.No] = built;
            });
        }

        // A recipe that needs a part which could not be read says nothing more of it.
        mistakes.ThrowAny();
        // Recipes wait for a second pass because an ingredient may be listed after the part that
        // is made from it.
        foreach (var listing in listings)
            mistakes.Read(() => AddRecipes(parts[listing.Entry.No], listing.Entry.Recipes, byKey));
        mistakes.ThrowAny();
        return parts;
    }

    [Resource("Paints")]
    static Material[] Paints() => [.. YamlValue.Load("catalogue/paints.yaml").Items.Select(source => (Source: source, Paint: source.As<PaintEntry>()))
        .Select(read => new Material
        {
            Name = read.Paint.Name,
            Paint = read.Paint.Color,
            Gloss = read.Paint.Gloss,
            Texture = read.Paint.Pattern == null ? null : Pictures.Load(Pictures.Named(read.Paint.Pattern, read.Source["pattern"])),
        })];

    /// <param name="entries">How many parts there are, whether they could be read or not.</param>
    static List<Listing> ReadListings(ContentMistakes mistakes, out int entries)
    {
        var bases = YamlValue.Load("catalogue/bases.yaml").Fields;
        List<Listing> listings = [];
        entries = 0;
        foreach (string file in ContentFiles.List("catalogue/parts", "*.yaml"))
        {
            string family = Path.GetFileNameWithoutExtension(file);
            foreach (var (key, source) in YamlValue.Load(file).Fields)
            {
                entries++;
                mistakes.Read(() => listings.Add(new(key, $"parts/{family}/{key}", source, source.Completed(bases).As<PartEntry>())));
            }
        }
        return listings;
    }

    static void AddRecipes(Enemy part, YamlValue[] recipes, Dictionary<string, Enemy> byKey)
    {
        if (recipes.Length > MostRecipes)
            throw recipes[MostRecipes].Mistake($"a part has at most {MostRecipes} recipes");
        // A recipe that is not given becomes an empty array, not null.
        Enemy[] Recipe(int index) => index < recipes.Length ? Ingredients(recipes[index], byKey) : [];
        (part.gousei, part.gousei2, part.gousei3) = (Recipe(0), Recipe(1), Recipe(2));
    }

    static Enemy[] Ingredients(YamlValue recipe, Dictionary<string, Enemy> byKey)
    {
        Enemy Find(string key) => byKey.GetValueOrDefault(key) ?? throw recipe.Mistake($"there is no part '{key}'");
        // "a + b" gives two trimmed keys; "a" or "a + b + c" does not match the pattern and is
        // refused.
        return recipe.Text.Split('+', StringSplitOptions.TrimEntries) is [var first, var second]
            ? [Find(first), Find(second)]
            : throw recipe.Mistake("a recipe reads 'one-part + another'");
    }
}
