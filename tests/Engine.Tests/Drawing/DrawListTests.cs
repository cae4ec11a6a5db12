/*
 * Checks what a camera's draw list holds after a gather: blended sprites and particles in drawing
 * order, and solid meshes with their level of detail. A test sets up objects in a TestWorld, lets
 * time pass where needed, then calls Stage.Prepare followed by DrawList.Gather and reads the list
 * back. Tint and sky parsing are checked here too, without a gather. The world, camera and list
 * are shared by the helpers of one test.
 */
namespace Orvane.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no world is shared between tests. Field
    /// initialisers run in the order written, so the world exists before the camera's object is
    /// created.
    /// </summary>
    readonly TestWorld world = new();
    readonly Camera camera = new SceneObject("Camera").Add(new Camera { Orthographic = true, LayerMask = Layer.Default });
    readonly DrawList list = new();

    public void Dispose() => world.Dispose();

    [GameFact]
    public void SpritesSortByLayerOrderDepthAndAgeAndTheUnseenAreLeftOut()
    {
        // Each rule is set against the weaker ones. Layer beats order, order beats depth, and
        // depth draws the farther first, so z 5 precedes z 1. Equal depths keep creation order,
        // which puts "near" before "newer near".
        Square("message", 9).SortingLayer = SortingLayer.Message;
        Square("ordered", 9).SortingOrder = 1;
        Square("near", 1);
        Square("newer near", 1);
        Square("far", 5);
        Square("behind", -1);
        Square("aside", 1).Position += Vector3.Right * 6;
        Square("off", 1).Enabled = false;
        Square("other layer", 1).Object.Layer = Layer.UI;

        Assert.Equal(["far", "near", "newer near", "ordered", "message"], Gather().Select(item => item.Renderer.Object.Name));
    }

    [GameFact]
    public void ATintStaysWithOneObjectAndItsCopiesGetTheirOwn()
    {
        var shared = Material.Lit(Color.White);
        var original = new SceneObject("Hull").Add(new MeshRenderer { SharedMaterial = shared });
        original.Material.Color = Color.Red;
        var copy = original.Copy();
        Assert.Equal(Color.Red, copy.Color);

        // Writing through Material gives the copy its own tint. Were the material still shared
        // with the original, the original would turn green here as well.
        copy.Material.Color = Color.Green;
        Assert.Equal([Color.White, Color.Red], [shared.Color, original.Color]);
    }

    [GameFact]
    public void ParticlesAreRightAfterUndrawnFramesAndOutliveTheirEmission()
    {
        var flame = new SceneObject("Flame").Add(new ParticleSystem { Rate = 20, Lifetime = 1 });
        flame.Position = new(0, 0, 5);
        world.Run(10);
        // 20 particles a second living 1 second level off at 20 alive. The range allows for one
        // that is just being born or dying.
        Assert.InRange(Count(), 19, 20);

        flame.Stop();
        world.Run(0.5f);
        // Half a second without emission ages out half of the 20. The system still counts as
        // playing until the last one dies, 1.1 seconds after Stop.
        Assert.InRange(Count(), 9, 10);
        Assert.True(flame.IsPlaying);
        world.Run(0.6f);
        Assert.Equal((true, 0), (flame.IsStopped, Count()));

        (flame.Loop, flame.Rate, flame.Burst) = (false, 0, 7);
        flame.Play();
        flame.Emit(2);
        // The burst of 7 and the 2 emitted by hand make 9. Counting twice shows that a gather does
        // not itself advance or add particles.
        Assert.Equal([9, 9], [Count(), Count()]);

        int Count() => Gather().Sum(item => list.QuadsOf(item).Length);
    }

    [GameFact]
    public void AParticleIsDrawnNoLargerThanItsShareOfTheScreen()
    {
        var spray = new SceneObject("Spray").Add(new ParticleSystem { Burst = 1, Lifetime = 10, Size = 40, MaxScreenSize = 0.1f });
        spray.Position = new(0, 0, 5);
        world.Run(0.1f);

        var quad = Assert.Single(Gather().SelectMany(item => list.QuadsOf(item).ToArray()));
        // An orthographic view is twice OrthographicSize high, so a tenth of that is the cap,
        // which must win over the Size of 40.
        Assert.Equal(0.1f * 2 * camera.OrthographicSize, Vector3.Distance(quad.A, quad.D), 3);
    }

    [GameFact]
    public void ADownloadedSkyThatAsksForTooMuchIsRefused() =>
        Assert.Throws<ContentException>(() => Skies.Parse("stars: 2000000000", "bundle"));

    [GameFact]
    public void AFarModelIsDrawnAsItIsUntilItsSimplerVersionIsReady()
    {
        var eye = new SceneObject("Eye").Add(new Camera { LayerMask = Layer.Default });
        var plate = new SceneObject("Plate").Add(new MeshRenderer { Mesh = FinePlate(), SharedMaterial = Material.Lit(Color.White) });
        plate.Position = new(0, 0, 60);
        var fine = plate.Mesh!;

        Assert.Same(fine, Drawn());
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The simpler mesh arrives some time after the first request, so the loop gathers again
        // until another mesh instance appears. The 10 seconds keep a failure from hanging the run.
        while (Drawn() == fine && waited.Elapsed.TotalSeconds < 10)
            Thread.Sleep(5);
        // The plate has 20 x 20 x 6 = 2400 vertices, so the simpler one may have at most 600 and
        // needs at least the 3 of one triangle.
        Assert.InRange(Drawn().Vertices.Length, 3, fine.Vertices.Length / 4);

        Mesh Drawn()
        {
            Stage.Prepare();
            list.Gather(eye, new Eye(eye, Screen.Height));
            return Assert.Single(list.Solids.ToArray()).Mesh!;
        }
    }

    /// <summary>A flat square of 20 by 20 cells, two triangles each.</summary>
    static Mesh FinePlate()
    {
        const int Cells = 20;
        var corners = new List<Vertex>();
        for (int row = 0; row < Cells; row++)
        {
            for (int column = 0; column < Cells; column++)
            {
                // Maps cell corners to -0.5 to 0.5: column 0 starts at 0/20 - 0.5 and column 19
                // ends at 20/20 - 0.5. Neighbouring cells repeat their shared corners, as the mesh
                // has no index list.
                Vertex At(int x, int y) => new(new((column + x) / (float)Cells - 0.5f, (row + y) / (float)Cells - 0.5f, 0), -Vector3.Forward, default, Color.White);
                corners.AddRange([At(0, 0), At(0, 1), At(1, 1), At(0, 0), At(1, 1), At(1, 0)]);
            }
        }
        return new Mesh("plate", [.. corners]);
    }

    static SpriteRenderer Square(string name, float z)
    {
        var square = new SceneObject(name).Add(new SpriteRenderer { Sprite = Texture.White.Sprite, Size = Vector2.One });
        square.Position = new(0, 0, z);
        return square;
    }

    DrawItem[] Gather()
    {
        Stage.Prepare();
        list.Gather(camera, new Eye(camera, Screen.Height));
        return list.Blended.ToArray();
    }
}
