/*
 * Checks three camera scripts by running them in a small test scene and reading where the camera
 * or its viewport ends up. Each test starts a game, adds the script under test, steps frames or
 * waits seconds, and only then compares. Positions are compared by distance, because the rigs
 * approach their resting place gradually.
 */
namespace Orvane.Game.Tests;

public class CameraRigTests
{
    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    [GameTheory]
    [InlineData(false, 0.09f)]
    [InlineData(true, 0.05f)]
    public void TheFollowRigDropsInUnlessViewingAndStaysOffTheGround(bool viewMode, float distance)
    {
        using var game = TestScreen.Start();
        var camera = KivGUIController.mainCamera;
        camera.Object.Add(new CameraLoop { target = [new SceneObject("Low") { Transform = { Position = new(2, 0.1f, 3) } }], ViewMode = viewMode });
        game.Step();
        Assert.Equal(viewMode ? 0.4f : 4.7f, camera.Position.Y, 0.05f);
        game.Wait(1);
        // The target lies at height 0.1 but the expected point uses 0.4, so the rig must hold that
        // minimum height while backing off along its own view direction.
        AssertNear(new Vector3(2, 0.4f, 3) - camera.Transform.Forward * distance, camera.Position);
    }

    [GameFact]
    public void FixedAspectsGetBarsOverOneSharedBackground()
    {
        using var game = TestScreen.Start();
        Vector2[] aspects = [new(16, 9), new(4, 3), new(32, 9)];
        var cameras = Array.ConvertAll(aspects, aspect => new SceneObject("Boxed").Add(new AspectCamera { aspect = aspect }).Object.Add<Camera>());
        game.Step(2);
        // Against a 16:9 picture, 4:3 fills 1.333 / 1.778 = 0.75 of the width, leaving 0.125 on
        // either side; 32:9 fills half the height, leaving 0.25 above and below.
        Assert.Equal([new(0, 0, 1, 1), new(0.125f, 0, 0.75f, 1), new Rect(0, 0.25f, 1, 0.5f)], cameras.Select(camera => camera.Viewport));
        Assert.Single(Stage.Cameras, camera => camera.Depth == -99);
    }

    [GameFact]
    public void TheSmoothRigWaitsForItsTagAndSettlesBehindIt()
    {
        using var game = TestScreen.Start();
        var rig = new SceneObject("Rig").Add(new csCameraSmoothMove { Tag = Tags.Player });
        game.Step(5);
        Assert.Equal(Vector3.Zero, rig.Position);
        _ = new SceneObject("Hero") { Tag = Tags.Player, Transform = { EulerAngles = new(0, 90, 0) } };
        game.Wait(6);
        // Yawed by 90 degrees the hero has its back to -X, hence 10 units that way and 5 up.
        AssertNear(new(-10, 5, 0), rig.Position);
    }
}
