using System.Diagnostics;

namespace Orvane.Pilot;

/// <summary>The drawing alone: 660 of the catalogue's models, all in view, before a sky and with bloom.</summary>
static class DrawingBench
{
    const int Columns = 30, Rows = 22, Frames = 120;

    public static void Run(Setup setup)
    {
        Scene.Define("Drawing", 99, Populate);
        using var game = new Session(setup with { FirstScene = "Drawing", PictureFolder = Path.GetTempPath() }) { DrawsEveryFrame = true };
        game.Step(Frames);
        var watch = Stopwatch.StartNew();
        game.Step(Frames);
        Console.WriteLine($"models_draw_ms: {watch.Elapsed.TotalMilliseconds / Frames:0.0}");
    }

    static void Populate()
    {
        Ambience.Sky = Skies.Load("sky0");
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Object.Add<Bloom>();
        camera.Position = new(0, 4, -6);
        camera.Transform.LookAt(Vector3.Zero);

        Mesh[] meshes = [.. Models.Names.Where(name => name.StartsWith("parts/")).Select(name => Models.Load(name).Mesh)];
        for (int i = 0; i < Columns * Rows; i++)
        {
            var part = new SceneObject("Part").Add(new MeshRenderer { Mesh = meshes[i % meshes.Length] });
            part.Position = new(i % Columns * 0.27f - 4, 0, i / Columns * 0.4f - 2);
            part.Transform.LocalScale = new(0.2f);
        }
    }
}
