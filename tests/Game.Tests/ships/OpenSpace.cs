/*
 * Sets up a bare scene in which ships can be built and can fight without a battle director. Start
 * creates the camera and an object carrying this script, and the ship builders are used once it
 * has run. Ship copies a core template and hands a layout string to View, and Player also makes
 * the result View.centerEnemy. Each frame the script counts View.collisionWait down and refreshes
 * View.range, which keeps its last value while the player or its target is missing.
 */
using Orvane.Game.Scenes;

namespace Orvane.Game.Tests;

/// <summary>Empty space without a battle director, and the little of its bookkeeping that ships need to fight.</summary>
sealed class OpenSpace : Script
{
    public const string StarterShip = "5,0,0,0,0]36,0,237,0,0]0,0,59,0,0]2,0,-118,0,0]20,0,-59,0,0]58,0,118,0,0]";

    public static Session Start(VSMODE mode = VSMODE.View) => TestGame.In(
        () =>
        {
            Build.VsMode = mode;
            var camera = new SceneFrame(null).Camera.Object;
            (camera.Transform.Position, camera.Transform.EulerAngles) = (new(0, 8, -8), new(45, 0, 0));
            camera.Add(new MotionBlur { Enabled = false });
            camera.Add(new Vignette { Enabled = false });
            camera.Add(new MirrorEffect { Enabled = false });
            new SceneObject("OpenSpace").Add<OpenSpace>();
        },
        save => Array.Fill(save.unlock, 1));

    /// <summary>A layout of the named parts in a row from bow to stern.</summary>
    public static string Row(params string[] parts) => string.Concat(parts.Select((name, i) => $"{Entry(name).No},0,{-120 * (i + 1)},0,0]"));

    /// <summary>
    /// Single throws unless exactly one part bears the name, so a misspelt part in Row fails at
    /// once instead of vanishing from the ship.
    /// </summary>
    public static Enemy Entry(string name) => CommonData.instance.partsList.Single(entry => entry.Object.Name == name);

    public static Enemy Player(string layout, MOVETYPE movement = MOVETYPE.Stop) => View.centerEnemy = Ship(Cores.Player, layout, default, movement);

    /// <summary>An opponent that holds still and holds its fire.</summary>
    public static Enemy Hulk(string layout, float z = 6)
    {
        var hulk = Ship(Cores.Opponent, layout, new(0, 0, z), MOVETYPE.Stop);
        (hulk.ShotType, hulk.warpInFlag) = (SHOTTYPE.Core, false);
        return hulk;
    }

    public static Enemy Ship(Enemy template, string layout, Vector3 position, MOVETYPE movement)
    {
        var core = template.Copy(position);
        core.MoveType = movement;
        // MakeCenter is given only the core, so the layout must already be loaded into View when
        // it runs.
        View.LoadData(layout, "");
        View.MakeCenter(core);
        return core;
    }

    public static csFunctionGroup Blow(int damage) => new() { damege = damage };

    protected override void OnWake() => KivGUIController.Setup();

    protected override void OnFrame()
    {
        View.collisionWait -= Time.Delta;
        if (View.centerEnemy.OrNull() is { } player && player.target.Exists())
            View.range = player.DistanceTo(player.target);
    }
}
