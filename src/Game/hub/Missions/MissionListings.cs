/*
 * Gathers the spoken lines and the rewards in one pass over the missions, then logs each text as a
 * single entry.
 */
using System.Globalization;
using System.Text;

namespace Orvane.Game;

/// <summary>The campaign as plain text in the log, for proofreading: every mission's lines, and every reward.</summary>
static class MissionListings
{
    public static void WriteToLog(Mission[] missions)
    {
        StringBuilder script = new(), rewards = new();
        foreach (var (slot, mission) in missions.Index())
        {
            script.AppendLine(CultureInfo.InvariantCulture, $"Mission{slot + 1} {mission.missionName} / {mission.missionNameEn}");
            // Zip ends with the shortest of the three arrays: 2 faces against 5 messages give 2
            // lines.
            foreach (var (face, ja, en) in mission.missionFace.Zip(mission.missionMessage, mission.missionMessageEn))
                script.AppendLine(CultureInfo.InvariantCulture, $"  {Speaker(face)}: {ja} / {en}");
            // A negative getPerts stands for no reward and must not reach partsList as an index.
            string reward = mission.getPerts < 0 ? "なし" : Templates.partsList[mission.getPerts].myName;
            rewards.AppendLine(CultureInfo.InvariantCulture, $"Mission{slot + 1} {mission.missionName}: {reward}");
        }
        Log.Info(script.ToString());
        Log.Info(rewards.ToString());
    }

    static string Speaker(string face) => face switch { "" => "オペ", "chr11" => "主人公", _ => face };
}
