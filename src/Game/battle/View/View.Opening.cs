/*
 * Paces a battle's opening with iterators that yield timed waits and act between them. OnStart
 * runs WaitAndView and WaitAndMissionMessage side by side, after it has taken the orders and built
 * the ship that they read. The first briefing line is due 3.1 seconds in, and the camera cut
 * SetUpDelay later than that. WaitAndStart ends at once unless enemyTarget is already set.
 */
namespace Orvane.Game;

// The first seconds of a battle: the camera settles, the crew reads the orders, the opponent is introduced.
public sealed partial class View
{
    const float OpeningSeconds = 3.1f;
    const float SecondsPerBriefingLine = 4.27f;

    /// <summary>The latest opponent's name.</summary>
    public string enemyName = "";

    IEnumerable<Wait> WaitAndView()
    {
        yield return Wait.Seconds(SetUpDelay);
        SetOnButton();
        ChangeOnegai();
        yield return Wait.Seconds(OpeningSeconds);
        CutTo(Count(ATTACK_PATTERN.Cockpit) > 0 ? CameraPattern.Tracking : CameraPattern.Rool);
    }

    IEnumerable<Wait> WaitAndMissionMessage()
    {
        yield return Wait.Seconds(OpeningSeconds);
        if (Orders.IsStandIn)
            yield break;
        foreach (var (index, line) in Orders.MissionMessage.Index())
        {
            // With three lines and two faces, the third line falls back to OperatorFace.
            OpMsg(line, line ?? "", true, Orders.missionFace.ElementAtOrDefault(index) ?? OperatorFace);
            yield return Wait.Seconds(SecondsPerBriefingLine);
        }
    }

    IEnumerable<Wait> WaitAndStart()
    {
        if (!enemyTarget.Exists())
            yield break;
        yield return Wait.Seconds(0.6f);
        if (enemyName != "")
            Announce("敵艦 " + enemyName, "Enemy " + enemyName, 3);
        OpMsg("敵影補足 画像出ます", "Enemy Supplement");
        CutTo(CameraPattern.Bow);
        // The target may have gone during the 0.6-second wait.
        if (enemyTarget.Exists())
            Eye.Position = enemyTarget.Position + new Vector3(1, 2, 0);

        yield return Wait.Seconds(OpeningSeconds);
        CutTo(CameraPattern.Rool);
        AnnounceCombat("戦闘開始");
    }

    void AnnounceCombat(string japanese) => Announce(japanese, "Combat start", 1.5f);
}
