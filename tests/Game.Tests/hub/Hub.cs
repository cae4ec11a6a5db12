namespace Orvane.Game.Tests;

/// <summary>Starts at the hub, and waits until its opening is over.</summary>
static class Hub
{
    public const float OpeningSeconds = 2.6f;

    public static MissionSelect Screen => Scene.Find<MissionSelect>()!;

    public static void PastTutorial(GlobalParam save) => (save.infoCount, save.date2) = ((int)INFO.End, GlobalParam.Today);

    /// <param name="save">Changes to the save of a player who is past the tutorial and has had today's bonus.</param>
    public static Session Start(Action<GlobalParam>? save = null, Setup? setup = null)
    {
        var game = TestGame.Start((setup ?? new()) with { FirstScene = SceneNames.MissionSelect, Save = PastTutorial + save });
        game.Wait(OpeningSeconds);
        return game;
    }

    /// <summary>Goes to the options and back.</summary>
    public static void Revisit(this Session game)
    {
        game.Press("Option");
        game.UntilScene(SceneNames.Option);
        game.Press("Menu");
        game.UntilScene(SceneNames.MissionSelect);
        game.Wait(OpeningSeconds);
    }
}
