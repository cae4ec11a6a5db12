namespace Orvane.Game;

/// <summary>A ship that is only for show: the models of a plan's parts with their engines alight, and nothing that fights.</summary>
public sealed class ModelShip : Script
{
    /// <summary>The first ship loads the catalogue, which must not hold up the scene's first picture.</summary>
    const float SecondsBeforeBuilding = 0.1f;

    /// <summary>A name of <see cref="ShipPlans"/>.</summary>
    public required string plan;

    protected override void OnStart() => After(SecondsBeforeBuilding, () => Assemble(Transform, ShipPlans.Layout(plan)));

    /// <summary>Builds the models of a layout string under <paramref name="hull"/>; without one, those of the player's ship.</summary>
    public static void Assemble(Transform hull, string? layout)
    {
        var (ownLayout, ownFitting) = (Build.SaveData(), Build.SaveData2());
        View.LoadData(layout ?? ownLayout, "");
        List<LayoutSlot> slots = [.. LayoutSlot.Current()];
        View.LoadData(ownLayout, ownFitting);

        hull.LocalScale = new(ShipPlan.UsualScale);
        var decks = new Decks(hull, slots);
        foreach (var slot in slots)
            AddModel(hull, slot, decks);
        foreach (var flame in hull.Object.AllInTree<ParticleSystem>())
            flame.Play();
    }

    static void AddModel(Transform hull, LayoutSlot slot, Decks decks)
    {
        var model = slot.Entry.Transform.Find("body")!.Object.CopyUnder(hull);
        var paints = Templates.material;
        model.SetLayerOfTree(hull.Object.Layer);
        model.AllInTree<Script>().ForEach(script => script.Enabled = false);
        ClassTool.MaterialChange(model, paints[slot.Paint % paints.Length]);
        (model.Transform.LocalPosition, model.Transform.LocalScale) = (slot.Place, new(slot.Scale));
        if (slot.Entry.attackPattern != ATTACK_PATTERN.None)
            model.Transform.Position += hull.Up * decks.HeightAt(model.Transform.Position);
    }
}
