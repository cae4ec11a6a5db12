namespace Orvane.Engine;

/// <summary>Keyboard keys by their place on a US keyboard, then the mouse's buttons and the pad's.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    Space, Return, Escape, Tab, Backspace, Delete, Home, End, PageUp, PageDown,
    Left, Right, Up, Down, Shift, Control,

    Mouse0 = 323, Mouse1, Mouse2,

    /// <summary>Pad buttons 0 to 3 are A (bottom), B (right), X (left) and Y (top).</summary>
    Pad0 = 330, Pad1, Pad2, Pad3,
    PadL, PadR, PadMinus, PadPlus, PadZL, PadZR,
    PadLeft, PadRight, PadUp, PadDown,
}
