/*
 * Checks the text format for models: shapes, the steps that follow them, anchors and error
 * messages. Build wraps the given lines in a small YAML file with one model, "thing", and the
 * tests inspect its mesh or the exception. The last test loads the named models instead.
 */
namespace Orvane.Engine.Tests;

public class ModelKitTests
{
    static Model Build(params string[] lines) =>
        new ModelFile("test", YamlValue.Parse("thing:\n" + string.Concat(lines.Select(line => $"  - {line}\n")), "test.yaml")).Find("thing")!;

    /// <summary>
    /// The volumes follow from geometry. The bevelled cube is a core of 1, six slabs of 1, twelve
    /// half-prisms of 0.5 and eight corners of 1/6, together 14.3333. A mirror or repeat adds its
    /// copies: the fin is 3 x 2 = 6, three times over.
    /// </summary>
    [Theory]
    [InlineData("box hull 1 2 3", 6)]
    [InlineData("box hull 3 3 3 bevel 1", 14.3333)]
    [InlineData("box hull 1 2 3 at 4 0 0 turn 10 20 30 mirror x", 12)]
    [InlineData("box hull 2 1 3 taper 0 1", 3)]
    [InlineData("loft hull 0 2 2, 3 2 2 bevel .5", 10.5)]
    [InlineData("lathe hull 0 1, 3 0 sides 4", 2)]
    [InlineData("lathe hull 0 1, -2 1, -2 .5, -1 .5 sides 4", 3.5)]
    [InlineData("ring hull 2 2 1 sides 4 up", 16)]
    [InlineData("plate hull 0 0, 2 0, 2 1, 1 1, 1 2, 0 2 thick 2", 6)]
    [InlineData("fin hull 1 1, 2 1, 2 0, 0 0, 0 2, 1 2 thick 2 repeat 3 5 0 0", 18)]
    public void SolidsAreClosedAndFaceOutwards(string line, double volume)
    {
        // Away from the origin, a missing or reversed face changes the sum.
        var triangles = Build(line + " at 1 2 3").Mesh.Vertices.Chunk(3).ToArray();
        // The cross product points out of the triangle's front, with a length of twice its area.
        static Vector3 Front(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);

        // Each triangle and the origin span a tetrahedron whose signed volume is this dot product
        // over 6. For a closed surface facing outwards they add up to the solid's volume.
        Assert.Equal(volume, triangles.Sum(t => Vector3.Dot(t[0].Position, Front(t))) / 6, 0.001);
        Assert.All(triangles, t => Assert.True(Vector3.Dot(Front(t), t[0].Normal) >= 0));
    }

    [Fact]
    public void StepsApplyInOrderToAnchorsToo()
    {
        var model = Build("anchor muzzle at 1 0 2 up mirror x at 0 0 5");

        // "up" takes (1, 0, 2) to (1, 2, 0), the mirror adds (-1, 2, 0), and the last "at" moves
        // both by 5 in z.
        Assert.Equal([new(1, 2, 5), new(-1, 2, 5)], model.Anchors("muzzle").Select(point => Vector3.Round(point)));
        Assert.Null(model.Anchor("nozzle"));
    }

    [Theory]
    [InlineData("cone hull 1", "no shape 'cone'")]
    [InlineData("box velvet 1 1 1", "no surface 'velvet'")]
    [InlineData("box hull 1 1 at 0 0 0", "'at' is not a number")]
    [InlineData("box hull 1 1 1 1", "no step '1'")]
    [InlineData("use basic/teapot", "no model 'basic/teapot'")]
    public void AMistakeNamesItsLine(string line, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Build("use basic/cube", line));

        Assert.StartsWith("test.yaml:3:", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void AModelCannotUseItself() => Assert.Throws<ContentException>(() => Build("use thing"));

    [Fact]
    public void EveryModelBuilds() =>
        Assert.All(Models.Names, name => Assert.All(Models.Load(name).Mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01)));
}
