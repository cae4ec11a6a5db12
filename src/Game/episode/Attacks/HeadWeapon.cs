namespace Orvane.Game;

/// <summary>What both kinds of head have: the charged beam. A head's first beam settings are its main shot's, the second the charged beam's.</summary>
public abstract class HeadWeapon : Script
{
    const float ChargedSeconds = 0.5f;

    public SceneObject Wave = null!, MaxLaser = null!;

    /// <summary>The charged beam, while it lasts.</summary>
    public SceneObject? MaxShot;

    /// <summary>What its beams hit.</summary>
    public LayerMask lmask;

    protected BeamSettings MainSettings { get; private set; } = null!;
    protected BeamSettings ChargedSettings { get; private set; } = null!;

    protected override void OnWake()
    {
        var settings = Object.AllInTree<BeamSettings>();
        (MainSettings, ChargedSettings) = (settings[0], settings[1]);
    }

    /// <summary>Takes the command away, so that only one head answers it.</summary>
    protected static bool TakeChargedCommand()
    {
        bool isGiven = FlyThroughController.attackMaxKey;
        FlyThroughController.attackMaxKey = false;
        return isGiven;
    }

    protected IEnumerable<Wait> WaitAndMaxOver()
    {
        MaxShot = Emit(MaxLaser, Color.Red, waveScale: 0.02f);
        yield return Wait.Seconds(ChargedSeconds);
        BeamSettings.End(MaxShot);
        MaxShot = null;
    }

    protected SceneObject Emit(SceneObject template, Color waveColor, float waveScale)
    {
        BeamWave.Make(Wave, Transform, waveColor, waveScale).Transform.SetParent(Transform);
        var beam = template.CopyUnder(Transform);
        beam.Require<GeroBeam>().lmask = lmask;
        return beam;
    }

    protected static void Feed(SceneObject? beam, BeamSettings settings)
    {
        if (beam.Exists())
            settings.ApplyTo(beam);
    }
}
