/*
 * Draws a frame in a fixed order: target textures first, then the screen's cameras, the GUI quads
 * and last the transition. DrawFrame keeps its canvases between frames and is where the caches are
 * told that a frame has ended, while Screenshot and ReadBack draw into a canvas of their own and
 * drop it. The cameras and the GUI share one QuadBatch, and with it one PictureStore, whose
 * WindowScale must be set before anything is drawn.
 */
namespace Orvane.Desktop;

/// <summary>Draws the whole screen: every camera in turn, the GUI pass and the scene transition.</summary>
sealed class Painter : IPhotographer, IDisposable
{
    /// <summary>A target texture is drawn this much larger than it says, for smooth edges.</summary>
    const int TargetOversampling = 2;

    /// <summary>
    /// The origin is the bottom left corner with y upwards, in units of the fixed screen, so GUI
    /// positions hold for a canvas of any size.
    /// </summary>
    static readonly Matrix4x4 ScreenToClip = Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);

    readonly QuadBatch quads = new();
    readonly GpuShader fishEye = GpuShader.Pass("fisheye"), enlarge = GpuShader.Pass("copy");
    readonly CameraPainter cameras;
    Canvas? screen, scene;

    public Painter() => cameras = new CameraPainter(quads);

    /// <summary>Draws this frame at the window's real size, and the 3D scene at <paramref name="sceneScale"/> of it.</summary>
    public GpuSurface DrawFrame(int width, int height, float sceneScale = 1)
    {
        screen = Sized(screen, width, height);
        if (sceneScale < 1)
        {
            scene = Sized(scene, (int)MathF.Round(width * sceneScale), (int)MathF.Round(height * sceneScale));
        }
        else
        {
            scene?.Dispose();
            scene = null;
        }
        // Rasterised sizes follow from this, so it comes before drawing. A window 1080 pixels high
        // on a 720-high screen gives 1.5.
        quads.Pictures.WindowScale = (float)height / Screen.Height;
        DrawScreen(screen, scene);
        screen.AfterImages.EndFrame();
        scene?.AfterImages.EndFrame();
        cameras.EndFrame();
        quads.Pictures.EndFrame();
        return screen.Picture;
    }

    public void Dispose()
    {
        cameras.Dispose();
        quads.Dispose();
        screen?.Dispose();
        scene?.Dispose();
    }

    /// <summary>
    /// Callers must store the result over the canvas they passed, because that one is disposed when
    /// the size differs.
    /// </summary>
    static Canvas Sized(Canvas? canvas, int width, int height)
    {
        if (canvas?.Is(width, height) == true)
            return canvas;
        canvas?.Dispose();
        return new Canvas(width, height);
    }

    public Texture Screenshot()
    {
        using var canvas = new Canvas(Screen.Width, Screen.Height);
        DrawScreen(canvas);
        return new Texture("screenshot", canvas.Picture.Read());
    }

    /// <summary>
    /// A 256x256 target is drawn at 512x512 and resampled to 256x256. DrawScreen is not involved,
    /// so the stage is prepared here.
    /// </summary>
    public Texture ReadBack(Camera camera)
    {
        var size = camera.Target?.Size ?? new(Screen.Width, Screen.Height);
        using var canvas = Oversampled(size);
        Stage.Prepare();
        DrawAlone(camera, canvas);
        return new Texture("camera", canvas.Picture.Read().Resample(canvas.Picture.Whole, (int)size.X, (int)size.Y));
    }

    /// <param name="scene">A smaller canvas for the 3D scene, which is then scaled up to the screen's.</param>
    void DrawScreen(Canvas canvas, Canvas? scene = null)
    {
        Stage.Prepare();
        // Targets come before the screen's cameras, so that those show what was drawn this frame.
        foreach (var camera in Stage.Cameras)
        {
            if (camera.Target != null)
                DrawTarget(camera, camera.Target);
        }
        Blacken(canvas);
        // The scene is what the cameras in perspective draw first; flat cameras, with the texts and buttons, come at full size.
        var into = scene != null && Stage.Cameras.FirstOrDefault(camera => camera.Target == null) is { Orthographic: false } ? scene : canvas;
        if (into != canvas)
            Blacken(into);
        foreach (var camera in Stage.Cameras)
        {
            if (camera.Target != null)
                continue;
            // The first flat camera ends the scene: it is enlarged once, and later cameras, even
            // in perspective, draw straight onto the full canvas. With cameras perspective, flat,
            // perspective, only the first is drawn small.
            if (into != canvas && camera.Orthographic)
                into = Enlarge(into, canvas);
            cameras.Draw(camera, into);
        }
        // No flat camera came, so the scene has yet to reach the canvas, and must before the GUI
        // is drawn over it.
        if (into != canvas)
            Enlarge(into, canvas);
        DrawGui(canvas);
        if (FishEyeTransition.Current is { } change)
        {
            canvas.Redraw(fishEye)
                .Set("cover", change.Cover).Set("edge", change.Size).Set("zoom", change.Zoom).Set("separation", change.ColorSeparation);
            Gl.Cover();
        }
    }

    /// <returns>The screen, which the scene now covers, with its depth cleared.</returns>
    Canvas Enlarge(Canvas scene, Canvas screen)
    {
        screen.Picture.Bind();
        enlarge.Use().Set("picture", scene.Picture).Set("share", Color.White);
        Gl.Cover();
        Gl.Clear(null);
        return screen;
    }

    void DrawTarget(Camera camera, Texture target)
    {
        // The key is the target's picture, by which PictureStore.PlaceAlone finds this canvas and
        // marks it watched when something shows it. A target not shown since its last turn is not
        // redrawn.
        var canvas = quads.Pictures.Targets.Get(target.Picture, static it => Oversampled(new(it.Width, it.Height)));
        if (canvas.IsWatched)
            DrawAlone(camera, canvas);
        // Cleared after drawing, so a camera that sees its own target does not keep itself
        // watched.
        canvas.IsWatched = false;
    }

    void DrawAlone(Camera camera, Canvas canvas)
    {
        Blacken(canvas);
        cameras.Draw(camera, canvas);
        canvas.Picture.Bind();
        Gl.MakeOpaque();
    }

    static Canvas Oversampled(Vector2 size) => new((int)size.X * TargetOversampling, (int)size.Y * TargetOversampling);

    static void Blacken(Canvas canvas)
    {
        canvas.Picture.Bind();
        Gl.Clear(Color.Clear);
    }

    void DrawGui(Canvas canvas)
    {
        canvas.Picture.Bind();
        quads.Begin(ScreenToClip);
        foreach (var quad in Gui.Quads)
        {
            var (area, color) = (quad.Area, quad.Color);
            // At a WindowScale of 1.5, a 50-pixel-high texture shown 100 high gets 1.5 * 100 / 50
            // = 3. The height may be negative in a flipped area, hence the absolute value.
            float detail = quads.Pictures.WindowScale * MathF.Abs(area.Height) / quad.Texture.Height;
            var (right, up) = (Vector3.Right * area.Width / 2, Vector3.Up * area.Height / 2);
            quads.Add(Quad.Around(quad.Texture, area.Center.WithZ(0), right, up, color, detail), addsLight: false);
        }
        // Quads still waiting would miss the transition and land on whatever surface is bound at
        // the next flush.
        quads.Flush();
    }
}
