namespace Orvane.Engine;

/// <summary>The head-mounted viewer mode: while it is on, the screen shows one picture for each eye, side by side.</summary>
public static class HeadMount
{
    /// <summary>The viewer that was loaded, or the empty text.</summary>
    public static string Device { get; private set; } = "";

    public static bool Enabled { get; set; }

    /// <summary>Where the head is, relative to the camera. A desktop tracks none.</summary>
    public static Vector3 HeadPosition => Vector3.Zero;

    public static void LoadDevice(string name) => Device = name;
}
