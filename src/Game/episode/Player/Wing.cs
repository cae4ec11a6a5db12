namespace Orvane.Game;

/// <summary>A pair of the sardine's wings.</summary>
public sealed class Wing : Component
{
    /// <summary>With these it walks, and so does not bank.</summary>
    public bool Walker;

    /// <summary>What the sardine has evolved into.</summary>
    public string wingName = "";
}
