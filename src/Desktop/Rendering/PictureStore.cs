namespace Orvane.Desktop;

/// <summary>Puts pictures on the graphics card, each rasterised for the size at which it is shown.</summary>
/// <param name="beforeChange">Called before a texture that a waiting batch may use is replaced.</param>
sealed class PictureStore(Action beforeChange) : IDisposable
{
    /// <summary>Small pictures get more pixels than they cover, which keeps them crisp between whole pixels.</summary>
    const float Oversampling = 1.4f;

    const float LeastScale = 1 / 32f, GreatestScale = 16, LongestSide = 2048;

    readonly Atlas atlas = new(beforeChange);
    readonly GpuCache<(Picture, bool), Uploaded> separate = new();
    readonly Redraws<(Picture, bool)> redraws = new();
    bool glowsAhead;

    /// <summary>What cameras have drawn into their target textures.</summary>
    public GpuCache<Picture, Canvas> Targets { get; } = new();

    /// <summary>The window's pixels for each of the 1280x720 screen's.</summary>
    public float WindowScale { get; set; } = 1;

    /// <param name="detail">How many pixels each pixel of the picture covers.</param>
    public Placement Place(Picture picture, float detail)
    {
        if (picture == Texture.White.Picture)
            return atlas.Place(picture, 1);
        if (!picture.IsScalable)
            return PlaceAlone(picture, 1, repeats: false);
        float scale = Stepped(detail * Oversampling);
        RasteriseGlowsAhead();
        return Math.Max(picture.Width, picture.Height) * scale <= Atlas.LongestSide
            ? atlas.Place(picture, scale)
            : PlaceAlone(picture, detail, repeats: false);
    }

    public Placement PlaceAlone(Picture picture, float detail, bool repeats)
    {
        if (Targets.TryGet(picture, out var canvas))
        {
            canvas.IsWatched = true;
            return Placement.BottomUp(canvas.Picture);
        }
        int version = (picture as Pixels)?.Version ?? 0;
        float limit = MathF.Max(WindowScale, LongestSide / Math.Max(picture.Width, picture.Height));
        float scale = picture.IsScalable ? Math.Clamp(Stepped(detail), WindowScale, limit) : 1;
        var key = (picture, repeats);
        if (!separate.TryGet(key, out var texture) || texture.Version != version || texture.Scale < scale)
        {
            // A fixed picture that is too small is shown as it is until it has been redrawn larger.
            bool waits = texture != null && texture.Version == version && picture.IsFixed;
            var pixels = waits ? redraws.Take(key, picture, scale) : picture.Rasterize(scale);
            if (pixels == null)
                return new(texture!, new(0, 0, 1, 1));
            beforeChange();
            texture = separate.Put(key, new Uploaded(pixels, scale, version) { Repeats = repeats });
        }
        return new(texture, new(0, 0, 1, 1));
    }

    /// <summary>
    /// The glows that particles are tinted from are rasterised on a spare thread, at the scale of a glow drawn a pixel to a
    /// pixel, which is how most are first seen. A blurred one takes 20 milliseconds or more to rasterise, and is first
    /// seen in the heat of a battle.
    /// </summary>
    void RasteriseGlowsAhead()
    {
        if (glowsAhead)
            return;
        glowsAhead = true;
        float scale = Stepped(Oversampling);
        var glows = Pictures.Sheet("glows").Select(sprite => sprite.Texture.Picture)
            .Where(picture => Math.Max(picture.Width, picture.Height) * scale <= Atlas.LongestSide).ToList();
        new Thread(() => RasteriseAll(glows, scale)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Glow rasteriser" }.Start();
    }

    void RasteriseAll(List<Picture> glows, float scale)
    {
        foreach (var glow in glows)
        {
            try
            {
                atlas.Ahead.TryAdd((glow, scale), glow.Rasterize(scale));
            }
            catch (ContentException)
            {
                // The frame that first shows it meets and reports the same fault.
            }
        }
    }

    public void EndFrame()
    {
        atlas.EndFrame();
        redraws.EndFrame();
        separate.EndFrame();
        Targets.EndFrame();
    }

    /// <summary>Rounds up to half an octave from the window's scale, so that a growing picture is not rasterised every frame.</summary>
    float Stepped(float scale)
    {
        const float Leeway = 0.15f;
        float steps = MathF.Ceiling(2 * MathF.Log2(Math.Clamp(scale / WindowScale, LeastScale, GreatestScale)) - Leeway);
        return WindowScale * float.Exp2(steps / 2);
    }

    public void Dispose()
    {
        atlas.Dispose();
        separate.Dispose();
    }

    sealed class Uploaded : GpuTexture
    {
        public Uploaded(Pixels pixels, float scale, int version) : base(pixels.Width, pixels.Height, pixels.Rgba)
        {
            (Scale, Version) = (scale, version);
            AddMipmaps();
        }

        public float Scale { get; }
        public int Version { get; }
    }
}
