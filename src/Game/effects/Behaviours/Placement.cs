namespace Orvane.Game;

/// <summary>Gravity: lets a discarded weapon sink.</summary>
public sealed class G : Script
{
    const float SinkRate = 0.2f;

    protected override void OnFrame() => Position += Vector3.Down * SinkRate * Time.Delta;
}

/// <summary>Pins its object to the origin.</summary>
public sealed class MoveStop : Script
{
    protected override void OnFrame() => Position = Vector3.Zero;
}

/// <summary>Destroys its object in its first frame.</summary>
public sealed class WaitDestroy : Script
{
    protected override void OnFrame() => Object.Destroy();
}

/// <summary>Destroys each copy of its template a while after the copy is made.</summary>
public sealed class Lifetime : Script
{
    public float seconds;

    protected override void OnStart() => Object.DestroyAfter(seconds);
}

/// <summary>Marks a weapon's mount point.</summary>
public sealed class Shooter : Component
{
    public Transform? Weapon;
}
