namespace Orvane.Desktop;

/// <summary>Draws what one camera sees: the backdrop, the solid models, everything see-through, and its effects.</summary>
sealed class CameraPainter : IDisposable
{
    /// <summary>Half the distance between the eyes in the head-mounted mode, for ships about a unit long.</summary>
    const float EyeOffset = 0.015f;

    readonly DrawList list = new();
    readonly Lighting lighting = new();
    readonly EffectPainter effects = new();
    readonly EdgeSmoother edges = new();
    readonly QuadBatch quads;
    readonly ModelBatch models;
    readonly SkyPainter skies;

    public CameraPainter(QuadBatch quads) => (this.quads, models, skies) = (quads, new(quads.Pictures, lighting), new(quads));

    /// <summary>Lets go of what it keeps on the graphics card; the batch of quads belongs to its painter.</summary>
    public void Dispose()
    {
        models.Dispose();
        skies.Dispose();
    }

    public void Draw(Camera camera, Canvas canvas)
    {
        var area = camera.Viewport.Scaled(canvas.Picture.Size);
        var eye = new Eye(camera, area.Height);
        if (HeadMount.Enabled && camera.Target == null)
        {
            var half = area with { Width = area.Width / 2 };
            DrawView(camera, OneEye(eye, -EyeOffset), canvas, half);
            DrawView(camera, OneEye(eye, EyeOffset), canvas, half with { X = half.XMax });
        }
        else
        {
            DrawView(camera, eye, canvas, area);
        }

        foreach (var component in camera.Object.Components)
        {
            if (component is CameraEffect { IsRunning: true } effect)
                effects.Apply(effect, canvas);
        }
    }

    public void EndFrame()
    {
        models.EndFrame();
        skies.EndFrame();
    }

    /// <summary>In half the width, the world is cropped and a flat screen is shrunk.</summary>
    static Eye OneEye(Eye eye, float offset) => eye.Orthographic
        ? eye with { ViewToClip = eye.ViewToClip * Matrix4x4.CreateScale(1, 0.5f, 1) }
        : eye with { ViewToClip = eye.ViewToClip * Matrix4x4.CreateScale(2, 1, 1), Position = eye.Position + eye.Right * offset };

    void DrawView(Camera camera, Eye eye, Canvas canvas, Rect area)
    {
        var sky = camera.Sky ?? Ambience.Sky;
        var backdrop = camera.Clear == ClearMode.Sky && sky?.Sky != null ? skies.Bake(sky.Sky) : null;
        list.Gather(camera, eye);
        lighting.Prepare(eye, sky);
        models.Begin();

        canvas.Picture.Bind();
        Gl.Viewport(area);
        if (camera.Clear != ClearMode.Nothing)
            Gl.Clear(camera.Clear == ClearMode.DepthOnly || backdrop != null ? null : AsBackdrop(camera.Background));

        foreach (ref readonly var item in list.Solids)
            models.Add(item, solid: true);
        models.Flush();
        // The rasteriser's threads draw the models while this one lays out the sky.
        Gl.Flush();

        // After the models, so that no pixel of sky is drawn where they stand.
        if (backdrop != null)
            skies.Draw(backdrop, sky!, eye, area.Width / area.Height);

        // Before any text is drawn, which must stay sharp.
        edges.Smooth(list, canvas, area);
        DrawBlended();
    }

    /// <summary>The brighter a backdrop, the more matt it is: shots must bloom against it, and it must not bloom itself.</summary>
    static Color AsBackdrop(Color color) => color.WithAlpha(color.Strongest * 1.3f);

    void DrawBlended()
    {
        quads.Begin(list.Eye.WorldToClip, Depth.Test);
        foreach (ref readonly var item in list.Blended)
        {
            if (item.Mesh != null)
            {
                quads.Flush();
                models.Add(item, solid: false);
            }
            else
            {
                models.Flush();
                AddQuads(item);
            }
        }
        models.Flush();
        quads.Flush();
    }

    void AddQuads(in DrawItem item)
    {
        var interaction = item.Renderer.MaskInteraction;
        var mask = interaction == MaskInteraction.None ? null : SpriteMask.Over(item.Renderer);
        bool inside = interaction == MaskInteraction.VisibleInsideMask;
        if (inside && mask == null)
            return;
        quads.Use(new(mask, inside, item.Material.Distortion));
        foreach (ref readonly var quad in list.QuadsOf(item))
            quads.Add(Ambience.Fog ? InFog(quad) : quad, item.Material.AddsLight);
    }

    Quad InFog(in Quad quad) => quad with { LeftColor = Faded(quad.LeftColor, quad.A), RightColor = Faded(quad.RightColor, quad.B) };

    Color Faded(Color color, Vector3 at) => color.WithAlpha(color.A * (1 - lighting.FogAt(Vector3.Distance(at, list.Eye.Position))));
}
