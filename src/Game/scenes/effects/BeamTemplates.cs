/*
 * Assembles two beam objects in code. Wave is a tinted particle effect, while Bending puts the
 * settings, line and core on one root, hangs the hit marker, spray and flash beneath it, and
 * returns the GeroBeam added last.
 */
namespace Orvane.Game.Scenes;

/// <summary>The bending beam and its muzzle wave.</summary>
public static class BeamTemplates
{
    [Resource("BeamWave")]
    public static BeamWave Wave()
    {
        var wave = new SceneObject("BeamWave");
        // AddTo returns only the sprays whose layer states no colour, so layers with a fixed
        // colour stay out of the tint.
        wave.Add(new Tint { Tinted = EffectTemplates.AddTo(wave, "beam-wave") });
        return wave.Add(new BeamWave { Color = Palette.Cyan });
    }

    /// <param name="width">In world units, at a scale of 1.</param>
    public static GeroBeam Bending(Color color, float width, float length, int damage)
    {
        const float FlashPerWidth = 0.8f;

        var beam = new SceneObject("Beam");
        beam.Add(new BeamSettings { Color = color, MaxLength = length });
        beam.Add(new BeamCore { Line = beam.Add(new LineRenderer { SharedMaterial = Material.Additive(Color.White, Glows.Plasma) }) });

        var marker = new SceneObject("HitMarker", beam.Transform) { Active = false };
        // Effect size follows the beam: a width of 0.2 gives a scale of 1, here and for the spray
        // below.
        marker.Add(new Tint { Tinted = EffectTemplates.AddTo(marker, "beam-hit", scale: width * 5) });
        EffectTemplates.Make("beam-spray", scale: width * 5, parent: beam.Transform).Name = "ShotParticle_Emitter";

        var flash = EffectTemplates.Make("steady-flare", parent: beam.Transform);
        (flash.Name, flash.Transform.LocalScale) = ("BeamFlash", new(FlashPerWidth));
        flash.Add(new Flicker { BaseScale = width });
        return beam.Add(new GeroBeam { Width = width, damege = damage });
    }
}
