/*
 * Checks the angle helpers of ClassTool with plain numbers and no running game: headings and their
 * way back to a direction, limited turns, and aiming ahead of a moving target.
 */
namespace Orvane.Game.Tests;

public class AngleTests
{
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, -89.99427f)]
    [InlineData(0, -1, 180)]
    [InlineData(-1, -1, 135)]
    public void AHeadingIsMinusTheCompassBearing(float x, float z, float heading)
    {
        Assert.Equal(heading, ClassTool.GetArrow360(new(x, 0, z), Vector3.Zero), 0.001f);
        // Turning the heading back into a direction must give the unit vector started from; for
        // (-1, -1) that is about (-0.707, -0.707).
        Assert.Equal(0, Vector3.Distance(new Vector3(x, 0, z).Normalized, ClassTool.AddArrowEx(-heading, 1)), 0.001f);
    }

    [Theory]
    [InlineData(170, -170, 180, 20)]
    [InlineData(-170, 890, 5, -5)]
    [InlineData(0, 180, 180, 180)]
    [InlineData(180, 0, 180, -180)]
    public void ATurnTakesTheShortWayWithinItsLimit(float from, float to, float limit, float turn) =>
        Assert.Equal(turn, ClassTool.Sabun360(from, to, limit));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0)]
    [InlineData(3, 25)]
    public void AShotAtThePredictedPointMeetsTheTarget(float speed, float degreesPerSecond)
    {
        const float BulletSpeed = 20;
        // A straight course needs its own case, since a turn rate of 0 would divide by zero in the
        // radius. At speed 3 and 25 degrees a second the circle's radius is about 6.9.
        Vector3 TargetAt(float seconds) => new Vector3(2, 0, 10) + (degreesPerSecond == 0
            ? Vector3.Right * speed * seconds
            : ClassTool.AddArrowEx(degreesPerSecond * seconds, speed / (degreesPerSecond * Maths.ToRadians)));

        var aim = ClassTool.CirclePrediction(Vector3.Zero, TargetAt(0), TargetAt(-Time.PhysicsStep), TargetAt(-2 * Time.PhysicsStep), BulletSpeed);
        // The aim's distance over the bullet's speed is the flight time, and the target must be at
        // the aimed point when it has passed.
        Assert.Equal(0, Vector3.Distance(aim, TargetAt(aim.Length() / BulletSpeed)), 0.05f);
    }
}
