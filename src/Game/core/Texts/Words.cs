namespace Orvane.Game;

/// <summary>A text of a content file, in both languages.</summary>
public class Words
{
    public required string Ja, En;
}
