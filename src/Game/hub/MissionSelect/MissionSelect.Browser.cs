namespace Orvane.Game;

// The mission browser.
public sealed partial class MissionSelect
{
    /// <summary>The scale at which the mission's picture fills the screen.</summary>
    public const float PictureScale = 0.3f;

    /// <summary>The browser is open.</summary>
    public bool fightFlag;

    /// <summary>The chosen mission's picture, and the stage on which it is made.</summary>
    public SpriteRenderer sr = null!;
    public Diorama diorama = null!;

    /// <summary>"The lights": all else that shows only with the browser.</summary>
    public SceneObject denki = null!;

    /// <summary>"The baddie": whoever the mission is about, and behind that portrait its shadow.</summary>
    public yubi waruMain = null!, waru = null!;

    /// <summary>The escort panel, with a name and a thumbnail for each escort.</summary>
    public SceneObject fleetData = null!;
    public Label[] tmFleet = [];
    public SpriteRenderer[] spFleet = [];

    /// <summary>Opens the browser, or closes it.</summary>
    public void FightMode()
    {
        ToggleBrowser();
        tmScore.Text = "";
        back.Active = fleetData.Active = false;
        fightTimeDray = 1;
        State.AdvanceTutorial(INFO.Start);
        State.AdvanceTutorial(INFO.Start2);
        Run(WaitAndChangeMission());
        StartPadMenu();
    }

    /// <summary>Closes the browser.</summary>
    public void MenuReturn()
    {
        ToggleBrowser();
        waru.SetPatten();
        waruMain.SetPatten();
        ViewText(State.score, State.kane, State.onna);
        ChangeMission();
        StartPadMenu();
    }

    /// <summary>Shows the chosen mission, and the tutorial's hint.</summary>
    public void ChangeMission()
    {
        ShowPicture();
        ShowEscorts();
        ShowHint();
    }

    /// <summary>Lets the picture settle after its flash.</summary>
    public void OnComplete() => Tween.Fade(sr.Object, 0.5f, 2);

    IEnumerable<Wait> WaitAndChangeMission()
    {
        yield return Wait.Seconds(0.3f);
        ChangeMission();
    }

    void ToggleBrowser()
    {
        fightFlag = !fightFlag;
        cam.Enabled = !fightFlag;
        ShowBrowser();
        ShowPortraits(fightFlag);
    }

    void ShowBrowser()
    {
        sr.Object.Active = denki.Active = blar.Enabled = fightFlag;
        scoreBord.Active = !fightFlag;
    }

    void ShowPortraits(bool shown) => waru.Object.Active = waruMain.Object.Active = shown;

    void Browse(int step)
    {
        if (charFlag)
        {
            StepCharacter(step);
            return;
        }
        StepMission(step);
        if (step < 0)
            Tween.Scale(sr.Object, new(PictureScale), 0.1f);
        ChangeMission();
    }

    void StepMission(int step)
    {
        State.mission = (State.mission + step + mission.Length) % mission.Length;
        State.Save();
        FlashPicture();
    }

    void FlashPicture() => Tween.Fade(sr.Object, 1, 0.1f).OnComplete(OnComplete);

    void ShowPicture()
    {
        sr.Sprite = diorama.Show(Chosen.picture);
        SetPortrait(Chosen.picture.Portrait);
    }

    void SetPortrait(Sprite portrait) => waru.Require<SpriteRenderer>().Sprite = waruMain.Require<SpriteRenderer>().Sprite = portrait;

    void ShowEscorts()
    {
        int escorts = fightFlag ? Chosen.fleet : 0;
        fleetData.Active = escorts > 0;
        for (int place = 0; place < spFleet.Length; place++)
        {
            spFleet[place].Object.Active = place < escorts;
            if (place >= escorts)
                continue;
            int design = place < State.senkanNo ? place : place + 1;
            tmFleet[place].Text = State.senkanName[design];
            spFleet[place].Sprite = Build.ReadThumbnail(design).Sprite;
        }
    }

    void PlayMission()
    {
        (BattleModes.Running, View.mission, getParts) = (Chosen.vsMode, Chosen, Chosen.getPerts);
        State.AdvanceTutorial(INFO.Fight1);
        State.AdvanceTutorial(INFO.Fight2);
        ClassTool.LoadLevel(BattleModes.Of(Chosen.vsMode).Start);
    }
}
