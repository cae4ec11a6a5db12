namespace Orvane.Game.Scenes;

public static partial class Ui
{
    /// <summary>A straight gauge, centred on its position.</summary>
    /// <param name="color">Cyan unless given.</param>
    public static Bar Bar(float length, Color? color = null, float thickness = 0.12f)
    {
        const float Rim = 0.03f;
        var track = Panel(length + 2 * Rim, thickness + 2 * Rim, Pictures.Sprite("gauges/bar-track") with { Border = 6 }).Named("Bar");
        track.Sorted(UiOrder.Sprite);
        var fill = Segment("gauges/bar-fill", above: 1);
        // The script dims the sprite's own colour, so the gauge's is in the material.
        fill.SharedMaterial = Material.Transparent(color ?? Palette.Cyan);
        var bar = new Bar { lifeObj = fill.Object, lifeRedObj = Segment("gauges/bar-change", above: 2).Hidden() };
        bar.width = length / bar.kei;
        return track.Object.Add(bar);

        SpriteRenderer Segment(string picture, int above)
        {
            var segment = Sprite(Pictures.Sprite(picture) with { Pivot = new(0, 0.5f) }).Under(track).At(-length / 2, 0);
            segment.Transform.LocalScale = new(0, thickness / segment.Sprite!.Size.Y, 1);
            return segment.Sorted(UiOrder.Sprite + above);
        }
    }

    /// <summary>A ring gauge of radius 0.6. At half scale it goes round a round button.</summary>
    public static Circle Ring()
    {
        var frame = Sprite("gauges/ring-frame").Named("Ring");
        var openQuarter = Group("Mask").Object.Add(new SpriteMask { Sprite = Pictures.Sprite("gauges/ring-mask") }).Under(frame);
        return frame.Object.Add(new Circle { crBar = [Arc(0), Arc(1), Arc(2)], ps = Resources.Load<ParticleSystem>("RingSparks") });

        SceneObject Arc(int index)
        {
            var arc = Sprite($"gauges/ring-arc-{index}").Under(frame).Sorted(UiOrder.Sprite + 1).Hidden();
            (arc.MaskInteraction, arc.Mask) = (MaskInteraction.VisibleOutsideMask, openQuarter);
            return arc.Object;
        }
    }
}
