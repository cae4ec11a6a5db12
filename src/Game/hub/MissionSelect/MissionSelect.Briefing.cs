using static Orvane.Game.ClassTool;

namespace Orvane.Game;

// The browser's texts.
public sealed partial class MissionSelect
{
    public const float EnglishHeadingScale = 0.6f;

    /// <summary>The mission's name, its number and briefing, and its victory condition.</summary>
    public Label tm = null!, tmInfo = null!, tmWinInfo = null!;

    /// <summary>The mark of a cleared mission.</summary>
    public SceneObject star = null!;

    /// <summary>The mission or character that the texts are about, so that they are written only when it changes.</summary>
    object? briefed;

    void ShowBriefing()
    {
        object? subject = !fightFlag ? null : charFlag ? Character : Chosen;
        star.Active = subject is Mission && State.clear[State.mission] > 0;
        if (subject == briefed)
            return;
        briefed = subject;
        (tm.Text, tmInfo.Text, tmWinInfo.Text) = subject switch
        {
            Mission chosen => (JpEn(chosen.missionName, chosen.missionNameEn), BriefingOf(chosen), GoalOf(chosen)),
            EnhData character => (JpEn(character.enhName, character.enhNameEn), JpEn(character.enhInfo, character.enhInfoEn), ""),
            _ => ("", "", ""),
        };
    }

    static string BriefingOf(Mission chosen)
    {
        string text = JpEn("ミッション", "Mission") + (State.mission + 1);
        if (State.clear[State.mission] > 0)
            text += JpEn("   [攻略済]", "   [Cleared]");
        if (JpEn(chosen.missionInfo, chosen.missionInfoEn) is not "" and var briefing)
            text += "\n" + briefing.Replace(';', '\n');
        if (BattleModes.Of(chosen.vsMode).BriefsDuelRecord)
            text += JpEn($"\n勝利: {State.win}  敗北: {State.lost}", $"\nWin: {State.win}  Lost: {State.lost}");
        return text;
    }

    static string GoalOf(Mission chosen) =>
        JpEn(chosen.winInfo, chosen.winInfoEn.Replace('#', '\n')) is not "" and var goal ? JpEn("勝利条件: ", "Victory conditions: ") + goal : "";
}
