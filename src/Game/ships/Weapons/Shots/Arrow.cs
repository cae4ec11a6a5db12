namespace Orvane.Game;

/// <summary>A shot that hurts the first body it touches, without knock-back.</summary>
public sealed class Arrow : Projectile
{
    public Transform? HitEffect;

    protected override void Touch(SceneObject other)
    {
        if (other.Get<CommonBody>() is { } body)
        {
            body.Hit(this);
            ClassTool.Se(Sfx.Hit, 1);
        }
        Object.Destroy();
        HitEffect?.Object.Copy(Position, Transform.Rotation).DestroyAfter(0.5f);
    }
}
