/*
 * Builds the main menu and the pause, lose and rating panels, and connects their buttons to
 * methods of the managers. The three panels take one path: Dialog makes a card, controls are put
 * on it, and Modal wraps it with a level and an animator. The wrapped object, not the card, is
 * what the manager keeps. The main menu and the lose panel also pass their buttons through Reveal,
 * and the component it returns must be added to an object.
 */
using Orvane.Game.Halvrin;

namespace Orvane.Game.Scenes;

// The main menu, and the panels that open over the board.
static partial class PuzzleScene
{
    static void AddMainMenu(GUIManager gui, AudioManager audio)
    {
        var menu = Ui.Group("MainMenu");
        gui.MainMenu = menu.Object;
        var titleStyle = TypeScale.Display with { LineSpacing = 1.15f, Tracking = 0.02f };
        gui.Title = Toy.Paint(titleStyle, "パズルで\nチリョクあっぷニャ", GUIManager.EnglishTitle).Under(menu).At(0, 1.95f);
        AddSardine(menu, -3.55f, 0.05f, length: 2.9f);
        AddToySum(menu);

        // Made ahead of the list, because DisableButton needs this button and the Bonus entry
        // needs DisableButton's MenuOpen. It is put under the menu here and isn't among the
        // buttons given to Reveal.
        var video = Button("ムービーで +10", "Watch: Intel +10", Toy.Pink, gui.AdView, "video").Under(menu).At(2.6f, -0.62f);
        var bonus = menu.Object.Add(new DisableButton { disableAdsButton = video.Require<UiButton>() });
        // These have no Under call; Reveal gets the menu along with them. The two switches also
        // write their images into the audio manager through out arguments. The six statistics
        // stand 1.5 apart, from -3.75 to 3.75, and so are centred.
        Component[] buttons =
        [
            Button("あそぶ", "Play", Toy.Green, gui.PlayGame, "play").Scaled(1.4f).At(0, 0.42f),
            Button("ボーナス", "Bonus", Toy.Orange, bonus.MenuOpen, "gift").At(0, -0.62f),
            Button("もどる", "Back", Toy.Violet, gui.ReturnGame, "back", width: 1.6f).At(-4.35f, 2.48f),
            Switch(isMusic: true, audio.ToggleBGM, out audio.BGMImage).At(4.05f, 2.48f),
            Switch(isMusic: false, audio.ToggleSFX, out audio.SFXImage).At(4.82f, 2.48f),
            Statistic(StatsType.BestLevel, "ベストレベル", "Best level").At(-3.75f, -1.95f),
            Statistic(StatsType.PlayCount, "あそんだ数", "Played").At(-2.25f, -1.95f),
            Statistic(StatsType.SuccessCount, "せいかい", "Right").At(-0.75f, -1.95f),
            Statistic(StatsType.FailedCount, "まちがい", "Wrong").At(0.75f, -1.95f),
            Statistic(StatsType.Accuration, "せいかい率", "Accuracy").At(2.25f, -1.95f),
            Statistic(StatsType.Retries, "やりなおし", "Retries").At(3.75f, -1.95f),
        ];
        menu.Object.Add(Reveal(menu, buttons));
    }

    /// <summary>A few loose blocks, to show what the game is about.</summary>
    static void AddToySum(Transform menu)
    {
        (string Text, Color Color, float X, float Y, float Turn)[] blocks =
        [
            ("7", PuzzleTiles.NumberColor, 2.75f, 0.45f, 12),
            ("*", PuzzleTiles.OperatorColor, 3.62f, 0.85f, -6),
            ("6", PuzzleTiles.NumberColor, 4.5f, 0.4f, -16),
        ];
        foreach (var (text, color, x, y, turn) in blocks)
        {
            // The text is the block's child, so it turns and bobs with it.
            var block = Toy.Block(0.78f, 0.8f, color).Under(menu).At(x, y).Turned(turn);
            Toy.Paint(TypeScale.Title with { Size = 52 }, text).Under(block).At(0, PuzzleTiles.FaceY);
            // Each block rises 0.12 and comes back, over and over. The second argument comes from
            // x and so differs per block: 1.375, 1.81 and 2.25.
            Tween.MoveLocal(block.Object, x / 2, y: y + 0.12f).Eased(Ease.InOutSine).Looped(Looping.PingPong);
        }
    }

    static void AddPausePanel(GUIManager gui, AudioManager audio)
    {
        var card = Dialog("ポーズ", "Paused", height: 3.5f);
        Button("つづける", "Resume", Toy.Green, gui.GameResume, "play").Under(card).At(0, 0.5f);
        Button("おわる", "End game", Toy.Violet, gui.GameHome, "home").Under(card).At(0, -0.3f);
        // The volume row continues the buttons' step of 0.8: 0.5, -0.3, -1.1.
        Ui.Sprite("toy/music-on").Tinted(Toy.Navy).Under(card).At(-1.1f, -1.1f).Scaled(0.8f);
        var track = Toy.Well(2, 0.26f, Toy.Blue).Sorted(UiOrder.Sprite).Under(card).At(0.2f, -1.1f);
        // Drawn at Text (20) to lie over the track at Sprite (10), and its child so that it is
        // placed relative to it.
        var knob = Ui.Sprite("toy/knob").Sorted(UiOrder.Text).Under(track);
        // The slider opens at the manager's present value, and each change goes to the music
        // channel unconverted, so Min and Max must be in the unit that SetVolume takes.
        track.Object.Add(new UiSlider
        {
            Image = track, Knob = knob.Transform, Min = -30, Max = 0, Value = audio.BGMValue, OnChange = level => audio.SetVolume(AudioManager.Music, level),
        });
        // Levels are 0 for pause, 1 for lose and 2 for rating; give a new panel its own. This
        // animator is tied to Paused through While, whereas the lose panel's uses On.
        gui.Pause = Modal(card, level: 0, new Animator().While(GUIManager.Paused, 0.25f, Drop));
    }

    static void AddLosePanel(GUIManager gui)
    {
        var card = Dialog("とうたつレベル", "Level reached", height: 5.4f);
        gui.LastLevel = Toy.Ink(TypeScale.Display, "1").Under(card).At(0, 1.55f);
        // Placed relative to the card, like the level above. The three buttons step down by 0.75
        // to -2, inside the card's half height of 2.7.
        var buttons = Reveal(card.Transform,
        [
            Statistic(StatsType.TimeSpent, "じかん", "Time").At(-0.75f, 0.6f),
            Statistic(StatsType.LevelAverage, "へいきん", "Average").At(0.75f, 0.6f),
            Button("つづきから", "Continue", Toy.Green, gui.RetryFromAds, "play").At(0, -0.5f),
            Button("はじめから", "Start over", Toy.Orange, gui.GameRetry, "retry").At(0, -1.25f),
            Button("メニュー", "Menu", Toy.Violet, gui.GameHome, "home").At(0, -2),
        ]);
        // Reveal serves the main menu too, so this use has to be told apart.
        buttons.SetIsMainMenu(false);
        gui.Lose = Modal(card, level: 1, new Animator().On(GUIManager.Lost, 0.4f, Drop));
        // Has to follow the assignment above, since the component goes on the wrapped object and
        // not on the card.
        gui.Lose.Add(buttons);
    }

    static void AddRatingPanel(RateUsManager rating)
    {
        var card = Dialog("たのしいニャ？", "Having fun?", height: 3.6f);
        Button("評価する", "Rate it", Toy.Green, rating.Yes, "star").Under(card).At(0, 0.5f);
        Button("あとで", "Later", Toy.Orange, rating.Later, "clock").Under(card).At(0, -0.3f);
        Button("しない", "Never", Toy.Violet, rating.Never, "cancel").Under(card).At(0, -1.1f);
        // Kept by RateUsManager, whose own Show drives the animator; GUIManager has no part in
        // this panel.
        rating.RateUsUI = Modal(card, level: 2, new Animator().While(RateUsManager.Show, 0.25f, Drop));
    }
}
