/*
 * Maps each battle mode to one shared BattleMode record, built once when the class initialises.
 * Callers set Running and then read Current, which looks that mode up through Of on each read, so
 * a change of Running takes effect at the next read. An entry states only its differences from the
 * defaults in BattleMode. The set-ups, verdicts, wave intervals and the test flight's mission are
 * stored as delegates, so building the table starts no battle and creates no mission.
 */
using static Orvane.Game.VSMODE;

namespace Orvane.Game;

/// <summary>What each mode has, in one table. What is only one mode's own scenario stays in its scenario's file.</summary>
public static class BattleModes
{
    /// <summary>
    /// Has no GetHostage, so LosesCaptures is true for the modes that use this list, such as Vs and
    /// Rental.
    /// </summary>
    static readonly EventNo[] KillOrSinking = [EventNo.Gekiha, EventNo.Goutin];
    /// <summary>
    /// Has no Goutin, so a sinking is not among the outcomes that bring up the result screen in
    /// these modes. GetHostage keeps LosesCaptures false.
    /// </summary>
    static readonly EventNo[] CaptureReleaseOrKill = [EventNo.GetHostage, EventNo.Kaihou, EventNo.Gekiha];

    /// <summary>
    /// Deeds come first and gold second. The wording is not built from the numbers, so a new amount
    /// must be changed in both languages as well. Vs and Stg share this record.
    /// </summary>
    static readonly VictoryPay DuelPay = new(10, 0, "善行 +10", "Score +10", View.Figure.GoodDeed);
    /// <summary>
    /// Shared by CruiseShip and Base, so a change here alters the pay of both.
    /// </summary>
    static readonly VictoryPay RaidPay = new(50, 10, "善行 +50　カネ +10", "Score +50 Gold +10", View.Figure.Gold);
    /// <summary>
    /// The arguments are 10 deeds and then 20 gold, although the words name the gold first.
    /// CommercialShip and Defense share it.
    /// </summary>
    static readonly VictoryPay PatrolPay = new(10, 20, "カネ +20兆　善行 +10", "Gold +20　Score +10", View.Figure.GoodDeed);

    /// <summary>
    /// Being set at all is what makes HomeBase true for Smuggling. It pays no deeds, as the gain
    /// comes from selling the cargo.
    /// </summary>
    static readonly Homecoming Delivery = new("戦闘終了 帰還しますゼ", "Will return", 0, SellsCargo: true);
    /// <summary>
    /// Used by Escape, where arrival earns 10 deeds and no cargo is sold.
    /// </summary>
    static readonly Homecoming Escaped = new("逃亡成功ですゼ", "Successful Escape", 10, SellsCargo: false);

    /// <summary>
    /// Each level takes two seconds off the interval: level 1 gives 8.1 and level 5 gives 0.1. From
    /// level 6 on the result is negative, as nothing here clamps it.
    /// </summary>
    static float TradeRunWaves(int level) => 10.1f - 2 * level;
    /// <summary>
    /// Each level takes off one second, so level 1 gives 44.1 and level 45 gives 0.1. Free and
    /// Rental both use it.
    /// </summary>
    static float EndlessWaves(int level) => 45.1f - level;

    /// <summary>A test flight takes no mission's orders, and meteors drift through it.</summary>
    static Mission TestFlight() => new() { IsStandIn = true, meteo = true, missionMessage = [null] };

    /// <summary>
    /// Must stay below the lists, pays and homecomings above: static fields initialise in the order
    /// they are written, and an entry built earlier would store null for them. Entries are set by
    /// index, so a repeated key would silently replace the earlier entry instead of throwing. A
    /// mode that omits Pay pays nothing at the kill, and one that omits Victory is won by sinking
    /// the boss.
    /// </summary>
    public static readonly IReadOnlyDictionary<VSMODE, BattleMode> All = new Dictionary<VSMODE, BattleMode>
    {
        // The training tells its lessons in the battle, and leaves the result screen empty.
        [VSMODE.None] = new()
        {
            SetUp = static battle => battle.SetUpTraining(), Training = true, Meteors = MeteorUse.Aimed, CameraCuts = false,
            Verdict = static () => new(), Clears = true,
        },
        [Smuggling] = new()
        {
            SetUp = static battle => battle.SetUpTradeRun(), Meteors = MeteorUse.Drifting, CameraCuts = false, Homecoming = Delivery,
            KillsOnlyCount = true, OpponentsMeasureRange = true, WaveSeconds = TradeRunWaves,
            ResultAfter = KillOrSinking, Verdict = Verdict.OfSmuggling, Clears = true,
        },
        [Vs] = new()
        {
            SetUp = static battle => battle.SetUpDownloadedOpponent(), CountsDuels = true, BriefsDuelRecord = true, Pay = DuelPay,
            ResultAfter = KillOrSinking, Verdict = Verdict.OfScoredDuel, Clears = true,
        },
        [VSMODE.Stage] = new() { HasMissions = false },
        [VSMODE.Build] = new() { HasMissions = false },
        [Meteo] = new()
        {
            SetUp = static battle => battle.SetUpMining(), Meteors = MeteorUse.Mined, Verdict = Verdict.OfMining, Clears = true,
        },
        [CruiseShip] = new()
        {
            SetUp = static battle => battle.SetUpChase(), BuiltInOpponent = true, Chase = true, Surrenders = true, Pay = RaidPay,
            ResultAfter = CaptureReleaseOrKill, Verdict = Verdict.OfCruiseShip, Clears = true,
        },
        [CommercialShip] = new()
        {
            SetUp = static battle => battle.SetUpPatrol(), BuiltInOpponent = true, Pay = PatrolPay,
            ResultAfter = CaptureReleaseOrKill, Clears = true,
        },
        [Base] = new()
        {
            SetUp = static battle => battle.SetUpRaid(), BuiltInOpponent = true, Surrenders = true, Pay = RaidPay,
            ResultAfter = CaptureReleaseOrKill, Verdict = Verdict.OfBase, Clears = true,
        },
        [Escape] = new()
        {
            SetUp = static battle => battle.SetUpEscape(), BuiltInOpponent = true, Victory = Victory.AllPursuers, Homecoming = Escaped,
            ResultAfter = CaptureReleaseOrKill, Verdict = Verdict.OfEscape, Clears = true,
        },
        [VSMODE.View] = new()
        {
            SetUp = static battle => battle.SetUpTestFlight(), OwnMission = TestFlight, MainGunCharged = true, EnhancesThrusters = true,
            Shared = true, Escorts = true, Sightseeing = Sightseeing.InPause, MessageBoard = true, Pod = false, Victory = Victory.Never,
            Exit = SceneNames.Build, HasMissions = false,
        },
        [Sns] = new()
        {
            SetUp = static battle => battle.SetUpOpenField(), Shared = true, Escorts = true, Sightseeing = Sightseeing.Always,
            Clears = true,
        },
        [Free] = new()
        {
            SetUp = static battle => battle.SetUpWaves(), MessageBoard = true, MessagePictures = true,
            WaveSeconds = EndlessWaves, Endless = true, ResultAfter = KillOrSinking, Verdict = Verdict.OfTreasureHunt, Clears = true,
        },
        [Rental] = new()
        {
            SetUp = static battle => battle.SetUpWaves(), WaveSeconds = EndlessWaves, Endless = true, RentsShips = true,
            ResultAfter = KillOrSinking, Clears = true,
        },
        [Soccer] = new() { SetUp = static battle => battle.SetUpSoccer(), BuiltInOpponent = true },
        [Stg] = new()
        {
            SetUp = static battle => battle.SetUpFight(), BuiltInOpponent = true, CountsDuels = true, Pay = DuelPay,
            ResultAfter = CaptureReleaseOrKill, Verdict = Verdict.OfScoredDuel, Clears = true,
        },
        [PrivateShip] = new()
        {
            SetUp = static battle => battle.SetUpPrivateShip(), BuiltInOpponent = true, Surrenders = true,
            Pay = new(0, 1, "カネ +1兆", "Gold +1", View.Figure.Gold),
            ResultAfter = CaptureReleaseOrKill, Verdict = Verdict.OfPrivateShip, Clears = true,
        },
        [Versa] = new()
        {
            SetUp = static battle => battle.SetUpOpenField(), CameraCuts = false, Victory = Victory.BossOrCore, Relayed = true,
            CountsDuels = true, Pay = new(0, 0, "勝利 +1", "Win +1", null), Verdict = Verdict.OfVersus,
            PaysClearReward = false, LossDamagesParts = false, Start = SceneNames.VersaLauncher,
        },
        [Defense] = new()
        {
            SetUp = static battle => battle.SetUpDefense(), BuiltInOpponent = true, Guards = true, Pay = PatrolPay,
            ResultAfter = CaptureReleaseOrKill, Clears = true,
        },
        [OneOnOne] = new() { SetUp = static battle => battle.SetUpOneOnOne(), BuiltInOpponent = true },
        [Enh] = new()
        {
            SetUp = static battle => battle.SetUpCaptainsDuel(), Captains = true,
            ResultAfter = CaptureReleaseOrKill, Verdict = Verdict.OfCaptainsDuel, Clears = true,
        },
        [Net] = new()
        {
            SetUp = static battle => battle.SetUpExchangeBattle(),
            ResultAfter = KillOrSinking, Verdict = Verdict.OfExchangeBattle,
            PaysClearReward = false, Home = SceneNames.ShipList, HasMissions = false,
        },
    };

    /// <summary>The mode of the coming or running battle. Every screen that leads into one sets it first; until then it
    /// is None.</summary>
    public static VSMODE Running;

    /// <summary>
    /// Throws KeyNotFoundException for a mode without an entry, so a new VSMODE member needs one
    /// before it is looked up. Stage and Build have entries though they only switch HasMissions
    /// off.
    /// </summary>
    public static BattleMode Of(VSMODE mode) => All[mode];

    /// <summary>What the coming or running battle's mode has.</summary>
    public static BattleMode Current => Of(Running);
}
