using System.Diagnostics.CodeAnalysis;

namespace Orvane.Engine;

/// <summary>A text in the object's x–y plane, on the screen or in the world. It is laid out only when it is drawn or measured.</summary>
public sealed class Label : FlatRenderer, IHasColor
{
    TextLayout? layout;

    public TextStyle Style = new();

    public Color Color { get; set; } = Color.White;

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public TextLayout Layout => (layout ??= new TextLayout()).Set(Text, Style);

    protected override Rect PixelArea => Layout.Box;

    protected override void Paint(List<FlatQuad> quads) => Layout.Paint(quads, Vector2.Zero, Color);

    protected override void OnCopied()
    {
        base.OnCopied();
        layout = null;
    }
}
