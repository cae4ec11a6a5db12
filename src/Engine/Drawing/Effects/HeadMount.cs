namespace Orvane.Engine;

/// <summary>The head-mounted viewer mode: while it is on, the screen shows one picture for each eye, side by side.</summary>
public static class HeadMount
{
    /// <summary>The viewer that was loaded, or the empty text.</summary>
    public static string Device { get; private set; } = "";

    public static bool Enabled { get; set; }

    public static void LoadDevice(string name) => Device = name;
}
