/*
 * Plays the electronic-warfare board inside a battle: which cell an arrow attacks, how winning or
 * losing the board ends the fight, and that a fight already decided keeps its outcome. RbFlag is
 * true on a cell the opponent holds, and R is the direction of its arrow. StartHacking opens the
 * board, Cells reads it, and Freeze brings both sides' attacks to rest where a test needs the
 * cells to stand still. Director.densisenFlag is true while the board is in play.
 */
using static Orvane.Game.Tests.TestBattle;

namespace Orvane.Game.Tests;

public class HexTests
{
    const int HackingPart = 18, IdleOpponentLevel = 6;

    /// <summary>
    /// The query is deferred, so each pass over it reads the live board again; a test that wants an
    /// earlier state must copy it with ToList.
    /// </summary>
    static IEnumerable<(int Column, int Row, HexButton Cell)> Cells =>
        from column in Enumerable.Range(0, View.MAX_X)
        from row in Enumerable.Range(0, View.MAX_Y)
        select (column, row, Director.setButton[column, row]);

    [GameFact]
    public void EveryArrowAttacksTheCellThatItIsDrawnPointingAt()
    {
        using var game = StartHacking(new Mission { level = IdleOpponentLevel });
        foreach (var (column, row, cell) in Cells)
        {
            for (int direction = 0; direction < HexButton.Directions; direction++)
            {
                cell.R = direction;
                var ahead = cell.Position + cell.Transform.Up * 0.75f;
                // The cast to a nullable pair makes "no cell there" null instead of (0, 0), which
                // is a real cell. SingleOrDefault throws if two cells lie within 0.2 of the point.
                var drawn = Cells.Where(other => Vector3.Distance(other.Cell.Position, ahead) < 0.2f)
                    .Select(other => ((int, int)?)(other.Column, other.Row));
                Assert.Equal(drawn.SingleOrDefault(), View.Neighbour(column, row, direction));
            }
        }
    }

    [GameFact]
    public void TakingEveryCellMakesTheOpponentSurrender()
    {
        using var game = StartHacking(new Mission { level = IdleOpponentLevel });
        game.Until(() =>
        {
            // Picks a player's cell whose arrow attacks nothing now but could in another
            // direction. One click turns it by one step, so it is picked again until it faces an
            // opponent's cell. With no such cell the default tuple has a null Cell.
            var idle = Cells.FirstOrDefault(own => !own.Cell.RbFlag && !Attacks(own, own.Cell.R)
                && Enumerable.Range(0, 6).Any(way => Attacks(own, way)));
            if (Director.densisenFlag && idle.Cell != null)
                game.Click(idle.Cell);
            return !Director.densisenFlag;
        }, 200);

        game.Press("Hostage");
        Assert.Equal((EventNo.GetHostage, IdleOpponentLevel + 1), (View.eventNo, game.Saved("onna")));

        // A null neighbour, off the board, does not match the pattern and so counts as no attack.
        static bool Attacks((int Column, int Row, HexButton) from, int way) =>
            View.Neighbour(from.Column, from.Row, way) is var (x, y) && Director.setButton[x, y].RbFlag;
    }

    [GameFact]
    public void LosingEveryCellLosesTheBattle()
    {
        using var game = StartHacking(new Mission { level = IdleOpponentLevel });
        // Direction 3 is the one Freeze gives the player's cells to keep them harmless, while the
        // opponent's arrows are left pointing at the player's side.
        foreach (var (_, _, cell) in Cells)
            cell.R = 3;
        game.Until(() => !Director.densisenFlag);
        Assert.Equal(EventNo.Goutin, View.eventNo);
        game.UntilScene(SceneNames.VsClear);
    }

    [GameFact]
    public void ABoardTakenAfterTheShipSankLeavesTheBattleLost()
    {
        using var game = StartHacking(new Mission { level = IdleOpponentLevel });
        Player.Hit(new csFunctionGroup { damege = 100_000 });
        game.Until(() => View.eventNo == EventNo.Goutin);

        // The last cells fall to the player while the wreck goes down.
        foreach (var (_, _, cell) in Cells)
            cell.OrNull()?.RbFlag = false;
        game.Wait(1);
        Assert.Equal(EventNo.Goutin, View.eventNo);
        Assert.False(Director.densisenFlag);
    }

    [GameTheory]
    [InlineData("Hostage", EventNo.GetHostage)]
    [InlineData("Release", EventNo.Kaihou)]
    [InlineData("", EventNo.Gekiha)]
    public void ABoardLostAfterTheBattleWasDecidedLeavesItsOutcome(string answer, EventNo outcome)
    {
        using var game = StartHacking(new Mission { level = IdleOpponentLevel });
        Freeze(game);
        if (answer == "")
        {
            Opponent.Hit(new csFunctionGroup { damege = 1_000_000 });
        }
        else
        {
            Opponent.giveUp = true;
            game.Press(answer);
        }
        game.Until(() => View.eventNo == outcome);

        // Hands the whole board to the opponent, which would lose a battle still open; OrNull
        // skips cells that are already gone.
        foreach (var (_, _, cell) in Cells)
            cell.OrNull()?.RbFlag = true;
        game.Wait(1);
        Assert.Equal((outcome, false), (View.eventNo, Director.densisenFlag));
    }

    [GameFact]
    public void ABoardLostAfterAnEndlessBattlesWinAndTheSinkingLeavesTheWin()
    {
        using var game = Start(VSMODE.Free, new Mission { level = 40, attackWait = 1000 }, Privateer(HackingPart));
        game.Until(() => View.enemyIn, 60);
        Opponent.Hit(new csFunctionGroup { damege = 1_000_000 });
        game.Until(() => View.eventNo == EventNo.Gekiha);
        // The win stays in eventNo while the next opponent arrives, so the board is opened and the
        // ship sunk with Gekiha already set.
        game.Until(() => View.enemyIn, 120);
        WeaponControlTests.PointAndLetGo(game, Key.Z, Key.Down);
        Freeze(game);
        DefeatTests.Scuttle(game);
        game.Wait(1);

        foreach (var (_, _, cell) in Cells)
            cell.OrNull()?.RbFlag = true;
        game.Wait(1);
        Assert.Equal((EventNo.Gekiha, false), (View.eventNo, Director.densisenFlag));
    }

    [GameFact]
    public void ThePauseStopsTheSweepsButNotThePlayersTurns()
    {
        using var game = StartHacking(new Mission { level = IdleOpponentLevel });
        game.Tap(Key.Escape);
        var (_, _, own) = Cells.First(each => !each.Cell.RbFlag);
        int turn = own.R;
        // Copied before the click, or the last assertion would compare the live board with itself.
        var board = Cells.Select(each => each.Cell.RbFlag).ToList();
        game.Click(own);
        game.Wait(3);
        Assert.Equal(turn + 1, own.R);
        Assert.Equal(board, Cells.Select(each => each.Cell.RbFlag));
    }

    [GameFact]
    public void AMissionMayForbidItAndTheRingRecovers()
    {
        using var game = StartHacking(new Mission { densisen = false });
        Assert.False(Director.densisenFlag);
        Assert.True(Session.Shows("Electronic warfare cannot be set up"));
        game.Until(() => Director.warpLock == 0);
    }

    /// <summary>Points every arrow at its own side or off the board, and lets the attacks under way end.</summary>
    static void Freeze(Session game) => game.Until(() =>
    {
        // A sweep already under way can still flip a cell after the arrows are set. The round is
        // then repeated, which also turns the flipped cell's arrow to suit its new owner, until
        // 1.8 seconds pass without a change.
        var sides = Cells.Select(each => each.Cell.RbFlag).ToList();
        foreach (var (_, _, cell) in Cells)
            cell.R = cell.RbFlag ? 0 : 3;
        game.Wait(1.8f);
        return sides.SequenceEqual(Cells.Select(each => each.Cell.RbFlag));
    }, 30);

    static Session StartHacking(Mission mission)
    {
        // Overwrites the caller's value, so that gunfire does not settle the battle before the
        // board does.
        mission.attackWait = 1000;
        var game = Start(VSMODE.Base, mission, Privateer(HackingPart));
        WeaponControlTests.PointAndLetGo(game, Key.Z, Key.Down);
        return game;
    }
}
