/*
 * Checks the camera's mapping between world and screen against positions worked out by hand, for a
 * flat camera and for a turned one with perspective. The last test follows a scene change behind a
 * transition. Screen positions count from the bottom left of 1280 by 720 pixels, and their Z is
 * the distance in front of the camera.
 */
namespace Orvane.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Camera camera = new SceneObject("Camera").Add<Camera>();

    public void Dispose() => world.Dispose();

    [GameFact]
    public void AFlatCameraShowsAUnitAs120PixelsWithYUp()
    {
        (camera.Orthographic, camera.Position) = (true, new(0, 0, -150));
        // 640 + 1 * 120 = 760 and 360 + 2 * 120 = 600; the depth is 5 + 150 = 155.
        Near(new(760, 600, 155), camera.WorldToScreen(new(1, 2, 5)));
        Near(new(-16f / 3, -3, -150), camera.ScreenToWorld(Vector3.Zero));
        // The ray starts at the near plane, so that distance is taken off to land on z = 0.
        Near(new(1, 2, 0), camera.ScreenRay(new(760, 600)).At(150 - camera.Near));
    }

    [GameFact]
    public void ATurnedCameraWithAViewportMapsPointsBothWays()
    {
        (camera.FieldOfView, camera.Viewport, camera.Position) = (90, new(0.5f, 0, 0.5f, 1), new(1, 0, 0));
        camera.Transform.EulerAngles = new(0, 90, 0);
        var point = new Vector3(11, 5, -5);

        // The camera looks along +X, so the point is 10 ahead, 5 up and 5 to the right. At 90
        // degrees, 10 ahead spans 360 pixels to each side, 36 a unit, and the right half's middle
        // is x = 960: 960 + 180 = 1140 and 360 + 180 = 540.
        Near(new(1140, 540, 10), camera.WorldToScreen(point));
        Near(point, camera.ScreenToWorld(new(1140, 540, 10)));
        Near((point - camera.Position).Normalized, camera.ScreenRay(new(1140, 540)).Direction);
        Assert.True(camera.WorldToScreen(-point).Z < 0);
    }

    [GameFact]
    public void TheSceneChangesUnderFullCoverAndTheTransitionEndsOnceEvenWhilePaused()
    {
        float coverAtLoad = 0;
        int completions = 0;
        // Runs while the new scene loads, when the transition must still be current and cover the
        // screen fully.
        Scene.Define("Next", 1, () => coverAtLoad = FishEyeTransition.Current!.Cover);
        Time.Scale = 0;
        new FishEyeTransition("Next") { Completed = () => completions++ }.Start();

        world.Run(0.9f);
        Assert.Equal(("Next", 1, 0), (Scene.Name, coverAtLoad, completions));
        world.Run(1);
        Assert.Equal(1, completions);
        Assert.Null(FishEyeTransition.Current);
    }

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
