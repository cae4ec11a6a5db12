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
            Follow(shot);
            return;
        }
        Get<ParticleSystem>()?.Stop();
        Object.DestroyAfter(FadeSeconds);
        Enabled = false;
    }

    void Follow(Transform leader)
    {
        // Around a shot that hangs still, the smoke would only pile up.
        if (leader.Position == Position)
            Get<ParticleSystem>()?.Stop();
        else
            Get<ParticleSystem>()?.Play();
        (Position, Transform.Rotation) = (leader.Position, leader.Rotation);
    }
}
