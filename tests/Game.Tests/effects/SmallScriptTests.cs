/*
 * Exercises small, independent scripts: screenshots, fades, pooling, flicker, wireframe, screen
 * scaling, scene doors, twirls and a spinning bit. The tests build only the objects their script
 * needs, then drive time with Step for frames and Wait for seconds. Where a script has to be there
 * from the start, it is built in the furnish callback passed to TestScreen.Start. Results are read
 * back from the scene, the script's own fields or the data folder.
 */
using Orvane.Game.Scenes;

namespace Orvane.Game.Tests;

public class SmallScriptTests
{
    [GameFact]
    public void ScreenshotsTakeTheNextFreeNumberOncePerPress()
    {
        using var game = TestScreen.Start(furnish: () => new SceneObject("Shots").Add<SaveScreenshot>());
        string earlier = Path.Combine(Folders.Data, "screenshot_0.png");
        File.WriteAllText(earlier, "kept");
        // Holding the key for a whole second spans many frames but counts as one press, and the
        // tap is a second one. With the file written beforehand that makes three, and the earlier
        // file must keep its text.
        game.Hold(Key.C, 1);
        game.Tap(Key.C);
        Assert.Equal("kept", File.ReadAllText(earlier));
        Assert.Equal(3, Directory.GetFiles(Folders.Data, "screenshot_?.png").Length);
    }

    [GameFact]
    public void AFadeRunsItsCutoffAndOneOfNoLengthCompletesInTheNextFrame()
    {
        // Filled in by the furnish callback, so it may be used only once Start has returned.
        FadeCamera fade = null!;
        using var game = TestScreen.Start(furnish: () =>
        {
            var overlay = new SceneObject("Overlay").Add(new MeshRenderer { SharedMaterial = new(Shading.Wipe) });
            fade = new SceneObject("Fade").Add<Camera>().Object.Add(new FadeCamera { targetRender = overlay });
        });
        int ended = 0;
        fade.FadeIn(2, () => ended++);
        game.Wait(0.5f);
        Assert.Equal(-0.5f, fade.material.Cutoff, 0.05f);
        game.Wait(2);
        // By now 2.5 seconds have passed, more than the fade's two. The callback has run once, and
        // both the overlay and the fade's camera are switched off.
        Assert.Equal((1, false, false), (ended, fade.targetRender.Enabled, fade.Require<Camera>().Enabled));

        fade.FadeOut(0, () => ended++);
        // A fade of length zero still does not call back from inside FadeOut: the count stays at 1
        // here and reaches 2 only after the next frame.
        Assert.Equal(1, ended);
        game.Step();
        Assert.Equal((2, -1, true), (ended, fade.material.Cutoff, fade.targetRender.Enabled));
        // Further frames must not report the same fade again.
        game.Step(2);
        Assert.Equal(2, ended);
    }

    [GameFact]
    public void APoolReusesIdleCopiesAndTrimsOnlyThose()
    {
        using var game = TestScreen.Start();
        var template = Building.Template(() => new SceneObject("Spark"));
        var pool = ObjectPool.GetObjectPool(template);
        Assert.Same(pool, ObjectPool.GetObjectPool(template));
        (pool.maxCount, pool.preperCount) = (3, 1);
        // Three copies use up maxCount, so the fourth request gets null instead of a new object.
        SceneObject[] copies = [pool.GetInstance()!, pool.GetInstance()!, pool.GetInstance()!];
        Assert.Null(pool.GetInstance());
        // Switching a copy off is what gives it back to the pool; the first idle one is then
        // handed out again.
        copies[1].Active = copies[2].Active = false;
        Assert.Same(copies[1], pool.GetInstance());
        game.Wait(1.1f);
        // Three copies exceed preperCount, which is 1, but the first two are in use. Only the
        // third is idle, so it alone is removed, even though two copies are still more than one.
        Assert.Equal([true, true, false], copies.Select(copy => copy.Exists()));
    }

    [GameFact]
    public void APoolNeverHandsOutACopyThatWasDestroyed()
    {
        using var game = TestScreen.Start();
        var pool = ObjectPool.GetObjectPool(Building.Template(() => new SceneObject("Spark")));
        pool.maxCount = 2;
        var (idle, busy) = (pool.GetInstance()!, pool.GetInstance()!);
        idle.Active = false;
        // One copy is destroyed while idle and the other while in use. With maxCount at 2, the
        // requests below succeed only if neither still takes up a place and the dead idle one is
        // not reused.
        idle.Destroy();
        busy.Destroy();
        game.Step();

        SceneObject?[] handedOut = [pool.GetInstance(), pool.GetInstance()];
        Assert.All(handedOut, copy => Assert.True(copy.Exists() && copy.IsActive));
    }

    [GameFact]
    public void AFlickerEndsInTheModelsOwnColour()
    {
        using var game = TestScreen.Start();
        var model = new SceneObject("Model").Add(new MeshRenderer { Color = Color.Blue });
        model.Object.Add<FlickerModel>();
        game.Step();
        Assert.Equal(Color.Red, model.Color);
        // After 0.7 seconds the flicker must be over and the blue from before it put back, not
        // white or the red of its first frame.
        game.Wait(0.7f);
        Assert.Equal(Color.Blue, model.Color);
    }

    [GameFact]
    public void AWireframeDrawsItsModelsCornersTwoAtATime()
    {
        using var game = TestScreen.Start();
        // The corners are listed without shared vertices, three to a triangle. Pairing them by
        // list order gives 0-1, 2-3 and 4-5, so the middle line runs from the first triangle to
        // the second and the lines are not the triangles' outlines.
        Vector3[] corners = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0), new(1, 1, 0), new(2, 0, 0), new(2, 1, 0)];
        var mesh = new Mesh("two triangles", Array.ConvertAll(corners, corner => new Vertex(corner, new(0, 0, 1), Vector2.Zero, Color.White)));
        var model = new SceneObject("Model").Add(new MeshRenderer { Mesh = mesh });
        model.Object.Add<Wireframe>();
        game.Step();
        var lines = model.Object.AllInTree<LineRenderer>().Select(line => (line.Points[0], line.Points[1]));
        Assert.Equal([(corners[0], corners[1]), (corners[2], corners[3]), (corners[4], corners[5])], lines);
        Assert.False(model.Enabled);
    }

    [GameTheory]
    [InlineData(1280, 720, 1280, 720, false)]
    [InlineData(3640, 2048, 1820, 1024, true)]
    public void OnlyAVeryFineScreenIsDrawnSmallerOverTheWholeScreen(int width, int height, int drawnWidth, int drawnHeight, bool fills)
    {
        // Set before the game starts, so that ScreenScale already finds this size. 3640 by 2048 is
        // halved to 1820 by 1024, while 1280 by 720 is left as it is.
        Screen.Shown = (width, height);
        using var game = TestScreen.Start(furnish: () => new SceneObject("Cap").Add<ScreenScale>());
        Assert.Equal((drawnWidth, drawnHeight, fills), (Screen.Resolution.Width, Screen.Resolution.Height, game.Host.FillsScreen));
    }

    [GameFact]
    public void ACharacterStopsAtAWallAndGoesThroughADoor()
    {
        using var game = TestScreen.Start();
        var hero = new SceneObject("Hero").Add<SceneMaster>().Object.Add<CharacterController>();
        // Both blocks carry a collider and a JumpScene, so the tag alone decides which one is a
        // wall and which a door.
        foreach (var (x, tag) in new[] { (-3, SceneObject.NoTag), (3, Tags.SceneChanger) })
            new SceneObject("Block") { Tag = tag }.Add<BoxCollider>().At(x, 0).Object.Add(new JumpScene { scene_index = SceneIndex.Puzzle });
        game.Step(2);
        hero.Move(Vector3.Left * 9);
        game.Step(2);
        // Nine units to the left would end at -9; the wall centred on -3 holds the hero's centre
        // one unit short of it.
        Assert.Equal(-2, hero.Position.X, 0.05f);
        hero.Move(Vector3.Right * 9);
        game.Step();
        Assert.Equal(SceneNames.Puzzle, Scene.Name);
    }

    [GameFact]
    public void EveryDeathInSightTwirlsThePictureButOneBehindTheCameraDoesNot()
    {
        using var game = TestScreen.Start();
        var camera = KivGUIController.mainCamera;
        // The wrecks stand 5 units ahead and 0, 1, 2 and 3 units to the right, so their twirls
        // must be centred between the middle and the right edge of the picture.
        for (int i = 0; i < 4; i++)
            new SceneObject("Wreck") { Transform = { Position = camera.Position + camera.Transform.Forward * 5 + camera.Transform.Right * i } }.Add<TwirlObj>();

        // Seen through the camera, a point behind it falls where the point opposite it would.
        new SceneObject("Wreck") { Transform = { Position = camera.Position - camera.Transform.Forward * 5 } }.Add<TwirlObj>();
        game.Step();
        var twirls = camera.Object.AllInTree<Twirl>();
        Assert.Equal(4, twirls.Count);
        Assert.All(twirls, twirl => Assert.InRange(twirl.Center.X, 0.5f, 1));
        game.Wait(0.7f);
        Assert.Empty(camera.Object.AllInTree<Twirl>());
    }

    [GameFact]
    public void AMegaBitWindsBackThenSpinsFasterAndTurnsOnWhileTimeStandsStill()
    {
        using var game = TestScreen.Start();
        var bit = new SceneObject("Bit").Add<MegaBit>();
        game.Wait(0.5f);
        // The rate is negative at half a second, which is the winding back, and has passed through
        // zero to about 2 by the end of the second.
        Assert.Equal(-1, bit.trun, 0.2f);
        game.Wait(1.5f);
        Assert.Equal(2, bit.trun, 0.2f);

        Time.Scale = 0;
        var before = bit.Transform.Rotation;
        float rate = bit.trun;
        game.Step(5);
        Assert.Equal(rate, bit.trun);
        // With time stopped the rate no longer changes, yet the bit turns by that many degrees per
        // frame: five frames at a rate of 2 make 10 degrees.
        Assert.Equal(5 * rate, Quaternion.AngleBetween(before, bit.Transform.Rotation), 0.01f);
    }
}
