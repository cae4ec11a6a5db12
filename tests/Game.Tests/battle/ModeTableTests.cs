using static Orvane.Game.Tests.TestBattle;
using static Orvane.Game.VSMODE;

namespace Orvane.Game.Tests;

/// <summary>
/// What the table says of each mode, as a player meets it in a battle of every mode in turn: a field that changes in any
/// row fails its test.
/// </summary>
public sealed class ModeTableTests
{
    /// <summary>A mode without its row would only fail once a screen started it.</summary>
    [Fact]
    public void EveryModeHasItsRow() => Assert.Empty(Enum.GetValues<VSMODE>().Except(BattleModes.All.Keys));

    [GameFact]
    public void TheShareButtonShowsWithoutAPauseInTheTestFlightAndTheSharingFlightAlone() =>
        Assert.Equal([VSMODE.View, Sns], InEveryMode(_ => Session.FindButton("Share") != null));

    [GameFact]
    public void ThePauseOffersTheCamerasInAllButTheTrainingTheTradeRunTheVersusGameAndTheDuel() =>
        Assert.Equal(Every.Except([VSMODE.None, Smuggling, Versa, Enh]), InEveryMode(game =>
        {
            game.Tap(Key.Escape);
            return Director.ispause && Session.FindButton("Camera") != null;
        }));

    [GameFact]
    public void AShipWornDownGivesUpOnlyInTheRaidsOfACruiseShipABaseAndAPrivateShip() =>
        Assert.Equal([CruiseShip, VSMODE.Base, PrivateShip], InEveryMode(game =>
        {
            // The mode's own opponent, or where it has none, one as a scenario makes it.
            if (View.enemyTarget.OrNull() is not Enemy { Life: > 0 })
            {
                View.LoadData(Ship(10, 10, 10, 10, 10, 10), "");
                Director.CombatStart(View.AsOpponent, 1, 6);
                game.State.Load();
                game.Step();
            }
            var quarry = Opponent;

            // A ship loses its life with its parts: they go one by one until less than a third is left.
            bool gaveUp = false;
            game.TryUntil(() =>
            {
                if (quarry.shootr.FirstOrDefault(part => part.Exists() && part.Life > 0) is { } part && quarry.allLife >= quarry.allMaxLife / 3)
                    part.Hit(new csFunctionGroup { damege = part.Life });
                gaveUp |= quarry.giveUp || View.eventNo == EventNo.Giveup;
                return gaveUp;
            }, 4);

            // Else it would give up while the next battle loads, in the next mode.
            quarry.Object.Destroy();
            return gaveUp;
        }));

    static VSMODE[] Every => Enum.GetValues<VSMODE>();

    /// <summary>Starts a battle of each mode, one after another as the hub would, and says in which the test saw it. At
    /// level 1, since the base of level 0 carries a part that holds the camera, which takes the camera cuts away.</summary>
    static VSMODE[] InEveryMode(Func<Session, bool> sees)
    {
        List<VSMODE> seen = [];
        using var game = Start(Every[0], new Mission { level = 1 });
        foreach (var mode in Every)
        {
            if (mode != Every[0])
            {
                var last = Director;
                (Build.VsMode, View.mission) = (mode, new Mission { level = 1 });
                ClassTool.LoadLevel(SceneNames.View);
                game.Until(() => View.instance != last && !ClassTool.FadeFlag);
                game.Wait(0.3f);
            }
            if (sees(game))
                seen.Add(mode);
        }
        return [.. seen];
    }
}
