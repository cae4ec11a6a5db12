namespace Orvane.Game;

/// <summary>A bomb that drifts through everything until it is armed.</summary>
public sealed class Bom : Projectile
{
    /// <summary>The launch impulse.</summary>
    public Vector3 parentRigid;

    /// <summary>Seconds until it is armed.</summary>
    public float breakTime = 5;

    protected override void OnStart() => Require<RigidBody>().AddForce(parentRigid, Push.Impulse);

    protected override void OnFrame() => breakTime -= Time.Delta;

    protected override void Touch(SceneObject other)
    {
        if (breakTime >= 0)
            return;
        CommonDamege(other, HITTYPE.All, 0, Sfx.Hit);
        Object.Destroy();
    }
}
