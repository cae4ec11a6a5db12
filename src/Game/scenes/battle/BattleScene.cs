/*
 * Assembles the battle scene: it creates the cameras and a single View, the director, then passes
 * that View through one step after another, each filling the fields it is responsible for. The
 * steps return nothing, so the View is their only link. AddCameras has to come before AddField,
 * which hangs the fog on the hand-held camera.
 */
namespace Orvane.Game.Scenes;

/// <summary>The scene "View". Each file of this class gives the director one share of what it works with.</summary>
static partial class BattleScene
{
    [SceneBuilder(SceneNames.View, SceneIndex.View)]
    static void BuildScene()
    {
        var frame = new SceneFrame(sky: "sky0");
        var view = new SceneObject("View").Add<View>();
        view.t = view.Object.Add<Tweet>();

        AddCameras(view, frame);
        AddCombatants(view);
        AddField(view);
        AddHelm(view);
        AddWeaponControls(view);
        AddMenuButtons(view);
        AddSurrenderChoice(view);
        AddReadouts(view);
        AddSigns(view);
        AddHints(view);
        VersusScenes.AddListener();
    }

    static void AddCameras(View view, SceneFrame frame)
    {
        var camera = frame.Camera.Object;
        frame.Camera.FieldOfView = 60;
        view.handCam = camera.Add(new HandHeldCam { target = new SceneObject("ZoomTgt").Transform, aimsItself = false });
        // The effects from here on are all attached switched off, with their settings ready, so
        // turning one on takes no more than its Enabled flag.
        camera.Add(new LensFlareEffect { Enabled = false });
        camera.Add(new NoiseAndGrain { Enabled = false, Intensity = 0.22f });
        camera.Add(new ColorCurves { Enabled = false, Saturation = 0.25f, Middle = new(0.58f, 0.42f, 0.4f) });
        camera.Add(new MirrorEffect { Enabled = false });
        camera.Add(new Vignette { Enabled = false });
        camera.Add(new MotionBlur { Enabled = false });
        camera.Add(new Blur { Enabled = false });
        frame.UiCamera.Object.Add(new MotionBlur { Enabled = false, Amount = 0.35f });

        // The duel's camera is far above the fight, and its ear stays below.
        camera.Require<AudioListener>().Remove();
        // As a child of the camera the listener follows it until it is moved by itself.
        view.listenerObj = new SceneObject("Listener", camera.Transform);
        view.listenerObj.Add<AudioListener>();
    }

    static void AddCombatants(View view)
    {
        (view.coreObj, view.enemyCoreObj, view.coreWireObj) = (Cores.Player, Cores.Opponent, Cores.Showpiece);
        view.netDammy = Opponents.Fallbacks;
        view.meteo = Meteors.All;
        view.dammyEnemy = Foes.TrainingBuoy().Hidden();

        // One pass over the waves feeds three parallel arrays: index i means the same wave in the
        // templates, levels and sizes, so they must keep the same order and length.
        var waves = Foes.Waves.ToArray();
        view.enemyObj = [.. waves.Select(wave => wave.Template)];
        view.enemyLevel = [.. waves.Select(wave => wave.Entry.WaveLevel)];
        view.enemyCall = [.. waves.Select(wave => wave.Entry.WaveSize)];
    }
}
