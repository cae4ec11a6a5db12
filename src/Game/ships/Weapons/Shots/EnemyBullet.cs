namespace Orvane.Game;

/// <summary>A shot that advances only while its owner fires, and hangs in place otherwise.</summary>
public sealed class EnemyBullet : Projectile
{
    const float FramesPerPush = 300;

    /// <summary>How far it goes in 300 frames.</summary>
    public Vector3 parentRigid;

    protected override void OnFrame()
    {
        // Nothing touches while time stands still, so a shot that went on then would slip through what it was about to hit.
        if (IsTriggered && Time.Delta > 0)
            Position += parentRigid / FramesPerPush;
    }

    protected override void Touch(SceneObject other)
    {
        if (other.Tag is Tags.Player or Tags.PlayerBullet)
            Object.Destroy();
        if (other.Tag == Tags.Player)
            other.Get<CommonBody>()?.Hit(this);
    }
}
