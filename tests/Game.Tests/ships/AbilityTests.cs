/*
 * Triggers the abilities of ship parts in an open battle and checks what they change and what they
 * put back. A test starts a session, builds ships from a row of part names, lets the game run a
 * little, calls PartsAction or OneShot and then compares the ship, the camera or the scene with
 * what is expected after some game time. Camera and view settings are shared static state, which
 * is why undoing them matters as much as the effect itself.
 */
using static Orvane.Game.Tests.OpenSpace;

namespace Orvane.Game.Tests;

public class AbilityTests
{
    static bool IsOn<T>() where T : CameraEffect => KivGUIController.zoomCamera.Require<T>().Enabled;

    /// <summary>Everything that an ability changes for a while, on the ship, the controls and the camera.</summary>
    static object Footprint(Enemy ship) => (
        ship.turnLock, ship.arrowMove, ship.sk!.SharedMaterial, ship.Object.AllInTree<MeshCut>().Count, View.wrapSpeed, View.cameraPattern,
        IsOn<MotionBlur>(), IsOn<Vignette>(), IsOn<MirrorEffect>(), KivGUIController.zoomCamera.Require<Vignette>().ChromaticAberration);

    /// <summary>
    /// The seconds must fall while the ability is at work, or the check for a changed footprint
    /// fails; a part with a longer course needs a later moment.
    /// </summary>
    [GameTheory]
    [InlineData("particle-cannon", 2)]
    [InlineData("drill", 1)]
    [InlineData("vector-cannon", 20)]
    [InlineData("long-rifle", 3)]
    [InlineData("blink-drive", 2.1f)]
    [InlineData("hyperdrive", 7)]
    [InlineData("cloak", 5)]
    [InlineData("fireworks", 12)]
    [InlineData("singularity", 3)]
    [InlineData("galaxy", 3)]
    public void AnAbilityCutShortUndoesWhatItSet(string name, float seconds)
    {
        using var game = Start();
        View.cameraPattern = CameraPattern.Rool;
        var ship = Player(Row(name));
        game.Wait(1);
        // The footprint is a tuple and compares by value, so a single field that is not put back
        // makes the last check fail.
        object before = Footprint(ship);

        ship.shootr[0].PartsAction();
        game.Wait(seconds);
        Assert.NotEqual(before, Footprint(ship));
        // Destroying the part cuts the ability off in mid-course, so the undoing can't wait for
        // its normal end. Two steps let the removal take effect.
        ship.shootr[0].Object.Destroy();
        game.Step(2);

        Assert.Equal(before, Footprint(ship));
    }

    [GameFact]
    public void OverlappingCamouflagesAndWarpsRestoreTheTrueMaterials()
    {
        using var game = Start();
        var ship = Hulk(Row("blink-drive", "cloak", "cloak"));
        game.Wait(1);
        var before = ClassTool.MaterialGet(ship.Object);

        // The parts start one second apart, so the second cloak finds the ship already in glass.
        // If it put back what it found, the ship would stay glass for good.
        foreach (var part in ship.shootr)
        {
            part.PartsAction();
            game.Wait(1);
        }
        // This is 21.5 seconds after the first start. The second cloak began at 2 and lasts about
        // 20, so it still holds the glass here and has let go one second later.
        game.Wait(18.5f);
        Assert.Same(CommonData.instance.glassMaterial, ship.sk!.SharedMaterial);
        game.Wait(1);

        Assert.Equal(before, ClassTool.MaterialGet(ship.Object));
    }

    [GameFact]
    public void CamouflageAndTheDeathTintReachTheGlowingModelsToo()
    {
        using var game = Start();
        var ship = Hulk(Row("cloak", "armour"));
        var armour = ship.shootr[1];
        var glowing = Material.Hologram(Color.Cyan);
        // The glow hangs below the armour with a material of its own, and is added after the ship
        // was built, so the cloak and the death tint have to look through the whole tree.
        var glow = new SceneObject("Glow", armour.Transform).Add(new MeshRenderer { Mesh = Models.Load("equipment/shield-bubble").Mesh, SharedMaterial = glowing });
        game.Wait(1);

        ship.shootr[0].PartsAction();
        game.Wait(1);
        Assert.Same(CommonData.instance.glassMaterial, glow.SharedMaterial);
        game.Wait(20);
        Assert.Same(glowing, glow.SharedMaterial);

        armour.Hit(Blow(100_000));
        Assert.Equal(Color.Gray, glow.Color);
    }

    /// <summary>
    /// Birds ends as Rool, which shows that the rifle does change the camera; the other two rows
    /// must come out as they went in.
    /// </summary>
    [GameTheory]
    [InlineData(CameraPattern.Birds, CameraPattern.Rool)]
    [InlineData(CameraPattern.Enh, CameraPattern.Enh)]
    [InlineData(CameraPattern.Lost, CameraPattern.Lost)]
    public void TheSniperLeavesTheDuelAndDefeatCamerasAlone(CameraPattern before, CameraPattern after)
    {
        using var game = Start();
        var rifle = Player(Row("long-rifle")).shootr[0];
        game.Step();
        View.cameraPattern = before;

        rifle.PartsAction();
        game.Wait(7.2f);

        Assert.Equal(after, View.cameraPattern);
    }

    [GameTheory]
    [InlineData(0, 36)]
    [InlineData(60, 6)]
    public void OnlyAShipThatIsNotSlowedEscapesIntoHyperspace(float slow, float z)
    {
        using var game = Start();
        var ship = Hulk(Row("hyperdrive"));
        game.Step();
        ship.Slow = slow;

        ship.shootr[0].PartsAction();
        game.Wait(13);

        // The ship that is not slowed ends thirty units further on, at 36, while the slowed one is
        // still at 6.
        Assert.Equal(z, ship.Position.Z, 1);
    }

    [GameFact]
    public void AnOpponentsEmergencyWarpEndsTenUnitsFromThePlayer()
    {
        using var game = Start();
        var (player, ship) = (Player(""), Hulk(Row("blink-drive"), z: 40));
        game.Step();

        ship.shootr[0].PartsAction();
        game.Wait(2.1f);

        Assert.Equal(10, ship.DistanceTo(player), 1);
    }

    [GameTheory]
    [InlineData(0, 30)]
    [InlineData(20, 0)]
    public void AnOpponentsHyperdriveJumpsThirtyAheadUnlessItIsSlowed(float slowedFor, float distance)
    {
        using var game = Start();
        Player("");
        var ship = Hulk(Row("hyperdrive"), z: 40);
        game.Step();
        var before = ship.Position;

        ship.Slow = slowedFor;
        ship.shootr[0].PartsAction();
        // The jump falls between 11.5 and 12.5 seconds: up to the first moment the ship must not
        // have moved at all.
        game.Wait(11.5f);
        Assert.Equal(before, ship.Position);
        game.Wait(1);

        Assert.Equal(distance, Vector3.Distance(before, ship.Position), 0.1f);
    }

    [GameTheory]
    [InlineData("mine-layer", 2.5f)]
    [InlineData("fighter-bay", 8)]
    [InlineData("bomber-bay", 8)]
    [InlineData("fire-ship-dock", 8)]
    [InlineData("probe-cannon", 6)]
    [InlineData("drone", 8)]
    public void LaunchedCraftFightForTheirLauncher(string name, float distance)
    {
        using var game = Start();
        // The layout text is written by hand from the entry's number. The hulk carries no parts,
        // so the damage has to reach its core.
        var (player, hulk) = (Player($"{Entry(name).No},0,0,0,0]"), Hulk("", distance));
        player.target = hulk;
        game.Wait(1);

        player.shootr[0].PartsAction();

        game.Until(() => hulk.Life < hulk.maxLife, 12);
    }

    [GameFact]
    public void APartStopsActingWhenItsAmmunitionIsSpent()
    {
        using var game = Start();
        var ship = Player(Row("mine-layer"));
        ship.shootr[0].bulletCount = 3;
        game.Step();

        for (int i = 0; i < 5; i++)
            ship.OneShot(WEAPON_CATEGORY.Sub);

        // Three rounds allow three mines out of five orders. They are counted in the same frame,
        // before any fuse has had time to act.
        Assert.Equal(3, Scene.FindAll<ProximityFuse>().Count);
    }
}
