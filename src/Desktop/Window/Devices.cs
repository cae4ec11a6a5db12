using Raylib_cs;

namespace Orvane.Desktop;

/// <summary>The real mouse, keyboard and pads.</summary>
sealed partial class Devices : IInputDevice
{
    /// <summary>Takes in what has happened to the window and its devices since the last time.</summary>
    public void Collect()
    {
        PrimeMouse();
        Raylib.PollInputEvents();
        CollectStrokes();
    }

    public void Poll(InputState state)
    {
        ReadMouse(state);
        ReadKeyboard(state);
        ReadPads(state);
    }
}
