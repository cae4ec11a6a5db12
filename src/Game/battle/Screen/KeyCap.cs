namespace Orvane.Game;

/// <summary>Shows the key of a screen button beside it, whenever the button shows no glyph of its own.</summary>
public sealed class KeyCap : Script
{
    static readonly Vector3 Offset = new(0.3f, 0.2f, 0);

    /// <summary>Finds the button, which may come and go.</summary>
    public required Func<SButton?> button;

    /// <summary>The key to show while there is no pad, if it is not the stand-in for the button's pad key.</summary>
    public Key keyboardKey;

    Key shownKey;

    protected override void OnLateFrame()
    {
        var cap = Require<SpriteRenderer>();
        var owner = button().OrNull();
        cap.Enabled = owner is { IsRunning: true, sr.Enabled: true } && !owner.keyInfo.Exists();
        if (!cap.Enabled)
            return;

        Position = owner!.Position + Offset;
        var key = KeyOf(owner);
        if (key != shownKey)
            (shownKey, cap.Sprite) = (key, key == Key.None ? null : KeyGlyphs.Of(key));
    }

    Key KeyOf(SButton owner)
    {
        var padKey = InputMap.KeyOf(owner.keyName);
        return Input.HasPad ? padKey : keyboardKey != Key.None ? keyboardKey : InputMap.StandInFor(padKey);
    }
}
