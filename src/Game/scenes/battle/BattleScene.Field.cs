namespace Orvane.Game.Scenes;

// The world of the battle: its light, its places and its hazards.
static partial class BattleScene
{
    const float GoalDistance = 40;

    /// <summary>One for each sky, pale enough that a ship keeps its own colours.</summary>
    static readonly Color[] SkyTints = Array.ConvertAll(["#dcefff", "#ffd9bc", "#ecdcff", "#dcffd8", "#ffeec4", "#cfe0ff"], Color.Hex);

    static void AddField(View view)
    {
        view.skyColor = SkyTints;
        view.directionalLight = new SceneObject("Sun").Add<Light>();
        view.directionalLight.Transform.Rotation = Quaternion.Looking(new(0.6f, -0.75f, 0.25f));
        view.spaceObj = Scenery.Backdrops();
        view.fieldInPlus = [.. view.spaceObj.SelectMany(backdrop => backdrop.AllInTree<FieldIn>(includeInactive: true))];
        (view.lineObj, view.dustObj) = (Resources.Load<FieldIn>("SpeedLine"), Resources.Load<FieldIn>("Dust"));
        view.grid = Grid();

        view.spaceBase = [Hideout(-GoalDistance), Hideout(GoalDistance)];
        view.pod = Pod();
        view.solarPanel = Scenery.Prop("places/solar-farm").At(0, -15, 30).Hidden().Object;
        view.tower = Scenery.Prop("places/tower").At(-30, 0, 62).Hidden().Object;
        view.fog = Fog(view.handCam.Transform);
        (view.field, view.ballObj) = (Resources.Template("Pitch"), Resources.Load<Enemy>("Ball"));

        (view.backhool, view.galaxy) = (EffectTemplates.Get("black-hole"), Resources.Template("Galaxy"));
        (view.demoLaser, view.demoLaserHit) = (Resources.Template("AmbushBeam"), EffectTemplates.Get("explosion", sound: "explosion-small"));
    }

    /// <summary>A body only so that a marker and the radar can show it: nothing aims at it, and ships fly through it.</summary>
    static Enemy Hideout(float z)
    {
        var body = new Enemy { myName = "アジト", myNameEn = "Base", ShotType = SHOTTYPE.Base, MoveType = MOVETYPE.Stop };
        Bodies.Make("Base", "places/base", body, new() { IsKinematic = true }, scale: 1).At(0, 0, z).Hidden();
        body.Object.Tag = SceneObject.NoTag;
        body.Require<Collider>().Remove();
        return body;
    }

    static SceneObject Pod()
    {
        var pod = Scenery.Prop("places/pod").Object;
        pod.Add(new Turn { trun = new(0.3f, 1, 0.2f), r = 25 });

        // Its beacon is all that shows from afar.
        var beacon = new SceneObject("Beacon", pod.Transform) { Transform = { LocalPosition = new(0, 0.4f, 0) } };
        beacon.Add(new Blink { lensFlare = beacon.Add(new LensFlare { Color = Palette.Amber, Size = 0.1f }) });
        return pod;
    }

    /// <summary>Fog fades only models, so a veil that goes with the camera does as much for the sky.</summary>
    static SceneObject Fog(Transform camera)
    {
        const float Depth = 24;
        var color = Color.Hex("#3d4a61");
        var fog = new SceneObject("Fog", camera) { Active = false };
        fog.Add(new FogBank { color = color, clearUpTo = 4, hidesFrom = Depth });
        var veil = Scenery.Prop("basic/quad").Under(fog.Transform).At(0, 0, Depth).Scaled(3 * Depth);
        veil.SharedMaterial = Material.Transparent(color.WithAlpha(0.9f));
        new SceneObject("Wisps", fog.Transform) { Transform = { LocalPosition = new(0, 0, 14) } }.Add(new ParticleSystem
        {
            SharedMaterial = Material.Transparent(Color.White, Glows.Smoke), WorldSpace = true, Prewarm = true, Rate = 1.6f, Lifetime = 7,
            Shape = EmitterShape.Box, Box = new(26, 12, 10), Size = (6, 10), Rotation = (0, 360), Spin = (-6, 6),
            StartColor = new(0.6f, 0.68f, 0.8f, 0.4f), ColorOverLife = new(Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0)),
        });
        return fog;
    }

    /// <summary>One line that snakes across the plane and back.</summary>
    static LineRenderer Grid()
    {
        const int Reach = 40, Pitch = 4;
        var rows = Enumerable.Range(0, 2 * Reach / Pitch + 1).SelectMany(row => new[] { -Reach, Reach }
            .Select(x => new Vector3(row % 2 == 0 ? x : -x, -0.5f, row * Pitch - Reach))).ToList();
        var columns = rows.Select(point => new Vector3(-point.Z, point.Y, -point.X));
        return new SceneObject("Grid").Add(new LineRenderer { Points = [.. rows, .. columns], Color = Palette.Cyan.WithAlpha(0.2f) });
    }

    [Resource("Pitch")]
    static SceneObject Pitch()
    {
        const float HalfWidth = 22, HalfLength = 46, Thickness = 4;
        var pitch = Scenery.Prop("places/pitch").Object;
        foreach (int side in (int[])[-1, 1])
        {
            AddFence(new(side * (HalfWidth + Thickness / 2), 0, 0), new(Thickness, 10, 2 * (HalfLength + Thickness)));
            AddFence(new(0, 0, side * (HalfLength + Thickness / 2)), new(2 * HalfWidth, 10, Thickness));
        }
        return pitch;

        void AddFence(Vector3 centre, Vector3 size) =>
            new SceneObject("Fence", pitch.Transform).Add(new BoxCollider { Center = centre, Size = size });
    }

    /// <summary>Light enough for a shot to send it rolling, and too tough for any to break it.</summary>
    [Resource("Ball")]
    static Enemy Ball()
    {
        var ball = Meteors.Build("places/ball", radius: 0.5f, life: 1_000_000);
        (ball.myName, ball.myNameEn, ball.DedTemplate) = ("ボール", "Ball", EffectTemplates.Get("explosion-huge"));
        var physics = ball.Require<RigidBody>();
        (physics.Mass, physics.Drag) = (2, 0.5f);
        return ball;
    }

    /// <summary>The beam that ends the training. It is set down ten units from the ship, and passes through it.</summary>
    [Resource("AmbushBeam")]
    static SceneObject AmbushBeam()
    {
        var beam = new SceneObject("AmbushBeam");
        AddBand(0.5f, Palette.Red.Brighter(1.3f), Glows.Plasma).Object.Add<UVScroll>();
        AddBand(0.12f, Color.White.Brighter(1.6f), Glows.Beam);
        return beam;

        LineRenderer AddBand(float width, Color color, Texture picture) => new SceneObject("Band", beam.Transform).Add(new LineRenderer
        {
            SharedMaterial = Material.Additive(color, picture), Width = width, UseWorldSpace = false,
            Points = [new(0, 0, 80), new(0, 0, -10.1f)],
        });
    }
}
