namespace Orvane.Game;

/// <summary>Shows a pad button, or while there is no pad the keyboard key that stands in for it.</summary>
public sealed class KeyGlyph : Script
{
    public Key key;

    bool showsPad;

    protected override void OnWake() => Show();

    protected override void OnFrame()
    {
        if (showsPad != Input.HasPad)
            Show();
    }

    void Show()
    {
        showsPad = Input.HasPad;
        Require<SpriteRenderer>().Sprite = KeyGlyphs.Of(showsPad || key < Key.Pad0 ? key : InputMap.StandInFor(key));
    }
}
