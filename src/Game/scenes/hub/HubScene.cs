/*
 * Assembles the hub's menu. BuildScene first creates the MissionSelect controller, then passes it
 * to the Add methods, which build a region apiece and store objects and pictures in its fields.
 * The two extra entrances are objects of their own: they hold a reference to the hub and check its
 * state themselves in every frame.
 */
namespace Orvane.Game.Scenes;

/// <summary>The hideout: the player's ship in its berth, with the menu round it.</summary>
static partial class HubScene
{
    [SceneBuilder(SceneNames.MissionSelect, SceneIndex.MissionSelect)]
    static void BuildScene()
    {
        var frame = new SceneFrame("hideout");
        var holder = new SceneObject("MissionSelect");
        var hub = holder.Add(new MissionSelect
        {
            mission = Missions.Tutorial, andMission = Missions.Campaign,
            tweet = holder.Add<Tweet>(), audioSource = holder.Add<AudioSource>(),
            selectButton = Ui.MenuMarker(1.06f, 1.06f),
        });
        AddBerth(hub, frame.Camera);
        AddButtons(hub);
        AddEntrance(hub, SceneIndex.StarSelect, "galaxy", row: 1, "星図", "Star Map");
        AddEntrance(hub, SceneIndex.Select, "sardine", row: 2, "Drosmere", "Drosmere");
        AddStatusPanel(hub);
        AddHints(hub);
        AddBrowser(hub);
        AddLoginGrid(hub);
    }

    static void AddBerth(MissionSelect hub, Camera camera)
    {
        (hub.cam, hub.coreObj) = (camera, Cores.Showpiece);
        hub.blar = camera.Object.Add<MotionBlur>();
        camera.Object.Add<LensFlareEffect>();

        var berth = new SceneObject("Berth");
        var deck = new SceneObject("Deck", berth.Transform) { Transform = { LocalScale = new(0.72f) } };
        deck.Add(new MeshRenderer { Mesh = Models.Load("hideout/berth").Mesh });
        // The lights are an object apart from the deck so that Turn acts on them alone; as the
        // deck's child they still share its scale of 0.72.
        var ring = new SceneObject("Lights", deck.Transform);
        ring.Add(new MeshRenderer { Mesh = Models.Load("hideout/berth-lights").Mesh });
        ring.Add(new Turn { r = 6 });
        // The viewer gets the berth as surroundings, the parent of both deck and lights, so they
        // belong to it as one.
        hub.viewer = camera.Object.Add(new ShipViewer
        {
            heading = 222, pitch = 24, lengthsAway = 1.2f, offset = new(0.08f, 0), surroundings = berth.Transform,
        });
    }

    static void AddButtons(MissionSelect hub)
    {
        (hub.FightTexture, hub.GoTexture) = (Icons.Plain("mission", Palette.Amber), Icons.Plain("play", Palette.Amber));
        (hub.MaeTexture, hub.Push2Texture, hub.PushTexture) = (Icons.Plain("left"), Icons.Plain("right"), Icons.Button("back"));
        (hub.BuildTexture, hub.PowerUpTexture, hub.ShopTexture) = (Icons.Plain("build"), Icons.Plain("fusion"), Icons.Plain("shop"));
        (hub.TweetTexture, hub.OptionTexture) = (Icons.Button("share"), Icons.Button("option"));
        (hub.ShipListTexture, hub.ScoreListTexture) = (Icons.Button("ship-list"), Icons.Button("ranking"));
        (hub.SubMenu1Texture, hub.SubMenu2Texture) = (Icons.Button("play"), Icons.Button("quit", Palette.Red));

        hub.buttonBgPlay = Pictures.Sprite("ui/backdrop-play");
        // A sprite's size is its pixels divided by PixelsPerUnit, so a number below 132 would
        // enlarge the backdrops of build, power-up, ship, previous and next together. The play
        // button has its own picture.
        hub.buttonBgBild = hub.buttonBgPowerup = hub.buttonBgShip = Pictures.Sprite("ui/backdrop") with { PixelsPerUnit = 132 };
        hub.buttonBgPrevious = hub.buttonBgNext = hub.buttonBgBild;
    }

    /// <summary>The star map and the sardine's episodes are entered from the hub's top right corner.</summary>
    static void AddEntrance(MissionSelect hub, int scene, string icon, float row, string jp, string en)
    {
        // The JumpScene sits on the same object and is what HubEntrance calls on a press. The
        // button is not drawn before the tutorial is over or while the hub's fightFlag is set.
        var holder = new SceneObject("Entrance");
        holder.Add(new HubEntrance
        {
            hub = hub, way = holder.Add(new JumpScene { scene_index = scene }), picture = Icons.Button(icon),
            column = 30.8f, row = row, captionJp = jp, captionEn = en,
        });
    }

    static void AddStatusPanel(MissionSelect hub)
    {
        hub.syougou = HubWords.All.Ranks;

        var board = Ui.Group("Status", -2.05f, 2.2f);
        // Face and text hang under this panel, so their places count from its centre and they move
        // with it.
        var back = Ui.Panel(4.7f, 1.2f).Under(board);
        Ui.Sprite(Portraits.Face("captain")).Scaled(0.9f).Under(back).At(-1.75f, 0);
        var line = TypeScale.Body with { Size = 20, LineSpacing = 1.8f, Anchor = TextAnchor.Left, MaxWidth = 400 };
        hub.tmScore = Ui.Label(line).Under(back).At(-1.15f, 0);
        (hub.scoreBord, hub.back) = (board.Object, back.Object);
    }

    static void AddHints(MissionSelect hub)
    {
        // The shade is sorted just below the markers and the hints just above them, so neither is
        // darkened.
        hub.black = Ui.Shade(0.4f).Sorted(UiOrder.Marker + -1).Hidden();
        // The mask cuts a clear hole: the shade is drawn only outside the spotlight's shape. Being
        // the shade's child, the hole also moves with it.
        var hole = Ui.Group("Spotlight").Object.Add(new SpriteMask { Sprite = Pictures.Sprite("ui/spotlight") }).Under(hub.black);
        (hub.mask, hub.black.Mask, hub.black.MaskInteraction) = (hole.Object, hole, MaskInteraction.VisibleOutsideMask);

        // This hint and the next share one place and would cover each other if both were shown;
        // they start hidden.
        hub.onegaiFight = Hint("作戦を選びましょう", "Pick a mission").At(4.4f, -1.84f);
        hub.onegaiStart = Hint("まずは訓練ですゼ\nここを押して出撃！", "Training first, Captain.#Press here to launch!").At(4.4f, -1.84f);
        hub.onegaiBild = Hint("新しい船にパーツを付けましょう", "Let's fit out our new ship").At(-3.82f, -1.08f);
        hub.onegai = Hint("パーツ２つを合体させて\n強いパーツを作れますゼ", "Fuse two parts#into a better one").At(-2.75f, -1.67f);

        static Onegai Hint(string jp, string en) => Ui.Hint(jp, en, clearance: 0.9f).Sorted(UiOrder.Marker + 1).Hidden();
    }
}
