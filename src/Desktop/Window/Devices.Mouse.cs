using Raylib_cs;

namespace Orvane.Desktop;

// Raylib keeps only a button's latest state, so a tap that begins and ends between two frames would be lost.
// It keeps that state twice, though, as a button and as a touch, and reads "down" when either is. Marking the button
// down before each poll therefore leaves "up" only where a release arrived, and unmarking it shows the true state.
sealed partial class Devices
{
    const uint MarkUp = 5, MarkDown = 6;

    readonly bool[] wasHeld = new bool[Key.Mouse2 - Key.Mouse0 + 1];

    void PrimeMouse()
    {
        for (int button = 0; button < wasHeld.Length; button++)
            Mark(button, MarkDown);
    }

    void ReadMouse(InputState state)
    {
        var area = GameWindow.Letterbox(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var share = (Raylib.GetMousePosition() - new Vector2(area.X, area.Y)) / area.Size;
        state.Pointer = new(share.X * Screen.Width, (1 - share.Y) * Screen.Height);
        state.Wheel += Raylib.GetMouseWheelMoveV().Y;

        for (int button = 0; button < wasHeld.Length; button++)
        {
            bool released = !Raylib.IsMouseButtonDown((MouseButton)button);
            Mark(button, MarkUp);
            if (released && !wasHeld[button])
                state.Set(Key.Mouse0 + button, true);
            state.Set(Key.Mouse0 + button, wasHeld[button] = Raylib.IsMouseButtonDown((MouseButton)button));
        }
    }

    static unsafe void Mark(int button, uint mark)
    {
        var change = new AutomationEvent { Type = mark };
        change.Params[0] = button;
        Raylib.PlayAutomationEvent(change);
    }
}
