namespace Orvane.Desktop;

/// <summary>Applies camera effects to a canvas. Whatever is blurred is blurred at a quarter of the size or less.</summary>
sealed class EffectPainter
{
    const int Small = 4, Tiny = 12;
    const float StrongestMotionBlur = 0.92f;

    /// <summary>The side of a square of the picture that a bloom either adds to or leaves alone, in pixels.</summary>
    const int BloomTile = 32;

    /// <summary>How much of the tight halo and of the wide one a bloom adds.</summary>
    static readonly Vector2 HaloShares = new(0.65f, 1.1f);

    readonly GpuShader shrink = GpuShader.Pass("shrink"), lightsOnly = GpuShader.Pass("shrink", "LIGHTS");
    readonly GpuShader blur = GpuShader.Pass("blur"), wideBlur = GpuShader.Pass("blur", "WIDE");
    readonly GpuShader copy = GpuShader.Pass("copy"), ghosts = GpuShader.Pass("ghosts");
    readonly GpuShader bloomTiles = GpuShader.Pass("bloomtiles"), bloom = new("bloom.vertex", "bloom");
    readonly GpuShader vignette = GpuShader.Pass("vignette"), mirror = GpuShader.Pass("mirror"), twirl = GpuShader.Pass("twirl");
    readonly GpuShader grain = GpuShader.Pass("grain"), curves = GpuShader.Pass("curves");

    public void Apply(CameraEffect effect, Canvas canvas)
    {
        switch (effect)
        {
            case Bloom it:
                AddBloom(it, canvas);
                break;
            case LensFlareEffect flare:
                AddFlare(flare, canvas);
                break;
            case Blur defocus:
                Defocus(defocus.Iterations, canvas);
                break;
            case MotionBlur trail:
                AddAfterImage(trail, canvas);
                break;
            default:
                Filter(effect, canvas);
                Gl.Cover();
                break;
        }
    }

    GpuShader Filter(CameraEffect effect, Canvas canvas) => effect switch
    {
        Vignette it => canvas.Redraw(vignette).Set("intensity", it.Intensity).Set("aberration", it.ChromaticAberration),
        MirrorEffect it => canvas.Redraw(mirror).Set("pairs", (float)Math.Max(1, it.Repeat)),
        Twirl it => canvas.Redraw(twirl, Reach(it, canvas))
            .Set("center", it.Center).Set("radius", it.Radius).Set("angle", it.Angle * Maths.ToRadians),
        NoiseAndGrain it => canvas.Redraw(grain).Set("intensity", it.Intensity).Set("time", Time.RealNow),
        ColorCurves it => canvas.Redraw(curves)
            .Set("saturation", it.Saturation).Set("shadows", it.Shadows).Set("middle", it.Middle).Set("highlights", it.Highlights),
        _ => throw new NotSupportedException($"Nothing draws a {effect.GetType().Name}"),
    };

    /// <summary>Every death twirls a patch of the picture, so only that patch is redrawn.</summary>
    static Rect Reach(Twirl twirl, Canvas canvas) =>
        Rect.Around(twirl.Center * canvas.Picture.Size, Vector2.Abs(twirl.Radius) * canvas.Picture.Size * 2)
            .Grown(2).Within(canvas.Picture.Whole);

    /// <summary>The picture's lights, in a tight halo and a wide one.</summary>
    (GpuSurface Near, GpuSurface Wide) Halos(Canvas canvas)
    {
        var (near, wide) = (canvas.Scratch(Small), canvas.Scratch(Tiny));
        Shrink(lightsOnly, canvas.Picture, near);
        Soften(blur, near, canvas.Scratch(Small, 1));
        Shrink(shrink, near, wide);
        Soften(wideBlur, wide, canvas.Scratch(Tiny, 1));
        return (near, wide);
    }

    /// <summary>
    /// Both halos are added to the picture in one pass, for every pass over the whole screen is costly, and only in the
    /// tiles where they change a pixel: most of a battle is dark sky.
    /// </summary>
    void AddBloom(Bloom effect, Canvas canvas)
    {
        var (near, wide) = Halos(canvas);
        var shares = HaloShares * effect.Intensity;
        var lit = canvas.Tiles(BloomTile);
        lit.Bind();
        bloomTiles.Use().Set("picture", near).Set("wide", wide, slot: 1).Set("shares", shares)
            .Set("size", canvas.Picture.Size).Set("tilePixels", (float)BloomTile);
        Gl.Cover();
        canvas.Picture.Bind();
        bloom.Use().Set("picture", near).Set("wide", wide, slot: 1).Set("lit", lit, slot: 2).Set("shares", shares)
            .Set("size", canvas.Picture.Size).Set("tilePixels", (float)BloomTile);
        Gl.Tiles(lit.Width * lit.Height, blend: true);
    }

    void AddFlare(LensFlareEffect flare, Canvas canvas)
    {
        var (glow, wide) = Halos(canvas);
        Lay(wide, glow, Light(HaloShares.Y).WithAlpha(1 - HaloShares.X));
        var (streaks, spare) = (canvas.Scratch(Small, 1), canvas.Scratch(Small, 2));
        Smear(blur, glow, streaks, new(2, 0));
        Smear(blur, streaks, spare, new(6, 0));
        Smear(blur, spare, streaks, new(14, 0));
        glow.Bind();
        ghosts.Use().Set("streaks", streaks).Set("lights", canvas.Scratch(Tiny), slot: 1).Set("tint", flare.Color);
        Gl.Cover(blend: true);
        Lay(glow, canvas.Picture, Light(1.5f * flare.Intensity));
    }

    void Defocus(int rounds, Canvas canvas)
    {
        var small = canvas.Scratch(Small);
        Shrink(shrink, canvas.Picture, small);
        for (int round = 0; round < rounds; round++)
            Soften(blur, small, canvas.Scratch(Small, 1));
        Lay(small, canvas.Picture, Color.White);
    }

    void AddAfterImage(MotionBlur effect, Canvas canvas)
    {
        if (canvas.AfterImages.TryGet(effect, out var before))
            Lay(before, canvas.Picture, Color.White * Math.Clamp(effect.Amount, 0, StrongestMotionBlur));
        else
            before = canvas.AfterImages.Put(effect, new GpuSurface(canvas.Picture.Width, canvas.Picture.Height));
        canvas.Picture.CopyTo(before, before.Whole);
    }

    static Color Light(float strength) => new(strength, strength, strength, 0);

    static void Shrink(GpuShader shader, GpuSurface from, GpuSurface to)
    {
        to.Bind();
        shader.Use().Set("picture", from).Set("reach", new Vector2(0.25f) / to.Size);
        Gl.Cover();
    }

    static void Soften(GpuShader kernel, GpuSurface picture, GpuSurface spare)
    {
        Smear(kernel, picture, spare, new(1, 0));
        Smear(kernel, spare, picture, new(0, 1));
    }

    static void Smear(GpuShader kernel, GpuSurface from, GpuSurface to, Vector2 pixels)
    {
        to.Bind();
        kernel.Use().Set("picture", from).Set("stride", pixels / from.Size);
        Gl.Cover();
    }

    /// <summary>Lays one surface over another; the alpha of <paramref name="share"/> is how much of the other it hides.</summary>
    void Lay(GpuSurface from, GpuSurface onto, Color share)
    {
        onto.Bind();
        copy.Use().Set("picture", from).Set("share", share);
        Gl.Cover(blend: true);
    }
}
