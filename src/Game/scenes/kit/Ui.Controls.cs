namespace Orvane.Game.Scenes;

/// <summary>Each is the turn, in degrees, of a picture that points up.</summary>
public enum Towards { Up = 0, Left = 90, Down = 180, Right = 270 }

public static partial class Ui
{
    /// <summary>A button that stays in the scene; its screen reads <see cref="SButton.OnePush"/>.</summary>
    public static SButton Button(Texture picture, string jp = "", string en = "")
    {
        var holder = Sprite(picture).Sorted(UiOrder.Button).Object;
        holder.Tag = Tags.SButton;
        return holder.Add(new SButton { textView = jp, EnText = en, addSize = 0.1f, visible = true });
    }

    /// <summary>A list row with an empty caption in its middle. To copy rows from it, make it in <see cref="Building.Template"/>.</summary>
    /// <param name="look">A slot's frame unless given.</param>
    public static MoveButton Row(float width, float height, Sprite? look = null)
    {
        var frame = Panel(width, height, look ?? Panels.Slot).Named("Row").Sorted(UiOrder.Sprite);
        var caption = Label(TypeScale.Small with { MaxWidth = InPixels(width - 0.1f), MaxHeight = InPixels(height) }).Under(frame);
        return frame.Object.Add(new MoveButton { tm = caption });
    }

    /// <summary>A name tag, with the line that joins it to its parent row.</summary>
    public static MoveButton TabRow(float width, float height = 0.2f)
    {
        var row = Row(width, height, Panels.Tag).Named("Tab");
        row.tm!.Style = row.tm.Style with { Size = TypeScale.Tiny.Size };
        row.lrenderer = Group("Line").Object.Add(new LineRenderer { Width = 0.012f, Color = Palette.Cyan }).Sorted(UiOrder.Panel).Under(row);
        return row;
    }

    /// <summary>A nodding chevron that pages a list; its screen reads <see cref="yubi.OnePush"/>.</summary>
    public static yubi PageArrow(Towards direction) => Pointing("ui/chevron", direction).Sorted(UiOrder.Button);

    /// <summary>The tutorial's amber arrow.</summary>
    public static yubi GuideArrow(Towards direction) => Pointing("ui/arrow", direction).Sorted(UiOrder.Marker);

    /// <summary>The brackets that a pad menu moves from entry to entry.</summary>
    public static SceneObject MenuMarker(float width = 0.72f, float height = 0.72f) =>
        Panel(width, height, Panels.Selection).Sorted(UiOrder.Marker).Animated(Pattern.Pulse).Object;

    /// <summary>A hint bubble. Place it on what it points at: its arrow keeps <paramref name="clearance"/> from there.</summary>
    /// <param name="direction">Where the arrow points; null for a bubble without one.</param>
    public static Onegai Hint(string jp, string en, Towards? direction = Towards.Down, float after = 0, float clearance = 0.3f)
    {
        const float ArrowLength = 0.4f, PadX = 0.22f, PadY = 0.15f;
        var picture = Pictures.Sprite("ui/arrow") with { Pivot = new(0.5f, 1 + clearance / ArrowLength) };
        var arrow = Sprite(picture with { PixelsPerUnit = picture.Texture.Height / ArrowLength }).Named("Hint").Sorted(UiOrder.Hint);
        var (anchor, pad) = direction switch
        {
            Towards.Up => (TextAnchor.Top, PadY),
            Towards.Down => (TextAnchor.Bottom, PadY),
            Towards.Left => (TextAnchor.Left, PadX),
            Towards.Right => (TextAnchor.Right, PadX),
            _ => (TextAnchor.Center, -clearance - ArrowLength),
        };
        float turn = (float)(direction ?? Towards.Up);
        var text = Label(TypeScale.Body with { Anchor = anchor, Align = TextAlign.Center, MaxWidth = 560, Wrap = true }, jp);
        text.Under(arrow.Turned(turn)).At(0, -clearance - ArrowLength - pad).Turned(-turn).Sorted(UiOrder.Hint + 1);
        text.Object.Add(new StayOnScreen { margin = PadX + 0.04f });
        text.OnPanel(Panels.Bubble, PadX, PadY);
        return arrow.Object.Add(new Onegai { enMsg = en, startTime = after, arrowView = direction != null });
    }

    /// <summary>A message window, closed until it has a text. One in a scene takes its pages from its lists.</summary>
    public static messageBox MessageWindow()
    {
        var window = Panel(0, 0, Panels.Window).Named("messageBox").Sorted(UiOrder.Window);
        var page = Label(TypeScale.Body with { Size = 24, MaxWidth = 840, MaxHeight = 420, Wrap = true }).Under(window).Sorted(UiOrder.Window + 1);
        window.Object.Add(new FitPanel { label = page, padding = new(0.55f, 0.5f), leastSize = new(4.6f, 2.3f) });
        return window.Object.Add<messageBox>();
    }

    /// <summary>A text for scripts to copy, fill and send floating.</summary>
    public static TextPop PopUp(TextStyle style, Color color) =>
        Label(style).Named("TextPop").Tinted(color).Sorted(UiOrder.PopUp).Object.Add<TextPop>();

    static yubi Pointing(string picture, Towards direction) => Sprite(picture).Turned((float)direction).Animated(direction switch
    {
        Towards.Up => Pattern.PointUp,
        Towards.Down => Pattern.PointDown,
        Towards.Left => Pattern.PointLeft,
        _ => Pattern.PointRight,
    });

    static float InPixels(float units) => units * Engine.Sprite.ScreenPixelsPerUnit;
}
