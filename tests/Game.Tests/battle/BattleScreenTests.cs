namespace Orvane.Game.Tests;

public sealed class BattleScreenTests
{
    [GameFact]
    public void AMarkerPointsTheWayToAGoalBehindTheShip()
    {
        using var game = Start(VSMODE.Smuggling);
        game.Wait(4);
        var marker = View.instance!.lockonTagObj[1]!;
        Assert.False(marker.arrow!.Active);

        game.Input.Set(Key.D, true);
        game.Until(() => KivGUIController.zoomCamera.Transform.EulerAngles.Y is > 130 and < 180);
        game.Step();
        Assert.True(marker.arrow.Active);
        Assert.True(marker.Require<SpriteRenderer>().IsVisible);
        Assert.True(marker.Position is { X: < 0, Y: < 0 }, "The goal lies behind, to the left");
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePauseHidesTheHintsAndAPlayerAtTheKeysGetsTheKeyboardHintAfterIt(bool atTheKeys)
    {
        using var game = TestGame.Start(state => (Build.VsMode, state.padMode) = (VSMODE.Meteo, atTheKeys), SceneNames.View);
        game.Until(() => Session.Shows("marked meteors"));
        Assert.False(Session.Shows("Fire everything"));
        game.Tap(Key.Escape);
        Assert.Equal((false, false), (Session.Shows("marked meteors"), Session.Shows("Fire everything")));
        game.Tap(Key.Escape);
        Assert.Equal((true, atTheKeys), (Session.Shows("marked meteors"), Session.Shows("Fire everything")));
        game.Until(() => !Session.Shows("marked meteors"));
    }

    [GameTheory]
    [InlineData("patrol"), InlineData("raider"), InlineData("gunboat"), InlineData("missile-boat"), InlineData("carrier"), InlineData("sentry")]
    public void AFoeHurtsAShipThatLiesStill(string foe)
    {
        using var game = Start(VSMODE.Sns);
        game.Wait(4);
        var ship = View.centerEnemy!;
        Resources.Load<Enemy>("foe/" + foe).Copy(ship.Position + new Vector3(3, 0, 6));
        game.Until(() => ship.shootr.Any(part => part.Life < part.maxLife), 60);
    }

    static Session Start(VSMODE mode) => TestGame.Start(_ => Build.VsMode = mode, SceneNames.View);
}
