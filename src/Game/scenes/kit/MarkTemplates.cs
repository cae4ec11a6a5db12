/*
 * Makes small marks for the UI plane and registers them by resource name: save and loading marks,
 * a charge bar and two particle bursts. RingSparks and Celebration both start from Burst, which
 * sets what they share, and then set speed, size and lifetime themselves.
 */
namespace Orvane.Game.Scenes;

/// <summary>The resources of small marks and flourishes on the UI plane.</summary>
static class MarkTemplates
{
    [Resource("Save")]
    static SpriteRenderer SaveMark() => Ui.Sprite("ui/save").Scaled(0.75f).Sorted(UiOrder.Notice);

    /// <summary>Takes the save mark's place when the game could not be saved.</summary>
    [Resource("SaveFailed")]
    static SpriteRenderer SaveFailedMark()
    {
        var mark = Ui.Sprite("ui/save-failed").Scaled(0.75f).Sorted(UiOrder.Notice);
        // The label's order is two above the mark's in the same layer, so it is drawn over the
        // mark where they meet.
        Ui.Label(TypeScale.Small with { Bold = true, Anchor = TextAnchor.Right }, "セーブできませんでした", "Could not save")
            .Tinted(Palette.Red).Sorted(new(UiOrder.Notice.Layer, UiOrder.Notice.Order + 2)).Under(mark).At(-0.42f, 0)
            .OnPanel(Panels.Plate, padX: 0.14f, padY: 0.06f);
        return mark;
    }

    /// <summary>
    /// TitleScene also calls this directly and places the mark itself.
    /// </summary>
    [Resource("Loading")]
    public static Spinner LoadingMark() => Ui.Sprite("ui/loading").Sorted(UiOrder.Notice).Object.Add<Spinner>();

    [Resource("tx_new")]
    static Texture NewMark() => Pictures.Load("ui/new");

    [Resource("VCBar")]
    static VCBar ChargeBar()
    {
        const float Width = 0.15f, Height = 0.5f;
        var slot = Ui.Panel(Width, Height, Texture.White.Sprite).Tinted(Palette.Ink.WithAlpha(0.7f));
        // With its pivot at the foot and placed half a height down, at y -0.25, the fill grows
        // upwards from the slot's floor when scaled. Scale 0 starts it empty.
        var fill = Ui.Panel(Width, Height, Texture.White.Sprite with { Pivot = new(0.5f, 0) }).Tinted(Palette.Amber).Sorted(UiOrder.Sprite);
        return slot.Object.Add(new VCBar { bar = fill.Under(slot).At(0, -Height / 2).Scaled(0).Object });
    }

    [Resource("RingSparks")]
    static ParticleSystem RingSparks() => Burst(Glows.Spark, Palette.Amber, count: 12).With(sparks =>
        (sparks.Speed, sparks.Size, sparks.Lifetime, sparks.Facing) = ((0.6f, 2), (0.05f, 0.1f), (0.2f, 0.5f), ParticleFacing.Stretched));

    /// <summary>The golden burst of a reward.</summary>
    [Resource("L_Recover_hold")]
    static ParticleSystem Celebration()
    {
        var stars = Burst(Glows.Flare, Palette.Amber, count: 44);
        (stars.OtherStartColor, stars.Speed, stars.Size, stars.Lifetime) = (Color.White, (4, 11), (0.25f, 0.7f), (0.9f, 1.9f));
        // Points up, so the stars are drawn upwards instead of falling.
        stars.Gravity = Vector3.Up * 0.6f;
        // A single ring of size 6 that changes size as it ages; as a child of the stars it goes
        // where they go.
        var wave = Burst(Glows.Ring, Palette.Amber.WithAlpha(0.55f), count: 1).Under(stars);
        (wave.Size, wave.SizeOverLife, wave.Lifetime) = (6, new Curve(0.1f, 0.65f, 0.9f, 1), 0.7f);
        return stars;
    }

    /// <summary>
    /// Runs for 0.1 seconds without looping, so an object made here gives off its count of
    /// particles once.
    /// </summary>
    static ParticleSystem Burst(Texture picture, Color color, int count) => Ui.Group("Burst").Object.Add(new ParticleSystem
    {
        SharedMaterial = Material.Additive(Color.White, picture), StartColor = color,
        Loop = false, Duration = 0.1f, Burst = count, Shape = EmitterShape.Sphere, Drag = 2.5f,
    }).Sorted(UiOrder.Window + 2);
}
