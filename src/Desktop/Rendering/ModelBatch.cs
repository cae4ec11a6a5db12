/*
 * Collects models as instances and draws them when something that a whole call must share changes.
 * Add compares each model's Run with the pending one and flushes on a difference, so models are
 * drawn in the order they were added. Begin must follow Lighting.Prepare, for it makes each shader
 * take the lighting afresh. The caller flushes after the last model, and before drawing anything
 * else that must come on top.
 */
namespace Orvane.Desktop;

/// <summary>Draws each run of models that share a mesh, a shader and a texture in one instanced call.</summary>
sealed class ModelBatch(PictureStore pictures, Lighting lighting) : IDisposable
{
    const int MostInstances = 1024;

    /// <summary>A model's texture is seen at any distance, so it is rasterised once, finely.</summary>
    const float TextureDetail = 2;

    readonly record struct Variant(Shading Shading, bool Textured, bool Cut, bool Lamps);

    /// <summary>
    /// All that is set once per call. A new setting of that kind must join it, or models that
    /// differ in it would share a call.
    /// </summary>
    readonly record struct Run(Mesh? Mesh, Variant Variant, Texture? Texture, Material? Wipe, bool Solid, Faces Faces);

    /// <summary>As model.vertex.glsl reads it.</summary>
    readonly record struct Instance(
        Vector4 ToX, Vector4 ToY, Vector4 ToZ, Color Tint, Color Paint, Color EmissionAndGloss, Rect Uv, Vector4 Cut, Color CutGlow);

    readonly Dictionary<Variant, GpuShader> shaders = [];
    /// <summary>
    /// The shaders that already hold the current lighting.
    /// </summary>
    readonly HashSet<GpuShader> lit = [];
    readonly GpuCache<Mesh, GpuMesh> solidMeshes = new(), wireMeshes = new();
    readonly StreamBuffer<Instance> instances = new(MostInstances);
    Run run;

    /// <summary>The lighting has changed.</summary>
    public void Begin() => lit.Clear();

    public void Add(in DrawItem item, bool solid)
    {
        var (material, cut) = (item.Material, item.Cutting);
        // Whichever removes more counts: a range of 0.7 and a crumbling of 0.2 give 0.3. At 1
        // nothing is left to draw.
        float crumbled = MathF.Max(cut.Crumbled, 1 - material.Range);
        if (crumbled >= 1)
            return;

        ref readonly var toWorld = ref item.Renderer.Transform.ToWorld;
        var variant = new Variant(
            material.Shading, material.Texture != null, cut.Side != 0 || crumbled > 0, material.Shading == Shading.Lit && lighting.HasLamps);
        // Only a wipe has settings that are sent per call, so other materials may differ in color
        // or gloss and still share one.
        var wipe = material.Shading == Shading.Wipe ? material : null;
        var wanted = new Run(item.Mesh, variant, material.Texture, wipe, solid, FacesOf(material, toWorld));
        // This must come before run is replaced, because Flush draws the waiting instances with
        // the old one.
        if (wanted != run || instances.IsFull)
            Flush();
        run = wanted;

        // Transposing puts the translation in the fourth component of each row, so three vectors
        // carry the whole transform.
        var rows = Matrix4x4.Transpose(toWorld);
        // Brightness counts even where the material doesn't emit.
        var emission = (material.Emits ? material.Emission : Color.Black) + Color.White * material.Brightness;
        var uv = new Rect(material.TextureOffset.X, material.TextureOffset.Y, material.TextureScale.X, material.TextureScale.Y);
        instances.Add(new(
            rows.X, rows.Y, rows.Z, material.Color * material.TintColor, material.Paint, emission.WithAlpha(material.Gloss), uv,
            new(cut.Height, cut.Side, cut.Halo, crumbled), cut.Glow == default ? Color.Cyan : cut.Glow));
    }

    public void Flush()
    {
        if (instances.Count == 0)
            return;
        var picture = Place(run.Texture);
        var mask = Place(run.Wipe?.Mask);
        var shader = ShaderOf(run.Variant).Use();
        // Add is true only the first time since Begin; a shader keeps its uniforms between draws.
        if (lit.Add(shader))
            lighting.Apply(shader);
        shader.Set("solid", run.Solid ? 1f : 0f).Set("picture", picture.Texture).Set("pictureArea", picture.Area);
        if (run.Wipe is { } wipe)
            shader.Set("mask", mask.Texture, slot: 1)
                .Set("maskUv", new Vector4(wipe.MaskOffset, wipe.MaskScale.X, wipe.MaskScale.Y)).Set("cutoff", wipe.Cutoff);

        var mesh = run.Variant.Shading == Shading.Wireframe
            ? wireMeshes.Get(run.Mesh!, GpuMesh.Wire)
            : solidMeshes.Get(run.Mesh!, GpuMesh.Solid);
        // See-through models are hidden by solid ones but write no depth, so they don't hide what
        // is drawn behind them later.
        Gl.State(blend: !run.Solid, run.Solid ? Depth.TestAndWrite : Depth.Test, run.Faces);
        mesh.Bind();
        // One 4 for each of Instance's nine fields, in their order; a change to that record must
        // be matched here.
        mesh.Draw(instances.Send(GpuMesh.AttributeCount, [4, 4, 4, 4, 4, 4, 4, 4, 4], perInstance: true));
    }

    public void EndFrame()
    {
        solidMeshes.EndFrame();
        wireMeshes.EndFrame();
    }

    public void Dispose()
    {
        solidMeshes.Dispose();
        wireMeshes.Dispose();
    }

    /// <summary>
    /// Without a texture a white one stands in, so there is a picture to bind even for bare models.
    /// </summary>
    Placement Place(Texture? texture) => pictures.PlaceAlone((texture ?? Texture.White).Picture, TextureDetail, repeats: true);

    /// <summary>
    /// A negative determinant, as from a scale of (-1, 1, 1), reverses the winding of triangles, so
    /// the front is then the other side.
    /// </summary>
    static Faces FacesOf(Material material, in Matrix4x4 toWorld) =>
        material.Shading is Shading.Transparent or Shading.Additive or Shading.Wipe ? Faces.Both
        : toWorld.GetDeterminant() < 0 ? Faces.FrontMirrored
        : Faces.Front;

    GpuShader ShaderOf(Variant variant)
    {
        if (shaders.TryGetValue(variant, out var known))
            return known;
        // A textured, uncut Lit model near a lamp gets LIT, TEXTURED, WHOLE and LAMPS.
        string[] defines =
        [
            variant.Shading.ToString().ToUpperInvariant(), variant.Textured ? "TEXTURED" : "BARE", variant.Cut ? "CUT" : "WHOLE",
            variant.Lamps ? "LAMPS" : "UNLAMPED",
        ];
        return shaders[variant] = new GpuShader("model.vertex", "model", defines);
    }
}
