/*
 * Turns the outcome of the last battle into the words and flags that the result screen shows.
 * VsClear calls OfLastBattle, which leaves the choice to the running battle mode; the Of...
 * methods each word one kind of battle, mostly through Win, Loss and OfDuel. The texts are built
 * from View.eventNo and the add... counters of GlobalParam at the moment of the call, so both must
 * still hold the battle's result. IsLoss also decides whether the screen may damage a part or pay
 * the clear reward.
 */
using static Orvane.Game.ClassTool;

namespace Orvane.Game;

/// <summary>How the result screen words a battle's outcome.</summary>
/// <param name="Line">Follows the headline after a moment.</param>
sealed record Verdict(string Headline = "", string? Line = null, bool IsLoss = false)
{
    /// <summary>
    /// With a purse of 50, the result screen hands its counter 48 as the start and 2 as the gain.
    /// </summary>
    const int ExchangeBounty = 2;

    /// <summary>Shown together with the headline.</summary>
    public string Tally { get; init; } = "";

    /// <summary>
    /// Takes effect only with a Line that isn't null, because the screen reads both in the same
    /// step.
    /// </summary>
    public bool HostagesProtest { get; init; }

    static GlobalParam State => GlobalParam.GetInstance();
    static bool WasSunk => View.eventNo == EventNo.Goutin;

    static string ScoreLine => JpEn("善行 ", "Score ") + PlusMainas(State.addScore) + " ";
    static string HostageLine => JpEn($"捕虜 {State.addOnna}名 Get", $"Hostage {State.addOnna}");
    /// <summary>
    /// Brings its own line break, so it can follow VictimLine or stand alone as a tally; with no
    /// hostages it adds nothing.
    /// </summary>
    static string AnyHostages => State.addOnna >= 1 ? "\n" + HostageLine : "";
    static string VictimLine => JpEn($"敵 犠牲者 {State.addScore}名 ", $"Enemy victim {State.addScore}");
    static string Destroyed => JpEn(View.enemyMessageName + "を撃破", "Destroy " + View.enemyMessageName);
    static string SurrenderedTo => JpEn(View.enemyMessageName + "に投降", "Dropped into " + View.enemyMessageName);

    static string DuelTally => JpEn($"勝利数 {State.win}\n敗北数 {State.lost}\n ", $"Win {State.win}\nLost{State.lost}\n ");

    static string VersusTally =>
        $"{JpEn("勝利数 通算", "Win ")}{State.win} - {State.winNet}\n{JpEn("敗北数 通算", "Lost")}{State.lost} - {State.lostNet}\n ";

    public static Verdict OfLastBattle() => BattleModes.Current.Verdict();

    /// <summary>
    /// Only Goutin counts as a failure here; any other event is worded as a success.
    /// </summary>
    internal static Verdict OfSmuggling() => WasSunk
        ? Loss("ブツの運搬に失敗", "Failure to deliver drugs")
        : Win("ブツの運搬に成功", "Successful delivery of drugs", $"中毒者 {State.addKane}名 増加");

    /// <summary>Whatever was mined before the ship sank is the player's.</summary>
    internal static Verdict OfMining() => Win("資源を採掘", "Mining resources", JpEn("資源 +", "Resource ") + State.addSigen);

    internal static Verdict OfBase() => WasSunk
        ? Loss("基地破壊に失敗", "Failed to destroy base")
        : Win("基地破壊に成功", "Successful base destruction", VictimLine + AnyHostages);

    internal static Verdict OfEscape() => WasSunk ? Loss("逃亡に失敗", "Failed to escape") : Win("逃亡に成功", "Successful escape", ScoreLine);

    internal static Verdict OfTreasureHunt() => Win("宝探し終了", "Finish", $"{JpEn("お宝 +", "Score +")}{State.addSigen} ");

    internal static Verdict OfScoredDuel() => OfDuel(ScoreLine) with { Tally = DuelTally };

    /// <summary>
    /// The empty line, unlike null, still makes the screen pause for half a second before it goes
    /// on.
    /// </summary>
    internal static Verdict OfCaptainsDuel() => OfDuel("") with { Tally = DuelTally };

    internal static Verdict OfVersus() => OfDuel(null) with { Tally = VersusTally };

    static Verdict Win(string jp, string en, string? line) => new(JpEn(jp, en), line);

    static Verdict Loss(string jp, string en) => new(JpEn(jp, en), ScoreLine, IsLoss: true);

    internal static Verdict OfCruiseShip() => View.eventNo switch
    {
        EventNo.Gekiha => Win("客船を撃破", "Destroy a cruise ship", VictimLine),
        EventNo.GetHostage => Win("客船を捕獲", "Catch a passenger ship", HostageLine) with { HostagesProtest = true },
        _ => Loss("客船を解放", "Release the cruise ship"),
    };

    /// <summary>
    /// The fallback is a win with ransom, whereas the cruise ship's fallback is a loss. A capture
    /// has no Line, so its hostages appear at once with the headline.
    /// </summary>
    internal static Verdict OfPrivateShip() => View.eventNo switch
    {
        EventNo.GetHostage => Win("民間船を捕獲", "Capture private ship", null) with { Tally = AnyHostages },
        EventNo.Goutin => Loss("民間船に投降", "Dropped into private ship"),
        _ => Win("民間船を撃破", "Destroy private ship", JpEn($"身代金 {State.addKane} ", $"Ransom {State.addKane}")),
    };

    /// <summary>
    /// Any other event gives an empty headline that isn't a loss; the callers' tally is still added
    /// to it.
    /// </summary>
    static Verdict OfDuel(string? line) => View.eventNo switch
    {
        EventNo.Gekiha => Win("勝利", "Victory", line),
        EventNo.Goutin => new(JpEn("敗北", "Surrender"), line, IsLoss: true),
        _ => new(),
    };

    internal static Verdict OfExchangeBattle()
    {
        // A capture gives an empty verdict without a loss. Every other event but Gekiha is a loss,
        // with a headline only for Goutin.
        if (View.eventNo != EventNo.Gekiha)
            return new(WasSunk ? SurrenderedTo : "", IsLoss: View.eventNo != EventNo.GetHostage);
        // The bounty is only shown: the counter changes, but not the purse.
        State.addKane = ExchangeBounty;
        // Reads addKane back, so the bounty must be set first.
        return new(Destroyed, JpEn($"懸賞金 {State.addKane} ", $"Bounty {State.addKane}"));
    }

    internal static Verdict OfPlainBattle() => View.eventNo switch
    {
        EventNo.Gekiha => new(Destroyed, JpEn($"敵 殉職者 {State.addScore}名 ", $"Enemy Martyr {State.addScore}")),
        EventNo.Goutin => new(SurrenderedTo, ScoreLine, IsLoss: true),
        _ => new(),
    };
}
