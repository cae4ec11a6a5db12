using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>
/// Drawing over everything else, from <see cref="Script.OnGui"/>, anew each frame.
/// Rectangles are given in screen pixels from the top left.
/// </summary>
public static class Gui
{
    static readonly TextStyle BoxStyle = new() { Size = 16 };
    static readonly List<FlatQuad> quads = [];
    static readonly TextLayout layout = new();
    static readonly LineEditor editor = new();
    static bool hasField, hadField;

    /// <summary>This frame's drawing from back to front, in screen pixels with y up.</summary>
    public static ReadOnlySpan<FlatQuad> Quads => CollectionsMarshal.AsSpan(quads);

    public static void DrawTexture(Rect area, Texture texture, Color? tint = null) =>
        quads.Add(new FlatQuad(texture, Upright(area), tint ?? Color.White));

    /// <summary>A dark box with a text in its middle.</summary>
    public static void Box(Rect area, string text)
    {
        LineEditor.PaintBox(quads, Upright(area));
        layout.Set(text, BoxStyle with { MaxWidth = area.Width, MaxHeight = area.Height }).Paint(quads, Upright(area).Center, Color.White);
    }

    /// <summary>A one-line text field, of which a screen has at most one. It takes the keyboard when it appears.</summary>
    /// <returns>The text after this frame's typing.</returns>
    public static string TextField(Rect area, string text, int maxLength)
    {
        (editor.Text, editor.MaxLength, hasField) = (text, maxLength, true);
        if (hadField)
            editor.ReadInput(Upright(area), Input.Pointer);
        else
            editor.HasFocus = true;
        editor.Paint(quads, Upright(area));
        return editor.Text;
    }

    internal static void RunPass()
    {
        quads.Clear();
        (hadField, hasField) = (hasField, false);
        ScriptCalls.Gui.MakeAll();
        if (!hasField)
            editor.HasFocus = false;
    }

    static Rect Upright(Rect area) => area with { Y = Screen.Height - area.YMax };
}
