using Rlgl = Raylib_cs.Rlgl;

namespace Orvane.Desktop;

/// <summary>Gathers sprites, glyphs, particles and lines into as few draw calls as their textures allow.</summary>
sealed unsafe class QuadBatch : IDisposable
{
    const int MostQuads = 4096;

    /// <summary>What makes a quad need the slower shader.</summary>
    public readonly record struct Extras(SpriteMask? Mask, bool Inside, float Distortion);

    readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Color);

    readonly GpuShader plain = new("quad.vertex", "quad"), special = new("quad.vertex", "quad", "EXTRAS");
    readonly StreamBuffer<Corner> corners = new(MostQuads * 4);
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    Matrix4x4 worldToClip;
    (bool Blend, Depth Depth) state;
    Placement source, mask;
    Extras extras;

    public QuadBatch()
    {
        Pictures = new PictureStore(Flush);
        ushort[] pattern = [0, 1, 2, 0, 2, 3];
        ushort[] indices = [.. from quad in Enumerable.Range(0, MostQuads) from corner in pattern select (ushort)(quad * 4 + corner)];
        Rlgl.EnableVertexArray(vertexArray);
        // The index buffer stays bound to the vertex array for the batch's life, so its number is not kept.
        fixed (ushort* start = indices)
            _ = Rlgl.LoadVertexBufferElement(start, indices.Length * sizeof(ushort), false);
    }

    public PictureStore Pictures { get; }

    public void Dispose() => Pictures.Dispose();

    public void Begin(in Matrix4x4 toClip, Depth depth = Depth.Ignore, bool blend = true)
    {
        Flush();
        (worldToClip, state, extras) = (toClip, (blend, depth), default);
    }

    public void Use(Extras wanted)
    {
        if (wanted == extras)
            return;
        Flush();
        extras = wanted;
        if (wanted.Mask != null)
            mask = Pictures.PlaceAlone((wanted.Mask.Sprite?.Texture ?? Texture.White).Picture, 1, repeats: false);
    }

    public void Add(in Quad quad, bool addsLight)
    {
        const float Rounding = 0.001f;
        bool repeats = MathF.Min(quad.Uv.X, quad.Uv.XMax) < -Rounding || MathF.Max(quad.Uv.X, quad.Uv.XMax) > 1 + Rounding;
        var placement = repeats || extras.Distortion != 0
            ? Pictures.PlaceAlone(quad.Texture.Picture, quad.Detail, repeats)
            : Pictures.Place(quad.Texture.Picture, quad.Detail);
        Add(placement, quad, addsLight);
    }

    /// <summary>Shows a placement in place of the quad's own texture.</summary>
    public void Add(in Placement placement, in Quad quad, bool addsLight)
    {
        var (left, right, uv) = (Premultiplied(quad.LeftColor, addsLight), Premultiplied(quad.RightColor, addsLight), quad.Uv);

        // Blended, a quad of no colour changes no pixel. A main gun's volley blacks out the sky and leaves about two thousand
        // dark stars a frame.
        if (state.Blend && left == Vector4.Zero && right == Vector4.Zero)
            return;
        if (placement.Texture != source.Texture || corners.IsFull)
            Flush();
        source = placement;
        corners.Add(new(quad.A, placement.At(uv.X, uv.YMax), left));
        corners.Add(new(quad.B, placement.At(uv.XMax, uv.YMax), right));
        corners.Add(new(quad.C, placement.At(uv.XMax, uv.Y), right));
        corners.Add(new(quad.D, placement.At(uv.X, uv.Y), left));
    }

    public void Flush()
    {
        if (corners.Count == 0)
            return;
        var shader = (extras == default ? plain : special).Use().Set("worldToClip", worldToClip).Set("picture", source.Texture);
        if (extras != default)
            SetExtras(shader);
        Gl.State(state.Blend, state.Depth);
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.DrawVertexArrayElements(0, corners.Send(0, [3, 2, 4], perInstance: false) / 4 * 6, null);
    }

    void SetExtras(GpuShader shader)
    {
        shader.Set("distortion", extras.Distortion).Set("time", Time.RealNow).Set("maskSide", extras.Mask == null ? 0 : extras.Inside ? 1 : -1);
        if (extras.Mask == null)
            return;
        var area = extras.Mask.Area;
        var squareToWorld = Matrix4x4.CreateScale(area.Width, -area.Height, 1) * Matrix4x4.CreateTranslation(area.X, area.YMax, 0)
            * extras.Mask.Transform.ToWorld;

        // A mask squashed to nothing has no inside.
        if (!Matrix4x4.Invert(squareToWorld, out var worldToMask))
            worldToMask = Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(-Vector3.One);
        shader.Set("worldToMask", worldToMask).Set("mask", mask.Texture, slot: 1).Set("maskArea", extras.Mask.Sprite?.Uv ?? new(0, 0, 1, 1));
    }

    static Vector4 Premultiplied(Color color, bool addsLight)
    {
        // Light beyond what the screen can show spills into the other channels, so a hot core turns white.
        const float Spill = 0.3f;
        float alpha = Maths.Clamp01(color.A), excess = MathF.Max(0, color.Strongest - 1);
        return new((new Vector3(color.R, color.G, color.B) + new Vector3(excess * Spill)) * alpha, addsLight ? 0 : alpha);
    }
}
