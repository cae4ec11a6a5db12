/*
 * Each frame starts the charged beam if its command was given, passes that beam its settings, and
 * spits a shot while attackMainKey is set. The beam's coroutine is inherited from HeadWeapon.
 */
namespace Orvane.Game;

/// <summary>A head that spits bullets.</summary>
public sealed class Head : HeadWeapon
{
    const float LaunchImpulse = 8, BulletSeconds = 3;

    public Bullet Bullet = null!;

    /// <summary>The bullets in a shot, and their spread.</summary>
    public int count = 1;
    public float rnd;

    protected override void OnFrame()
    {
        if (TakeChargedCommand())
            Run(WaitAndMaxOver());
        // Repeated every frame because the beam gets its settings only from here; between beams
        // MaxShot is null and nothing happens.
        Feed(MaxShot, ChargedSettings);
        if (FlyThroughController.attackMainKey)
            Spit();
    }

    void Spit()
    {
        ClassTool.Se(Sfx.HeadShot);
        for (int i = 0; i < count; i++)
        {
            var bullet = Bullet.Copy(Position, Transform.Rotation).DestroyAfter(BulletSeconds);
            bullet.parentRigid = Dice.InBox(rnd, rnd, rnd) / 5 + Transform.Forward * LaunchImpulse;
        }
        var wave = BeamWave.Make(Wave, Transform, MainSettings.Color).DestroyAfter(BulletSeconds).Transform;
        wave.Position = Vector3.Zero;
        wave.LocalScale *= 0.001f;
        wave.SetParent(Transform);
    }
}
