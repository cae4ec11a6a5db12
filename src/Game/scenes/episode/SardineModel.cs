namespace Orvane.Game.Scenes;

/// <summary>The swimming sardine. Only its meshes are scaled, so that whatever hangs on a bone keeps its own size.</summary>
public static class SardineModel
{
    const float StrokeSeconds = 0.55f, FlinchSeconds = 0.4f;

    /// <param name="length">From nose to tail, in world units.</param>
    public static Animator Build(float length, Transform? parent = null)
    {
        var skin = new SceneObject("SardineSkinWithController", parent);
        var spine = Bone("Spine", skin.Transform, Vector3.Zero);
        Piece("sardine/body", length, spine);
        Piece("sardine/tail", length, Bone("Tail", spine, new Vector3(0, 0, -0.1f) * length));
        Bone("Bone.012", spine, new Vector3(0, 0.12f, 0.29f) * length);
        Bone("Bone.031", spine, new Vector3(0, -0.1f, 0.2f) * length);

        // Wings are hung on it a quarter turn forwards.
        Bone("Bone", spine, new Vector3(0, 0.04f, 0.08f) * length).LocalEulerAngles = new(-90, 0, 0);
        return skin.Add(new Animator().Always(StrokeSeconds, Swim).On("Hit", FlinchSeconds, Flinch));
    }

    public static MeshRenderer Piece(string model, float scale, Transform? parent = null) =>
        new SceneObject("Model", parent) { Transform = { LocalScale = new(scale) } }.Add(new MeshRenderer { Mesh = Models.Load(model).Mesh });

    static Transform Bone(string name, Transform parent, Vector3 place) =>
        new SceneObject(name, parent) { Transform = { LocalPosition = place } }.Transform;

    static void Swim(Animator animator, float progress)
    {
        var spine = animator.Transform.Children[0];
        float phase = progress * MathF.Tau;
        spine.LocalEulerAngles = new(0, 5 * MathF.Sin(phase), 0);
        spine.Find("Tail")!.LocalEulerAngles = new(0, 24 * MathF.Sin(phase - 1.4f), 0);
    }

    static void Flinch(Animator animator, float progress) =>
        animator.Transform.Children[0].Rotate(0, 0, 50 * (1 - progress) * MathF.Sin(progress * 3 * MathF.Tau));
}
