/*
 * Plays the missions in slot order through one session and turns the result into an exit code: 0
 * if the ending was reached, otherwise 1. Play leaves the title, goes through the tutorial's fixed
 * steps, then has the quartermaster prepare a ship before each further battle. Fly takes one
 * battle from the hub through its result and prints a table row. Progress is read from the game's
 * own State, which the battles change.
 */
namespace Orvane.Pilot;

/// <summary>The whole game, from an empty data folder to the ending, by input alone.</summary>
sealed class Campaign(Session game)
{
    const int MostTries = 5;

    readonly Harbour harbour = new(game);
    readonly Quartermaster quartermaster = new(game);
    int battles;

    GlobalParam State => game.State;

    public static int Run(Setup setup)
    {
        using var game = new Session(setup);
        return new Campaign(game).Play() ? 0 : 1;
    }

    /// <summary>Versus needs a second player, and the soccer match and the exhibition duel cannot be won.</summary>
    public static bool CanBeCleared(Mission mission) => BattleModes.Of(mission.vsMode).Clears;

    bool Play()
    {
        Console.WriteLine("slot  mode            try  outcome     seconds  armour  parts  gold  mission");
        LeaveTitle();
        PlayTutorial();
        for (int slot = 0; slot < Saves.MissionCount; slot++)
        {
            var mission = Missions.All[slot];
            // The tutorial has already flown slots 0 and 1, so they come up again only if still
            // uncleared, with five fresh tries. A slot that stays uncleared does not stop the
            // campaign.
            for (int attempt = 1; attempt <= MostTries && State.clear[slot] == 0 && CanBeCleared(mission); attempt++)
            {
                quartermaster.PrepareFor(mission);
                Fly(slot, attempt);
            }
        }

        int cleared = State.clear.Count(count => count > 0);
        bool ended = game.LogLines.Contains("scene: " + SceneNames.AllClear);
        Console.WriteLine($"cleared {cleared} of {Saves.MissionCount}, ending {(ended ? "reached" : "not reached")}, {battles} battles");
        return ended;
    }

    /// <summary>
    /// The click is part of the condition, so it is repeated at each check until a fade begins.
    /// </summary>
    void LeaveTitle() => game.Until(() =>
    {
        game.Click(new Vector2(Screen.Width, Screen.Height) / 2);
        return ClassTool.FadeFlag;
    });

    void PlayTutorial()
    {
        Fly(slot: 0, attempt: 1);
        quartermaster.FitFirstPart();
        Fly(slot: 1, attempt: 1);
        quartermaster.Fuse(Enemy.SIGEN_NO, Enemy.SIGEN_NO);
        if (State.infoCount != (int)INFO.End)
            throw new PilotException($"The tutorial stopped at step {State.infoCount}");
    }

    void Fly(int slot, int attempt)
    {
        harbour.Launch(slot);
        // Must be read between launch and flight, while the battle's ship is there to count.
        int parts = View.centerEnemy!.shootr.Length;
        var report = new Flight(game).Fly();
        battles++;
        harbour.LeaveResult();
        harbour.SitThroughEnding();

        var mission = Missions.All[slot];
        string outcome = State.clear[slot] > 0 ? "cleared" : $"{report.Outcome}";
        Console.WriteLine(
            $"{slot,4}  {mission.vsMode,-14}  {attempt,3}  {outcome,-10}  {report.Seconds,7:0}  {report.Armour,6:0%}  {parts,5}  {State.kane,4}  {mission.missionNameEn}");
    }
}
