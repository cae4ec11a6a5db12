namespace Orvane.Engine;

/// <summary>Directions and conveniences of the game's space: left-handed, y up, +z forward.</summary>
public static class Vectors
{
    const float Tiny = 1e-10f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.LengthSquared() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);

        public bool HasNumbers => float.IsFinite(v.X + v.Y + v.Z);

        public Vector3 WithX(float x) => v with { X = x };
        public Vector3 WithY(float y) => v with { Y = y };
        public Vector3 WithZ(float z) => v with { Z = z };

        public Vector3 NoLongerThan(float length) => v.LengthSquared() > length * length ? v.Normalized * length : v;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) => from + (to - from).NoLongerThan(step);

        /// <summary>The angle between two directions, 0 to 180 degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.ToDegrees;
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.LengthSquared() > Tiny ? Vector2.Normalize(v) : Vector2.Zero;

        public Vector3 WithZ(float z) => new(v, z);
    }
}
