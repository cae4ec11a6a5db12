/*
 * Draws small scenes in a real GameWindow on a Desk's display, and compares single pixels or whole
 * captures with what must be there. The constructor starts the world and adds a flat camera at z =
 * -10 with a blue background; At and Square put things before it. Nothing advances by itself: a
 * test changes the scene or sends input, calls Step or StepUntil, and only then looks. Some tests
 * read the picture from the window or the stage, while the letterbox test reads the display
 * itself.
 */
namespace Orvane.Desktop.Tests;

/// <summary>The real window round small scenes. A unit of the flat camera is 120 pixels.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order of declaration, so the display exists before the window is
    /// constructed.
    /// </summary>
    readonly Desk desk = new();
    readonly GameWindow window = new();
    readonly Camera camera;

    public WindowTests()
    {
        World.Start(window, desk.DataFolder, seed: 1, typeof(WindowTests).Assembly);
        camera = At(0, 0, -10).Add(new Camera { Orthographic = true, Clear = ClearMode.Color, Background = Color.Blue });
    }

    public void Dispose()
    {
        // Taken down in reverse: the world that uses the window, the window, and then the display
        // beneath it.
        World.Stop();
        window.Dispose();
        desk.Dispose();
    }

    [GameFact]
    public void AnInstantClickInALetterboxedWindowLandsWhereItWasAimed()
    {
        // The picture is 1280 by 720, so a window of 640 by 600 shows it at half size, 360 pixels
        // high, between bars of 120 pixels.
        desk.Resize(640, 600);
        Step(3);
        desk.Click(160, 210);
        StepUntil(() => Input.WentDown(Key.Mouse0));
        // The click at (160, 210) is 90 pixels below the upper bar. Doubled, that is (320, 180)
        // from the top, and since Y counts upwards the pointer is at 720 - 180 = 540.
        Assert.Equal(new Vector2(320, 540), Input.Pointer);

        // Depth 10 from a camera at z = -10 puts the square at z = 0, at (-2.67, 1.5), exactly
        // under the pointer.
        Square(camera.ScreenToWorld(Input.Pointer.WithZ(10)), Color.Red);
        Step(3);
        Assert.False(Input.Held(Key.Mouse0));
        var seen = desk.Look(640, 600);
        // The square, then the camera's background at row 390, then the upper bar, which ends at
        // row 120.
        Assert.Equal([Color.Red, Color.Blue, Color.Black], [seen[160, 210], seen[160, 390], seen[160, 100]]);
    }

    [GameFact]
    public void AHeldButtonStaysHeldAndAShortKeyStrokeIsNotLost()
    {
        Step();
        // Without --window the position counts from the display's corner. The button goes down and
        // is not released until the mouseup below.
        desk.Type("mousemove 900 600 mousedown 1");
        StepUntil(() => Input.Held(Key.Mouse0));
        Step(5);
        Assert.True(Input.Held(Key.Mouse0));
        Desk.Xdotool("mouseup 1");
        StepUntil(() => !Input.Held(Key.Mouse0));

        desk.Type("key w");
        StepUntil(() => Input.WentDown(Key.W));
        // StepUntil stops in the very frame in which the key went down, so the text typed in that
        // frame can still be read.
        Assert.Equal("w", Input.Typed);
        StepUntil(() => !Input.Held(Key.W));
    }

    [GameFact]
    public void ModelsSpritesMasksAndTargetsComeOutWhereTheyAre()
    {
        var cube = Models.Load("basic/cube").Mesh;
        // The square lies behind the cube, and its high sorting order must not lift it over a
        // model that is nearer.
        Square(new(-4, 0, 5), Color.Red).SortingOrder = 9;
        At(-4, 0.5f, 0).Add(new MeshRenderer { Mesh = cube, SharedMaterial = Material.Unlit(Color.Green) });

        // The mask is half a unit higher than the square, so only the square's upper half may
        // show.
        Square(new(-2, 0, 0), Color.Red).MaskInteraction = MaskInteraction.VisibleInsideMask;
        At(-2, 0.5f, 0).Add<SpriteMask>();

        // A mirrored model winds the other way, and must still show its front.
        var mirrored = At(0, 0, 0).Add(new MeshRenderer { Mesh = Models.Load("basic/quad").Mesh, SharedMaterial = Material.Unlit(Color.Green) });
        mirrored.Transform.LocalScale = new(-1, 1, 1);

        var target = Texture.Blank(120, 120);
        // It looks at x = 50, far outside the main camera's view of about 5.3 units to each side.
        // A size of 1 shows two units over 120 pixels, so the red square fills rows 0 to 60.
        var second = At(50, 0, -10).Add(new Camera { Orthographic = true, OrthographicSize = 1, Background = Color.Black, Target = target });
        Square(new(50, 0.5f, 0), Color.Red);
        At(2, 0, 0).Add<SpriteRenderer>().Sprite = target.Sprite;

        Step();
        var screen = Stage.Screenshot().Picture.Rasterize();
        // The columns 160, 400, 640 and 880 are x = -4, -2, 0 and 2. Row 330 is a quarter of a
        // unit above the middle and row 390 as far below it, so the two rows tell upper halves
        // from lower ones.
        Assert.Equal([Color.Green, Color.Red, Color.Green, Color.Red], Row(330));
        Assert.Equal([Color.Red, Color.Blue, Color.Green, Color.Black], Row(390));
        var readBack = second.ReadBack().Picture.Rasterize();
        Assert.Equal([Color.Red, Color.Black], [readBack[60, 30], readBack[60, 90]]);

        Color[] Row(int y) => [screen[160, y], screen[400, y], screen[640, y], screen[880, y]];
    }

    [GameFact]
    public void EverySkyShadingAndEffectChangesThePicture()
    {
        (camera.Orthographic, camera.Clear) = (false, ClearMode.Sky);
        // The first sky is compared with this empty array and so passes whatever it looks like;
        // from the second on, a picture is compared with the one before.
        var before = Array.Empty<byte>();
        foreach (string file in ContentFiles.List("skies", "*.yaml"))
            Change(file, () => Ambience.Sky = Skies.Load(Path.GetFileNameWithoutExtension(file)));

        var model = At(1, 0.7f, -7).Add(new MeshRenderer { Mesh = Models.Load("basic/cube").Mesh });
        foreach (var shading in Enum.GetValues<Shading>().Except([Shading.Sky]))
            Change($"{shading}", () => model.SharedMaterial = new(shading) { Color = new(1, 0.6f, 0.2f, 0.9f), Cutoff = 0.5f });
        Change("dissolve", () => model.Object.Add(new Dissolve { Amount = 0.3f }));
        Change("clip", () => model.Object.Add(new WarpClip { ClipPlane = model.Transform }));
        Change("particles", () =>
            At(0, 0, -7).Add(new ParticleSystem { Burst = 9, Size = 1, Lifetime = 1000, ColorOverLife = new(Color.Red) }));

        CameraEffect[] effects =
        [
            new Bloom(), new LensFlareEffect(), new Vignette(), new Twirl { Angle = 90 }, new MirrorEffect(), new Blur(),
            new ColorCurves { Saturation = 0 }, new NoiseAndGrain(),
        ];
        // Effects stay on the camera, so each is judged by what it adds to those before it.
        foreach (var effect in effects)
            Change(effect.GetType().Name, () => camera.Object.Add(effect));

        void Change(string what, Action change)
        {
            change();
            Step();
            byte[] after = window.Capture().Rgba;
            Assert.False(after.AsSpan().SequenceEqual(before), $"{what} changed nothing");
            before = after;
        }
    }

    [GameFact]
    public void ABakedSkyIsTheRightWayUp()
    {
        (camera.Orthographic, camera.Clear) = (false, ClearMode.Sky);
        // Green above, red below and black between them: a sky baked upside down would swap the
        // colours that the checks look for.
        Ambience.Sky = Skies.Parse("top: \"#00ff00\"\nhorizon: \"#000000\"\nbottom: \"#ff0000\"\ndust: 0", "test sky");
        // A negative angle about X looks up and a positive one down. Rows of a capture count from
        // the top, so row 20 is high on the screen and row 700 low.
        camera.Transform.Rotation = Quaternion.Euler(-30, 0, 0);
        Step();
        var (high, low) = (window.Capture()[640, 20], window.Capture()[640, 700]);
        Assert.True(high.G > 0.3f && high.R < 0.05f, $"the top of the screen is {high}");
        Assert.True(low.R < 0.05f && low.G < high.G / 2, $"the bottom of the screen, at the horizon, is {low}");

        camera.Transform.Rotation = Quaternion.Euler(30, 0, 0);
        Step();
        low = window.Capture()[640, 700];
        Assert.True(low.R > 0.3f && low.G < 0.05f, $"looking down, the bottom of the screen is {low}");
    }

    [GameFact]
    public void ALampLightsAModelUntilItIsSwitchedOff()
    {
        camera.Orthographic = false;
        At(0, 0, -7).Add(new MeshRenderer { Mesh = Models.Load("basic/cube").Mesh, SharedMaterial = Material.Painted(Color.Gray) });
        Step();
        byte[] unlit = window.Capture().Rgba;
        float before = Brightness();

        // Halfway between the camera at z = -10 and the model at z = -7, so it lights the side
        // that is seen. Brightness reads the red channel in the middle of the screen, which suits
        // a red lamp.
        var lamp = At(0, 0, -8.5f).Add(new Light { Kind = LightKind.Point, Color = Color.Red, Intensity = 2, Range = 4 });
        Step();
        Assert.True(Brightness() > before + 0.1f, $"the lamp left the model at {Brightness()}, from {before}");

        lamp.Enabled = false;
        Step();
        // Byte for byte, so even a faint remainder of the lamp's light would be found.
        Assert.True(window.Capture().Rgba.AsSpan().SequenceEqual(unlit), "the model did not go back to how it was without the lamp");

        float Brightness() => Stage.Screenshot().Picture.Rasterize()[640, 360].R;
    }

    static SceneObject At(float x, float y, float z) => new("Thing") { Transform = { Position = new(x, y, z) } };

    /// <summary>
    /// One unit wide and high, which is 120 pixels, with its middle at the given place.
    /// </summary>
    static SpriteRenderer Square(Vector3 at, Color color) =>
        At(at.X, at.Y, at.Z).Add(new SpriteRenderer { Sprite = Texture.White.Sprite, Size = Vector2.One, Color = color });

    void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            window.Step();
    }

    void StepUntil(Func<bool> happened)
    {
        // Checks before the first step, so a condition that already holds costs no frame. After
        // 1000 frames the assertion fails.
        for (int frame = 0; frame < 1000 && !happened(); frame++)
            window.Step();
        Assert.True(happened());
    }
}
