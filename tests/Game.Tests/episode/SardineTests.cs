/*
 * Tests the player's controls in a running stage: tap, hold, lock-on, steering, shooting down
 * bullets and the barrage. Input goes in through the session as keys, clicks and pointer moves,
 * and the outcome is read from the objects in the scene. Timing matters, since waits are chosen
 * just short of or just past a charge time. The sight is also tested alone in a bare scene.
 */
namespace Orvane.Game.Tests;

public class SardineTests
{
    static readonly Vector2 Sky = new(640, 500);

    /// <summary>
    /// Looked up anew at each use, so it follows the player of the current scene.
    /// </summary>
    static FlyThroughController Sardine => KivGUIController.player!;

    static Session Start(int head = 0) => TestGame.Start(save => (save.head, save.maxLife) = (head, 1000), SceneNames.Stage);

    [GameFact]
    public void ATapShootsOnceAHoldDoesNotAndFourIdleSecondsChargeABeam()
    {
        using var game = Start(head: 1);
        game.Wait(1.2f);
        game.Click(Sky);
        Assert.Equal(2, Scene.FindAll<Bullet>().Count);

        // The earlier bullets are gone by now, so anything found after the hold would have come
        // from the hold itself.
        game.Wait(3.5f);
        game.Hold(Key.Mouse0, 1);
        Assert.Empty(Scene.FindAll<Bullet>());
        Assert.Empty(Scene.FindAll<GeroBeam>());
        Assert.InRange(KivGUIController.mainCamera.FieldOfView, 45, 52);

        // The idle time is counted afresh after the hold; 4.1 seconds is just past the four
        // needed, so this tap gives a beam.
        game.Wait(4.1f);
        game.Click(Sky);
        Assert.Single(Scene.FindAll<GeroBeam>());
    }

    [GameFact]
    public void HoldingLocksOnAndLettingGoSendsAMissileThatRescuesAStray()
    {
        using var game = Start();
        game.Wait(1.2f);
        var stray = Scene.FindAll<Enemy>().Where(foe => foe.MoveType == MOVETYPE.Hito).MinBy(foe => foe.DistanceTo(Sardine))!;
        // The pointer has to be on the stray before the button goes down. Letting go is what sends
        // the missile, so the test first waits for the lock.
        game.Input.MovePointer(SardinePlayer.PointerFor(stray.Position));
        game.Input.Set(Key.Mouse0, true);
        game.Until(() => Sardine.site!.mode == Site.Locked, 1);
        game.Input.Set(Key.Mouse0, false);
        game.Until(() => stray.deadFlag, 2);
        Assert.Equal(1, game.State.Kyuusyutu[0]);
    }

    [GameFact]
    public void ALockOnLetGoShrinksToItsEndBeforeTheSightComesToRest()
    {
        using var game = TestGame.In(() => new SceneObject("site").Add<SpriteRenderer>().Object.Add<Site>());
        var site = Scene.Find<Site>()!;
        site.Lockon();
        game.Wait(0.4f);
        // Locking on again while the first lock is still shrinking must not throw the scale out of
        // its range.
        site.Lockon();
        Assert.InRange(site.Transform.LocalScale.X, 0.3f, 1);

        game.Wait(0.1f);
        site.Unlockon();
        game.Wait(0.3f);
        // Let go at half a second, the sight still shrinks to about 0.3 before it returns to its
        // resting 0.6. A jump straight to rest would fail here.
        Assert.InRange(site.Transform.LocalScale.X, 0.3f, 0.4f);
        Assert.Equal(0, site.Transform.EulerAngles.Z, 0.01f);
        game.Wait(0.3f);
        Assert.Equal(new Vector3(0.6f, 0.6f, 1), site.Transform.LocalScale);
    }

    [GameFact]
    public void KeysAndADragAtTheBottomLeftTurnTheCameraWithoutFiring()
    {
        using var game = Start();
        game.Wait(1.2f);
        float before = Sardine.angleH;
        game.Hold(Key.D, 0.5f);
        Assert.InRange(Sardine.angleH - before, 55, 95);

        before = Sardine.angleH;
        game.Drag(new(400, 60), new(100, 60), frames: 15);
        // Dragging 300 pixels to the left turns the other way from the D key, hence the negative
        // range.
        Assert.InRange(Sardine.angleH - before, -60, -20);
        Assert.Empty(Scene.FindAll<Bullet>());
    }

    [GameFact]
    public void AShotThatComesAtTheSardineCanBeShotDown()
    {
        using var game = Start();
        game.Until(() => KivGUIController.nextEncountTime > 0);
        new SardinePlayer(game).FlyUntil(() => Session.Shows("Bullet Break"), 120);
        // Still being in the stage shows that the break came during the flight, before a death or
        // a clear.
        Assert.Equal(SceneNames.Stage, Scene.Name);
    }

    [GameFact]
    public void TheBarrageIsReadyAfterSixteenSecondsAndHidesTheCityForFive()
    {
        using var game = Start();
        game.Wait(15);
        Assert.False(Session.IsPressable(ClassTool.GetButton(Sardine.MutekiTexture)));
        // 15 seconds were too few; these 1.2 more take the wait past sixteen.
        game.Wait(1.2f);
        game.Click(Sardine.MutekiTexture!);
        game.Wait(2.1f);
        Assert.Equal(10, Scene.FindAll<MutekiLaser>().Count);
        Assert.False(Sardine.city!.Active);
        // The city was already hidden 2.1 seconds after the click, so it must be back within about
        // 6 seconds of it.
        game.Until(() => Sardine.city.Active, 4);
        // Using the barrage empties it, so the button must be out of reach again.
        Assert.False(Session.IsPressable(ClassTool.GetButton(Sardine.MutekiTexture)));
    }
}
