/*
 * Builds ships from layout texts and part names and checks the result: summed abilities, places
 * and sizes, missing or unknown parts, and the rating of guns. Changes to the part entries or to
 * the stock are made before the ship is built, because building is what reads them. The rating
 * tests work on copied parts or on a built ship's volley, where a rating decides who fires.
 */
using Orvane.Game.Scenes;
using static Orvane.Game.Tests.OpenSpace;

namespace Orvane.Game.Tests;

public class AssemblyTests
{
    [GameFact]
    public void EachFurtherEngineAndGeneratorAddsLess()
    {
        using var game = Start();
        (Entry("rocket").moveSpeed, Entry("dynamo").generator, Entry("wing").turnSpeed) = (10, 60, 50);
        var core = Cores.Player;

        var ship = Player(Row("rocket", "left-booster", "rocket", "rocket", "dynamo", "dynamo", "wing"));

        // Three rockets give 10, 9.75 and 9.5, a quarter less each time, and the booster between
        // them takes no place in that count. Seven parts then scale the sum by (120 - 10.5) / 100
        // = 1.095.
        Assert.Equal((core.moveSpeed + 10 + 9.75f + 9.5f) * (120 - 1.5f * 7) / 100, ship.moveSpeed, 3);
        Assert.Equal(core.generator + 60 + 59, ship.generator);
        Assert.Equal(core.turnSpeed + 50, ship.turnSpeed);
        Assert.Equal(ship.shootr.Sum(part => part.Life), ship.allMaxLife);
    }

    [GameFact]
    public void PartsTakeTheirPlaceSizeTurnWeaponAndSide()
    {
        using var game = Start();
        // The ship stands away from the origin and is turned, so a mix-up of its own axes with the
        // world's would show.
        var ship = Cores.Opponent.Copy(new(3, 0, 4), Quaternion.Euler(0, 90, 0));
        View.LoadData("5,0,0,0,0]0,0,40,0,3]0,400,0,0,1]", "0,0]9,1]0,7]");
        View.MakeCenter(ship);
        var (hull, onDeck, outboard) = (ship.shootr[0], ship.shootr[1], ship.shootr[2]);

        Assert.Equal(hull.Transform.FindBelow("Plane")!.Position.Y, onDeck.Position.Y, 4);
        Assert.Equal(onDeck.Position.Y, View.GetBodyY(ship, 3, 4), 4);
        // 400 in the layout is one unit to the ship's right, which after the quarter turn points
        // down the world's Z: from (3, 0, 4) to (3, 0, 3).
        Assert.True(Vector3.Distance(new(3, 0, 3), outboard.Position) < 1e-3f);
        Assert.Equal([1, 0.25f, 2], ship.shootr.Select(part => MathF.Round(part.Transform.LocalScale.X, 3)));
        Assert.Equal(45, onDeck.Transform.LocalEulerAngles.Y, 2);
        Assert.Equal((2, 2), (onDeck.weaponNo, outboard.weaponNo));
        Assert.Same(onDeck, Assert.Single(onDeck.Object.AllInTree<csGun>()).triger);
        Assert.Equal((Tags.Enemy, Layers.EnemyParts, "EnemyBullet"), (onDeck.Object.Tag, onDeck.Object.Layer, onDeck.bulletMask));
    }

    [GameFact]
    public void ADownloadedLayoutWithWildNumbersBuildsWhatItCan()
    {
        using var game = Start();
        int beyond = CommonData.instance.partsList.Length;

        var ship = Hulk($"-7,0,0,0,0]{beyond},0,0,0,0]5,0,0,-3,0]20,0,80,999,0]");
        game.Wait(1);

        // The numbers -7 and one past the end of the list have no entry and are dropped. A
        // material of -3 becomes 0, while 999 is kept as it is.
        Assert.Equal([(5, 0), (20, 999)], ship.shootr.Select(part => (part.partsNo, part.materialNo)));
    }

    [GameFact]
    public void OnlyThePlayerNeedsPartsInStock()
    {
        using var game = Start();
        game.State.unlock[5] = 0;

        Assert.DoesNotContain(Player(StarterShip, MOVETYPE.View).shootr, part => part.partsNo == 5);
        var opponent = Hulk(StarterShip);
        Assert.Equal(6, opponent.shootr.Length);
        Assert.True(opponent.shootr[2].Position.Y > 0, "its gun stands on a hull that the player does not own");
    }

    [GameFact]
    public void AGunIsRatedByItsShots()
    {
        using var game = Start();
        var part = Entry("autocannon").Copy();
        var gun = part.Object.GetInTree<csGun>()!;
        var shot = gun.Bullet.Object.Require<csGunBullet>();
        (gun.MaxFireDelayTime, gun.Way, shot.damege, shot.renCount, shot.LifeTime, shot.Speed) = (0.5f, 3, 5, 2, 2, 7);

        // The damage rate works out as (5 + 2) * 3 / 0.5 = 42, and the range as lifetime times
        // speed, 2 * 7 = 14.
        Assert.Equal((42f, 14f, 7f), (part.GetDps(), part.GetRange(), part.GetSpeed()));
        Assert.Equal(0, Entry("wing").Copy().GetRange());
    }

    [GameFact]
    public void ACannonIsNotRatedSoAnOpponentsHowitzerSitsOutALongRangeVolley()
    {
        using var game = Start();
        var ship = Hulk(Row("howitzer", "autocannon"));
        game.Wait(1);
        var howitzer = ship.shootr[0];
        View.range = 5;

        foreach (var part in ship.shootr)
            ship.WaitIntervalShotAll(part.attackPattern, part.Object.Name);
        game.Wait(0.5f);

        Assert.Equal((0f, 0f, 0f), (howitzer.GetRange(), howitzer.GetSpeed(), howitzer.GetDps()));
        // A range of 0 falls short of the 5 set above, so the howitzer's flag stays down. The
        // flags stand in the order of the parts.
        Assert.Equal([false, true], ship.nowShootr.Take(2));
    }
}
