using Orvane.Game.Halvrin;

namespace Orvane.Game.Scenes;

/// <summary>The arithmetic puzzle, in a lagoon with the sardine looking on.</summary>
static partial class PuzzleScene
{
    /// <summary>The middle of the columns on either side of the board.</summary>
    const float SideX = 3.85f;

    [SceneBuilder(SceneNames.Puzzle, SceneIndex.Puzzle)]
    static void BuildScene()
    {
        AddLagoon(new SceneFrame(sky: null).Camera);

        // Louder than other tunes at its source, since the mixer turns it down.
        var music = new AudioSource { Clip = Sounds.Load("music/puzzle"), Loop = true, Group = AudioManager.Music, Volume = 2.5f };
        new SceneObject("Music").Add(music).Object.Add<SceneMusic>();

        var managers = new SceneObject("Managers");
        managers.Add<StatsManager>();
        managers.Add<AdsManager>();
        var audio = managers.Add(new AudioManager { BGMIcon = SwitchIcons("music"), SFXIcon = SwitchIcons("audio") });
        var levels = managers.Add(new LevelManager { LevelsDesign = YamlValue.Load("puzzle-levels.yaml").As<LevelInfo[]>() });
        var gui = managers.Add(new GUIManager
        {
            audioSource = managers.Add(new AudioSource { Clip = Sfx.Clip(Sfx.Cancel), Group = AudioManager.Effects }),
            WinAudio = Sounds.Load("puzzle-win"),
            RetryAudio = Sounds.Load("puzzle-retry"),
            GridButton = Building.Template(PuzzleTiles.Playable),
            GridAnswerButton = Building.Template(PuzzleTiles.Answer),
            winEffect = Building.Template(Confetti),
            textPop = Building.Template(RewardPopUp),
        });
        AddMainMenu(gui, audio);
        AddBoard(gui);
        AddPausePanel(gui, audio);
        AddLosePanel(gui);
        AddRatingPanel(managers.Add(new RateUsManager { AndroidURL = StorePages.Game }));
    }

    static void AddLagoon(Camera worldCamera)
    {
        worldCamera.Clear = ClearMode.Color;
        worldCamera.Require<Bloom>().Enabled = false;
        Ui.Sprite("toy/lagoon").At(0, 0, 20).Sorted(new(SortingLayer.Default, 0));
        Ui.Group("Bubbles", 0, -3.2f).Object.Add(new ParticleSystem
        {
            SharedMaterial = Material.Transparent(Color.White, Pictures.Load("toy/bubble")), SortingOrder = 1,
            Shape = EmitterShape.Box, Box = new(11, 0.1f, 0.1f), Prewarm = true, Rate = 3, Lifetime = 10, Speed = (0.4f, 0.8f), Size = (0.08f, 0.3f),
        }).Transform.EulerAngles = new(-90, 0, 0);
    }

    /// <summary>Treads water in a pale patch, without which its fins would be lost against the lagoon.</summary>
    static void AddSardine(Transform panel, float x, float y, float length)
    {
        Ui.Panel(length * 1.9f, length * 1.2f, Glows.Glow.Sprite).Under(panel).At(x - 0.3f, y, 10).Sorted(new(SortingLayer.Default, 2));

        // Behind the panels' plane, since a solid model hides whatever is farther off.
        var spot = new SceneObject("Sardine", panel) { Transform = { LocalPosition = new(x, y, 5), LocalEulerAngles = new(-8, 96, 0) } };
        SardineModel.Build(length, spot.Transform).Speed = 0.5f;
        Tween.MoveLocal(spot, 1.8f, y: y + 0.14f).Eased(Ease.InOutSine).Looped(Looping.PingPong);
    }

    static SceneObject Confetti()
    {
        var stars = Toy.Stars(50, speed: 9, Toy.Yellow, Toy.Pink);
        Toy.Stars(40, speed: 7, Toy.Green, Color.White).Under(stars);
        return stars.Object;
    }

    /// <summary>It lasts three seconds, but shrinks away in half of that to clear the next level's tiles.</summary>
    static TextPop RewardPopUp()
    {
        var root = Ui.Group("Reward").Object;
        var ribbon = Toy.Block(4.6f, 0.95f, Toy.Violet).Under(root.Transform);
        var text = Toy.Paint(TypeScale.Title with { MaxWidth = 500 }, $"Intel {GUIManager.VideoReward} up").Under(ribbon).At(0, 0.04f);
        ribbon.Sorted(UiOrder.PopUp).Scaled(0);
        root.Add(Toy.PopUpMotion(secondsShown: 1.4f));
        return root.Add(new TextPop { richLabel = text });
    }

    static Sprite[] SwitchIcons(string icon) => [Pictures.Sprite($"toy/{icon}-off"), Pictures.Sprite($"toy/{icon}-on")];
}
