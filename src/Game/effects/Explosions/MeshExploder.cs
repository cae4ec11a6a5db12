namespace Orvane.Game;

public enum ExplosionState { Started, Finished }

/// <summary>Breaks an object's models into flying fragments. The object stays, unseen and untouchable, for its owner to remove.</summary>
public sealed class MeshExploder
{
    /// <summary>Every fragment is a mesh of its own to draw, so a fleet dying at once breaks into fewer.</summary>
    const int MostInFlight = 140;

    const float SpeedPerForce = 0.55f;

    public int Fragments = 10;
    public float Force = 1.8f;

    public static MeshExploder Instance { get; } = new();

    /// <param name="done">Told the time that it took, in seconds; the fragments are all made at once.</param>
    public void Explode(SceneObject target, Action<float, ExplosionState>? done = null)
    {
        var models = target.AllInTree<MeshRenderer>().FindAll(model => model is { Enabled: true, Mesh: not null, SharedMaterial.IsSolid: true });
        var drift = target.Transform.Root.Object.Get<RigidBody>()?.Velocity ?? Vector3.Zero;
        foreach (var model in models)
            Scatter(model, Math.Max(Fragments / models.Count, 2), drift);

        target.AllInTree<MeshRenderer>().ForEach(model => model.Enabled = false);
        target.AllInTree<Collider>().ForEach(collider => collider.Enabled = false);
        target.AllInTree<ParticleSystem>().ForEach(particles => particles.Stop());
        done?.Invoke(0, ExplosionState.Finished);
    }

    void Scatter(MeshRenderer model, int count, Vector3 drift)
    {
        foreach (var (mesh, centre) in MeshFragments.Of(model.Mesh!, count))
        {
            if (Fragment.InFlight >= MostInFlight)
                return;
            var piece = new SceneObject("Fragment");
            var (from, to) = (model.Transform, piece.Transform);
            (to.Position, to.Rotation, to.LocalScale) = (from.PointToWorld(centre), from.Rotation, from.WorldScale);
            var outwards = ((to.Position - model.Bounds.Center).Normalized + Dice.InUnitSphere * 0.7f) * Force * SpeedPerForce;
            piece.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = model.SharedMaterial });
            piece.Add(new Fragment { Velocity = drift + outwards, Tumble = Dice.InUnitSphere * 400, Seconds = Dice.Range(1.4f, 2.6f) });
        }
    }
}
