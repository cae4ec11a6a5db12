using System.Globalization;

namespace Orvane.Pilot;

/// <summary>
/// Plays slots as a newcomer would: up to <see cref="Tries"/> goes at each, from the hub, with a person's eyes and hands.
/// Each slot is a game of its own, in its own process.
/// </summary>
static class Novice
{
    public const int Tries = 5;

    /// <summary>In a window, a picture is saved this often.</summary>
    const float SecondsBetweenPictures = 8;

    /// <param name="starterShip">Flies the ship of a new game in place of one fit for the slot.</param>
    /// <param name="reaction">Times a person's reaction time.</param>
    public static int RunAll(Setup setup, int[] slots, bool starterShip, float reaction = 1)
    {
        using var display = setup.PictureFolder == null ? null : VirtualDisplay.StartIfNeeded();
        string[] options = [.. setup.PictureFolder == null ? [] : new[] { "--out", setup.PictureFolder }, .. starterShip ? ["--starter"] : Array.Empty<string>(),
            "--reaction", $"{reaction}"];
        var runs = SubRun.All(slots.Select(slot => (string[])["novice-slot", $"{slot}", "--seed", $"{setup.Seed}", "--lang", setup.Language, .. options]));
        var rows = runs.SelectMany(run => run.Lines).Where(line => line.StartsWith("slot ", StringComparison.Ordinal))
            .OrderBy(line => int.Parse(line.Split(' ', ':')[1], CultureInfo.InvariantCulture)).ToList();
        rows.ForEach(Console.WriteLine);
        return runs.All(run => run.Succeeded) ? 0 : 1;
    }

    /// <summary>The slot's goal as its briefing gives it.</summary>
    public static Goal GoalOf(Mission mission) => BattleModes.Of(mission.vsMode) switch
    {
        { Mining: true } => Goal.Mine,
        { HomeBase: true } => Goal.ReachBase,
        _ => Goal.Fight,
    };

    /// <summary>Flies one slot from a save that has cleared the slots before it, and prints a line for each try and the slot's row last.</summary>
    /// <param name="starterShip">In the ship of a new game, in place of the best that the rewards so far make.</param>
    /// <param name="reaction">Times a person's reaction time.</param>
    public static void RunSlot(Setup setup, int slot, bool starterShip, float reaction = 1)
    {
        using var display = setup.PictureFolder == null ? null : VirtualDisplay.StartIfNeeded();
        using var game = new Session(setup with
        {
            FirstScene = SceneNames.MissionSelect,
            Save = save => (starterShip ? Saves.SkipTo : (Action<GlobalParam, int>)Saves.ReadyFor)(save, slot),
        });
        var harbour = new Harbour(game);
        var dice = new Random(setup.Seed * Saves.MissionCount + slot);
        float seconds = 0;
        for (int attempt = 1; attempt <= Tries; attempt++)
        {
            int clearedBefore = game.State.clear[slot];
            harbour.Launch(slot);
            var flight = new NoviceFlight(game, GoalOf(Missions.All[slot]), dice, reaction)
            {
                SecondsBetweenPictures = setup.PictureFolder == null ? float.PositiveInfinity : SecondsBetweenPictures,
            };
            float flown = flight.Fly();
            string outcome = flight.HasGivenUp ? "given up" : $"{View.eventNo}";
            seconds += flown;
            harbour.LeaveResult();
            harbour.SitThroughEnding();

            // The training counts as cleared once its lessons are done, but a player who walks out of its fight has not won it.
            bool cleared = game.State.clear[slot] > clearedBefore && !flight.HasGivenUp;
            Console.WriteLine($"try {attempt} at slot {slot}: {(cleared ? "cleared" : outcome)} after {flown / 60:0.0} min");
            if (cleared)
            {
                Console.WriteLine($"slot {slot}: cleared in {attempt} tries, {seconds / 60:0.0} min");
                return;
            }
        }
        Console.WriteLine($"slot {slot}: not cleared after {Tries} tries");
    }
}
