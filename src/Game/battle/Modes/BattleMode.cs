namespace Orvane.Game;

/// <summary>What a battle mode has. <see cref="BattleModes"/> holds one for each mode; the battle, the screens around it
/// and the content check read it rather than naming modes.</summary>
public sealed record BattleMode
{
    /// <summary>What the mode puts in the field once every mode's set-up is done. Most set-ups are in
    /// battle/View/Scenarios/View.Modes.cs, and those of a scenario of its own in the scenario's file.</summary>
    internal Action<View> SetUp { get; init; } = static _ => { };

    /// <summary>The mission of the mode's own, which the battle flies whatever mission a screen left.</summary>
    internal Func<Mission>? OwnMission { get; init; }

    /// <summary>Meteors come whatever the mission says, and what they are for.</summary>
    public MeteorUse Meteors { get; init; }

    /// <summary>Resources are mined from meteors: enough of them are the battle's result, and returning settles it.</summary>
    public bool Mining => Meteors == MeteorUse.Mined;

    /// <summary>The pause offers the camera cuts.</summary>
    public bool CameraCuts { get; init; } = true;

    /// <summary>The share button shows without a pause.</summary>
    public bool Shared { get; init; }

    /// <summary>Escorts can be called though the mission brings no fleet, and a hint says so.</summary>
    public bool Escorts { get; init; }

    /// <summary>When the sky and the head-mounted view can be changed.</summary>
    public Sightseeing Sightseeing { get; init; }

    /// <summary>Players' messages float in space, and one can be left.</summary>
    public bool MessageBoard { get; init; }

    /// <summary>Each message on the board looks up a picture of its own.</summary>
    public bool MessagePictures { get; init; }

    /// <summary>The main gun starts charged, as in the first mission.</summary>
    public bool MainGunCharged { get; init; }

    /// <summary>Thrusters of the second kind work as enhancers even in the first mission's slot.</summary>
    public bool EnhancesThrusters { get; init; }

    /// <summary>The battle screen offers another player's ship to rent.</summary>
    public bool RentsShips { get; init; }

    /// <summary>The mission's briefing tells the duel record.</summary>
    public bool BriefsDuelRecord { get; init; }

    /// <summary>A pod that pays gold waits somewhere in the field.</summary>
    public bool Pod { get; init; } = true;

    /// <summary>The training: a sinking costs nothing, and a win or a result leads on to its next lesson.</summary>
    public bool Training { get; init; }

    /// <summary>The opponent is the ship that content/opponents/levels.yaml names for the mission's level.</summary>
    public bool BuiltInOpponent { get; init; }

    /// <summary>Seconds between the waves of opponents at a mission level, when they come in waves.</summary>
    public Func<int, float>? WaveSeconds { get; init; }

    /// <summary>A kill earns the win, but the waves keep coming.</summary>
    public bool Endless { get; init; }

    /// <summary>What sinks to win.</summary>
    public Victory Victory { get; init; }

    /// <summary>Reaching the home base ends the battle, in this way.</summary>
    public Homecoming? Homecoming { get; init; }

    /// <summary>Reaching the home base ends the battle.</summary>
    public bool HomeBase => Homecoming is not null;

    /// <summary>A sunk boss only counts towards the cargo's price, and the battle is won at the home base.</summary>
    public bool KillsOnlyCount { get; init; }

    /// <summary>While the boss is in, the bodies other than the player's ship measure their true distance to their
    /// target; elsewhere they all keep to the boss fight's close range.</summary>
    public bool OpponentsMeasureRange { get; init; }

    /// <summary>The quarry runs, and gets away when it leads by too much.</summary>
    public bool Chase { get; init; }

    /// <summary>The player guards a treasure ship of their own, and its sinking loses the battle.</summary>
    public bool Guards { get; init; }

    /// <summary>A badly hurt opponent can give itself up.</summary>
    public bool Surrenders { get; init; }

    /// <summary>A duel of two captains, whose portraits the result shows.</summary>
    public bool Captains { get; init; }

    /// <summary>The other ship is another player's, shared through the relay: the pause does not stop the battle, and a
    /// win goes straight to the result.</summary>
    public bool Relayed { get; init; }

    /// <summary>A win and a loss are counted in the duel record.</summary>
    public bool CountsDuels { get; init; }

    /// <summary>Paid once, as the opponent sinks.</summary>
    public VictoryPay? Pay { get; init; }

    /// <summary>The outcomes after which returning from the battle shows the result screen. Where resources are mined,
    /// enough of them do instead.</summary>
    public EventNo[] ResultAfter { get; init; } = [];

    /// <summary>The scene that the battle's end leads to. Returning before there is a result to tell skips the result screen.</summary>
    public string Exit { get; init; } = SceneNames.VsClear;

    /// <summary>How the result screen words the outcome.</summary>
    internal Func<Verdict> Verdict { get; init; } = Game.Verdict.OfPlainBattle;

    /// <summary>A win pays the mission's part on the result screen.</summary>
    public bool PaysClearReward { get; init; } = true;

    /// <summary>A loss can break one of the ship's parts.</summary>
    public bool LossDamagesParts { get; init; } = true;

    /// <summary>The screen that the result screen leads back to.</summary>
    public string Home { get; init; } = SceneNames.MissionSelect;

    /// <summary>The scene that a mission of this mode starts.</summary>
    public string Start { get; init; } = SceneNames.View;

    /// <summary>Missions are in this mode; the others are started by other screens.</summary>
    public bool HasMissions { get; init; } = true;

    /// <summary>Its missions count as cleared: by the result's reward, or by the training or the sharing itself.</summary>
    public bool Clears { get; init; }

    /// <summary>Only kills and sinkings are shown on the result, so a capture would come to nothing.</summary>
    public bool LosesCaptures => ResultAfter.Length > 0 && !ResultAfter.Contains(EventNo.GetHostage);
}

public enum MeteorUse
{
    /// <summary>Only when the mission asks for them.</summary>
    None,

    Drifting,

    /// <summary>The player's ship aims at the newest meteor.</summary>
    Aimed,

    /// <summary>Marked and aimed at, for their resources.</summary>
    Mined,
}

public enum Sightseeing { None, InPause, Always }

public enum Victory
{
    /// <summary>The boss or the last boss.</summary>
    Boss,

    /// <summary>The boss, or the other player's core.</summary>
    BossOrCore,

    /// <summary>Every pursuer.</summary>
    AllPursuers,

    Never,
}

/// <summary>What the operator says on reaching the home base, the good deeds paid for it, and whether the cargo is
/// sold there.</summary>
public sealed record Homecoming(string Japanese, string English, int Deeds, bool SellsCargo);

/// <summary>Deeds and gold booked for a win, the words that pop up, and the figure shown, if any.</summary>
public sealed record VictoryPay(int Deeds, int Gold, string Japanese, string English, View.Figure? Figure);
