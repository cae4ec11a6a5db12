namespace Orvane.Game;

/// <summary>
/// Dresses every model of a ship in another material until it is disposed. Makeovers may overlap and end in any
/// order: the latest shows, and the true materials return after the last.
/// </summary>
public sealed class Makeover : IDisposable
{
    /// <summary>For each dressed model, its true material and then whatever has been put over it.</summary>
    static readonly Dictionary<MeshRenderer, List<Material>> layers = [];

    readonly Material look;
    readonly List<MeshRenderer> models;
    readonly List<MeshCut> cuts = [];

    public Makeover(SceneObject ship, Material look, Predicate<MeshRenderer>? except = null)
    {
        this.look = look;
        models = ship.AllInTree<MeshRenderer>();
        if (except != null)
            models.RemoveAll(except);
        foreach (var model in models)
        {
            layers.TryAdd(model, [model.SharedMaterial]);
            layers[model].Add(look);
            model.SharedMaterial = look;
        }
    }

    /// <summary>Gives each model a cut for as long as the makeover lasts.</summary>
    public Makeover Cut(Func<MeshCut> makeCut)
    {
        cuts.AddRange(models.Select(model => model.Object.Add(makeCut())));
        return this;
    }

    public void Dispose()
    {
        cuts.ForEach(static cut => cut.Remove());
        foreach (var model in models)
        {
            var worn = layers[model];
            worn.RemoveAt(worn.LastIndexOf(look));
            model.SharedMaterial = worn[^1];
            if (worn.Count == 1)
                layers.Remove(model);
        }
    }
}
