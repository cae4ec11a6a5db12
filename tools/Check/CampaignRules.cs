/*
 * Checks the list of missions against what the ending, the battle modes and the collecting of
 * parts rely on. Each rule is a function that returns its faults, and it reads the missions and
 * parts through ContentCheck only when it runs. ContentCheck.Faults calls it and turns certain
 * exceptions into faults as well. Slots are positions in the mission list, so moving a mission
 * changes which checks apply to it.
 */
using static Orvane.Game.VSMODE;

namespace Orvane.Check;

/// <summary>What the scripts take for granted about content/missions.</summary>
public static class CampaignRules
{
    /// <summary>
    /// The ending needs slots 0 to 44, which makes 45 clears; slot 45, the next one, is the one
    /// that sharing clears.
    /// </summary>
    public const int ClearsForTheEnding = 45, SharingSlot = 45;

    static readonly VSMODE[] NeverCleared = [.. BattleModes.All.Where(mode => mode.Value.HasMissions && !mode.Value.Clears).Select(mode => mode.Key)];

    /// <summary>Modes that other screens start, which no mission has.</summary>
    static readonly VSMODE[] WithoutMissions = [.. BattleModes.All.Where(mode => !mode.Value.HasMissions).Select(mode => mode.Key)];

    /// <summary>Waves that follow each other more closely than this give the player no pause.</summary>
    const float LeastWaveSeconds = 2;

    static Mission[] Missions => ContentCheck.Missions;

    static Fault At(int slot, string problem) => Fault.At(ContentCheck.SourceOf(slot), $"slot {slot}, {Missions[slot].missionNameEn}: {problem}");

    static string? OpponentOf(Mission mission) => Opponents.Layout(mission.vsMode, mission.level);

    public static readonly Rule PlayingInOrderEndsOnTheNemesisAndEveryModeHasAMission = new(nameof(PlayingInOrderEndsOnTheNemesisAndEveryModeHasAMission), _ =>
    {
        List<Fault> faults = [];
        // Faults of the list as a whole have no mission of their own, so they are reported at the
        // last one.
        var last = ContentCheck.SourceOf(Missions.Length - 1);
        if (Missions.Length != GlobalParam.MissionSlots)
            faults.Add(Fault.At(last, $"there are {Missions.Length} missions for the save's {GlobalParam.MissionSlots} slots"));
        for (int slot = 0; slot < ClearsForTheEnding; slot++)
        {
            if (Missions[slot].getPerts <= 0)
                faults.Add(At(slot, "the ending needs it cleared, and it has no reward"));
            if (NeverCleared.Contains(Missions[slot].vsMode))
                faults.Add(At(slot, $"the ending needs it cleared, and {Missions[slot].vsMode} clears nothing"));
        }
        if (OpponentOf(Missions[ClearsForTheEnding - 1]) != ShipPlans.Layout("nemesis-leviathan"))
            faults.Add(At(ClearsForTheEnding - 1, "the last clear before the ending is against the nemesis-leviathan"));
        if (Missions[SharingSlot].vsMode != Sns)
            faults.Add(At(SharingSlot, "this is the slot that sharing clears"));
        // These modes must have exactly one mission, so both none and two are faults.
        foreach (var mode in new[] { Sns }.Concat(NeverCleared))
        {
            int count = Missions.Count(mission => mission.vsMode == mode);
            if (count != 1)
                faults.Add(Fault.At(last, $"{count} missions are in the mode {mode}, which must have one"));
        }
        // The two checks are converses: a mode outside WithoutMissions needs at least one mission,
        // and a mode in it must have none.
        var used = Missions.Select(mission => mission.vsMode).ToHashSet();
        faults.AddRange(Enum.GetValues<VSMODE>().Where(mode => !used.Contains(mode) && !WithoutMissions.Contains(mode))
            .Select(mode => Fault.At(last, $"no mission is in the mode {mode}")));
        faults.AddRange(WithoutMissions.Where(used.Contains).Select(mode => Fault.At(last, $"the mode {mode} is started by other screens, not by a mission")));
        foreach (int level in new[] { 6, 7 })
        {
            if (!Missions.Any(lesson => lesson is { vsMode: Base, densisen: true } && lesson.level == level))
                faults.Add(Fault.At(last, $"no lesson in hacking is a Base mission of level {level}"));
        }
        return faults;
    });

    static BattleMode ModeOf(Mission mission) => BattleModes.Of(mission.vsMode);

    /// <summary>
    /// Keeps is true for a mission that is in order, and Otherwise is the fault's text when it is
    /// false. A condition that concerns only some modes begins by letting the others pass: a mode
    /// whose WaveSeconds is null passes both wave checks. With waves, a pace of exactly 2 seconds
    /// is already a fault.
    /// </summary>
    static readonly (Func<Mission, bool> Keeps, string Otherwise)[] ModeRules =
    [
        (m => !ModeOf(m).BuiltInOpponent || OpponentOf(m) != null, "its level has no ship"),
        (m => ModeOf(m).WaveSeconds is not { } pace || pace(m.level) > LeastWaveSeconds, "its waves would come without a pause"),
        (m => !ModeOf(m).LosesCaptures || !m.densisen, "its result knows no hostages"),
        (m => m.vsMode == Free || m.zangai.All(body => body.MoveType != MOVETYPE.Item), "a treasure would win it"),
        (m => ModeOf(m).WaveSeconds == null || m.fleet + m.zako.Length == 0, "its extras would come after 40 waves"),
        (m => !ModeOf(m).Captains || global::Orvane.Game.Build.GetPartsNo(m.enemyShipData).Any(IsDuelThruster), "nothing would bring on the duel's controls"),
    ];

    /// <summary>
    /// The test for a negative number must come first, since the number is then used as an index.
    /// </summary>
    static bool IsDuelThruster(int part) => part >= 0 && ContentCheck.Parts[part] is { attackPattern: ATTACK_PATTERN.Thruster, pattern: 1 };

    /// <summary>
    /// Each mission is tried against each of the ModeRules, so one that breaks two of them gives
    /// two faults.
    /// </summary>
    public static readonly Rule NoMissionAsksForWhatItsModeCannotDo = new(nameof(NoMissionAsksForWhatItsModeCannotDo), _ =>
    [
        .. from slot in Enumerable.Range(0, Missions.Length)
           from rule in ModeRules
           where !rule.Keeps(Missions[slot])
           select At(slot, rule.Otherwise),
    ]);

    /// <summary>
    /// Collects the numbers of the parts that a player can surely get, first from rewards and the
    /// shop, then by fusion, and reports the rest.
    /// </summary>
    public static readonly Rule EveryPartCanBeHadWithoutLuckOrFriends = new(nameof(EveryPartCanBeHadWithoutLuckOrFriends), _ =>
    {
        // This comes to 8 * 45 = 360, and the comparison is strict: a part that costs 359 counts
        // as sold, one that costs 360 does not.
        const int ShopCeiling = 8 * ClearsForTheEnding;
        var parts = ContentCheck.Parts;
        HashSet<int> had = [.. Missions.Select(mission => mission.getPerts), .. parts.Where(part => part.kane < ShopCeiling).Select(part => part.No)];
        // Ingredients are cheaper than what they make.
        foreach (var part in parts.OrderBy(part => part.kane))
        {
            // One pass by rising price is enough, because the ingredients have been decided before
            // the part that they make. CatalogueRules reports an ingredient that is not cheaper
            // than its result.
            Enemy[][] recipes = [part.gousei, part.gousei2, part.gousei3];
            // All is true of an empty list, so without the test of the length a part with an
            // unused recipe slot would count as obtainable.
            if (recipes.Any(recipe => recipe.Length > 0 && recipe.All(ingredient => had.Contains(ingredient.No))))
                had.Add(part.No);
        }
        return parts.Where(part => !had.Contains(part.No))
            .Select(part => Fault.At(ContentCheck.SourceOf(part), $"{part.Object.Name}: no reward, shop or recipe gives it"));
    });

    /// <summary>
    /// This must stay below the rules: static fields are initialised in the order of the text, and
    /// a rule declared further down would still be null here.
    /// </summary>
    public static readonly Rule[] All = [PlayingInOrderEndsOnTheNemesisAndEveryModeHasAMission, NoMissionAsksForWhatItsModeCannotDo, EveryPartCanBeHadWithoutLuckOrFriends];
}
