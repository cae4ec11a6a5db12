using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game.Scenes;

/// <summary>An island town on a grid. Every block is one of a few models in one of a few paints, so that the town draws in few calls.</summary>
[SuppressMessage("Performance", "CA1805:Do not initialize unnecessarily", Justification = "The content reader fills these fields. Each starts at its default on purpose: that shows it, and tells the compiler that something sets it.")]
sealed class TownPlan
{
    /// <summary>The foes fly at height 0, clear of all but the landmarks.</summary>
    const float StreetLevel = -1.9f, SeaLevel = StreetLevel - 0.2f;

    const float Cell = 1.3f, Radius = 17.5f, CoastWobble = 5;

    public required Color Sea { get; init; }
    public required Color Ground { get; init; }
    public required Color[] Paints { get; init; }

    /// <summary>Models of content/models/town.yaml. Neighbours in the list are neighbours in the town, which makes districts.</summary>
    public required YamlValue[] Blocks { get; init; }

    public required Landmark[] Landmarks { get; init; }

    /// <summary>How much of the land gives way to lakes and canals, 0 to 1.</summary>
    public float Water = 0.25f;

    public int Seed = 0;

    public SceneObject Build()
    {
        var town = new SceneObject("ZI_Vareze_VOVADODAZ");
        var random = new Random(Seed);
        var ground = Material.Painted(Ground);
        var paints = Array.ConvertAll(Paints, Material.Painted);
        Place(town, Models.Load("town/sea"), Vector3.Up * SeaLevel, 1, Material.Painted(Sea));
        foreach (var lot in Lots())
        {
            if (IsLand(lot))
            {
                Place(town, Models.Load("town/lot"), lot.WithY(StreetLevel), Cell, ground);
                if (!Landmarks.Any(landmark => landmark.Covers(lot)))
                    PlaceAtRandom(BlockAt(lot, random), lot.WithY(StreetLevel));
            }
            else if (random.Next(9) == 0)
            {
                PlaceAtRandom(Models.Load("town/boat"), lot.WithY(SeaLevel));
            }
        }
        foreach (var landmark in Landmarks)
        {
            Place(town, Models.Load(landmark.Model), landmark.Site.WithY(StreetLevel), landmark.Scale, paints[random.Next(paints.Length)])
                .EulerAngles = new(0, landmark.Turn, 0);
        }
        return town;

        void PlaceAtRandom(Model model, Vector3 place) =>
            Place(town, model, place, Cell, paints[random.Next(paints.Length)]).EulerAngles = new(0, 90 * random.Next(4), 0);
    }

    /// <summary>The islets that drift below the boss fight, once the town has sunk.</summary>
    public SceneObject BuildIslets(int count, float reach)
    {
        var islets = new SceneObject("Asteroids_Dense_B");
        var random = new Random(Seed);
        for (int i = 0; i < count; i++)
        {
            // A sunflower's spiral spreads them evenly.
            var place = Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Forward * reach * MathF.Sqrt((i + 0.5f) / count);
            var islet = Place(islets, Models.Load("town/islet"), place.WithY(-2.2f - 3 * random.NextSingle()), 1, Material.Painted(Ground));
            var paint = Material.Painted(Paints[i % Paints.Length]);
            Place(islet.Object, Models.Load(Blocks[i % Blocks.Length]), Vector3.Zero, 1, paint).EulerAngles = new(0, random.Next(360), 0);
        }
        return islets;
    }

    static Transform Place(SceneObject parent, Model model, Vector3 place, float scale, Material paint) =>
        new SceneObject("Scenery", parent.Transform) { Transform = { LocalPosition = place, LocalScale = new(scale) } }
            .Add(new MeshRenderer { Mesh = model.Mesh, SharedMaterial = paint }).Transform;

    static IEnumerable<Vector3> Lots()
    {
        const int Half = (int)((Radius + CoastWobble) / Cell);
        var steps = Enumerable.Range(-Half, 2 * Half + 1);
        return from x in steps from z in steps let lot = new Vector3(x, 0, z) * Cell where lot.Length() < Half * Cell select lot;
    }

    float Noise(Vector3 lot, float grain) => Maths.Noise(lot.X * grain + 50 + Seed * 7, lot.Z * grain + 50);

    bool IsLand(Vector3 lot) =>
        Landmarks.Any(landmark => landmark.Covers(lot))
        || lot.Length() < Radius + CoastWobble * (Noise(lot, 0.11f) - 0.5f) && MathF.Abs(Noise(lot, 0.13f) - 0.5f) > Water / 5;

    Model BlockAt(Vector3 lot, Random random)
    {
        float district = 2 * Noise(lot, 0.21f) + 0.5f * random.NextSingle();
        return Models.Load(Blocks[(int)(district * Blocks.Length) % Blocks.Length]);
    }

    [SuppressMessage("Performance", "CA1805:Do not initialize unnecessarily", Justification = "The content reader fills these fields. Each starts at its default on purpose: that shows it, and tells the compiler that something sets it.")]
    public sealed class Landmark
    {
        public required YamlValue Model { get; init; }
        public required Vector2 At { get; init; }
        public float Scale = 1, Turn = 0;

        public Vector3 Site => new(At.X, 0, At.Y);

        /// <summary>A landmark's model is about a unit in radius at its foot.</summary>
        public bool Covers(Vector3 lot) => Vector3.Distance(lot, Site) < Scale + Cell / 3;
    }
}
