/*
 * Times a still scene of models in a grid and reports the milliseconds per frame and the mean
 * triangle count. Run and RunLight differ only in the meshes they hand to Measure, which defines
 * the scene, opens a session on it and steps through it twice. Populate builds the grid when the
 * scene loads.
 */
using System.Diagnostics;

namespace Orvane.Pilot;

/// <summary>The drawing alone: 660 of the catalogue's models, all in view, before a sky and with bloom.</summary>
static class DrawingBench
{
    const int Columns = 30, Rows = 22, Frames = 120;

    /// <summary>The yardstick's models have about this many triangles; the catalogue's average is larger.</summary>
    const int LightTriangles = 100, LightSpread = 40;

    static Mesh[] Catalogue => [.. Models.Names.Where(name => name.StartsWith("parts/", StringComparison.Ordinal)).Select(name => Models.Load(name).Mesh)];

    public static void Run(Setup setup) => Measure(setup, "models_draw_ms", () => Catalogue);

    /// <summary>
    /// Takes meshes of 60 to 140 triangles, both ends included.
    /// </summary>
    public static void RunLight(Setup setup) =>
        Measure(setup, "models100_draw_ms", () => [.. Catalogue.Where(mesh => Math.Abs(mesh.TriangleCount - LightTriangles) <= LightSpread)]);

    static void Measure(Setup setup, string row, Func<Mesh[]> meshes)
    {
        // The meshes come as a function, so they are loaded while the scene is being built and not
        // before the session exists.
        Scene.Define("Drawing", 99, () => Populate(meshes()));
        using var game = new Session(setup with { FirstScene = "Drawing", PictureFolder = Path.GetTempPath() }) { DrawsEveryFrame = true };
        // These frames aren't timed, which keeps loading and first-use costs out of the figure.
        game.Step(Frames);
        var watch = Stopwatch.StartNew();
        game.Step(Frames);
        Bench.Row(row, watch.Elapsed.TotalMilliseconds / Frames);
        Bench.Row(row.Replace("_draw_ms", "_triangles"), Scene.FindAll<MeshRenderer>().Average(model => model.Mesh!.TriangleCount));
    }

    static void Populate(Mesh[] meshes)
    {
        Ambience.Sky = Skies.Load("sky0");
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Object.Add<Bloom>();
        camera.Position = new(0, 4, -6);
        camera.Transform.LookAt(Vector3.Zero);

        for (int i = 0; i < Columns * Rows; i++)
        {
            // Meshes repeat in turn, and an empty array would fail on the remainder. Part 31 falls
            // in column 1 of row 1, at x = -3.73 and z = -1.6.
            var part = new SceneObject("Part").Add(new MeshRenderer { Mesh = meshes[i % meshes.Length] });
            part.Position = new(i % Columns * 0.27f - 4, 0, i / Columns * 0.4f - 2);
            part.Transform.LocalScale = new(0.2f);
        }
    }
}
