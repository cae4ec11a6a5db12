namespace Orvane.Game;

/// <summary>Page Up and Page Down stand for a phone's volume keys, which a head-mounted viewer leaves within reach.</summary>
public static class VolumeKeys
{
    /// <summary>The key that went down in this frame, if one did.</summary>
    public static string? Message => Input.WentDown(Key.PageUp) ? "VolumeUp" : Input.WentDown(Key.PageDown) ? "VolumeDown" : null;
}
