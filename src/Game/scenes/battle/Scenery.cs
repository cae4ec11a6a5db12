namespace Orvane.Game.Scenes;

/// <summary>The backdrops of content/scenery.yaml, and the dust and lines that show the ship's motion.</summary>
public static class Scenery
{
    /// <summary>Strewn things wrap round the camera at this distance, where they are too small to be seen to jump.</summary>
    const float StrewnReach = 70;

    /// <summary>Deep enough that nobody takes them for something to shoot at.</summary>
    const float Shallowest = -9, Deepest = -30;

    /// <summary>The battle lays four of these squares side by side.</summary>
    const float DustSide = 200;

    /// <summary>A mote that drifts past the camera stays a speck.</summary>
    const float DustMoteScreenSize = 0.03f;

    /// <summary>Darker than the meteors that can be mined.</summary>
    static readonly Material Shaded = Material.Lit(new(0.5f, 0.52f, 0.6f));

    public sealed class Entry
    {
        public required YamlValue Landmark;
        public required Vector3 At;
        public required YamlValue[] Strewn;
        public required int Count;

        /// <summary>The least and the greatest radius.</summary>
        public required Vector2 Size;
    }

    public static SceneObject[] Backdrops() => [.. YamlValue.Load("scenery.yaml").As<Entry[]>().Select(Backdrop)];

    /// <summary>A model standing by itself in the world.</summary>
    public static MeshRenderer Prop(string model) => new SceneObject(model).Add(new MeshRenderer { Mesh = Models.Load(model).Mesh });

    [Resource("SpeedLine")]
    static FieldIn SpeedLine()
    {
        var line = new SceneObject("SpeedLine").Add(new LineRenderer
        {
            SharedMaterial = Material.Additive(Color.White), Width = 0.006f, StartColor = new(0.7f, 0.88f, 1, 0.4f), EndColor = Color.Clear,
        });
        return line.Object.Add(new FieldIn { line = line, zure = 6, sabunPlus = 24 });
    }

    [Resource("Dust")]
    static FieldIn Dust()
    {
        var dust = new SceneObject("Dust");
        dust.Add(new ParticleSystem
        {
            Prewarm = true, Rate = 20, Lifetime = 20, MaxParticles = 400, Shape = EmitterShape.Box, Box = new(DustSide, 3, DustSide),
            Size = (0.08f, 0.24f), ColorOverLife = new(Color.Clear, Color.White, Color.White, Color.Clear), MaxScreenSize = DustMoteScreenSize,
        });
        return dust.Add(new FieldIn { zure = DustSide });
    }

    static SceneObject Backdrop(Entry entry, int seed)
    {
        var backdrop = new SceneObject("Backdrop") { Active = false };
        Prop(entry.Landmark.Text).Under(backdrop.Transform).At(entry.At).Object.Add(new Turn { r = 1 });

        // Its own dice, so that a place looks the same at every visit.
        var random = new Random(seed);
        float Between(float from, float to) => float.Lerp(from, to, random.NextSingle());
        for (int i = 0; i < entry.Count; i++)
        {
            var thing = Prop(entry.Strewn[i % entry.Strewn.Length].Text).Under(backdrop.Transform)
                .At(Between(-StrewnReach, StrewnReach), Between(Deepest, Shallowest), Between(-StrewnReach, StrewnReach));
            thing.SharedMaterial = Shaded;
            thing.Transform.LocalScale = new(Between(entry.Size.X, entry.Size.Y));
            thing.Transform.LocalEulerAngles = new(Between(-40, 40), Between(0, 360), Between(-40, 40));
            thing.Object.Add(new Turn { r = Between(-12, 12) });
            thing.Object.Add(new FieldIn { zure = StrewnReach });
        }
        return backdrop;
    }
}
