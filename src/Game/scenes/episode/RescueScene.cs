namespace Orvane.Game.Scenes;

/// <summary>A net of ten sardines hangs from a fishing boat, over a bay in which their school is waiting.</summary>
static class RescueScene
{
    const float NetHeight = 0.8f, NetRadius = 1.8f, BoomLength = 5.6f;
    const float SardineLength = 0.85f;

    /// <summary>The camera does not see this layer, so that taps pass through what is on it.</summary>
    static readonly Layer Unseen = Layer.Named("Unseen");

    /// <summary>Where each sardine lies in the net, and its heading.</summary>
    static readonly (float X, float Z, float Heading)[] Catch =
    [
        (1.2f, -0.4f, 15), (1.15f, 0.55f, -20), (0.55f, -0.9f, -10), (0.5f, 0.05f, 10), (0.5f, 1, -5),
        (-0.25f, -0.95f, 15), (-0.2f, 0, -15), (-0.25f, 1, 10), (-1, -0.45f, -10), (-1, 0.55f, 20),
    ];

    [SceneBuilder(SceneNames.Rescue, SceneIndex.Rescue)]
    static void BuildScene()
    {
        PlaceCamera(new SceneFrame("day").Camera);
        new SceneObject("Music").Add(new AudioSource { Clip = Sounds.Load("music/rescue"), Loop = true }).Object.Add<SceneMusic>();
        AddBay();
        AddSchool();
        foreach (var (x, z, heading) in Catch)
            AddSardine(new(x, NetHeight + 0.16f, z), heading);

        var sea = new SceneObject("Sea") { Layer = Unseen };
        sea.Add(new BoxCollider { IsTrigger = true, Size = new(200, 4, 200), Center = new(0, -2.1f, 0) });
        sea.Add(new IwasiOcean
        {
            maxIwasicount = Catch.Length,
            zaru = Net(),
            tm = Announcer(),
            textPop = Building.Template(RescuePopUp),
            TweetTexture = Icons.Button("share"),
            tweet = sea.Add<Tweet>(),
        });
        sea.Add<SaveScreenshot>();
    }

    /// <summary>From the side, so that a tap sends a sardine to the right.</summary>
    static void PlaceCamera(Camera camera)
    {
        (camera.Position, camera.FieldOfView) = (new(5, 3.9f, 0.5f), 56);
        camera.Transform.EulerAngles = new(20, -90, 0);
        camera.LayerMask = camera.LayerMask.Without(Unseen);
        camera.Require<Bloom>().Enabled = false;
    }

    static void AddBay()
    {
        const float Across = 400, RippleSize = 5;

        var water = Material.Transparent(Color.White, Pictures.Load("toy/ripples"));
        water.TextureScale = new(Across / RippleSize);
        var surface = Prop("basic/panel", 0, 0, heading: 90, scale: Across);
        surface.SharedMaterial = water;
        surface.SortingOrder = -1;
        surface.Object.Add(new UVScroll { scrollSpeedX = 0.02f, scrollSpeedY = 0.03f });
        Prop("basic/panel", 0, 0, scale: Across).At(0, -5, 0).SharedMaterial = Material.Unlit(Color.Hex("#2fc6d8"));

        Prop("rescue/boat", -BoomLength / 2, -BoomLength * MathF.Sqrt(3) / 2, heading: 30);
        Prop("rescue/lighthouse", -42, 26);
        Prop("rescue/islet", -50, -30, heading: 80, scale: 1.3f);
        Prop("rescue/islet", -22, 23, heading: 110, scale: 0.7f);
        foreach (var buoy in new[] { Prop("rescue/buoy", -5, 7), Prop("rescue/buoy", -11, 4.5f) })
            Tween.Move(buoy.Object, 1.3f, y: -0.1f).Eased(Ease.InOutSine).Looped(Looping.PingPong);
    }

    static MeshRenderer Prop(string model, float x, float z, float heading = 0, float scale = 1) =>
        SardineModel.Piece(model, scale).At(x, 0, z).With(prop => prop.Transform.EulerAngles = new(0, heading, 0));

    /// <summary>Its floor is a round of planks. It has no rim to speak of: the weakest leap must clear it.</summary>
    static SceneObject Net()
    {
        const int Planks = 4;

        var net = Prop("rescue/net", 0, 0).At(0, NetHeight).Named("Net");
        for (int i = 0; i < Planks; i++)
        {
            var plank = new SceneObject("Floor", net.Transform) { Layer = Unseen, Transform = { LocalEulerAngles = new(0, 180f * i / Planks, 0) } };
            plank.Add(new BoxCollider { Size = new(NetRadius * 0.76f, 0.3f, NetRadius * 1.85f), Center = new(0, -0.15f, 0) });
        }
        return net.Object;
    }

    static void AddSardine(Vector3 place, float heading)
    {
        var sardine = new SceneObject("Iwasi") { Transform = { Position = place, EulerAngles = new(0, heading, 0) } };
        SardineModel.Build(SardineLength, new SceneObject("Flop", sardine.Transform).Transform).Speed = Dice.Range(1.2f, 1.8f);
        sardine.Add(new Animator { Speed = Dice.Range(0.7f, 1.3f) }.Always(1, Flop));
        sardine.Add(new BoxCollider { Size = new(0.42f, 0.3f, SardineLength * 0.9f) });
        sardine.Add(new RigidBody { Constraints = Frozen.Rotation, Friction = 0.25f, Inertia = new(0.3f), AngularDrag = 2 });
        sardine.Add<Weight>();
        sardine.Add(new AudioSource { Clip = Sounds.Load("fish-rescued") });
        sardine.Add(new AudioSource { Clip = Sounds.Load("fish-tap") });
        sardine.Add<IwasiRigid>();
        var haven = new SceneObject("Haven") { Transform = { Position = new(place.X * 1.5f - 1.5f, 0, 2.4f + place.Z) } };
        sardine.Add(new IwasiMove { Enabled = false, target = haven.Transform, rotateSpeed = 1.6f });
    }

    /// <summary>In the net it lies on its side and twitches; once rescued it rights itself.</summary>
    static void Flop(Animator sardine, float progress)
    {
        var body = sardine.Transform.Children[0];
        bool isFree = sardine.Require<IwasiMove>().Enabled;
        float hop = isFree ? 0 : MathF.Max(0, MathF.Sin(progress * MathF.Tau * 2)) * (1 - progress);
        body.LocalEulerAngles = new(-14 * hop, 0, isFree ? 0 : 40);
        body.LocalPosition = new(0, isFree ? 0.06f - sardine.Position.Y : 0.1f * hop - 0.03f, 0);
    }

    /// <summary>It keeps its depth, or it would sooner or later swim up into the sky.</summary>
    static void AddSchool()
    {
        var school = new SceneObject("School") { Transform = { Position = new(-5, -2.5f, 5), EulerAngles = new(0, 170, 0) } };
        school.Add(new SardineBoidsController { meanDummy = new SceneObject("Middle"), sardineTemplate = Building.Template(SchoolFish) });
    }

    static SceneObject SchoolFish()
    {
        var fish = SardineModel.Build(SardineLength).Object;
        fish.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
        fish.Add(new RigidBody { Constraints = Frozen.PositionY | Frozen.RotationX | Frozen.RotationZ, Inertia = new(0.5f), AngularDrag = 2 });
        SceneObject Eye(float heading) => new("Eye", fish.Transform) { Transform = { LocalEulerAngles = new(90, heading, 0) } };
        return fish.Add(new SardineBoidScript { speed = 0.6f, eyes = [Eye(-35), Eye(35)] }).Object;
    }

    static Label Announcer() =>
        Toy.Ink(TypeScale.Title with { MaxWidth = 720, LineSpacing = 1.2f }, "").At(0, 2.1f).OnPanel(Toy.CardLook, padX: 0.4f, padY: 0.2f);

    static TextPop RescuePopUp()
    {
        var root = Ui.Group("Rescued").Object;
        var ribbon = Toy.Block(3, 0.6f, Toy.Orange).Under(root.Transform).Scaled(0).Sorted(UiOrder.PopUp);

        // In its ribbon's place in the order, so that a newer pop-up covers an older one whole.
        var text = Toy.Paint(TypeScale.Heading with { MaxWidth = 330 }, "").Under(ribbon).At(0, 0.04f).Sorted(UiOrder.PopUp);
        // Shown for the whole of its life: it is removed before it could shrink away.
        root.Add(Toy.PopUpMotion(secondsShown: IwasiOcean.PopUpSeconds));
        return root.Add(new TextPop { richLabel = text });
    }
}
