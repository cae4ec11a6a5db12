namespace Orvane.Game;

/// <summary>A plain shot, thrown by one impulse. It also breaks other shots.</summary>
public sealed class Bullet : Projectile
{
    /// <summary>The launch impulse.</summary>
    public Vector3 parentRigid;

    protected override void OnStart() => Require<RigidBody>().AddForce(parentRigid, Push.Impulse);

    protected override void Touch(SceneObject other)
    {
        CommonDamege(other, HITTYPE.All, 0, Sfx.Hit);
        Object.Destroy();
        ExplTemplate?.Copy(Position).DestroyAfter(2);
    }
}
