using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Orvane.Engine;

public interface IInputDevice
{
    /// <summary>Reports, once a frame, what has happened since the last time.</summary>
    void Poll(InputState state);
}

/// <summary>What a device reports into. A press is never lost, however soon its release follows.</summary>
public sealed class InputState
{
    internal const int KeyCount = (int)Key.PadDown + 1;

    internal readonly bool[] isDown = new bool[KeyCount];
    internal readonly int[] unseenPresses = new int[KeyCount];
    internal readonly StringBuilder typed = new();
    internal readonly List<Key> strokes = [];
    internal readonly Queue<Vector2> clickPoints = [];

    /// <summary>In screen pixels, y up.</summary>
    [SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "Where the pointer is: the word a player and every script use for it.")]
    public Vector2 Pointer { get; set; }

    /// <summary>As the pad reports them, y up; the engine applies the dead zone.</summary>
    public Vector2 LeftStick { get; set; }

    public Vector2 RightStick { get; set; }

    /// <summary>Notches since the last frame, away from the player.</summary>
    public float Wheel { get; set; }

    public bool HasPad { get; set; }

    /// <summary>Reports a key's state; only a change counts. Set <see cref="Pointer"/> before a mouse button.</summary>
    public void Set(Key key, bool down)
    {
        if (key == Key.None)
            return;
        if (down && !isDown[(int)key])
        {
            unseenPresses[(int)key]++;
            strokes.Add(key);
            if (key == Key.Mouse0)
                clickPoints.Enqueue(Pointer);
        }
        isDown[(int)key] = down;
    }

    /// <summary>The keyboard's auto-repeat, which only text fields heed.</summary>
    public void Repeat(Key key) => strokes.Add(key);

    public void Type(string text) => typed.Append(text);
}
