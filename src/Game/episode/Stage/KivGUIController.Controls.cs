/*
 * Checks the stage's buttons and keys and updates its countdown once a frame, when OnLateFrame
 * calls OnGUIEx. Pausing passes through SetPaused, which sets ispause and has Pause apply it to
 * the clock, the blur and the mouse effect. Because OnGUIEx runs before CommonUpdate, a new pause
 * already holds back RunHitStop, which could otherwise set the time scale to 1 again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game;

// The buttons of an episode stage.
public sealed partial class KivGUIController
{
    const int W = Screen.Width, TopRow = W / 12, PauseRow = W / 12 * 5;

    public static bool ispause;

    /// <summary>Pause, resume, return, share and customise.</summary>
    public Texture? PushTexture, ResumeTexture, ReturnTexture, TweetTexture, CustomTexture;
    public Tweet t = null!;

    int? secondsShown;

    /// <summary>Applies <see cref="ispause"/>.</summary>
    public static void Pause()
    {
        MouseEffect.visible = mainCamera.Require<Blur>().Enabled = ispause;
        Time.Scale = ispause ? 0 : 1;
    }

    public static void HardVolumeKeyChange(string message)
    {
        FlyThroughController.attackMainKeyVr |= message == "VolumeUp";
        FlyThroughController.attackSubKeyVr |= message == "VolumeDown";
    }

    [SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "Given name: scenes, content and the other scripts know it by it.")]
    public void OnGUIEx()
    {
        ClassTool.UpdateButton();
        ShowCountdown();
        if (VolumeKeys.Message is { } message)
            HardVolumeKeyChange(message);
        if (Input.WentDown(Key.Escape) || Pressed(W - W / 5, TopRow, PushTexture))
            SetPaused(!ispause);
        if (ispause)
            ShowPauseMenu();
        if (Pressed(W - W / 32 * 2, TopRow, TweetTexture))
        {
            SetPaused(false);
            t._share("Drosmere EPISODE" + (Select.stageNo + 1), true);
        }
        // The progress test comes first, so the button is not even tried until maxClear reaches 7.
        if (GlobalParam.GetInstance().maxClear >= Select.MAX_SATGE && Pressed(W - W / 16 * 2, TopRow, CustomTexture))
            Customise();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Coming back does not resume: the stage stays paused until the player ends the pause.
        if (paused)
            SetPaused(true);
    }

    static bool Pressed(int x, int y, Texture? picture, string jp = "", string en = "") =>
        ClassTool.Button(x, y, MenuGrid.ButtonSize, MenuGrid.ButtonSize, picture, jp, en);

    static void SetPaused(bool paused)
    {
        ispause = paused;
        Pause();
    }

    static void Customise()
    {
        var state = GlobalParam.GetInstance();
        state.wing++;
        state.head++;
        // Saved as well as shown, so the next stage's OnWake loads the same look.
        state.Save();
        player!.SetHeadCange(state.head, state.wing);
    }

    void ShowPauseMenu()
    {
        if (Pressed(W / 6 + W / 2, PauseRow, ResumeTexture, "さいかい", "Resume"))
            SetPaused(false);
        if (Pressed(W / 2, PauseRow, ReturnTexture, "もどる", "Return"))
            ClassTool.LoadLevel(SceneNames.Select);
    }

    void ShowCountdown()
    {
        // Cutting to whole seconds lets the label be rewritten only when the number changes: 229.6
        // and 229.1 both give 229.
        int? seconds = tyuuBossIn && player.Exists() ? (int)limitTime : null;
        if (seconds != secondsShown)
            tm.Text = seconds == null ? "" : ClassTool.JpEn("あと ", "Time ") + seconds;
        secondsShown = seconds;
        // Runs on game time, so it stands still while Pause holds the scale at 0.
        limitTime -= Time.Delta;
    }
}
