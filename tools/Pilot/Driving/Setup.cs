namespace Orvane.Pilot;

/// <summary>How a <see cref="Session"/> begins.</summary>
public sealed record Setup
{
    /// <summary>Without one, a temporary folder is used and removed afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Changes to a new game, saved before the first scene loads.</summary>
    public Action<GlobalParam>? Save { get; init; }

    public string FirstScene { get; init; } = SceneNames.Title;
    public string Language { get; init; } = "en";
    public int Seed { get; init; } = 1;
    public DateTime Date { get; init; } = FrameClock.DefaultStart;

    /// <summary>With a folder for pictures the game runs in a real window.</summary>
    public string? PictureFolder { get; init; }

    /// <summary>The window's size, and so the pictures', in multiples of the game's screen.</summary>
    public int WindowScale { get; init; } = 1;

    /// <summary>Runs the game's own server, as a player's game does. With neither this nor <see cref="Server"/> it is offline.</summary>
    public bool OwnServer { get; init; }

    public Uri? Server { get; init; }

    /// <summary>In a window, draws the 3D scene smaller where frames miss the beat, as the player's game does.</summary>
    public bool HoldsFrameRate { get; init; }

    /// <summary>Fails the run for text that runs into other text, leaves its panel or is cut off, on any picture taken.</summary>
    public bool ChecksText { get; init; }
}
