using System.Diagnostics;
using Raylib_cs;

namespace Orvane.Pilot;

/// <summary>
/// The machine's floor for our kind of scene: the window library alone, with none of our engine or renderer, draws 660
/// copies of one mesh of 190 triangles in one instanced call, lit by one directional light. The other drawn rows are
/// divided by it, so that machines of different speeds compare. Keep it as it is, or later runs no longer compare.
/// <see cref="Yardsticks"/> draws the same scene fairly, in the game's own window.
/// </summary>
static unsafe class LimitBench
{
    const int Width = 1280, Height = 720, Columns = 30, Rows = 22, Frames = 120, Triangles = 190;
    const int RingSegments = 19, TubeSegments = 5;

    const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 facing;
        void main()
        {
            facing = normalize(mat3(instanceTransform) * vertexNormal);
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentShader = """
        #version 330
        in vec3 facing;
        uniform vec3 toLight;
        uniform vec4 colDiffuse;
        out vec4 result;
        void main()
        {
            float lit = max(dot(normalize(facing), toLight), 0.0);
            result = vec4(colDiffuse.rgb * (0.25 + 0.75 * lit), 1.0);
        }
        """;

    public static void Run(Setup _) => Bench.Row("limit_draw_ms", InWindow(Measure));

    /// <returns>What <paramref name="measure"/> returns, measured in a window of its own.</returns>
    public static T InWindow<T>(Func<T> measure)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(Width, Height, "limit");
        try
        {
            return measure();
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <returns>Milliseconds a frame.</returns>
    public static double Measure()
    {
        var mesh = Raylib.GenMeshTorus(0.4f, 0.5f, RingSegments, TubeSegments);
        if (mesh.TriangleCount != Triangles)
            throw new PilotException($"The yardstick's mesh has {mesh.TriangleCount} triangles in place of {Triangles}");

        var shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "toLight"), Vector3.Normalize(new(-0.4f, 0.8f, -0.45f)), ShaderUniformDataType.Vec3);
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = new Raylib_cs.Color(170, 180, 200, 255);

        var copies = new Matrix4x4[Columns * Rows];
        for (int i = 0; i < copies.Length; i++)
        {
            var place = Raymath.MatrixTranslate(i % Columns * 0.27f - 4, 0, i / Columns * 0.4f - 2);
            copies[i] = Raymath.MatrixMultiply(Raymath.MatrixScale(0.2f, 0.2f, 0.2f), place);
        }
        var camera = new Camera3D(new(0, 4, -6), Vector3.Zero, Vector3.UnitY, 60, CameraProjection.Perspective);

        void DrawFrame()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(8, 12, 24, 255));
            Raylib.BeginMode3D(camera);
            Raylib.DrawMeshInstanced(mesh, material, copies, copies.Length);
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        }

        return Time(DrawFrame);
    }

    /// <returns>Milliseconds a frame, once the first frames are over.</returns>
    public static double Time(Action drawFrame)
    {
        for (int frame = 0; frame < Frames; frame++)
            drawFrame();
        var watch = Stopwatch.StartNew();
        for (int frame = 0; frame < Frames; frame++)
            drawFrame();
        return watch.Elapsed.TotalMilliseconds / Frames;
    }
}
