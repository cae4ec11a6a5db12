/*
 * The puzzle moves between its main menu, game, pause and lose panels by switching their objects
 * on and off, while LevelManager is told to deal or stop to match. GamePause sets Time.Scale to 0,
 * and GameResume and GameHome both set it back to 1. GameHome is also where LevelManager.Lose ends
 * a run. Escape leads through these same methods, depending on which panel is open.
 */
namespace Orvane.Game.Halvrin;

/// <summary>The puzzle's screen: its panels and the ways between them.</summary>
public sealed partial class GUIManager : Singleton<GUIManager>
{
    public const string EnglishTitle = "Up intelligence\nwith puzzles";

    /// <summary>The values of the panels' animators.</summary>
    public const string Paused = "Paused", Lost = "Lose";

    /// <summary>How long a panel is given to slide away.</summary>
    public const float ClosingSeconds = 0.5f;

    public SceneObject MainMenu = null!, InGame = null!, Lose = null!, Pause = null!;
    public Label Title = null!;
    public TextPop textPop = null!;
    public AudioSource? audioSource;

    static LevelManager Levels => LevelManager.Instance!;
    static StatsManager Stats => StatsManager.Instance!;

    public void PlayAudio(AudioClip? clip) => audioSource?.PlayOneShot(clip);

    public void PlayGame()
    {
        (MainMenu.Active, InGame.Active) = (false, true);
        Levels.LoadLevel();
    }

    public void GamePause()
    {
        Pause.Active = true;
        Pause.Require<Animator>().SetBool(Paused, true);
        Time.Scale = 0;
    }

    public void GameResume()
    {
        Time.Scale = 1;
        Pause.Require<Animator>().SetBool(Paused, false);
        // The panel stays active for ClosingSeconds so that its animator can slide it away; Resume
        // then switches it off.
        Run(Resume());
    }

    public void GameHome()
    {
        Time.Scale = 1;
        Levels.SetLevel(1);
        // Stops the level keeper's routines. A CheckResult still waiting on this screen goes on,
        // and CheckWin then finds the board empty and returns.
        Levels.StopRoutines();
        ClearButtons();
        (Lose.Active, InGame.Active, Pause.Active, MainMenu.Active) = (false, false, false, true);
        // Comes before Spawn, which refreshes the statistics labels from the average and accuracy
        // stored here.
        Stats.UpdateStats();
        MainMenu.Require<MenuManager>().Spawn();
        // In Japanese the title keeps the text it already has.
        if (!ClassTool.IsJapanese)
            Title.Text = EnglishTitle;
    }

    public void GameRetry()
    {
        // Set first, because RetryFromAds deals whatever level is current.
        Levels.SetLevel(1);
        RetryFromAds();
    }

    /// <summary>Deals the same level afresh.</summary>
    public void RetryFromAds()
    {
        // Cleared before the new deal, since CheckWin waits for all the tiles in buttons to be
        // answered.
        ClearButtons();
        Lose.Active = false;
        Levels.LoadLevel();
    }

    public void GameLose()
    {
        Lose.Active = true;
        Lose.Require<Animator>().SetTrigger(Lost);
        Lose.Require<MenuManager>().Spawn();
        RateUsManager.Instance!.CheckIfPromptRateDialogue();
        AdsManager.Instance!.ShowAdsGameOver();
    }

    public void ReturnGame()
    {
        Object.GetInParents<AudioSource>()?.Play();
        Scene.Load(SceneNames.Select);
    }

    /// <summary>The statistics are not shared anywhere.</summary>
    [KeptOnPurpose("The menu's share control is bound to it; the statistics are shared nowhere.")]
    public void ShareStats() { }

    protected override void OnStart()
    {
        // Logged but not fatal: PlayAudio skips a missing source, and the puzzle runs on without
        // these sounds.
        if (audioSource == null)
            Log.Error("Please attach audio source!");
    }

    protected override void OnFrame()
    {
        if (!Input.WentDown(Key.Escape))
            return;
        // The order matters. InGame stays active beneath the pause and lose panels, so testing it
        // sooner would pause again instead of closing them; a playing reel is skipped before any
        // panel reacts.
        if (VideoReel.Playing is { } reel)
            reel.Skip();
        else if (Pause.Active)
            GameResume();
        else if (Lose.Active)
            GameHome();
        else if (InGame.Active)
            GamePause();
        else
            ClassTool.LoadLevel(SceneNames.Select);
    }

    IEnumerable<Wait> Resume()
    {
        yield return Wait.Seconds(ClosingSeconds);
        Pause.Active = false;
    }
}
