namespace Orvane.Engine;

/// <summary>A component that hears what the character on its object walks into.</summary>
public interface ICharacterListener
{
    void OnControllerHit(CastHit hit);
}

/// <summary>Moves a round character by hand, as far as solid colliders let it.</summary>
public sealed class CharacterController : Component
{
    /// <summary>The gap that it keeps, since a cast would skip a collider that it starts in.</summary>
    const float Skin = 0.01f;

    [NotCopied]
    readonly List<CastHit> hits = [];

    public float Radius = 0.5f;

    public void Move(Vector3 motion)
    {
        if (motion == Vector3.Zero)
            return;
        if (FirstObstacle(motion) is not { } hit)
        {
            Position += motion;
            return;
        }
        Position += motion.Normalized * MathF.Max(hit.Distance - Skin, 0);
        foreach (var component in Object.Components)
            (component as ICharacterListener)?.OnControllerHit(hit);
    }

    CastHit? FirstObstacle(Vector3 motion)
    {
        hits.Clear();
        Physics.SphereCastAll(Position, Radius, motion.Normalized, motion.Length(), LayerMask.All, hits);
        CastHit? first = null;
        foreach (var hit in hits)
        {
            if (!hit.Collider.IsTrigger && hit.Distance < (first?.Distance ?? float.MaxValue))
                first = hit;
        }
        return first;
    }
}
