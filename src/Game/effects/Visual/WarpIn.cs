namespace Orvane.Game;

/// <summary>Makes its object condense into view when it starts.</summary>
public sealed class WarpIn : Script
{
    const float Seconds = 2;
    const float Gone = 0.74f, Whole = -0.04f;

    readonly List<Dissolve> dissolves = [];

    protected override void OnStart() => Run(Condense());

    public void SetDissolve(float zoom)
    {
        foreach (var dissolve in dissolves)
            dissolve.Amount = zoom;
    }

    IEnumerable<Wait> Condense()
    {
        var models = Object.AllInTree<MeshRenderer>().FindAll(model => model.Get<Dissolve>() == null);
        var trueMaterials = models.ConvertAll(model => model.SharedMaterial);
        foreach (var model in models)
        {
            model.SharedMaterial = CommonData.instance.warp2Material;
            dissolves.Add(model.Object.Add(new Dissolve { Direction = 0, EmissionColor = Color.Green }));
        }
        try
        {
            Tween.Value(Object, Gone, Whole, Seconds, SetDissolve).Eased(Ease.InOutSine);
            yield return Wait.Seconds(Seconds);
        }
        finally
        {
            foreach (var (model, material) in models.Zip(trueMaterials))
                model.SharedMaterial = material;
            dissolves.ForEach(dissolve => dissolve.Remove());
        }
    }
}
