namespace Orvane.Game.Tests;

/// <summary>Starts the whole game headless for a <c>[GameFact]</c>. Any fault in the log fails the test.</summary>
static class TestGame
{
    /// <param name="save">Changes to a new game's save; without it the data folder is empty.</param>
    public static Session Start(Action<GlobalParam>? save = null, string scene = SceneNames.Title) => new(new Setup { Save = save, FirstScene = scene });

    public static Session Start(Setup setup) => new(setup);

    /// <summary>Starts in a scene made for the test, with the game's templates at hand.</summary>
    public static Session In(Action buildScene, Action<GlobalParam>? save = null)
    {
        Scene.Define("Test", 99, buildScene);
        return Start(save, "Test");
    }
}
