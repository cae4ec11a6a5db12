using Orvane.Engine;

namespace Orvane.Game;

/// <summary>Nine-slice sprites: give their renderer any size and the corners keep their shape.</summary>
public static class Panels
{
    /// <summary>Dark glass with a cyan edge, behind any block of text.</summary>
    public static Sprite Glass => field ??= Sliced("ui/panel");

    public static Sprite Amber => field ??= Sliced("ui/panel-amber");
    public static Sprite Red => field ??= Sliced("ui/panel-red");

    /// <summary>The message window, which hides what is behind it.</summary>
    public static Sprite Window => field ??= Sliced("ui/window");

    /// <summary>A hint bubble; "ui/arrow" goes with it.</summary>
    public static Sprite Bubble => field ??= Sliced("ui/bubble");

    /// <summary>Corner brackets round whatever the pad has chosen.</summary>
    public static Sprite Selection => field ??= Sliced("ui/selection");

    /// <summary>A quiet shade with no edge, behind a line of text.</summary>
    public static Sprite Plate => field ??= Sliced("ui/plate");

    public static Sprite Tag => field ??= Sliced("ui/tag");

    /// <summary>Light, for dark text.</summary>
    public static Sprite TagSelected => field ??= Sliced("ui/tag-selected");

    /// <summary>A grey frame for a part or a thumbnail, to be tinted.</summary>
    public static Sprite Slot => field ??= Sliced("ui/slot");

    /// <summary>The same without its glass, for a model that stands behind the UI.</summary>
    public static Sprite OpenSlot => field ??= Sliced("ui/slot-open");

    /// <summary>Each of these is drawn with its corners inside the outer quarter.</summary>
    public static Sprite Sliced(string name)
    {
        var sprite = Pictures.Sprite(name);
        return sprite with { Border = sprite.Texture.Width / 4f };
    }
}
