namespace Orvane.Engine;

/// <summary>The names of the input buttons.</summary>
public static class Btn
{
    public const string Ok = "BtnOk", Cancel = "BtnCancel";
    public const string A = "BtnA", B = "BtnB", X = "BtnX", Y = "BtnY";
    public const string L = "BtnL", R = "BtnR", ZL = "BtnZL", ZR = "BtnZR", Plus = "BtnPlus", Minus = "BtnMinus";
}

/// <summary>The names of the input axes. Right and up are positive.</summary>
public static class Axes
{
    /// <summary>The arrow keys and the left stick.</summary>
    public const string Horizontal = "Horizontal", Vertical = "Vertical";

    /// <summary>W, A, S and D.</summary>
    public const string HorizontalKey = "HorizontalKey", VerticalKey = "VerticalKey";

    /// <summary>The right stick, or I, J, K and L.</summary>
    public const string Horizontal2 = "Horizontal2", Vertical2 = "Vertical2";

    /// <summary>The pad's cross, or I, J, K and L.</summary>
    public const string HorizontalPad = "HorizontalPad", VerticalPad = "VerticalPad";

    /// <summary>0.1 for each notch.</summary>
    public const string Wheel = "Mouse ScrollWheel";
}

/// <summary>Which keys the names mean, and which keyboard key stands in for each key that a laptop lacks.</summary>
public static class InputMap
{
    public static Key KeyOf(string button) => button switch
    {
        Btn.Ok or Btn.A => Key.Pad0,
        Btn.Cancel or Btn.B => Key.Pad1,
        Btn.X => Key.Pad2,
        Btn.Y => Key.Pad3,
        Btn.L => Key.PadL,
        Btn.R => Key.PadR,
        Btn.ZL => Key.PadZL,
        Btn.ZR => Key.PadZR,
        Btn.Plus => Key.PadPlus,
        Btn.Minus => Key.PadMinus,

        // Assigned names come from the save, so an unknown one is simply never pressed.
        _ => Key.None,
    };

    public static Key StandInFor(Key key) => key switch
    {
        Key.Pad0 => Key.Z,
        Key.Pad1 => Key.X,
        Key.Pad2 => Key.C,
        Key.Pad3 => Key.Space,
        Key.PadL => Key.G,
        Key.PadR => Key.F,
        Key.PadZL => Key.Q,
        Key.PadZR => Key.E,
        Key.PadPlus => Key.Tab,
        Key.PadMinus => Key.Backspace,
        Key.PadLeft => Key.J,
        Key.PadRight => Key.L,
        Key.PadUp => Key.I,
        Key.PadDown => Key.K,
        >= Key.Keypad0 and <= Key.Keypad9 => Key.Digit0 + (key - Key.Keypad0),
        _ => Key.None,
    };
}
