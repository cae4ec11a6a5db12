/*
 * Builds the battle's weapon buttons with their gauges and ring menus, and hands the director the
 * pictures for its menu and surrender buttons. The three methods that BuildScene calls write their
 * results into fields of the View; the rest are helpers that make one piece each. Much of it
 * starts hidden, to be shown when the battle calls for it. ReadyFlash and InRangeSign are not
 * called directly but found by their resource names.
 */
namespace Orvane.Game.Scenes;

// The buttons, with their gauges and ring menus. The director places them.
static partial class BattleScene
{
    /// <summary>The scale at which a ring gauge goes round a button.</summary>
    const float AroundButton = 0.5f;

    static void AddWeaponControls(View view)
    {
        view.MainTexture = Icons.Round("main-gun", Palette.Amber);
        view.ShieldTexture = Icons.Round("shield");
        view.DensisenTexture = Icons.Round("hacking");
        (view.CustomTexture, view.WarpTexture) = (Icons.Round("sub-gun"), Icons.Round("warp"));
        (view.mainCircle, view.subCircle, view.defCircle) = (ChargeGauge(), ChargeGauge(), ChargeGauge());
        // This name and the next must match the Resource attributes at the end of the class, which
        // mark the methods that build the two pieces.
        view.openFire = Resources.Template("ReadyFlash");
        view.shotRange = Resources.Load<ShotRange>("InRange");
        view.bgLine = Ui.Group("Leader")
            .Object.Add(new LineRenderer { PositionCount = 4, Width = 0.012f, Color = Palette.Cyan.WithAlpha(0.5f) });

        // The button is placed before RingMenu runs, because the menu's frame copies the button's
        // position at that moment.
        view.weaponButton = Ui.Button(Icons.Round("sub-gun", Palette.Amber)).AtPixel(1120, 270);
        (view.weaponWaku, view.weaponCircle, view.weaponCircleArrow, view.pointDot) = RingMenu(view.weaponButton);
        view.warpButton = Ui.Button(Icons.Round("warp")).AtPixel(1120, 450);
        (view.warpWaku, view.warpCircle, view.warpCircleArrow, view.pointDot2) = RingMenu(view.warpButton);
        view.allCircle = ChargeGauge();
        view.allAtack = AllFireSign().AtPixel(880, 104).Hidden().Object;

        AddTwoButtonScheme(view);
    }

    /// <summary>Every sub gun at once: three of them side by side, on amber.</summary>
    static SpriteRenderer AllFireSign()
    {
        const float Gun = 0.34f;
        // The panel is 3.6 * 0.34 = 1.22 units wide. The icons stand 0.374 apart and are 0.34
        // wide, so the outer ones end at 0.544 from the middle, inside the panel's edge at 0.612.
        var sign = Ui.Panel(3.6f * Gun, 1.3f * Gun, Panels.Amber);
        for (int gun = -1; gun <= 1; gun++)
            Ui.Sprite(Icons.Plain("sub-gun")).Tinted(Palette.Amber).Under(sign).At(gun * 1.1f * Gun, 0).With(icon => icon.Size = new(Gun, Gun));
        return sign;
    }

    /// <summary>
    /// These two buttons stand on the same pixels as the weapon and warp buttons, so they start
    /// hidden: the two schemes would cover each other if shown together.
    /// </summary>
    static void AddTwoButtonScheme(View view)
    {
        view.shotButton = Ui.Button(Icons.Plain("sub-gun")).AtPixel(1120, 270).Hidden();
        view.defButton = Ui.Button(Icons.Plain("shield")).AtPixel(1120, 450).Hidden();
        (view.buttonBgShot, view.buttonBgDef) = (Pictures.Sprite("ui/backdrop-amber"), Pictures.Sprite("ui/backdrop"));
        // The order fixes each picture's index, from 0 for the main gun to 4 for the shield, so a
        // new picture belongs at the end.
        view.buttonImage = Array.ConvertAll(["main-gun", "laser", "sub-gun", "warp", "shield"], icon => Icons.Plain(icon).Sprite);
    }

    static void AddMenuButtons(View view)
    {
        view.LockTexture = Icons.Round("lock-on");
        view.PushTexture = Icons.Button("pause");
        view.ReturnTexture = Icons.Button("home", Palette.Amber);
        (view.TestTexture, view.NetTexture) = (Icons.Button("fleet"), Icons.Button("exchange"));
        (view.TweetTexture, view.VrTexture) = (Icons.Button("photo"), Icons.Button("message"));
        (view.SkyTexture, view.CameraTexture, view.HeadMountTexture) = (Icons.Button("sky"), Icons.Button("camera"), Icons.Button("goggles"));
    }

    static void AddSurrenderChoice(View view)
    {
        view.KillTexture = Icons.Button("hostage", Palette.Amber);
        view.EscTexture = Icons.Button("release", Palette.Green);
        view.SenmetuTexture = Icons.Button("annihilate", Palette.Red);

        // Round the three buttons and their names, at 450 pixels down.
        var panel = Ui.Panel(5.5f, 0.98f, Panels.Window).AtPixel(640, 458);
        // The panel starts hidden, and the condition is watched from an object of its own, which
        // stays active while the panel is out of sight.
        ShowWhile(panel, () => View.eventNo == EventNo.Giveup);
    }

    static Circle ChargeGauge() => Ui.Ring().Scaled(AroundButton).Hidden();

    /// <remarks>The arrow is part of the ring's picture, and goes out of sight with it.</remarks>
    static (SceneObject Frame, SceneObject Ring, SceneObject Arrow, SceneObject Dot) RingMenu(SButton button)
    {
        // The ring and the dot are given no place here, unlike the frame. All four parts come back
        // as the same type, so a caller that takes them in the wrong order still compiles.
        var ring = Ui.Sprite("hud/ring-menu").Sorted(UiOrder.Panel).Hidden();
        return (
            Ui.Sprite("hud/target-frame").Scaled(0.42f).Tinted(Palette.Cyan.WithAlpha(0.35f)).Sorted(UiOrder.Panel).At(button.Position).Object,
            ring.Object,
            Ui.Sprite("hud/ring-menu-arrow").Sorted(UiOrder.Sprite + 2).Under(ring).Hidden().Object,
            Ui.Sprite("ui/dot").Sorted(UiOrder.Marker).Hidden().Object);
    }

    [Resource("ReadyFlash")]
    static PressFlash ReadyFlash() => Ui.Sprite("hud/in-range").Scaled(1.5f).Sorted(UiOrder.Marker).Object.Add<PressFlash>();

    [Resource("InRange")]
    static ShotRange InRangeSign()
    {
        // Only the renderer is switched off; the object stays active, with the caption under it
        // and the ShotRange that receives both.
        var sign = Ui.Sprite("hud/in-range").Scaled(0.85f).Sorted(UiOrder.Sprite + 2).With(ring => ring.Enabled = false);
        var caption = Ui.Label(TypeScale.Small with { Bold = true, Anchor = TextAnchor.Bottom }).Tinted(Palette.Amber).Under(sign)
            .At(0, 0.46f);
        return sign.Object.Add(new ShotRange { sr = sign, inText = caption });
    }
}
