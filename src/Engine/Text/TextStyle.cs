namespace Orvane.Engine;

/// <summary>The point of a block of text that sits on its object.</summary>
public enum TextAnchor
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>How a text is set. Lengths are in pixels of the 1280x720 screen.</summary>
public readonly record struct TextStyle()
{
    /// <summary>The em.</summary>
    public int Size { get; init; } = 22;

    public bool Bold { get; init; }
    public TextAnchor Anchor { get; init; } = TextAnchor.Center;

    /// <summary>How lines of different length line up; by default on the anchor's side.</summary>
    public TextAlign? Align { get; init; }

    /// <summary>From one line to the next, in ems.</summary>
    public float LineSpacing { get; init; } = 1.3f;

    /// <summary>Extra room between characters, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>The text shrinks until it is no wider than this; 0 for no limit.</summary>
    public float MaxWidth { get; init; }

    /// <summary>The text shrinks until it is no higher than this; 0 for no limit.</summary>
    public float MaxHeight { get; init; }

    /// <summary>Lines break at <see cref="MaxWidth"/> instead of shrinking to it.</summary>
    public bool Wrap { get; init; }

    /// <summary>Reads color, size and b tags. Never for a text that holds anything a player or a server wrote.</summary>
    public bool Markup { get; init; }

    /// <summary>The text holds something that a player or a server wrote: tags are never read, and any character may occur.</summary>
    public bool Foreign { get; init; }

    /// <summary>A character that is drawn as a mark rather than as a letter: in its own colour and size.</summary>
    public TextMark? Mark { get; init; }

    /// <summary>An edge that keeps the text legible against any sky; clear for none.</summary>
    public Color Outline { get; init; } = new(0.01f, 0.03f, 0.07f, 0.85f);
}

/// <param name="Scale">Of the text's size.</param>
public readonly record struct TextMark(char Character, Color Color, float Scale);
