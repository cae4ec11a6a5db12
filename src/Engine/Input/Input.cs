using System.Diagnostics.CodeAnalysis;

namespace Orvane.Engine;

/// <summary>Mouse, keyboard and pad as they are during this frame.</summary>
public static class Input
{
    const float DeadZone = 0.2f;
    const float AxisPerNotch = 0.1f;

    /// <summary>Scripts see a hold as continuing only from its second frame.</summary>
    const int LeastFramesOfClick = 2;

    static readonly Key[] allKeys = Enum.GetValues<Key>()[1..];
    static readonly InputState state = new();
    static readonly int[] framesDown = new int[InputState.KeyCount];
    static readonly bool[] isMuted = new bool[InputState.KeyCount];
    static readonly List<Key> strokes = [];
    static readonly Vector2[] touch = new Vector2[1];
    static bool[] held = new bool[InputState.KeyCount], heldBefore = new bool[InputState.KeyCount];
    static float wheel;

    /// <summary>In screen pixels, y up.</summary>
    [SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "Where the pointer is: the word a player and every script use for it.")]
    public static Vector2 Pointer { get; private set; }

    /// <summary>A held left mouse button is the one touch.</summary>
    public static ReadOnlySpan<Vector2> Touches => touch.AsSpan(0, Held(Key.Mouse0) ? 1 : 0);

    /// <summary>Whether the touch at this index of <see cref="Touches"/> is the mouse's.</summary>
    public static bool IsMouseTouch(int index) => index == 0 && Held(Key.Mouse0);

    public static bool HasPad => state.HasPad;

    public static bool AnyWentDown { get; private set; }

    /// <summary>Set by a focused text field: scripts then see no keyboard key but Return and Escape.</summary>
    public static bool KeyboardCaptured { get; set; }

    /// <summary>The text typed since the last frame, for text fields.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Every press and auto-repeat since the last frame, captured or not, for text fields.</summary>
    public static IReadOnlyList<Key> Strokes => strokes;

    /// <summary>The key itself, captured or not and without stand-ins, for text fields.</summary>
    public static bool RawHeld(Key key) => framesDown[(int)key] > 0;

    public static bool Held(Key key) => held[(int)key];
    public static bool WentDown(Key key) => held[(int)key] && !heldBefore[(int)key];
    public static bool WentUp(Key key) => !held[(int)key] && heldBefore[(int)key];

    public static bool Held(string button) => Held(InputMap.KeyOf(button));
    public static bool WentDown(string button) => WentDown(InputMap.KeyOf(button));
    public static bool WentUp(string button) => WentUp(InputMap.KeyOf(button));

    /// <summary>One of <see cref="Axes"/>, or a button read as 0 or 1.</summary>
    public static float Axis(string name) => name switch
    {
        Axes.Horizontal => Between(Key.Left, Key.Right, Tilt(state.LeftStick).X),
        Axes.Vertical => Between(Key.Down, Key.Up, Tilt(state.LeftStick).Y),
        Axes.HorizontalKey => Between(Key.A, Key.D),
        Axes.VerticalKey => Between(Key.S, Key.W),
        Axes.Horizontal2 => Between(Key.J, Key.L, Tilt(state.RightStick).X),
        Axes.Vertical2 => Between(Key.K, Key.I, Tilt(state.RightStick).Y),
        Axes.HorizontalPad => Between(Key.PadLeft, Key.PadRight),
        Axes.VerticalPad => Between(Key.PadDown, Key.PadUp),
        Axes.Wheel => wheel * AxisPerNotch,
        _ => Held(name) ? 1 : 0,
    };

    static float Between(Key negative, Key positive, float stick = 0) =>
        Math.Clamp((Held(positive) ? 1 : 0) - (Held(negative) ? 1 : 0) + stick, -1, 1);

    static Vector2 Tilt(Vector2 stick) => stick.Normalized * Maths.InverseLerp(DeadZone, 1, stick.Length());

    internal static void BeginFrame(IInputDevice device)
    {
        device.Poll(state);
        foreach (var key in allKeys)
            FollowDevice(key);

        (held, heldBefore) = (heldBefore, held);
        AnyWentDown = false;
        foreach (var key in allKeys)
        {
            held[(int)key] = ReachesScripts(key) || ReachesScripts(InputMap.StandInFor(key));
            AnyWentDown |= WentDown(key);
        }

        // A click counts where it was made, even if the mouse has already moved on.
        Pointer = touch[0] = framesDown[(int)Key.Mouse0] == 1 ? state.clickPoints.Dequeue() : state.Pointer;
        (wheel, state.Wheel) = (state.Wheel, 0);
        Typed = state.typed.ToString();
        state.typed.Clear();
        strokes.Clear();
        strokes.AddRange(state.strokes);
        state.strokes.Clear();
    }

    static bool ReachesScripts(Key key) => RawHeld(key) && !isMuted[(int)key];

    static void FollowDevice(Key key)
    {
        int index = (int)key;
        ref int frames = ref framesDown[index];
        if (frames == 0 && state.unseenPresses[index] > 0)
        {
            state.unseenPresses[index]--;
            frames = 1;
        }
        else if (frames > 0)
        {
            bool goesOn = state.isDown[index] && state.unseenPresses[index] == 0;
            frames = goesOn || key == Key.Mouse0 && frames < LeastFramesOfClick ? frames + 1 : 0;
        }

        // A key that went into a text field stays muted until it is let go.
        bool isCaptured = KeyboardCaptured && key is < Key.Mouse0 and not (Key.Return or Key.Escape);
        isMuted[index] = frames > 0 && (isMuted[index] || isCaptured);
    }
}
