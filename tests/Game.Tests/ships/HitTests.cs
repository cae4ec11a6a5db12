/*
 * Strikes parts, cores and meteors and checks what follows: life, the number shown, score, shove,
 * shared damage, wrecks and payment. Blow makes a hit of a given strength, Hit returns whether it
 * counted, and Dead skips the damage and goes straight to the loss of a part or ship. A part
 * refuses a further hit for a short time, so tests wait, use fresh parts or reset that time before
 * they strike again.
 */
using Orvane.Game.Scenes;
using static Orvane.Game.Tests.OpenSpace;

namespace Orvane.Game.Tests;

public class HitTests
{
    [GameFact]
    public void HitsAreSpacedOutAndAddUpInOneNumber()
    {
        using var game = Start();
        var armour = Hulk(Row("armour")).shootr[0];
        game.Step();

        Assert.True(armour.Hit(Blow(4)));
        Assert.False(armour.Hit(Blow(4)));
        game.Wait(0.5f);
        armour.Hit(Blow(3));
        // The refused blow costs nothing: 4 + 3 makes 7, and the same sum stands on the screen as
        // one number.
        Assert.Equal(armour.maxLife - 7, armour.Life);
        Assert.Contains("7", Session.Texts);

        game.Wait(3.2f);
        armour.Hit(Blow(2));
        // After the long gap the count starts afresh at 2 instead of going on to 9.
        Assert.Contains("2", Session.Texts);

        // The newer sum comes up beside the older one, which goes at its time.
        game.Wait(0.15f);
        armour.Hit(Blow(5));
        game.Step();
        // This 7 is 2 + 5, the newer sum, shown while the 2 is still up.
        Assert.Contains("7", Session.Texts);
        Assert.Contains("2", Session.Texts);
        game.Wait(0.3f);
        Assert.Contains("7", Session.Texts);
        Assert.DoesNotContain("2", Session.Texts);
    }

    [GameFact]
    public void EveryDeathAddsItsScoreOutsideTheEpisodesToo()
    {
        using var game = Start();
        var hulk = Hulk(Row("armour", "armour"));
        game.Step();
        int before = KivGUIController.Score;
        var part = hulk.shootr[0];
        part.score = 7;
        part.Hit(Blow(part.Life * 2));
        // The neighbour gets a fifth of the blow, 0.4 of its life, and survives, so it adds no
        // score of its own.
        Assert.Equal(before + 7, KivGUIController.Score);
    }

    [GameTheory]
    [InlineData(1, 1, 10)]
    [InlineData(1, 3, 10)] // one blow on every part in the same frame, as a shock wave's
    [InlineData(3, 1, 30)]
    public void EachBlowShovesTheShipOnceByAnEighthOfItsDamage(int blows, int partsEach, float speed)
    {
        using var game = Start();
        var ship = Hulk(Row("armour", "armour", "armour"));
        game.Step();

        var parts = ship.shootr.AsEnumerable();
        for (int blow = 0; blow < blows; blow++)
        {
            // A new weapon object makes a new blow. 80 / 8 is a speed of 10, and the same weapon
            // on three parts still shoves once.
            var weapon = new SceneObject("Blow").Add(new csFunctionGroup { damege = 80 });
            foreach (var part in parts.Take(partsEach))
                Assert.True(weapon.CommonDamege(part.Object, HITTYPE.Shield, 0, csFunctionGroup.Never));
            // The next blow goes to untouched parts, since those just struck would refuse it.
            parts = parts.Skip(partsEach);
        }

        Assert.Equal(new Vector3(0, 0, speed), ship.rigidbody!.Velocity);
    }

    [GameFact]
    public void AFifthOfTheDamageGoesToTheNearestNeighbour()
    {
        using var game = Start();
        var parts = Hulk("28,0,400,0,0]28,0,100,0,0]28,0,180,0,0]").shootr;
        game.Step();

        parts[1].Hit(Blow(52));

        // A fifth of 52 is 10.4, of which 10 goes on and 42 stays. The third part is 80 away from
        // the struck one and the first 300, so the third takes the share.
        Assert.Equal([0, 42, 10], parts.Select(part => part.maxLife - part.Life));
    }

    [GameFact]
    public void InVersusOnlyTheOwnerTakesHits()
    {
        using var game = Start(VSMODE.Versa);
        var ship = Hulk("");
        game.Step();

        Assert.False(ship.Hit(Blow(9999)));
        ship.IsMine = true;
        Assert.True(ship.Hit(Blow(1)));
    }

    [GameFact]
    public void ALostPartTakesItsAbilitiesFromTheShipOnce()
    {
        using var game = Start();
        var ship = Player(Row("rocket", "dynamo", "armour"));
        var (rocket, dynamo) = (ship.shootr[0], ship.shootr[1]);
        // Taking the rocket's speed away would leave 1, and the ship must stop at LeastSpeed
        // instead.
        ship.moveSpeed = rocket.moveSpeed + 1;
        game.Step();

        rocket.Dead(null);
        dynamo.Dead(null);
        dynamo.Dead(null);

        // The dynamo was reported dead twice, yet its output is taken off once: the generator is
        // back at the core's own value, not below it.
        Assert.Equal((Enemy.LeastSpeed, Cores.Player.generator, ship.shootr[2].maxLife), (ship.moveSpeed, ship.generator, ship.allLife));
        game.Step();
        Assert.False(dynamo.Hit(Blow(1)));
        Assert.True(Session.Shows("Over Kill +1"));
        game.Until(() => !rocket.Exists() && !dynamo.Exists(), 8);
    }

    [GameFact]
    public void AWeakPointBlastsItsOwnSideOnly()
    {
        using var game = Start();
        var ship = Hulk(Row("antimatter", "wing"), z: 2);
        var player = Player("");
        game.Step();

        ship.shootr[0].Dead(null);
        game.Wait(1);

        Assert.InRange(ship.maxLife - ship.Life, 200, 400);
        // The player is just two units away, so what spares it is its side and not the distance.
        Assert.Equal(player.maxLife, player.Life);
    }

    [GameFact]
    public void ALastBossGivesEachPartInTurn0_8SecondsToBreakAwayAsAWreckUntilTheCoreIsGone()
    {
        using var game = Start();
        Player("");
        var boss = Hulk(Row("armour", "armour", "armour", "armour", "armour", "armour", "armour"));
        boss.ShotType = SHOTTYPE.LastBoss;
        game.Step();
        var parts = boss.shootr.ToList();
        parts[1].Dead(null);
        game.Step();

        float clock = 0;
        var freedAt = new float?[parts.Count];
        // The handler runs with each step of the game and notes when a part is first seen adrift;
        // ??= keeps that first time. It has to be attached before the boss dies, so that the clock
        // starts at 0 with it.
        game.Stepped += () =>
        {
            clock += Time.Delta;
            for (int i = 0; i < parts.Count; i++)
                freedAt[i] ??= parts[i].OrNull() is { MoveType: MOVETYPE.Lost } ? MathF.Round(clock, 1) : null;
        };
        boss.Dead(null);
        game.Wait(3);
        // It blew up just before its turn, and is still there, unseen.
        parts[3].Dead(null);
        game.Wait(4);

        // Part i has its turn at (i + 1) * 0.8 seconds. Parts 1 and 3 are dead by theirs, at 1.6
        // and 3.2, but the turns are not closed up. The last two would come at 4.8 and 5.6, when
        // the core is gone.
        Assert.Equal([0.8f, null, 2.4f, null, 4.0f, null, null], freedAt);
    }

    [GameFact]
    public void AWreckDriftsAwaySlowlyHoweverHardItsPartWasKnockedWhileAboard()
    {
        using var game = Start();
        Player("");
        var boss = Hulk(Row("armour", "armour"));
        boss.ShotType = SHOTTYPE.LastBoss;
        game.Step();
        var part = boss.shootr[0];
        for (int blow = 0; blow < 10; blow++)
        {
            // Without this reset the part would refuse the blows after the first, and the knocks
            // could not pile up.
            part.mutekiTime = 0;
            part.Hit(Blow(1), new Vector3(3, 0, 0), false);
        }

        boss.Dead(null);
        game.Until(() => part.MoveType == MOVETYPE.Lost, 2);
        game.Step(5);
        Assert.InRange(part.rigidbody!.Velocity.Length(), 0, 1);
    }

    [GameTheory]
    [InlineData(0, 0, 1)]
    [InlineData(3, 0, 2)]
    [InlineData(4, 5, 0)]
    public void MeteorsPayIntoTheSave(int kind, int gold, int resources)
    {
        using var game = Start(VSMODE.Meteo);
        var (goldBefore, oreBefore) = (game.State.kane, game.State.unlock[Enemy.SIGEN_NO]);
        var meteor = Meteors.All[kind].Copy(Vector3.Zero);
        game.Step();

        meteor.Hit(Blow(500));

        // Both amounts are read from the save right after the hit, while the meteor may still be
        // there, so the payment can't depend on its removal.
        Assert.Equal((goldBefore + gold, oreBefore + resources), (game.Saved("kane"), game.Saved("unlock47")));
        Assert.Equal((gold, resources), (game.State.addKane, game.State.addSigen));
        game.Until(() => !meteor.Exists(), 8);
    }

    [GameFact]
    public void AMeteorStrikesAsHardAsItFlies()
    {
        using var game = Start();
        var player = Player("");
        var meteor = Meteors.All[0].Copy(new(0, 0, 2));
        (meteor.rigidbody!.Drag, meteor.rigidbody.Velocity) = (0, Vector3.Back * 2.05f);

        // Without drag the meteor keeps its speed of 2.05 until it strikes, so the damage below
        // belongs to that speed.
        game.Until(() => player.Life < player.maxLife, 2);

        Assert.InRange(player.maxLife - player.Life, 10, 20);
        Assert.True(Session.Shows("Clash"));
    }
}
