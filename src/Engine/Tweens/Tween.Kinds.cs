namespace Orvane.Engine;

/// <summary>A component that a fade acts on.</summary>
public interface IHasColor
{
    Color Color { get; set; }
}

public sealed partial class Tween
{
    /// <summary>Values and fades are linear unless told otherwise.</summary>
    const Ease MotionEase = Ease.OutCubic;

    /// <summary>Value tweens count as the same property when they feed the same method.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> onValue) =>
        new(owner, Property.Value, seconds, Ease.Linear, () => t => onValue(Mix(from, to, t))) { valueTarget = onValue };

    public static Tween Move(SceneObject owner, Vector3 to, float seconds) => Move(owner, seconds, to.X, to.Y, to.Z);

    /// <summary>Moves along the world axes that are named, and leaves the others to whoever else moves the object.</summary>
    public static Tween Move(SceneObject owner, float seconds, float? x = null, float? y = null, float? z = null) =>
        MoveAxes(owner, seconds, x, y, z, () => owner.Transform.Position, point => owner.Transform.Position = point);

    public static Tween MoveLocal(SceneObject owner, Vector3 to, float seconds) => MoveLocal(owner, seconds, to.X, to.Y, to.Z);

    public static Tween MoveLocal(SceneObject owner, float seconds, float? x = null, float? y = null, float? z = null) =>
        MoveAxes(owner, seconds, x, y, z, () => owner.Transform.LocalPosition, point => owner.Transform.LocalPosition = point);

    /// <summary>Follows a smooth curve from where the object is through the world points, the same time for each leg.</summary>
    public static Tween Path(SceneObject owner, IReadOnlyList<Vector3> points, float seconds, bool faceAhead = false) =>
        new(owner, Property.Position, seconds, MotionEase, () =>
        {
            var transform = owner.Transform;
            var curve = new Spline(Vector3.Distance(transform.Position, points[0]) < 1e-4f ? [.. points] : [transform.Position, .. points]);
            return t =>
            {
                if (faceAhead)
                    transform.LookAt(curve.At(t));
                transform.Position = curve.At(t);
            };
        });

    public static Tween Scale(SceneObject owner, Vector3 to, float seconds) =>
        new(owner, Property.Scale, seconds, MotionEase, () =>
        {
            var from = owner.Transform.LocalScale;
            return t => owner.Transform.LocalScale = Mix(from, to, t);
        });

    /// <summary>Jumps to a scale and returns to the present one.</summary>
    public static Tween ScaleFrom(SceneObject owner, Vector3 from, float seconds)
    {
        var to = owner.Transform.LocalScale;
        owner.Transform.LocalScale = from;
        return Scale(owner, to, seconds);
    }

    /// <summary>Turns each world Euler angle the short way to its end value.</summary>
    public static Tween Rotate(SceneObject owner, Vector3 to, float seconds) =>
        new(owner, Property.Rotation, seconds, MotionEase, () =>
        {
            var from = owner.Transform.EulerAngles;
            var turn = new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
            return t => owner.Transform.EulerAngles = Mix(to - turn, to, t);
        });

    /// <summary>Turns about the object's own axes by any number of degrees.</summary>
    public static Tween RotateBy(SceneObject owner, Vector3 degrees, float seconds) =>
        new(owner, Property.Rotation, seconds, MotionEase, () =>
        {
            var from = owner.Transform.LocalRotation;
            return t => owner.Transform.LocalRotation = from * Quaternion.Euler(degrees * t);
        });

    /// <summary>Fades everything with a colour on the object and below it.</summary>
    public static Tween Fade(SceneObject owner, float to, float seconds) => FadeEach(owner, seconds, (_, alpha) => (alpha, to));

    /// <summary>Jumps to an alpha and returns to the present one.</summary>
    public static Tween FadeFrom(SceneObject owner, float from, float seconds)
    {
        var before = owner.AllInTree<IHasColor>().ToDictionary(target => target, target => target.Color.A);
        foreach (var target in before.Keys)
            target.Color = target.Color.WithAlpha(from);
        return FadeEach(owner, seconds, (target, alpha) => (from, before.GetValueOrDefault(target, alpha)));
    }

    static Tween FadeEach(SceneObject owner, float seconds, Func<IHasColor, float, (float From, float To)> rangeOf) =>
        new(owner, Property.Alpha, seconds, Ease.Linear, () =>
        {
            var fades = owner.AllInTree<IHasColor>().ConvertAll(target => (target, rangeOf(target, target.Color.A)));
            return t =>
            {
                foreach (var (target, (from, to)) in fades)
                    target.Color = target.Color.WithAlpha(Mix(from, to, t));
            };
        });

    static Tween MoveAxes(SceneObject owner, float seconds, float? x, float? y, float? z, Func<Vector3> read, Action<Vector3> write) =>
        new(owner, (x == null ? 0 : Property.X) | (y == null ? 0 : Property.Y) | (z == null ? 0 : Property.Z), seconds, MotionEase, () =>
        {
            var from = read();
            return t =>
            {
                var now = read();
                write(new(MixAxis(from.X, x, t) ?? now.X, MixAxis(from.Y, y, t) ?? now.Y, MixAxis(from.Z, z, t) ?? now.Z));
            };
        });

    static float? MixAxis(float from, float? to, float t) => to is { } end ? Mix(from, end, t) : null;

    // Written so that t = 1 gives the end value exactly.
    static float Mix(float from, float to, float t) => from * (1 - t) + to * t;

    static Vector3 Mix(Vector3 from, Vector3 to, float t) => from * (1 - t) + to * t;
}
