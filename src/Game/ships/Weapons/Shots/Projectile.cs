namespace Orvane.Game;

/// <summary>Anything that flies until it touches something.</summary>
public abstract class Projectile : csFunctionGroup
{
    protected abstract void Touch(SceneObject other);

    protected override void OnContact(Contact contact) => Meet(contact.Other.Object);

    protected override void OnTriggerEnter(Collider other) => Meet(other.Object);

    protected void Meet(SceneObject other)
    {
        // A reflector sends a shot back whole, and from then on it belongs to the side of the parts behind the reflector:
        // a touch of those parts found in the same step, before it changed sides, no longer counts.
        if (other.Get<Reflection>() == null && Physics.LayersMeet(Object.Layer, other.Layer))
            Touch(other);
    }

    /// <summary>A fast shot is past what it touched by the time that is known: this is where it came closest.</summary>
    protected Vector3 PointOfImpact(SceneObject other) =>
        Position - Transform.Forward * MathF.Max(0, Vector3.Dot(Position - other.Transform.Position, Transform.Forward));

    protected bool IsTarget(SceneObject other) => triger != null && triger.TargetTag.Contains(other.Tag);

    /// <summary>Changes sides and flies away from <paramref name="equipment"/>; a missile goes for the body that fired it.</summary>
    public void TurnBack(csFunctionGroup equipment)
    {
        Object.Layer = Layers.EnemySide.Has(equipment.Object.Layer) ? Layers.EnemyBullet : Layers.PlayerBullet;
        Transform.Rotation = Quaternion.Looking(Position - equipment.Position);
        if (triger.Exists())
            Pursue(triger.Transform);
        triger = equipment.triger;
    }

    protected virtual void Pursue(Transform formerOwner) { }

    /// <summary>At the end of its life the head goes at once, and the trail is given time to fade.</summary>
    protected void Expire(SceneObject? head, float trailSeconds)
    {
        head.OrNull()?.Destroy();
        Object.DestroyAfter(head == null ? 0 : trailSeconds);
    }
}
