namespace Orvane.Desktop;

/// <summary>Draws the whole screen: every camera in turn, the GUI pass and the scene transition.</summary>
sealed class Painter : IPhotographer, IDisposable
{
    /// <summary>A target texture is drawn this much larger than it says, for smooth edges.</summary>
    const int TargetOversampling = 2;

    static readonly Matrix4x4 ScreenToClip = Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);

    readonly QuadBatch quads = new();
    readonly GpuShader fishEye = GpuShader.Pass("fisheye");
    readonly CameraPainter cameras;
    Canvas? screen;

    public Painter() => cameras = new CameraPainter(quads);

    /// <summary>Draws this frame at the window's real size.</summary>
    public GpuSurface DrawFrame(int width, int height)
    {
        if (screen?.Is(width, height) != true)
        {
            screen?.Dispose();
            screen = new Canvas(width, height);
        }
        quads.Pictures.WindowScale = (float)height / Screen.Height;
        DrawScreen(screen);
        screen.AfterImages.EndFrame();
        cameras.EndFrame();
        quads.Pictures.EndFrame();
        return screen.Picture;
    }

    public void Dispose()
    {
        cameras.Dispose();
        quads.Dispose();
        screen?.Dispose();
    }

    public Texture Screenshot()
    {
        using var canvas = new Canvas(Screen.Width, Screen.Height);
        DrawScreen(canvas);
        return new Texture("screenshot", canvas.Picture.Read());
    }

    public Texture ReadBack(Camera camera)
    {
        var size = camera.Target?.Size ?? new(Screen.Width, Screen.Height);
        using var canvas = Oversampled(size);
        Stage.Prepare();
        DrawAlone(camera, canvas);
        return new Texture("camera", canvas.Picture.Read().Resample(canvas.Picture.Whole, (int)size.X, (int)size.Y));
    }

    void DrawScreen(Canvas canvas)
    {
        Stage.Prepare();
        foreach (var camera in Stage.Cameras)
        {
            if (camera.Target != null)
                DrawTarget(camera, camera.Target);
        }
        Blacken(canvas);
        foreach (var camera in Stage.Cameras)
        {
            if (camera.Target == null)
                cameras.Draw(camera, canvas);
        }
        DrawGui(canvas);
        if (FishEyeTransition.Current is { } change)
        {
            canvas.Redraw(fishEye)
                .Set("cover", change.Cover).Set("edge", change.Size).Set("zoom", change.Zoom).Set("separation", change.ColorSeparation);
            Gl.Cover();
        }
    }

    void DrawTarget(Camera camera, Texture target)
    {
        var canvas = quads.Pictures.Targets.Get(target.Picture, static it => Oversampled(new(it.Width, it.Height)));
        if (canvas.IsWatched)
            DrawAlone(camera, canvas);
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
            float detail = quads.Pictures.WindowScale * MathF.Abs(area.Height) / quad.Texture.Height;
            var (right, up) = (Vector3.Right * area.Width / 2, Vector3.Up * area.Height / 2);
            quads.Add(Quad.Around(quad.Texture, area.Center.WithZ(0), right, up, color, detail), addsLight: false);
        }
        quads.Flush();
    }
}
