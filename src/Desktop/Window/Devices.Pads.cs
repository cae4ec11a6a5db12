/*
 * Merges up to four pads into one state on each poll. ReadPads clears the sticks, sums them over
 * the pads that are plugged in, then sets each key in PadButtons from all pads together.
 */
using Raylib_cs;

namespace Orvane.Desktop;

// All pads that are plugged in act as one.
sealed partial class Devices
{
    const int MostPads = 4;

    static readonly (Key Key, GamepadButton Button)[] PadButtons =
    [
        (Key.Pad0, GamepadButton.RightFaceDown), (Key.Pad1, GamepadButton.RightFaceRight),
        (Key.Pad2, GamepadButton.RightFaceLeft), (Key.Pad3, GamepadButton.RightFaceUp),
        (Key.PadL, GamepadButton.LeftTrigger1), (Key.PadR, GamepadButton.RightTrigger1),
        (Key.PadZL, GamepadButton.LeftTrigger2), (Key.PadZR, GamepadButton.RightTrigger2),
        (Key.PadMinus, GamepadButton.MiddleLeft), (Key.PadPlus, GamepadButton.MiddleRight),
        (Key.PadLeft, GamepadButton.LeftFaceLeft), (Key.PadRight, GamepadButton.LeftFaceRight),
        (Key.PadUp, GamepadButton.LeftFaceUp), (Key.PadDown, GamepadButton.LeftFaceDown),
    ];

    static void ReadPads(InputState state)
    {
        (state.HasPad, state.LeftStick, state.RightStick) = (false, default, default);
        for (int pad = 0; pad < MostPads; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad))
                continue;
            state.HasPad = true;
            // Sticks add up, so opposite pushes on two pads cancel out.
            state.LeftStick += Stick(pad, GamepadAxis.LeftX, GamepadAxis.LeftY);
            state.RightStick += Stick(pad, GamepadAxis.RightX, GamepadAxis.RightY);
        }
        foreach (var (key, button) in PadButtons)
        {
            // The pads are combined before the one Set per key; setting it pad by pad would let an
            // idle pad release what another holds. An absent pad reads as not down.
            bool held = false;
            for (int pad = 0; pad < MostPads; pad++)
                held |= Raylib.IsGamepadButtonDown(pad, button);
            state.Set(key, held);
        }
    }

    /// <summary>
    /// Raylib's vertical axis grows downwards, so it is negated: a stick pushed fully up reads -1
    /// and gives +1.
    /// </summary>
    static Vector2 Stick(int pad, GamepadAxis x, GamepadAxis y) =>
        new(Raylib.GetGamepadAxisMovement(pad, x), -Raylib.GetGamepadAxisMovement(pad, y));
}
