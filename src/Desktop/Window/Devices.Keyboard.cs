/*
 * Turns Raylib's keyboard state into the game's keys, repeats and typed text. CollectStrokes
 * empties Raylib's queue of pressed keys into a list, which both the full-screen check and
 * ReadKeyboard then consult, so it has to run before them. ReadKeyboard walks the layout table and
 * writes each key's state into the InputState.
 */
using Raylib_cs;

namespace Orvane.Desktop;

sealed partial class Devices
{
    /// <summary>
    /// A key with several places is held while any of them is. Give each key one entry only, since
    /// a second would overwrite the state set by the first.
    /// </summary>
    static readonly (Key Key, KeyboardKey[] Places)[] Layout =
    [
        .. Row(Key.A, Key.Z, KeyboardKey.A),
        .. Row(Key.Digit0, Key.Digit9, KeyboardKey.Zero),
        .. Row(Key.Keypad0, Key.Keypad9, KeyboardKey.Kp0),
        (Key.Space, [KeyboardKey.Space]),
        (Key.Return, [KeyboardKey.Enter, KeyboardKey.KpEnter]),
        (Key.Escape, [KeyboardKey.Escape]),
        (Key.Tab, [KeyboardKey.Tab]),
        (Key.Backspace, [KeyboardKey.Backspace]),
        (Key.Delete, [KeyboardKey.Delete]),
        (Key.Home, [KeyboardKey.Home]),
        (Key.End, [KeyboardKey.End]),
        (Key.PageUp, [KeyboardKey.PageUp]),
        (Key.PageDown, [KeyboardKey.PageDown]),
        (Key.Left, [KeyboardKey.Left]),
        (Key.Right, [KeyboardKey.Right]),
        (Key.Up, [KeyboardKey.Up]),
        (Key.Down, [KeyboardKey.Down]),
        (Key.Shift, [KeyboardKey.LeftShift, KeyboardKey.RightShift]),
        (Key.Control, [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper]),
    ];

    /// <summary>Every key that went down since the last frame, even if it is up again.</summary>
    readonly List<KeyboardKey> struck = [];

    /// <summary>
    /// Stays true from Alt+Enter until Enter is seen up, even if Alt is let go first. Meanwhile
    /// Return is skipped altogether, the keypad's Enter included.
    /// </summary>
    bool enterIsTaken;

    /// <summary>F11 or Alt+Enter was pressed.</summary>
    public bool AsksForFullScreen => struck.Contains(KeyboardKey.F11) || AltEnter;

    bool AltEnter => struck.Contains(KeyboardKey.Enter) && (IsOrWasDown(KeyboardKey.LeftAlt) || IsOrWasDown(KeyboardKey.RightAlt));

    bool IsOrWasDown(KeyboardKey place) => Raylib.IsKeyDown(place) || struck.Contains(place);

    void CollectStrokes()
    {
        struck.Clear();
        // Each call takes one key off the queue, and zero means that it is empty.
        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
            struck.Add((KeyboardKey)code);
    }

    void ReadKeyboard(InputState state)
    {
        // The Enter of Alt+Enter must not also press a button in the game.
        enterIsTaken = AltEnter || enterIsTaken && Raylib.IsKeyDown(KeyboardKey.Enter);
        foreach (var (key, places) in Layout)
        {
            if (key == Key.Return && enterIsTaken)
                continue;
            bool held = false;
            foreach (var place in places)
            {
                // A key tapped between two frames is set to true here and to false after the loop,
                // so the press still registers.
                if (struck.Contains(place))
                    state.Set(key, true);
                if (Raylib.IsKeyPressedRepeat(place))
                    state.Repeat(key);
                held |= Raylib.IsKeyDown(place);
            }
            state.Set(key, held);
        }
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;)
            state.Type(char.ConvertFromUtf32(letter));
    }

    /// <summary>
    /// Both enums must number their keys in the same unbroken order. Digit0 to Digit9 gives ten
    /// pairs, the last key included.
    /// </summary>
    static IEnumerable<(Key, KeyboardKey[])> Row(Key first, Key last, KeyboardKey firstPlace) =>
        Enumerable.Range(0, last - first + 1).Select(i => (first + i, new[] { firstPlace + i }));
}
