namespace Orvane.Engine;

/// <summary>The player's ears. Without one, every source is heard at full volume from straight ahead.</summary>
public sealed class AudioListener : Component
{
    const float WidestPan = 0.6f;

    static AudioListener? current;

    internal static Vector2 GainAt(Vector3 place, float range)
    {
        if (current == null)
            return Vector2.One;
        var offset = place - current.Position;
        float distance = MathF.Max(range, offset.Length());
        return Pcm.Pan(WidestPan * Vector3.Dot(offset, current.Transform.Right) / distance) * (range / distance);
    }

    protected override void OnEnable() => current = this;

    protected override void OnDisable()
    {
        if (current == this)
            current = null;
    }
}
