namespace Orvane.Game;

// Leading a target. Its earlier positions are one physics step apart, and bullet speeds are units a second.
public static partial class ClassTool
{
    /// <summary>A target that turns by fewer degrees in a step is flying straight.</summary>
    const float LeastTurn = 0.03f;

    const int CircleEstimates = 4;

    /// <summary>Where to aim at a target that flies straight.</summary>
    public static Vector3 LinePrediction(Vector3 shotPosition, Vector3 targetPosition, Vector3 targetPrePosition, float bulletSpeed)
    {
        var travel = targetPosition - targetPrePosition;
        var gap = targetPosition - shotPosition;
        float bulletTravel = Time.PhysicsStep * bulletSpeed;

        // The two meet after t steps, where a·t² + 2b·t + c = 0.
        float a = travel.LengthSquared() - bulletTravel * bulletTravel;
        float b = Vector3.Dot(gap, travel);
        float c = gap.LengthSquared();
        if (a == 0)
            return b == 0 ? targetPosition : targetPosition + travel * (-0.5f * c / b);
        float root = MathF.Sqrt(MathF.Abs(b * b - a * c));
        return targetPosition + travel * PlusMin((-b - root) / a, (root - b) / a);
    }

    /// <summary>Where to aim at a target that goes on turning as it has.</summary>
    public static Vector3 CirclePrediction(
        Vector3 shotPosition, Vector3 targetPosition, Vector3 targetPrePosition, Vector3 targetPrePosition2, float bulletSpeed)
    {
        if (Vector3.Angle(targetPosition - targetPrePosition, targetPrePosition - targetPrePosition2) < LeastTurn)
            return LinePrediction(shotPosition, targetPosition, targetPrePosition, bulletSpeed);

        var center = Circumcenter(targetPosition, targetPrePosition, targetPrePosition2);
        float turnPerStep = Vector3.Angle(targetPrePosition - center, targetPosition - center);
        var axis = Vector3.Cross(targetPrePosition - center, targetPosition - center);
        var aim = targetPosition;
        for (int estimate = 0; estimate < CircleEstimates; estimate++)
        {
            float steps = Vector3.Distance(aim, shotPosition) / (Time.PhysicsStep * bulletSpeed);
            aim = RotateToPosition(targetPosition, center, axis, turnPerStep * steps);
        }
        return aim;
    }

    /// <summary>The centre of the circle through three points.</summary>
    public static Vector3 Circumcenter(Vector3 posA, Vector3 posB, Vector3 posC)
    {
        float a = Vector3.DistanceSquared(posB, posC), b = Vector3.DistanceSquared(posC, posA), c = Vector3.DistanceSquared(posA, posB);
        float weightA = a * (b + c - a), weightB = b * (c + a - b), weightC = c * (a + b - c);
        float total = weightA + weightB + weightC;
        return total == 0 ? (posA + posB + posC) / 3 : (weightA * posA + weightB * posB + weightC * posC) / total;
    }

    /// <summary>The smaller of the two that is not negative, or 0.</summary>
    public static float PlusMin(float a, float b) => a < 0 ? MathF.Max(b, 0) : b < 0 ? a : MathF.Min(a, b);
}
