/*
 * Builds the battle's displays: the ship's dial, the reticle on the target, the missile warning,
 * the radar and the lines of text. AddReadouts is the entry; it calls a helper for each larger
 * display and makes the smaller ones itself. The pieces go into fields of the View, except the
 * radar, which shows and hides itself by a condition.
 */
namespace Orvane.Game.Scenes;

// What the screen tells of the ship, its target and the mission.
static partial class BattleScene
{
    /// <summary>
    /// The negative order puts the radar's picture beneath whatever has a higher order in the same
    /// layer.
    /// </summary>
    static readonly UiOrder UnderMarkers = new(SortingLayer.Default, -10);

    static void AddReadouts(View view)
    {
        AddShipDisplay(view);
        AddReticle(view);
        view.alert = MissileWarning();
        var radar = Ui.Sprite("hud/radar").At(Lader.Centre).Tinted(Color.White.WithAlpha(0.55f)).Sorted(UnderMarkers);
        ShowWhile(radar, () => View.laderOn && View.centerEnemy.Exists());

        // Anchored at its right end, so a longer text grows to the left and stays on the screen.
        view.missionTimeObj = Ui.Label(TypeScale.Body with { Bold = true, Anchor = TextAnchor.Right }).AtPixel(1264, 22);
        view.tmTime = Ui.Label(TypeScale.Heading).Tinted(Palette.Amber).AtPixel(1000, 488).Hidden();
        view.tm = Ui.Label(TypeScale.Small with { MaxWidth = 520, Foreign = true }).AtPixel(740, 696);
        view.messageInput = Ui.Group("Message").Object.Add(new TextInput { Size = new(270, 40), MaxLength = 120 }).Sorted(UiOrder.Text)
            .AtPixel(895, 45);
    }

    /// <summary>The parts' boxes hang on the dial, and turn with it.</summary>
    static void AddShipDisplay(View view)
    {
        view.sc = Ui.Sprite("hud/ship-dial").Sorted(UiOrder.Panel).At(View.LIFE_BOX_X, View.LIFE_BOX_Y);
        // Unlike the engine, this label is not put under the dial, so it does not turn with it.
        view.lifeText = Ui.Label(TypeScale.Body with { Bold = true });
        var engine = Cluster.Make("Engine").Under(view.sc).At(0, -0.26f);
        view.boostGauge = [EngineFlame(engine, Color.White, size: 0.26f), EngineFlame(engine, Palette.Text.WithAlpha(0.3f), size: 0.08f)];
    }

    static ParticleSystem EngineFlame(Cluster engine, Color color, float size)
    {
        // The quarter turn about x lays the flame's z axis along the screen's vertical. At speed
        // 0.8 for 0.3 seconds a particle travels 0.24 units.
        var flame = Cluster.Make("Flame").Under(engine);
        flame.Transform.LocalEulerAngles = new(90, 0, 0);
        return flame.Object.Add(new ParticleSystem { Rate = 50, Lifetime = 0.3f, Speed = 0.8f, Size = size, StartColor = color })
            .Sorted(UiOrder.Panel + 1);
    }

    static void AddReticle(View view)
    {
        // The frame, the lock ring and the text hang on this root and are hidden or moved with it.
        // The ring gauge and the centre reticle are separate objects, so each has to be hidden by
        // itself.
        var root = Cluster.Make("Reticle").Hidden();
        view.targetRoot = root.Object;
        view.targetSr = Ui.Sprite(Pictures.Sprite("hud/target-frame") with { PixelsPerUnit = 170 }).Sorted(UiOrder.Panel).Under(root);
        view.target = view.targetSr.Object;
        view.targetLock = Ui.Sprite("hud/in-range").Scaled(1.45f).Sorted(UiOrder.Panel).Under(root).Object;
        view.targetLock.Add(new Turn { trun = Vector3.Forward });
        view.targetText = Ui.Label(TypeScale.Caption with { Anchor = TextAnchor.Left }).Tinted(Palette.Cyan).Under(root).At(0.74f, 0);
        view.enemyBar = Ui.Ring().Scaled(0.8f).Hidden();
        view.centerTarget = Ui.Sprite("hud/reticle").Tinted(Palette.Text.WithAlpha(0.7f)).Hidden().Object;
    }

    static Alert MissileWarning()
    {
        var warning = Cluster.Make("Alert").AtPixel(892, 648);
        return warning.Object.Add(new Alert
        {
            back = Ui.Sprite("ui/alert").Under(warning).Object,
            tm = Ui.Label(TypeScale.Body with { Bold = true }).Tinted(Color.Hex("#ffd0d3")).Under(warning),
        });
    }
}
