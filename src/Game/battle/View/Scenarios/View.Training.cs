/*
 * Walks the player through a fixed chain of lessons, with infoCount as the position in it.
 * SetUpTraining stages the scene and, in mission 0, starts the chain. After that InfoNext receives
 * reports of finished steps, and each one that matches swaps the hint bubble and starts the next
 * lesson. Spoken lines run as timed routines beside the battle, which goes on meanwhile. The last
 * lesson records the clear and saves.
 */
namespace Orvane.Game;

// The training's lessons: each waits until the player has done what it asks.
public sealed partial class View
{
    const float ArrowLine = -2.563f;

    /// <summary>Arrow: the finger that shows how to drag.</summary>
    public Yazirusi yazirusi = null!;

    /// <summary>The lesson in progress, one of <see cref="TrainingStep"/>.</summary>
    public int infoCount;

    /// <summary>
    /// The values also index onegai: finishing step n hides hint n - 1 and shows hint n, so they
    /// must stay consecutive and in teaching order.
    /// </summary>
    public static class TrainingStep
    {
        public const int Off = 0, Thrust = 1, Steer = 2, SubWeapon = 3, MainGun = 4, Free = 5;
    }

    /// <summary>Tells the training that the player has done step <paramref name="no"/>.</summary>
    public void InfoNext(int no)
    {
        // Reports may come at any time and repeatedly. SetPaused reports Free on every change, yet
        // it counts only while infoCount is 5, and then raises it to 6.
        if (no != infoCount)
            return;
        onegai[no - 1].Object.Active = false;
        onegai[no].Object.Active = true;
        switch (++infoCount)
        {
            case TrainingStep.Steer:
                TeachSteering();
                break;
            case TrainingStep.SubWeapon:
                TeachSubWeapons();
                break;
            case TrainingStep.MainGun when mainOn:
                Teach(("発射中はエネルギーがたまらないゾ\n闇雲に連射するのも考えものだな", "Energy does not accumulate during launch"),
                    ("主砲をぶっぱなせ", "Fire"), CaptainFace);
                break;
            case TrainingStep.MainGun:
                // Without mainOn the gun lesson counts as done at once: infoCount is 4 here, so
                // the nested call passes the check, raises it to 5 and finishes the lessons.
                InfoNext(TrainingStep.MainGun);
                break;
            case TrainingStep.Free:
                FinishLessons();
                break;
        }
    }

    internal void SetUpTraining()
    {
        onegai[0].Object.Active = true;
        ShowDrag(new(-2.64f, -1.5f, 0), new(-2.64f, ArrowLine, 0));
        if (State.mission == 0)
            infoCount = TrainingStep.Thrust;
        CutTo(CameraPattern.Rool);
        Show(false, dammyEnemy, barEnh, barEnhBack);
        HideSteeringBars();

        LoadData(Opponents.TrainingShip, "");
        // An empty name keeps ReplacePlayerShip from announcing the new ship.
        State.myName = "";
        CombatStart(AsPlayer, 1, 6);
        // LoadData overwrote the layout slots, so they are restored once the ship is built.
        State.Load();
    }

    void TeachSteering()
    {
        Show(true, barUnderLeft, barUnderRight);
        Teach(("起動成功 問題ないですゼ", "Successful startup"), ("旋回チェックをします\n左下を向きたい方向にスライド", "Steering \nSlide in the direction you want"));
        ShowDrag(new(-3.64f, ArrowLine, 0), new(-1.64f, ArrowLine, 0));
    }

    void TeachSubWeapons()
    {
        // The drag path loops until it is stopped here.
        Tween.StopAll(yazirusi.Object);
        yazirusi.Object.Active = false;
        Teach(("旋回問題ないですゼ", "Steering Ok"), ("砲塔チェックをします\n射撃命令ください", "Turret check"));
        SetOutTrainingTarget();
    }

    void FinishLessons()
    {
        OpMsg("オールグリーンですゼ", "All green");
        // The count is compared before it rises, so only the first clear sets nextMission.
        if (State.clear[State.mission]++ == 0)
            State.nextMission = true;
        State.Save();
        Run(WaitAndMiniShip());
    }

    void SetOutTrainingTarget()
    {
        if (!dammyEnemy.Exists() || !centerEnemy.Exists())
            return;
        dammyEnemy.Position = centerEnemy.Position + centerEnemy.Transform.Forward * 4;
        dammyEnemy.Object.Active = true;
        Mark(dammyEnemy, lockonTemplate, "訓練ターゲット", "Training target");
    }

    void ShowDrag(Vector3 from, Vector3 to)
    {
        Tween.StopAll(yazirusi.Object);
        yazirusi.Object.Active = true;
        yazirusi.Position = from;
        Tween.Path(yazirusi.Object, [from, to, from], 3).Delayed(1).Eased(Ease.InOutSine).Looped()
            .OnStart(yazirusi.OnStartCallBack).OnComplete(yazirusi.OnCompleteCallback);
    }

    void Teach((string Japanese, string English) first, (string Japanese, string English) second, string face = "") =>
        Run(WaitAndMessage(ClassTool.JpEn(first.Japanese, first.English), ClassTool.JpEn(second.Japanese, second.English), face));

    IEnumerable<Wait> WaitAndMessage(string s1, string s2, string fs)
    {
        yield return Wait.Seconds(1.1f);
        OpMsg(s1, "", true, fs);
        // Longer than the 4 seconds a window lasts, so the first text has gone before the second
        // opens.
        yield return Wait.Seconds(5.1f);
        OpMsg(s2, "", true, fs);
    }
}
