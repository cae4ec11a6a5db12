/*
 * Lets ships, craft and turrets act on their own and checks how they aim, choose targets, move and
 * hold their fire. A test places the units in an open battle, fixes what would disturb the
 * measurement, and runs the game for a time or until a condition holds. Most expectations are
 * geometry, read from the positions given to the units. Time.Scale and the View settings are
 * shared by everything in the scene.
 */
using Orvane.Game.Scenes;
using static Orvane.Game.Tests.OpenSpace;

namespace Orvane.Game.Tests;

public class FightTests
{
    [GameFact]
    public void TwoShipsFindEachOtherAndFightUntilOneLeavesWrecks()
    {
        using var game = Start();
        var player = Player(Opponents.TrainingShip, MOVETYPE.Stg);
        player.ShotType = SHOTTYPE.LastBoss;

        // So small a ship is often shot to nothing, so it carries one plate that is sure to outlast its core.
        var opponent = Ship(Cores.Opponent, "81,200,0,0,0]" + StarterShip, new(8, 0, 22), MOVETYPE.Stg);
        opponent.shootr[0].Life = 100_000;
        player.target = opponent;

        game.Until(() => player.DistanceTo(opponent) < 11, 30);
        game.Until(() => opponent.deadFlag, 600);

        Assert.Contains(player.shootr, part => part.Life < part.maxLife);
        Assert.True(opponent.allLife < opponent.allMaxLife, "it lost parts on the way");
        game.Until(() => !opponent.Exists(), 6);
        // OrNull guards the case that the plate is gone, so the test fails with its message
        // instead of an exception.
        Assert.True(opponent.shootr[0].OrNull()?.MoveType == MOVETYPE.Lost, "the plate drifts as a wreck");
    }

    [GameFact]
    public void NothingMovesOrEscapesDuringAPause()
    {
        using var game = Start();
        Player("");
        var fighter = Resources.Load<Enemy>("craft/fighter").Copy(new(9, 0, 0));
        var deserter = Hulk("", z: 19);
        deserter.escFlag = true;
        game.Wait(0.6f);

        Time.Scale = 0;
        var before = (fighter.Position, deserter.Position);
        // Frames go on while the time scale is 0, so movement or an escape counted in frames
        // rather than in game time would show here.
        game.Step(200);
        Assert.Equal(before, (fighter.Position, deserter.Position));

        Time.Scale = 1;
        // The deserter does leave once time runs again, which proves that the pause was what held
        // it.
        game.Until(() => !deserter.Exists(), 5);
    }

    /// <summary>
    /// From the hulk at (0, 0, 6) the player at (6, 0, 0) lies at a heading of 135 degrees. With an
    /// arc of 30 the turret stops at 30, and a shot speed of 0 must still give a heading.
    /// </summary>
    [GameTheory]
    [InlineData(10, 360, 135)]
    [InlineData(0, 360, 135)]
    [InlineData(10, 30, 30)]
    public void ATurretTurnsToItsTargetWithinItsArc(float shotSpeed, float arc, float heading)
    {
        using var game = Start();
        var turret = Hulk("0,0,0,0,0]").shootr[0];
        // The hull would otherwise turn towards the player as well and carry the turret beyond its
        // own arc.
        turret.Transform.Parent!.Object.Require<BodyLockon>().Enabled = false;
        turret.lookMaxRot = arc;
        game.Wait(1);
        turret.miraiSpeed = shotSpeed;

        Player("").Position = new(6, 0, 0);
        game.Wait(2);

        Assert.Equal(heading, turret.Transform.EulerAngles.Y, 0);
    }

    [GameFact]
    public void ACraftOnItsOwnTurnsToItsTargetNoFasterThanItsTurnLimit()
    {
        using var game = Start();
        var fighter = Resources.Load<Enemy>("craft/fighter").Copy(Vector3.Zero);
        fighter.MoveType = MOVETYPE.Stop;
        Player("").Position = new(9, 0, 0);

        // A frame holds at most two physics steps.
        float heading = fighter.Transform.EulerAngles.Y, fastest = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            // DeltaAngle takes the short way round, so a turn from 359 to 1 counts as 2 degrees
            // and not 358.
            float turned = MathF.Abs(Maths.DeltaAngle(heading, fighter.Transform.EulerAngles.Y));
            (heading, fastest) = (fighter.Transform.EulerAngles.Y, MathF.Max(fastest, turned));
        }

        Assert.Equal(90, heading, 1);
        // The lower bound shows that the craft does reach its limit, the upper one allows for a
        // frame with two physics steps and a little rounding.
        Assert.InRange(fastest, fighter.lookSpeed, 2 * fighter.lookSpeed + 0.01f);
    }

    [GameFact]
    public void ThePlayerPrefersShipsAndOpponentsPreferTheEscortedShip()
    {
        using var game = Start();
        var player = Player(Row("autocannon"), MOVETYPE.View);
        var meteor = Meteors.All[0].Copy(new(0, 0, 2));
        game.Wait(2);
        Assert.Same(meteor, player.shootr[0].target);

        // The opponent is further off than the meteor at 2, so distance alone would not change the
        // target.
        var opponent = Hulk("", z: 9);
        game.Wait(4);
        Assert.Equal((opponent, opponent, player), (player.target, player.shootr[0].target, opponent.target));

        // The escorted ship stands far beyond the player, and the opponent must turn to it all the
        // same.
        View.goeiEnemy = Ship(Cores.Player, "", new(30, 0, 0), MOVETYPE.Stop);
        game.Wait(2.5f);
        Assert.Same(View.goeiEnemy, opponent.target);
    }

    [GameFact]
    public void TheComputerHoldsItsFireOutOfRange()
    {
        using var game = Start();
        var player = Player("");
        var opponent = Ship(Cores.Opponent, Row("autocannon"), new(0, 0, 25), MOVETYPE.Stop);
        player.target = opponent;

        // TryUntil gives false when the time runs out, so this passes after ten seconds without
        // fire at 25 units. The move to 8 then shows that the gun does work.
        Assert.False(game.TryUntil(() => opponent.shootr[0].fireFlag, 10));
        opponent.Position = new(0, 0, 8);
        game.Until(() => opponent.shootr[0].fireFlag, 4);
    }

    [GameFact]
    public void UnderTheDuelCameraTheKeysMoveTheShipAcrossTheScreen()
    {
        using var game = Start();
        var player = Player(StarterShip, MOVETYPE.View);
        (View.cameraPattern, View.yyy) = (CameraPattern.Enh, 90);

        game.Hold(Key.W, 1);

        // With the view turned by 90 degrees, up on the screen is the world's X, so Z must stay as
        // it was.
        Assert.True(player.Position.X > 0.3f && MathF.Abs(player.Position.Z) < 0.01f, $"it went to {player.Position}");
    }

    [GameFact]
    public void ADroneSentOutTwiceStillComesHome()
    {
        using var game = Start();
        var drone = Player(Row("drone")).shootr[0];
        View.centerEnemy!.target = Hulk("", z: 40);
        game.Wait(1);
        // Measured relative to the drone's parent, so the way home is judged against the ship and
        // not the world.
        var dock = drone.Transform.LocalPosition;

        drone.PartsAction();
        game.Wait(4);
        // The second order comes while the drone is still out; its place at that moment must not
        // become its new dock.
        drone.PartsAction();
        game.Until(() => !drone.shieldFlag, 11);

        Assert.True(Vector3.Distance(dock, drone.Transform.LocalPosition) < 0.01f);
    }
}
