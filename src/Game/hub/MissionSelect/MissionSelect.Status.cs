namespace Orvane.Game;

// The status panel.
public sealed partial class MissionSelect
{
    const int ClearsPerRank = 10;

    /// <summary>The player's rank title ("syougou") and "の", to go before a name in the ranking. Only Japanese sets it.</summary>
    public static string syougouName = "";

    /// <summary>The rank titles, from the lowest up. The last is for clearing every mission.</summary>
    public string[] syougou = [];

    /// <summary>The panel, and its backdrop.</summary>
    public SceneObject scoreBord = null!, back = null!;

    public Label tmScore = null!;

    public void ViewText(int score, int kane, int onna)
    {
        back.Active = true;
        int cleared = State.ClearedMissions;
        int rank = cleared < mission.Length ? Math.Min(cleared / ClearsPerRank, syougou.Length - 2) : syougou.Length - 1;
        if (ClassTool.IsJapanese)
        {
            syougouName = syougou[rank] + "の";
            tmScore.Text = $"善行: {score}    通り名: {syougou[rank]}\nカネ: {kane} 兆円\n捕虜: {onna}";
        }
        else
        {
            tmScore.Text = $"Score: {score}\nGold: {kane}\nHostage: {onna}";
        }
    }
}
