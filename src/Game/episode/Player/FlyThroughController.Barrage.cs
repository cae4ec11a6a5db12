/*
 * Offers the barrage and carries it out. Attack calls OfferBarrage each frame and counts
 * tameInterval down; the gauge is worked out from that, and a press resets it and runs
 * WaitAndMuteki, which launches the lasers one by one through FireLaser.
 */
namespace Orvane.Game;

// Muteki is invincibility: five seconds of it, in which ten lasers seek out foes.
public sealed partial class FlyThroughController
{
    const float FirstBarrageSeconds = 16, SecondsBetweenBarrages = 32, BarrageSeconds = 5;
    const float FullGauge = 270;
    const int BarrageLasers = 10;

    public SceneObject MutekiTemplate = null!;
    public MutekiLaser MutekiLaserTemplate = null!;

    /// <summary>The barrage's button, and the gauge round it.</summary>
    public Texture? MutekiTexture;
    public Circle? mainCircle;

    /// <summary>Hidden during the barrage.</summary>
    public SceneObject? city;

    /// <summary>Seconds until the barrage is ready.</summary>
    public float tameInterval;

    /// <summary>The full gauge has been announced.</summary>
    public bool mutekiFlag;

    public IEnumerable<Wait> WaitAndMuteki()
    {
        KivGUIController.motionBlur!.Enabled = true;
        city?.Active = false;
        MutekiTemplate.CopyUnder(Transform).DestroyAfter(BarrageSeconds);
        // Listed once, so foes that appear later are not aimed at, and one picked later may
        // already be gone, which MutekiLaser checks before aiming.
        var targets = Scene.WithTag(TargetTag[0]).ToList();
        for (int laser = 0; laser < BarrageLasers; laser++)
        {
            yield return Wait.Seconds(0.2f);
            FireLaser(targets);
        }
        // Ten launches 0.2 seconds apart take 2 seconds, and these 3 bring the total to
        // BarrageSeconds.
        yield return Wait.Seconds(3);
        KivGUIController.motionBlur.Enabled = false;
        // If the last boss has entered by now, the city stays hidden.
        if (!KivGUIController.bossIn)
            city?.Active = true;
    }

    void OfferBarrage()
    {
        if (mainCircle == null)
            return;
        // Rises as the wait runs down: 32 seconds left gives 0, 16 gives 135, and 0 gives the full
        // 270.
        mainCircle.Life = (SecondsBetweenBarrages - tameInterval) * FullGauge / SecondsBetweenBarrages;
        if (ClassTool.Button(Screen.Width * 6 / 7, Screen.Height * 4 / 5, MenuGrid.ButtonSize, MenuGrid.ButtonSize, MutekiTexture))
        {
            (tameInterval, mutekiTime, mainCircle.Life, mutekiFlag) = (SecondsBetweenBarrages, BarrageSeconds, 0, false);
            Run(WaitAndMuteki());
        }
        if (ClassTool.GetButton(MutekiTexture) is not { } button)
            return;
        bool isReady = mainCircle.Life >= FullGauge;
        (mainCircle.Position, button.Enable, button.sridLockFlag) = (button.Position, isReady, false);
        // The flag holds the sound to one play per filling; the next press clears it.
        if (isReady && !mutekiFlag)
            ClassTool.Se(Sfx.Lock);
        mutekiFlag |= isReady;
    }

    void FireLaser(List<SceneObject> targets)
    {
        var laser = MutekiLaserTemplate.CopyUnder(Transform).DestroyAfter(BarrageSeconds);
        laser.Transform.LocalPosition = new Vector3(Scatter(), Scatter(), Scatter()) * 0.6f;
        // With no foes the laser is never fired and just expires after BarrageSeconds.
        if (targets.Count > 0)
            laser.Fire(Dice.Pick(targets));
        ClassTool.Se(Sfx.Explosion);
        CommonData.instance.PopUp(laser.Position, "ド", "Doo", 0.3f).MoveUp();

        // The sine keeps each value within -1 and 1, so a laser starts at most 0.6 from the
        // sardine along each axis.
        static float Scatter() => MathF.Sin(Dice.Range(0, 100));
    }
}
