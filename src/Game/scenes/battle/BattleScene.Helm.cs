namespace Orvane.Game.Scenes;

// The steering signs at the lower left, where a drag steers the ship.
static partial class BattleScene
{
    /// <summary>The training's finger starts its drags here.</summary>
    static readonly Vector3 HelmCentre = new(-2.64f, -2.5f, 0);

    static void AddHelm(View view)
    {
        var helm = Cluster.Make("Helm").At(HelmCentre);
        AddThrottle(view, helm);
        view.barUnderLeft = HelmSign("hud/turn", helm, -0.42f, Key.A);
        view.barUnderRight = HelmSign("hud/turn", helm, 0.42f, Key.D);
        view.barUnderSideLeft = HelmSign("hud/slide", helm, -0.84f, Key.None);
        view.barUnderSideRight = HelmSign("hud/slide", helm, 0.84f, Key.None);
        view.padInfoL = KeyUnder(view.barUnderSideLeft, Key.PadZL).Object;
        view.padInfoR = KeyUnder(view.barUnderSideRight, Key.PadZR).Object;
        view.padInfo = Cluster.Make("PadInfo").Under(helm).Object;
        ShowWhile(Ui.Sprite(KeyGlyphs.Stick("L")).Under(view.padInfo.Transform).At(-0.42f, 0.42f), () => Input.HasPad, view.padInfo);
        view.tmSpeed = Ui.Label(TypeScale.Small with { Anchor = TextAnchor.Left }).Under(helm).At(0.2f, 0.5f);

        view.barEnhBack = Ui.Sprite("hud/ring-menu").Scaled(0.56f).Hidden();
        view.barEnh = Ui.Sprite("ui/press-ring").Scaled(0.5f).Sorted(UiOrder.Sprite + 1).Hidden();
    }

    static void AddThrottle(View view, Cluster helm)
    {
        var track = Ui.Sprite(Pictures.Sprite("hud/throttle") with { Pivot = new(0.5f, 42 / 128f) }).Under(helm);
        view.powerSideBar = track.Object;
        Glyph(Key.W).Under(track).At(0, 0.86f);
        Glyph(Key.S).Under(track).At(0, -0.37f).Sorted(UiOrder.Text);

        // The battle scales the bars to 0.3 and 0.8 at a standstill.
        view.powerBar = PowerBar(track, Palette.Green, unitLength: 0.68f, atRest: 0.3f);
        view.powerBarD = PowerBar(track, Palette.Amber, unitLength: -0.5f, atRest: 0.8f);
    }

    /// <summary>A bar that starts behind the zero line by its length at rest, and is masked up to that line.</summary>
    static SceneObject PowerBar(Component track, Color color, float unitLength, float atRest)
    {
        var frame = Cluster.Make("Power").Under(track).Turned(unitLength < 0 ? 180 : 0);
        float length = MathF.Abs(unitLength);
        var upright = Texture.White.Sprite with { Pivot = new(0.5f, 0), PixelsPerUnit = Texture.White.Width };
        var bar = Ui.Panel(0.09f, length, upright).Tinted(color).Sorted(UiOrder.Sprite + 1).Under(frame).At(0, -atRest * length);
        (bar.MaskInteraction, bar.Mask) = (MaskInteraction.VisibleInsideMask, frame.Object.Add(new SpriteMask { Sprite = upright }));
        return bar.Object;
    }

    /// <summary>It points away from the middle, to the side that it stands on.</summary>
    static SpriteRenderer HelmSign(string picture, Cluster helm, float x, Key key)
    {
        var sign = Ui.Sprite(picture).Under(helm).At(x, 0.04f).Turned((float)(x < 0 ? Towards.Left : Towards.Right));
        if (key != Key.None)
            KeyUnder(sign, key);
        return sign;
    }

    static KeyGlyph KeyUnder(SpriteRenderer sign, Key key)
    {
        var glyph = Glyph(key).At(sign.Position + new Vector3(0, -0.33f, 0));
        glyph.Transform.SetParent(sign.Transform);
        return glyph;
    }

    static KeyGlyph Glyph(Key key) => ButtonTemplates.Glyph(key);

    /// <param name="watcher">Where the script that watches lives; on a new object unless given.</param>
    static void ShowWhile(Component shown, Func<bool> holds, SceneObject? watcher = null) =>
        (watcher ?? new SceneObject("Watcher")).Add(new ShownWhile { shown = shown.Hidden().Object, holds = holds });
}
