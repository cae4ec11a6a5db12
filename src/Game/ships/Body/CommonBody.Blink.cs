namespace Orvane.Game;

public partial class CommonBody
{
    /// <summary>While this is set, a hit draws the hit material over the body.</summary>
    public static Texture? tx;

    static readonly List<MeshRenderer> models = [];

    /// <summary>It flashes white when hit, and does not take the hit material.</summary>
    public bool hitColorFlag;

    /// <summary>A blink may be showing, so the next one leaves a frame's gap.</summary>
    public bool flag = true;

    public void BodyColor(Color c) => BodyColor(Object, c);

    /// <summary>Tints every model below an object, but not the object's own.</summary>
    public static void BodyColor(SceneObject body, Color c)
    {
        foreach (var model in body.AllInTree(models))
        {
            if (model.Object != body)
                model.Color = c;
        }
        models.Clear();
    }

    void Blink() => Run(hitColorFlag ? FlashWhite() : FlashHitMaterial());

    IEnumerable<Wait> FlashHitMaterial()
    {
        if (flag)
            yield return Wait.Frame;
        flag = true;
        if (_renderer.Exists())
        {
            originalMaterial ??= _renderer.SharedMaterial.Copy();
            if (tx != null)
                ClassTool.MaterialAdd(Object, Templates.hitMaterial);
            yield return Wait.Seconds(0.1f);
            flag = false;
            ClassTool.MaterialDel(Object);
        }
        ReddenWithDamage();
    }

    IEnumerable<Wait> FlashWhite()
    {
        if (_renderer.OrNull()?.Material is { } material)
        {
            (material.Emits, material.Emission) = (true, Color.White);
            yield return Wait.Seconds(0.4f);
            (material.Emits, material.Emission) = (false, Color.Black);
        }
        ReddenWithDamage();
    }

    /// <summary>White at full life, red at none.</summary>
    protected Color HealthColor => Color.Lerp(Color.Red, Color.White, (float)Life / Math.Max(maxLife, 1));

    void ReddenWithDamage() => BodyColor(HealthColor);
}
