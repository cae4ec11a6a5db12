namespace Orvane.Game;

/// <summary>Makes its object condense into view when it starts.</summary>
public sealed class WarpIn : Script
{
    const float Seconds = 2;
    const float Gone = 0.74f, Whole = -0.04f;

    static readonly List<Dissolve> dissolves = [];

    /// <summary>The effect itself, which ships share. Models that are already condensing are left to finish.</summary>
    public static IEnumerable<Wait> Condense(SceneObject thing, Action<float> setDissolve)
    {
        using var look = new Makeover(thing, Templates.warp2Material, except: model => model.Get<Dissolve>() != null)
            .Cut(() => new Dissolve { Direction = 0, EmissionColor = Color.Green });
        Tween.Value(thing, Gone, Whole, Seconds, setDissolve).Eased(Ease.InOutSine);
        yield return Wait.Seconds(Seconds);
    }

    public static void SetDissolve(SceneObject thing, float amount)
    {
        foreach (var dissolve in thing.AllInTree(dissolves))
            dissolve.Amount = amount;
        dissolves.Clear();
    }

    public void SetDissolve(float zoom) => SetDissolve(Object, zoom);

    protected override void OnStart() => Run(Condense(Object, SetDissolve));
}
