using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game;

// An "arrow" is a heading. On the screen's plane it is a z angle: 0 is up, and it grows counter-clockwise.
// "Sabun" is a difference.
public static partial class ClassTool
{
    /// <summary>Stands in for a divisor of exactly 0.</summary>
    const float AlmostZero = 0.0001f;

    /// <summary>The offset on the screen's plane of a heading in degrees.</summary>
    public static Vector2 AddArrow(float rotation, float range)
    {
        var (sin, cos) = MathF.SinCos(rotation * Maths.ToRadians);
        return new Vector2(-sin, cos) * range;
    }

    public static Vector3 AddArrow3d(float rotation, float range) => AddArrow(rotation, range).WithZ(0);

    /// <summary>The horizontal offset of a compass heading: 0 degrees is +z, 90 is +x.</summary>
    [SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "Given name: scenes, content and the other scripts know it by it.")]
    public static Vector3 AddArrowEx(float rotation, float range)
    {
        var flat = AddArrow(rotation, range);
        return new(-flat.X, 0, flat.Y);
    }

    /// <summary>The z angle that turns "up" at the second point towards the first, in radians from −π/2 to 3π/2.</summary>
    public static float GetArrow(float x1, float y1, float x2, float y2)
    {
        float rise = y1 - y2;
        float angle = MathF.Atan((x2 - x1) / (rise == 0 ? AlmostZero : rise));
        return rise < 0 ? angle + MathF.PI : angle;
    }

    public static float GetArrow(Vector2 pos1, Vector2 pos2) => GetArrow(pos1.X, pos1.Y, pos2.X, pos2.Y);

    public static float GetArrow(Vector3 pos1, Vector3 pos2) => GetArrow(pos1.XY, pos2.XY);

    /// <summary>Minus the compass heading from the second point to the first, in degrees from −90 to 270.</summary>
    public static float GetArrow360(Vector3 pos1, Vector3 pos2) => GetArrow(pos1.X, pos1.Z, pos2.X, pos2.Z) * Maths.ToDegrees;

    /// <summary>The distance on the screen's plane.</summary>
    public static float GetLength(Vector3 pos1, Vector3 pos2) => Vector2.Distance(pos1.XY, pos2.XY);

    /// <summary>How many degrees the target lies off the other's nose.</summary>
    public static float AngleValue(Transform Target, Transform _Transform) => AngleValue(Target.Position, _Transform);

    public static float AngleValue(Vector3 Target, Transform _Transform) =>
        Vector3.Angle(_Transform.Forward, (Target - _Transform.Position).Normalized);

    /// <summary>Whether the first point, heading <paramref name="r"/> degrees, has the second within <paramref name="lm"/> radians.</summary>
    [KeptOnPurpose("One of the kit's aiming helpers: whether a heading has a point in view.")]
    public static bool CheckLook(float r, Vector3 pos1, Vector3 pos2, float lm) =>
        MathF.Abs(Sabun(r * Maths.ToRadians, GetArrow(pos2, pos1))) <= lm;

    /// <summary>The short turn from the angle <paramref name="r"/> to the angle <paramref name="al"/>, in radians.</summary>
    public static float Sabun(float r, float al) => ShortWay(al - r, MathF.PI);

    /// <summary>The same, but no more than <paramref name="lm"/> either way.</summary>
    public static float Sabun(float r, float al, float lm) => Limited(Sabun(r, al), lm);

    /// <summary>The short turn in degrees.</summary>
    public static float Sabun360(float r, float al) => ShortWay(al - r, 180);

    public static float Sabun360(float r, float al, float lm) => Limited(Sabun360(r, al), lm);

    [KeptOnPurpose("One of the kit's aiming helpers, the same turn as Sabun360 under its other name.")]
    public static float Sabun360Smooth(float r, float al, float lm) => Sabun360(r, al, lm);

    /// <summary>The turn about z, of at most <paramref name="lm"/> degrees, that brings the second round towards the first.</summary>
    public static float Homing(Transform transform1, Transform transform2, float lm) => FutureHoming(transform1, Vector3.Zero, transform2, lm);

    public static float FutureHoming(Transform transform1, Vector3 add, Transform transform2, float lm) =>
        Sabun360(transform2.EulerAngles.Z, GetArrow(transform1.Position + add, transform2.Position) * Maths.ToDegrees, lm);

    /// <summary>The target turned round the centre, in degrees.</summary>
    public static Vector3 RotateToPosition(Vector3 v3_target, Vector3 v3_center, Vector3 v3_axis, float f_angle) =>
        v3_center + Quaternion.AngleAxis(f_angle, v3_axis) * (v3_target - v3_center);

    /// <summary>Exactly half a turn keeps its sign.</summary>
    static float ShortWay(float turn, float halfTurn)
    {
        turn %= 2 * halfTurn;
        return MathF.Abs(turn) > halfTurn ? turn - MathF.CopySign(2 * halfTurn, turn) : turn;
    }

    static float Limited(float value, float limit) => MathF.Max(MathF.Min(value, limit), -limit);
}
