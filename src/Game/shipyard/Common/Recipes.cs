namespace Orvane.Game;

/// <summary>The fusion recipes of the catalogue. Ingredients are known by their Japanese names.</summary>
public static class Recipes
{
    public const int PerPart = 3;

    /// <summary>The result where no recipe is met.</summary>
    public const int NoResult = -1;

    /// <summary>The ingredients of one of a part's recipes; none where it has no such recipe.</summary>
    public static Enemy[] Of(Enemy part, int recipe) => recipe switch { 0 => part.gousei, 1 => part.gousei2, _ => part.gousei3 };

    /// <summary>The number of the first part that can be made of what is on offer.</summary>
    /// <param name="used">Receives the offered parts that its recipe takes.</param>
    public static int FirstResult(List<Enemy> offered, List<Enemy> used)
    {
        var parts = Templates.partsList;
        for (int result = 0; result < parts.Length; result++)
        {
            for (int recipe = 0; recipe < PerPart; recipe++)
            {
                if (IsMet(Of(parts[result], recipe), offered, used))
                    return result;
            }
        }
        return NoResult;
    }

    /// <summary>Whether there is enough of each ingredient, when <paramref name="countOf"/> tells how many there are of a part.</summary>
    public static bool IsCovered(Enemy[] recipe, Func<Enemy, int> countOf) =>
        recipe.Length > 0 && recipe.All(ingredient => countOf(ingredient) >= recipe.Count(other => other.myName == ingredient.myName));

    static bool IsMet(Enemy[] recipe, List<Enemy> offered, List<Enemy> used)
    {
        used.Clear();
        foreach (var ingredient in recipe)
        {
            if (FirstUnused(ingredient.myName, offered, used) is not { } part)
                return false;
            used.Add(part);
        }
        return recipe.Length > 0;
    }

    static Enemy? FirstUnused(string name, List<Enemy> offered, List<Enemy> used)
    {
        foreach (var part in offered)
        {
            if (part.myName == name && !used.Contains(part))
                return part;
        }
        return null;
    }
}
