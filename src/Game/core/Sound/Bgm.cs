namespace Orvane.Game;

/// <summary>The numbers of the tunes that the sound manager plays. Battle music comes in bundles instead.</summary>
public static class Bgm
{
    /// <summary>Also the star map and the episode's game over.</summary>
    public const int Hub = 0;
    public const int EpisodeFlight = 1;
    public const int Shipyard = 2;
    public const int EpisodeBoss = 3;

    /// <summary>Also the ending.</summary>
    public const int Title = 4;

    /// <summary>Every tune, in the order of the numbers.</summary>
    public static AudioClip[] Clips() => Array.ConvertAll(["music/hub", "music/flight", "music/shipyard", "music/boss", "music/title"], Sounds.Load);
}
