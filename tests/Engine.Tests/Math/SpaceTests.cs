/*
 * Pins down the conventions for rotations, angles and parent transforms that other code relies on.
 * Near compares vectors to within 0.01, for positions and for angles in degrees.
 */
namespace Orvane.Engine.Tests;

public class SpaceTests
{
    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    [Fact]
    public void SpaceIsLeftHandedAndAnglesApplyZThenXThenY()
    {
        Near(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Near(Vector3.Up, Quaternion.Euler(0, 0, 90) * Vector3.Right);
        // Z turns right to up, X turns up to forward, and Y turns forward to right. Another order
        // would end elsewhere.
        Near(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        Near(new(315, 90, 0), Quaternion.Looking(new(1, 1, 0)).EulerAngles);
        Near(Vector3.Up, Quaternion.Looking(Vector3.Up) * Vector3.Forward);
    }

    /// <summary>
    /// Straight up or down, Y and Z turn about the same axis, so Z reads as 0 and Y takes both: 50
    /// - 20 = 30 at 90, and 50 + 20 = 70 at -90.
    /// </summary>
    [Theory]
    [InlineData(-10, -90, 400, 350, 270, 40)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    [InlineData(-90, 50, 20, 270, 70, 0)]
    public void AnglesReadBackFromZeroTo360(float x, float y, float z, float readX, float readY, float readZ) =>
        Near(new(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles);

    [GameFact]
    public void ReparentingKeepsTheWorldPoseAndChildrenFollow()
    {
        Transform ship = new SceneObject("ship").Transform, part = new SceneObject("part").Transform;
        (ship.Position, ship.EulerAngles, ship.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(0.2f));
        part.Position = new(11, 0, 0);

        part.SetParent(ship);
        // The part is 1 to the right, which is forward for a ship turned by 90 degrees, and 1 /
        // 0.2 = 5 in its scaled space. Unturned, the ship puts it 5 x 0.2 = 1 ahead.
        Near(new(0, 0, 5), part.LocalPosition);
        Near(new(5), part.LocalScale);
        Near(Vector3.Forward, part.Forward);

        ship.EulerAngles = Vector3.Zero;
        Near(new(10, 0, 1), part.Position);
        Near(Vector3.Left, part.Forward);
    }
}
