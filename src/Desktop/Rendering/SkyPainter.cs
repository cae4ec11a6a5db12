using Rlgl = Raylib_cs.Rlgl;

namespace Orvane.Desktop;

/// <summary>
/// Draws a sky as cards round the camera, behind the models already drawn. Only its clouds are a stretched picture; the
/// stars are sharp at any zoom.
/// </summary>
sealed class SkyPainter(QuadBatch quads) : IDisposable
{
    /// <summary>A flat camera sees the sky as one with a 60 degree view would.</summary>
    const float FlatZoom = 1.732f;

    /// <summary>Star radii, in pixels of the 720-pixel screen.</summary>
    public const float FaintestStar = 1.35f, BrightestStar = 3.1f;

    const float StarRays = 17;

    const int StarsADraw = 8192;

    /// <summary>Stars above this magnitude have rays.</summary>
    public const float Brilliant = 0.94f;

    readonly GpuCache<Sky, BakedSky> baked = new(idleFramesKept: 300);
    readonly GpuShader starShader = new("star.vertex", "star");
    readonly StreamBuffer<BakedSky.StarPoint> starPoints = new(StarsADraw);
    readonly uint starArray = Rlgl.LoadVertexArray();

    public static Quaternion TurnOf(Material sky) => Quaternion.Euler(0, -sky.Rotation, 0);

    /// <summary>Changes the bound surface when the sky is new.</summary>
    public BakedSky Bake(Sky sky) => baked.Get(sky, static it => new BakedSky(it));

    public void EndFrame() => baked.EndFrame();

    public void Dispose() => baked.Dispose();

    public void Draw(BakedSky sky, Material material, Eye eye, float aspect)
    {
        float zoom = eye.Orthographic ? FlatZoom : eye.ViewToClip.M22;
        // On the far plane, so that the models in front hide it.
        var lens = new Matrix4x4(zoom / aspect, 0, 0, 0, 0, zoom, 0, 0, 0, 0, 1, 1, 0, 0, 0, 0);
        var view = new Eye(Vector3.Zero, Quaternion.Conjugate(TurnOf(material)) * eye.Rotation, lens, false, eye.PixelHeight);
        var tint = material.SkyTint.Brighter(2).WithAlpha(1);

        quads.Begin(view.WorldToClip, Depth.Test, blend: false);
        DrawCards(sky.Faces, tint);
        quads.Begin(view.WorldToClip, Depth.Test);
        DrawStars(sky, view, tint, MathF.Cos(MathF.Atan(new Vector2(aspect, 1).Length() / zoom * 1.05f)));
        DrawSun(material.Sky!.Sun, tint);
        DrawCards(sky.Planets, tint);
        quads.Flush();
    }

    void DrawCards(BakedSky.Card[] cards, Color tint)
    {
        foreach (var card in cards)
            quads.Add(Placement.BottomUp(card.Picture), Quad.Around(Texture.White, card.Center, card.Right, card.Up, tint, 1), addsLight: false);
    }

    /// <summary>Each star's glow is a square of the same size in pixels wherever it is in the view.</summary>
    void DrawStars(BakedSky sky, Eye view, Color tint, float edgeOfView)
    {
        // Every star's glow is smaller than the brightest's, so one rasterisation serves them all.
        var spark = quads.Pictures.Place(Glows.Spark.Picture, 2 * BrightestStar * quads.Pictures.WindowScale / Glows.Spark.Height);
        quads.Flush();
        starShader.Use().Set("worldToClip", view.WorldToClip).Set("tint", tint).Set("pixelsPerRadius", 2 * view.PixelHeight / Screen.Height)
            .Set("picture", spark.Texture).Set("area", spark.Area);
        Gl.State(blend: true, Depth.Test);
        var forward = view.Forward;
        foreach (ref readonly var star in sky.StarPoints.AsSpan())
        {
            if (Vector3.Dot(star.Direction, forward) < edgeOfView)
                continue;
            if (starPoints.IsFull)
                SendStars();
            starPoints.Add(star);
        }
        SendStars();

        foreach (ref readonly var star in sky.Brilliant.AsSpan())
        {
            if (Vector3.Dot(star.Direction, forward) >= edgeOfView)
                DrawPoint(Glows.Flare, star.Direction, StarRays * star.Color.G, (star.Shine * tint).Brighter(0.7f), view);
        }
    }

    void SendStars()
    {
        if (starPoints.Count == 0)
            return;
        Rlgl.EnableVertexArray(starArray);
        Gl.DrawPoints(starPoints.Send(0, [3, 1, 4], perInstance: false));
    }

    void DrawPoint(Texture texture, Vector3 direction, float radius, Color color, in Eye view)
    {
        float reach = radius * view.HalfHeightAt(direction) * 2 / Screen.Height;
        float detail = 2 * MathF.Max(radius, BrightestStar) * quads.Pictures.WindowScale / texture.Height;
        quads.Add(Quad.Around(texture, direction, view.Right * reach, view.Up * reach, color, detail), addsLight: true);
    }

    void DrawSun(Sun sun, Color tint)
    {
        if (sun.Size <= 0)
            return;
        var turn = Quaternion.Looking(Sky.Direction(sun.At));
        float radius = MathF.Tan(sun.Size / 2 * Maths.ToRadians);
        var (ahead, right, up) = (turn * Vector3.Forward, turn * Vector3.Right * radius, turn * Vector3.Up * radius);
        DrawLight(Glows.Flare, new(7, 7), 0.7f);
        DrawLight(Glows.Glow, new(16, 0.35f), 0.6f);
        DrawLight(Glows.Spark, new(2.4f, 2.4f), 1.8f);

        void DrawLight(Texture texture, Vector2 size, float strength) =>
            quads.Add(Quad.Around(texture, ahead, right * size.X, up * size.Y, sun.Color.Brighter(strength) * tint, 2), addsLight: true);
    }
}
