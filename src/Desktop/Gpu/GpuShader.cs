/*
 * Builds a shader program from embedded sources and sets its uniforms through chained calls. Use
 * compiles on the first call and makes the program current; Set then looks up a uniform's
 * location, remembers it and sends the value. Use must therefore come before Set, both for the
 * lookup and because a value goes to the program in use. Defines make variants of the same
 * sources, each a GpuShader with its own program and locations.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Raylib_cs;
using Color = Orvane.Engine.Color;

namespace Orvane.Desktop;

/// <summary>A pair of the files in Shaders, compiled when first used. A uniform that a variant does not use is ignored.</summary>
sealed unsafe partial class GpuShader(string vertexFile, string fragmentFile, params string[] defines)
{
    readonly Dictionary<string, int> locations = [];
    uint program;

    /// <summary>A shader that runs over a whole picture.</summary>
    public static GpuShader Pass(string fragmentFile, params string[] defines) => new("cover.vertex", fragmentFile, defines);

    public GpuShader Use()
    {
        if (program == 0)
            program = Compile();
        Rlgl.EnableShader(program);
        return this;
    }

    public GpuShader Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public GpuShader Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public GpuShader Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public GpuShader Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public GpuShader Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public GpuShader Set(string name, Color value) => Set(name, value.ToVector());

    public GpuShader Set(string name, Rect value) => Set(name, new Vector4(value.X, value.Y, value.Width, value.Height));

    public GpuShader Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            return Set(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    public GpuShader Set(string name, in Matrix4x4 value)
    {
        // Matrix4x4 keeps a translation in its last row and Raylib's matrix in its last column,
        // hence the transposition.
        Rlgl.SetUniformMatrix(LocationOf(name), Matrix4x4.Transpose(value));
        return this;
    }

    public GpuShader Set(string name, GpuTexture texture, int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture.Id);
        // Later texture calls act on the active slot, so it goes back to 0 lest they replace what
        // was bound here.
        Rlgl.ActiveTextureSlot(0);
        return Set(name, slot);
    }

    GpuShader Set(string name, void* value, ShaderUniformDataType type, int count = 1)
    {
        Rlgl.SetUniform(LocationOf(name), value, (int)type, count);
        return this;
    }

    /// <summary>
    /// A name that the program lacks gives -1, which is remembered like any other location and
    /// which OpenGL ignores when a value is set. Asked before Use, program 0 has no locations, and
    /// that answer would stick.
    /// </summary>
    int LocationOf(string name)
    {
        ref int location = ref CollectionsMarshal.GetValueRefOrAddDefault(locations, name, out bool known);
        if (known)
            return location;
        using var text = name.ToUtf8Buffer();
        return location = Rlgl.GetLocationUniform(program, text.AsPointer());
    }

    uint Compile()
    {
        // GLSL wants the version before all else, and the defines must precede the source that
        // tests them.
        string header = "#version 330\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        using var vertex = (header + Source(vertexFile)).ToUtf8Buffer();
        using var fragment = (header + Source(fragmentFile)).ToUtf8Buffer();
        uint compiled = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // Raylib can answer a failed build with its default shader, so getting that one counts as
        // failure too.
        return compiled != 0 && compiled != Rlgl.GetShaderIdDefault()
            ? compiled
            : throw new InvalidOperationException($"The shader {fragmentFile} does not compile");
    }

    static string Source(string file)
    {
        var stream = typeof(GpuShader).Assembly.GetManifestResourceStream(file + ".glsl") ?? throw new FileNotFoundException(file);
        using var reader = new StreamReader(stream);
        // Each include gives way to the named file's text, whose own includes are resolved first.
        // The group leaves out the extension, which Source adds again. A file must not include
        // itself, even by way of others, or the recursion would not end.
        return Include().Replace(reader.ReadToEnd(), line => Source(line.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\\.glsl\"")]
    private static partial Regex Include();
}
