using Orvane.Game.Scenes;
using static Orvane.Game.Tests.OpenSpace;

namespace Orvane.Game.Tests;

public class PatternTests
{
    static Enemy Foe(MOVETYPE movement, SHOTTYPE role = SHOTTYPE.Dammy)
    {
        var foe = Resources.Load<Enemy>("craft/fighter").Copy(new(0, 0, 8));
        (foe.MoveType, foe.ShotType, foe.weaponLink, foe.timecount, foe.moveSpeed) = (movement, role, false, 0, 8);
        (foe.rigidbody!.IsKinematic, foe.rigidbody.Drag) = (false, 4);
        return foe;
    }

    [GameFact]
    public void EachPatternTakesABodyWhereItShould()
    {
        (MOVETYPE Pattern, float Seconds, float Nearest, float Furthest)[] cases =
        [
            (MOVETYPE.Stop, 3, 7.9f, 8.1f), (MOVETYPE.Mine, 3, 7.9f, 8.1f), (MOVETYPE.Raund, 5.9f, 2.4f, 3.6f),
            (MOVETYPE.Arrow, 3, 1, 5), (MOVETYPE.Escape, 3, 12, 15), (MOVETYPE.Car, 3, 9.1f, 9.3f), (MOVETYPE.Fast, 6, 7.8f, 8.2f),
            (MOVETYPE.Zuihan, 8, 2.9f, 3.1f), (MOVETYPE.Path, 8, 7.9f, 8.1f),
        ];
        using var game = Start();
        var player = Player("");
        foreach (var (pattern, seconds, nearest, furthest) in cases)
        {
            var foe = Foe(pattern);
            foe.target = player;
            game.Wait(seconds);
            float distance = foe.DistanceTo(player);
            Assert.True(distance >= nearest && distance <= furthest, $"{pattern} ended {distance} away");
            foe.Object.Destroy();
        }
    }

    [GameTheory]
    [InlineData(SHOTTYPE.Laser, 3, true)]
    [InlineData(SHOTTYPE.Shot, 8, true)]
    [InlineData(SHOTTYPE.LoopShot, 5, false)]
    [InlineData(SHOTTYPE.Boss, 3, false)]
    public void EachRoleOpensFireOnTimeAndStaysOrLeaves(SHOTTYPE role, float opensAt, bool leaves)
    {
        using var game = Start();
        var foe = Foe(MOVETYPE.Stop, role);
        foe.target = Player("");

        game.Until(() => foe.fireFlag, 10);
        Assert.Equal(opensAt, foe.activeTime, 0.2f);
        game.Wait(22);

        Assert.Equal(leaves, foe.escFlag);
    }

    [GameTheory]
    [InlineData(VSMODE.CruiseShip, true)]
    [InlineData(VSMODE.OneOnOne, false)]
    public void OnlyCiviliansSurrender(VSMODE mode, bool surrenders)
    {
        using var game = Start(mode);
        Player("");
        var ship = Ship(Cores.Opponent, Row("armour", "wing"), new(0, 0, 6), MOVETYPE.Stop);
        game.Wait(1);
        Assert.False(ship.giveUp);

        ship.shootr[0].Dead(null);
        game.Step(2);

        Assert.Equal(surrenders, ship.giveUp);
    }

    [GameFact]
    public void ASideBoosterKicksAndMustRestBeforeItKicksAgain()
    {
        using var game = Start();
        var ship = Player(Row("left-booster"), MOVETYPE.View);
        ship.sideVector = 1;
        game.Wait(1.1f);

        for (int frame = 0; frame < 75; frame++)
        {
            ship.IntervalShot2(ATTACK_PATTERN.LeftSideBooster);
            game.Step();
        }

        Assert.True(ship.Position.X > 1, $"it went to {ship.Position}");
        Assert.Equal(0, ship.GetPowerBoost(ATTACK_PATTERN.LeftSideBooster, true));
    }

    [GameFact]
    public void APeersShipFiresThePartsThatThePeerFired()
    {
        using var game = Start(VSMODE.Versa);
        Player("");
        var peer = Hulk(Row("autocannon", "autocannon"));
        game.Wait(1);

        peer.nowShootr[1] = true;
        game.Step(4);

        Assert.Equal([false, true], peer.shootr.Select(part => part.fireFlag));
    }
}
