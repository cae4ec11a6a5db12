namespace Orvane.Game;

/// <summary>The smoke behind a shot. It follows the shot without hanging under it, so that it can outlast it and thin away.</summary>
public sealed class LingeringTrail : Script
{
    const float FadeSeconds = 1.2f;

    Transform? shot;

    protected override void OnStart()
    {
        shot = Transform.Parent;
        Transform.SetParent(null);
    }

    protected override void OnLateFrame()
    {
        if (shot.Exists())
        {
            (Position, Transform.Rotation) = (shot.Position, shot.Rotation);
            return;
        }
        Get<ParticleSystem>()?.Stop();
        Object.DestroyAfter(FadeSeconds);
        Enabled = false;
    }
}
