namespace Orvane.Game.Scenes;

/// <summary>The markers and radar blips that follow bodies on the UI layer.</summary>
public static class MarkerTemplates
{
    const int Order = -5;

    /// <summary>
    /// Where a battle's controls stand at the right edge, in UI units from the middle: the column of weapon buttons and their names,
    /// from 1060 pixels across and down to 505, and the radar with the armour below it, from 565 down. The name of the player's
    /// target moves out of them, so that it never sits on a button.
    /// </summary>
    public static readonly Rect[] BattleControls =
    [
        new(3.5f, -1.21f, Ui.HalfWidth - 3.5f, Ui.HalfHeight + 1.21f),
        new(3.46f, -Ui.HalfHeight, Ui.HalfWidth - 3.46f, Ui.HalfHeight - 1.71f),
    ];

    [Resource("MarkerLockon")]
    static Lockon MissileLock() => Marker("hud/missile-lock", Palette.Amber, zoomsIn: true, staysOnScreen: false);

    [Resource("MarkerSlow")]
    static Lockon Slow() => Marker("hud/slow", Palette.Green, zoomsIn: true, staysOnScreen: false);

    [Resource("MarkerWeakPoint")]
    static Lockon WeakPoint() => Marker("hud/weak-point", Palette.Amber, zoomsIn: true, staysOnScreen: false);

    [Resource("MarkerSurrender")]
    static Lockon Surrender() => Marker("icons/surrender", Palette.Text, zoomsIn: true, staysOnScreen: true);

    /// <summary>
    /// Brackets and a name, which wait at the edge of the screen behind an arrow while their body is beyond it. The brackets and
    /// the arrow are drawn over the buttons, since the edge where they wait runs through the column of weapon buttons.
    /// </summary>
    public static Lockon Pointing(Color color)
    {
        var marker = Marker("hud/lock-on", color, zoomsIn: true, staysOnScreen: true);
        marker.arrow = new SceneObject("Arrow", marker.Transform) { Active = false };
        // The marker turns the arrow's up axis towards the middle of the screen, so its picture points down.
        var arrow = Picture("hud/edge-arrow", color, marker.arrow.Transform);
        marker.lockonClearObj = marker.tm!.Object;
        foreach (var sign in (SpriteRenderer[])[marker.Require<SpriteRenderer>(), arrow.Require<SpriteRenderer>()])
            (sign.SortingLayer, sign.SortingOrder) = (UiOrder.Marker.Layer, UiOrder.Marker.Order);
        return marker;
    }

    public static Lockon Marker(string picture, Color color, bool zoomsIn, bool staysOnScreen)
    {
        var sign = Picture(picture, color);
        float below = sign.Require<SpriteRenderer>().LocalBounds.Min.Y - 0.03f;
        var name = Caption(sign, Color.Lerp(color, Color.White, 0.35f), TypeScale.Caption.Size, below);
        name.Object.Add<MarkerName>();
        return sign.Add(new Lockon { effect = zoomsIn, screenIn = staysOnScreen, tm = name });
    }

    [Resource("MarkerParts")]
    static LockonTag Wreck()
    {
        var sign = Picture("hud/blip-base", Palette.Green);
        return sign.Add(new LockonTag { tm = Caption(sign, Palette.Green, TypeScale.Tiny.Size, -0.11f) });
    }

    [Resource("CramponsLock")]
    static SceneObject AnchorLock()
    {
        var frame = Picture("hud/target-frame", Palette.Amber.WithAlpha(0.7f));
        frame.Transform.LocalScale = new(1.6f);
        frame.Add(new Turn { trun = Vector3.Forward, r = 25 });
        return frame;
    }

    [Resource("StormWarning")]
    static SceneObject StormWarning()
    {
        var sign = new SceneObject("StormWarning") { Layer = Layers.UI };
        var warning = Caption(sign, Palette.Red, TypeScale.Heading.Size, -0.75f);
        warning.Text = "銀河嵐 接近中";
        warning.Object.Add(new ChangeEn { en = "Galactic storm approaching" });
        // It has said its piece when the storm breaks.
        sign.Add(new Lifetime { seconds = 10 });
        return sign;
    }

    [Resource("lader")]
    static Lader Blip() => Blip("hud/blip", Palette.Red);

    [Resource("lader_player")]
    static Lader FriendBlip() => Blip("hud/blip-player", Palette.Cyan);

    [Resource("lader_boss")]
    static Lader BossBlip() => Blip("hud/blip-boss", Palette.Red);

    [Resource("lader_meteo")]
    static Lader MeteorBlip() => Blip("hud/blip-meteor", Palette.Muted);

    [Resource("lader_base")]
    static Lader BaseBlip() => Blip("hud/blip-base", Palette.Green);

    static Lader Blip(string picture, Color color)
    {
        var blip = Picture(picture, color);
        blip.Require<SpriteRenderer>().Enabled = false;
        return blip.Add<Lader>();
    }

    /// <summary>The colour is in the material, since a marker fades by setting its sprite's own colour.</summary>
    static SceneObject Picture(string picture, Color color, Transform? parent = null)
    {
        var sign = new SceneObject(picture, parent) { Layer = Layers.UI };
        sign.Add(new SpriteRenderer { Sprite = Pictures.Sprite(picture), SharedMaterial = Material.Transparent(color), SortingOrder = Order });
        return sign;
    }

    static Label Caption(SceneObject sign, Color color, int size, float y)
    {
        var caption = new SceneObject("Name", sign.Transform);
        caption.Transform.LocalPosition = new(0, y, 0);
        var style = TypeScale.Caption with { Size = size, MaxWidth = 400, Foreign = true };
        return caption.Add(new Label { Color = color, Style = style, SortingOrder = Order });
    }
}
