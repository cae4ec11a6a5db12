namespace Orvane.Game;

/// <summary>A ship that is only for show: the models of a plan's parts with their engines alight, and nothing that fights.</summary>
public sealed class ModelShip : Script
{
    /// <summary>The first ship loads the catalogue, which must not hold up the scene's first picture.</summary>
    const float SecondsBeforeBuilding = 0.1f;

    /// <summary>A name of <see cref="ShipPlans"/>.</summary>
    public required string plan;

    protected override void OnStart() => After(SecondsBeforeBuilding, Assemble);

    void Assemble()
    {
        View.LoadData(ShipPlans.Layout(plan), "");
        List<LayoutSlot> layout = [.. LayoutSlot.Current()];
        GlobalParam.GetInstance().Load();

        Transform.LocalScale = new(ShipPlan.UsualScale);
        var decks = new Decks(Transform, layout);
        foreach (var slot in layout)
            AddModel(slot, decks);
        foreach (var flame in Object.AllInTree<ParticleSystem>())
            flame.Play();
    }

    void AddModel(LayoutSlot slot, Decks decks)
    {
        var model = slot.Entry.Transform.Find("body")!.Object.CopyUnder(Transform);
        model.SetLayerOfTree(Object.Layer);
        model.AllInTree<Script>().ForEach(script => script.Enabled = false);
        ClassTool.MaterialChange(model, CommonData.instance.material[slot.Paint]);
        (model.Transform.LocalPosition, model.Transform.LocalScale) = (slot.Place, new(slot.Scale));
        if (slot.Entry.attackPattern != ATTACK_PATTERN.None)
            model.Transform.Position += Transform.Up * decks.HeightAt(model.Transform.Position);
    }
}
