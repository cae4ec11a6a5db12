/*
 * Keeps a line of text, a caret and a select-all flag, and changes them from the frame's input
 * while the editor has the focus. The owner calls ReadInput with the same area that it paints,
 * since a click is measured against the painted letters. The click comes first, then typed
 * characters, then key strokes. Typing and pasting share one insertion path, and deletions share
 * one erasing path.
 */
using System.Globalization;
using System.Text;

namespace Orvane.Engine;

/// <summary>One line of text being typed, with its caret. At most one has the keyboard at a time.</summary>
sealed partial class LineEditor : CopiedWithOwner
{
    static LineEditor? focused;

    string text = "";
    /// <summary>
    /// An index into the text in UTF-16 code units, from 0 to its length.
    /// </summary>
    int caret;
    bool isAllSelected;
    float lastEditTime;

    public int MaxLength { get; set; } = int.MaxValue;

    public string Text
    {
        get => text;
        set
        {
            // Setting an equal text keeps the caret and selection, so Gui.TextField can pass its
            // text in every frame.
            if (value != text)
                (text, caret, isAllSelected) = (value, value.Length, false);
        }
    }

    public bool HasFocus
    {
        get => focused == this;
        set
        {
            // Without this, clearing the focus of an idle editor would take the keyboard from the
            // one that has it.
            if (value == HasFocus)
                return;
            focused = value ? this : null;
            Input.KeyboardCaptured = value;
            isAllSelected = false;
            lastEditTime = Time.RealNow;
        }
    }

    /// <summary>Takes this frame's click and keys.</summary>
    /// <param name="pointer">In the same pixels as <paramref name="area"/>.</param>
    public void ReadInput(Rect area, Vector2 pointer)
    {
        if (Input.WentDown(Key.Mouse0))
            Click(area, pointer);
        if (!HasFocus)
            return;

        if (Input.Typed.Length > 0)
            Insert(Input.Typed);
        for (int i = 0; i < Input.Strokes.Count; i++)
        {
            lastEditTime = Time.RealNow;
            if (Input.RawHeld(Key.Control))
                Shortcut(Input.Strokes[i]);
            else
                Press(Input.Strokes[i]);
        }
    }

    void Click(Rect area, Vector2 pointer)
    {
        HasFocus = area.Contains(pointer);
        if (HasFocus)
            MoveCaret(PlaceAt(area, pointer.X));
    }

    /// <summary>
    /// At either end the neighbouring place is the caret itself, so Backspace at 0 removes nothing
    /// unless all is selected.
    /// </summary>
    void Press(Key key)
    {
        if (key is Key.Return or Key.Escape)
            HasFocus = false;
        else if (key == Key.Backspace)
            Erase(Before(caret), caret);
        else if (key == Key.Delete)
            Erase(caret, After(caret));
        else if (key is Key.Left or Key.Right)
            MoveCaret(key == Key.Left ? Before(caret) : After(caret));
        else if (key is Key.Home or Key.End)
            MoveCaret(key == Key.Home ? 0 : text.Length);
    }

    void Shortcut(Key key)
    {
        if (key == Key.V)
            Insert(World.Host.Clipboard.Text.Trim());
        else if (key == Key.C && text.Length > 0)
            World.Host.Clipboard.Text = text;
        else if (key == Key.A)
            isAllSelected = true;
    }

    void Insert(string typed)
    {
        if (isAllSelected)
            Erase(0, text.Length);
        foreach (var character in typed.EnumerateRunes())
        {
            // A character goes in whole or not at all: at 29 of 30 units, one that needs two ends
            // the insertion.
            if (text.Length + character.Utf16SequenceLength > MaxLength)
                return;
            // Drops pasted line breaks, which keeps the text on one line.
            if (Rune.IsControl(character))
                continue;
            text = text.Insert(caret, character.ToString());
            caret += character.Utf16SequenceLength;
        }
    }

    void Erase(int from, int to)
    {
        if (isAllSelected)
            (from, to) = (0, text.Length);
        text = text.Remove(from, to - from);
        MoveCaret(from);
    }

    void MoveCaret(int place) => (caret, isAllSelected) = (place, false);

    /// <summary>The caret steps over what a reader sees as one character, however many code units that is.</summary>
    int After(int place) => place + StringInfo.GetNextTextElementLength(text, place);

    int Before(int place)
    {
        // Text elements can only be measured forwards, so this walks from the start. With a
        // one-unit and then a two-unit character, place 3 gives 1.
        int before = 0;
        while (After(before) < place)
            before = After(before);
        return before;
    }
}
