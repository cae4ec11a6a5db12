namespace Orvane.Game;

// The entrance of an episode's last boss: the city sinks, and the stage's ship is built before the sardine's eyes.
public sealed partial class Enemy
{
    public IEnumerable<Wait> WaitAndBoss()
    {
        if (Sardine is not { } sardine)
            yield break;
        SoundManager.Instance?.StopBGM();
        sardine.SetTextPop(sardine.Position, "TextPopup", 4).Say("ごーごーニャ", "Caution").MoveUp();
        ClearTheField();
        yield return Wait.Seconds(1.1f);

        ClassTool.Se(Sfx.Alarm, 1);
        yield return Wait.Seconds(1.1f);

        ZoomIn(sardine);
        BuildBossShip(this);
        yield return Wait.Seconds(3.2f);

        BeginBossFight(sardine);
        SoundManager.Instance?.PlayBGM(Bgm.EpisodeBoss);
    }

    /// <summary>The whole entrance at once, with a new core in the middle of the stage.</summary>
    public void GoBoss()
    {
        if (Sardine is not { } sardine)
            return;
        ClearTheField();
        ZoomIn(sardine);
        BuildBossShip(Templates.core.Copy(Vector3.Zero, Quaternion.Identity));
        BeginBossFight(sardine);
    }

    static void ShowZoomCamera(bool isShown) => WorldCamera?.Get<ZoomView>()?.Enabled = isShown;

    static void BuildBossShip(Enemy core)
    {
        View.LoadData(Resources.Load<ShipData>("ShipData").loadSenkan[State.stage], "");
        View.MakeCenter(core);
        State.Load();
        ClassTool.Se(Sfx.Alarm, 1);
    }

    /// <summary>A core that has its ship has made its entrance already.</summary>
    void EnterAsBoss()
    {
        if (shootr.Length == 0)
            Run(WaitAndBoss());
    }

    static void ClearTheField()
    {
        ClassTool.Se(Sfx.Alarm, 1);
        Pausable.PauseAll();
        KivGUIController.CityDown();

        // On the sardine, whose somersault must end even if this body is cleared away.
        Tween.Value(Sardine!.Object, 1, 0, 1, SetValue).Eased(Ease.InOutSine);
        KivGUIController.StopRootTarget();
        (KivGUIController.bossIn, KivGUIController.tyuuBossIn) = (true, false);
        KivGUIController.SetBossIn();
    }

    void ZoomIn(FlyThroughController sardine)
    {
        sardine.Position = sardine.Position.WithY(0);
        WorldCamera?.Position = sardine.Position;
        SceneRig.zoomTgt?.Transform.Position = Position;
        ShowZoomCamera(true);
        Tween.Value(Object, 1, 0, 1, SetZoom).Eased(Ease.InOutSine);
        Ambience.Fog = false;
        KivGUIController.CityClear();
        View.enemyTarget = sardine;
        Transform.Rotation = Quaternion.Identity;
    }

    void BeginBossFight(FlyThroughController sardine)
    {
        Time.Scale = 1;
        Pausable.ResumeAll();
        ShowZoomCamera(false);
        sardine.LookEnemy(this);
    }
}
