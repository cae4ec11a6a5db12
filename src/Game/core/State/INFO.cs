namespace Orvane.Game;

/// <summary>The tutorial's steps, held as a number in <see cref="GlobalParam.infoCount"/>.</summary>
public enum INFO
{
    Start, Fight1, Play1,

    /// <summary>Building: go to the editor, add a part, leave.</summary>
    Bild, WingSet, BildEnd,

    Start2, Fight2, Play2, Start3,

    /// <summary>Fusion ("nikoichi", two into one): go to its screen, then fuse.</summary>
    Niko1, Niko2,

    End,
}
