using static Orvane.Game.VSMODE;

namespace Orvane.Game;

/// <summary>What each mode has, in one table. What is only one mode's own scenario stays in its scenario's file.</summary>
public static class BattleModes
{
    static readonly EventNo[] KillOrSinking = [EventNo.Gekiha, EventNo.Goutin];
    static readonly EventNo[] CaptureReleaseOrKill = [EventNo.GetHostage, EventNo.Kaihou, EventNo.Gekiha];

    static readonly VictoryPay DuelPay = new(10, 0, "善行 +10", "Score +10", View.Figure.GoodDeed);
    static readonly VictoryPay RaidPay = new(50, 10, "善行 +50　カネ +10", "Score +50 Gold +10", View.Figure.Gold);
    static readonly VictoryPay PatrolPay = new(10, 20, "カネ +20兆　善行 +10", "Gold +20　Score +10", View.Figure.GoodDeed);

    static float TradeRunWaves(int level) => 10.1f - 2 * level;
    static float EndlessWaves(int level) => 45.1f - level;

    public static readonly IReadOnlyDictionary<VSMODE, BattleMode> All = new Dictionary<VSMODE, BattleMode>
    {
        // The training tells its lessons in the battle, and leaves the result screen empty.
        [VSMODE.None] = new() { Training = true, Meteors = MeteorUse.Aimed, CameraCuts = false, Verdict = static () => new(), Clears = true },
        [Smuggling] = new()
        {
            Meteors = MeteorUse.Drifting, CameraCuts = false, HomeBase = true, WaveSeconds = TradeRunWaves,
            ResultAfter = KillOrSinking, Verdict = Verdict.OfSmuggling, Clears = true,
        },
        [Vs] = new() { CountsDuels = true, Pay = DuelPay, ResultAfter = KillOrSinking, Verdict = Verdict.OfScoredDuel, Clears = true },
        [VSMODE.Stage] = new() { HasMissions = false },
        [VSMODE.Build] = new() { HasMissions = false },
        [Meteo] = new() { Meteors = MeteorUse.Mined, Verdict = Verdict.OfMining, Clears = true },
        [CruiseShip] = new()
        {
            BuiltInOpponent = true, Chase = true, Surrenders = true, Pay = RaidPay,
            ResultAfter = CaptureReleaseOrKill, Verdict = Verdict.OfCruiseShip, Clears = true,
        },
        [CommercialShip] = new() { BuiltInOpponent = true, Pay = PatrolPay, ResultAfter = CaptureReleaseOrKill, Clears = true },
        [Base] = new()
        {
            BuiltInOpponent = true, Surrenders = true, Pay = RaidPay,
            ResultAfter = CaptureReleaseOrKill, Verdict = Verdict.OfBase, Clears = true,
        },
        [Escape] = new()
        {
            BuiltInOpponent = true, Victory = Victory.AllPursuers, HomeBase = true,
            ResultAfter = CaptureReleaseOrKill, Verdict = Verdict.OfEscape, Clears = true,
        },
        [VSMODE.View] = new()
        {
            Shared = true, Escorts = true, Sightseeing = Sightseeing.InPause, MessageBoard = true, Pod = false, Victory = Victory.Never,
            Exit = SceneNames.Build, HasMissions = false,
        },
        [Sns] = new() { Shared = true, Escorts = true, Sightseeing = Sightseeing.Always, Clears = true },
        [Free] = new()
        {
            MessageBoard = true, WaveSeconds = EndlessWaves, Endless = true,
            ResultAfter = KillOrSinking, Verdict = Verdict.OfTreasureHunt, Clears = true,
        },
        [Rental] = new() { WaveSeconds = EndlessWaves, Endless = true, ResultAfter = KillOrSinking, Clears = true },
        [Soccer] = new() { BuiltInOpponent = true },
        [Stg] = new()
        {
            BuiltInOpponent = true, CountsDuels = true, Pay = DuelPay,
            ResultAfter = CaptureReleaseOrKill, Verdict = Verdict.OfScoredDuel, Clears = true,
        },
        [PrivateShip] = new()
        {
            BuiltInOpponent = true, Surrenders = true, Pay = new(0, 1, "カネ +1兆", "Gold +1", View.Figure.Gold),
            ResultAfter = CaptureReleaseOrKill, Verdict = Verdict.OfPrivateShip, Clears = true,
        },
        [Versa] = new()
        {
            CameraCuts = false, Victory = Victory.BossOrCore, Relayed = true, CountsDuels = true,
            Pay = new(0, 0, "勝利 +1", "Win +1", null), Verdict = Verdict.OfVersus,
            PaysClearReward = false, LossDamagesParts = false, Start = SceneNames.VersaLauncher,
        },
        [Defense] = new() { BuiltInOpponent = true, Guards = true, Pay = PatrolPay, ResultAfter = CaptureReleaseOrKill, Clears = true },
        [OneOnOne] = new() { BuiltInOpponent = true },
        [Enh] = new() { Captains = true, ResultAfter = CaptureReleaseOrKill, Verdict = Verdict.OfCaptainsDuel, Clears = true },
        [Net] = new()
        {
            ResultAfter = KillOrSinking, Verdict = Verdict.OfExchangeBattle,
            PaysClearReward = false, Home = SceneNames.ShipList, HasMissions = false,
        },
    };

    /// <summary>The mode of the coming or running battle. Every screen that leads into one sets it first; until then it
    /// is None.</summary>
    public static VSMODE Running;

    public static BattleMode Of(VSMODE mode) => All[mode];

    /// <summary>What the coming or running battle's mode has.</summary>
    public static BattleMode Current => Of(Running);
}
