namespace Orvane.Pilot;

/// <summary>One mission, from the hub to its result.</summary>
static class OneMission
{
    const int Tries = 5;

    /// <param name="starterShip">Flies the ship of a new game in place of one fit for the slot.</param>
    /// <param name="idle">Touches nothing during the battle.</param>
    public static int Run(Setup setup, int slot, bool starterShip, bool idle)
    {
        using var display = setup.PictureFolder == null ? null : VirtualDisplay.StartIfNeeded();
        using var game = new Session(setup with
        {
            FirstScene = SceneNames.MissionSelect,
            Save = save => (starterShip ? Saves.SkipTo : (Action<GlobalParam, int>)Saves.ReadyFor)(save, slot),
        });
        var harbour = new Harbour(game);
        for (int attempt = 1; attempt <= (idle ? 1 : Tries); attempt++)
        {
            harbour.Launch(slot);
            var report = new Flight(game) { IsIdle = idle, SecondsBetweenPictures = setup.PictureFolder == null ? float.PositiveInfinity : 8 }.Fly();
            harbour.LeaveResult();
            harbour.SitThroughEnding();
            if (game.State.clear[slot] > 0)
            {
                Console.WriteLine($"slot {slot}: cleared in {report.Seconds:0} s");
                return 0;
            }
            Console.WriteLine($"try {attempt}: {report.Outcome} after {report.Seconds:0} s");
        }
        Console.WriteLine($"slot {slot}: not cleared");
        return 1;
    }
}
