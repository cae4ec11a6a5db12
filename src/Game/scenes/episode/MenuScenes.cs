/*
 * Builds three screens: the menu before a stage, the game-over screen and the result screen. The
 * SceneBuilder methods are the entry points, and each reads the current stage from the save
 * through EpisodeStage. The first two go through Portrait, which puts a bobbing sardine in front
 * of Backdrop, and end with AddMenu, which hands the exits and the music to an EpisodeMenu. The
 * result screen uses Backdrop alone, because its Clear script is given a sardine and buttons of
 * its own.
 */
using Door = Orvane.Game.EpisodeMenu.Door;

namespace Orvane.Game.Scenes;

/// <summary>The episode's screens between stages. Each shows the sardine high above the current stage's islets.</summary>
static class MenuScenes
{
    const int ButtonRow = 612;

    [SceneBuilder(SceneNames.Select, SceneIndex.Select)]
    static void BuildMenu()
    {
        // Both calls load the save into the one GlobalParam, so the stage and the values shown
        // come from the same state.
        var (stage, state) = (EpisodeStage.Current, EpisodeStage.SavedGame());
        Portrait(stage).Transform.EulerAngles = new(-6, 128, 0);
        Ui.Label(TypeScale.Display, "Drosmere").AtPixel(640, 64);
        ShowValues(state);
        // The number is the save's index into EpisodeStage.All, so it counts from zero.
        ShowNextStage(stage, state.stage);
        AddMenu(Bgm.EpisodeFlight,
            new(SceneNames.MissionSelect, Icons.Button("home"), 80, ButtonRow, "アジトへ", "Base", Key.Escape),
            new(SceneNames.Rescue, Icons.Button("sardine"), 480, ButtonRow, "きゅうしゅつ", "Rescue"),
            new(SceneNames.Stage, Icons.Button("play", Palette.Amber), 640, ButtonRow, "しゅっぱつ", "Take off", Key.Return),
            new(SceneNames.Puzzle, Icons.Button("puzzle"), 800, ButtonRow, "パズル", "Puzzle"));
    }

    [SceneBuilder(SceneNames.GameOver, SceneIndex.GameOver)]
    static void BuildGameOver()
    {
        var sardine = Portrait(EpisodeStage.Current);
        sardine.Transform.EulerAngles = new(8, 110, 165);
        sardine.anim!.Speed = 0.2f;
        // One step below the panels' order, so that it darkens the scene and not what is sorted
        // with the panels.
        Ui.Shade(0.4f).Sorted(UiOrder.Panel + -1);
        Ui.Label(TypeScale.Display, "ゲームオーバー", "GAME OVER").Tinted(Palette.Red).AtPixel(640, 110);
        AddMenu(Bgm.Hub,
            new(SceneNames.Rescue, Icons.Button("sardine"), 480, ButtonRow, "きゅうしゅつ", "Rescue"),
            new(SceneNames.Stage, Icons.Button("retry", Palette.Amber), 640, ButtonRow, "もういちど", "Try again", Key.Return),
            new(SceneNames.Select, Icons.Button("menu"), 800, ButtonRow, "メニュー", "Menu", Key.Escape));
    }

    [SceneBuilder(SceneNames.Clear, SceneIndex.Clear)]
    static void BuildResult()
    {
        var frame = Backdrop(EpisodeStage.Current);
        frame.Camera.Transform.EulerAngles = new(30, 170, 30);
        frame.Camera.Object.Add<CameraLoopClear>();
        // Fills the head and wing numbers of all stages into this scene's data while the scene is
        // still being built, before its scripts wake.
        SardineKit.Instance.ListStages(frame.Data);
        var screen = new SceneObject("Clear");
        screen.Add(new Clear
        {
            player = Sardines.OnShow(1.15f), rootTarget = EffectTemplates.Make("confetti-fall"), tweet = screen.Add<Tweet>(),
            textPop = Building.Template(() => Ui.PopUp(TypeScale.Display, Palette.Amber)),
            tm = Ui.Label(TypeScale.Heading with { Anchor = TextAnchor.TopLeft, LineSpacing = 1.5f }).AtPixel(56, 540),
            PushTexture = Icons.Button("play", Palette.Amber), MenuTexture = Icons.Button("menu"), TweetTexture = Icons.Button("share"),
            FirstSiblingTexture = Icons.Button("web"), SecondSiblingTexture = Icons.Button("ship"), UploadTexture = Icons.Button("request"),
        });
    }

    static SceneFrame Backdrop(EpisodeStage stage)
    {
        var frame = new SceneFrame(stage.Sky);
        var islets = stage.Town.BuildIslets(count: 70, reach: 20);
        // A whole turn in 240 seconds, or 1.5 degrees a second. It ends at the angle where it
        // began and its pace is even, so the loop shows no seam.
        Tween.RotateBy(islets, new(0, 360, 0), 240).Eased(Ease.Linear).Looped();
        return frame;
    }

    /// <summary>
    /// Callers set the angles of the sardine they get back. The bobbing moves only its height, so
    /// the two do not disturb each other.
    /// </summary>
    static FlyThroughController Portrait(EpisodeStage stage)
    {
        var camera = Backdrop(stage).Camera.Transform;
        camera.Position = new(0, 0.55f, -1.9f);
        // Must follow the line that sets the position, since the direction is worked out from
        // where the camera stands.
        camera.LookAt(Vector3.Down * 0.04f);
        var sardine = Sardines.OnShow(1.2f);
        Tween.Move(sardine.Object, 1.6f, y: 0.05f).Eased(Ease.InOutSine).Looped(Looping.PingPong);
        return sardine;
    }

    static void AddMenu(int music, params Door[] exits) => new SceneObject("Menu").Add(new EpisodeMenu { exits = exits, music = music });

    static void ShowValues(GlobalParam state)
    {
        var panel = Ui.Panel(2.4f, 2).AtPixel(184, 330);
        // The wing number is a position in the order of sardine.yaml. The remainder keeps a number
        // beyond the end within the table: with three wings, 4 gives the second. The table must
        // not be empty, nor the number negative.
        var form = SardineKit.Instance.Wings.Values.ElementAt(state.wing % SardineKit.Instance.Wings.Count);
        Title(panel, form.Ja, form.En).At(0, 0.7f);
        // The field names do not match their captions: kane is shown as strength and onna as
        // intelligence.
        Row(0.22f, "キンリョク", "Strength", state.kane);
        Row(-0.2f, "チリョク", "Intelligence", state.onna);
        Row(-0.62f, "タイリョク", "Stamina", state.maxLife);

        // The caption starts at -1.02 and the value ends at 1.02. The panel is 2.4 wide, so 0.18
        // is left free at either side.
        void Row(float y, string jp, string en, int value)
        {
            Ui.Label(TypeScale.Body with { Anchor = TextAnchor.Left }, jp, en).Under(panel).At(-1.02f, y);
            Ui.Label(TypeScale.Heading with { Anchor = TextAnchor.Right, MaxWidth = 110 }, $"{value}").Tinted(Palette.Amber).Under(panel).At(1.02f, y);
        }
    }

    static void ShowNextStage(EpisodeStage stage, int number)
    {
        // Mirrors the panel of values: both centres are 456 pixels from the middle at 640.
        var panel = Ui.Panel(2.4f, 2).AtPixel(1096, 330);
        var weapon = SardineKit.Instance.Weapon(stage.Weapon).Name;
        Ui.Label(TypeScale.Small, $"エピソード {number}", $"EPISODE {number}").Tinted(Palette.Muted).Under(panel).At(0, 0.78f);
        Title(panel, stage.Name.Ja, stage.Name.En).At(0, 0.48f);
        Ui.Label(TypeScale.Small with { Anchor = TextAnchor.Left, MaxWidth = 250, LineSpacing = 1.6f },
            $"タップ：しょっと\nおしっぱなし：{weapon.Ja}\n4びょうまつ：タメこうげき\nA・D：せんかい",
            $"Click: shoot\nHold: {weapon.En}\nWait 4 s: charged beam\nA and D: turn").Under(panel).At(-1.02f, -0.32f);
    }

    /// <summary>
    /// Returned without a place of its own, so the caller must follow it with At.
    /// </summary>
    static Label Title(SpriteRenderer panel, string jp, string en) =>
        Ui.Label(TypeScale.Heading with { MaxWidth = 256 }, jp, en).Tinted(Palette.Cyan).Under(panel);
}
