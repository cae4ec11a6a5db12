namespace Orvane.Game;

/// <summary>A captain of the character duels.</summary>
public sealed class EnhData
{
    public string enhName = "", enhNameEn = "", enhInfo = "", enhInfoEn = "";

    /// <summary>The name of the captain's faction ("ha").</summary>
    [KeptOnPurpose("Part of a captain's record: the faction's name.")]
    public string haName = "";

    /// <summary>The portrait, and those after a defeat and after a victory.</summary>
    public required Sprite image, imageLost, imageWin;

    [KeptOnPurpose("Part of a captain's record: how far the captain's ship moves.")]
    public float moveExt = 2;
    [KeptOnPurpose("Part of a captain's record: where the captain's weapons mount.")]
    public Vector2[] hardPoint = [];
    public WEAPON_CATEGORY[] weaponCategory = [];
    [KeptOnPurpose("Part of a captain's record: the weapons the captain starts with.")]
    public Enemy[] defaultWpn = [];

    /// <summary>Voices: the finishing move ("hissatsu"), a hit, a win, a loss, a laser and the challenge ("nanori").</summary>
    [KeptOnPurpose("Part of a captain's record: the voice lines of a duel, which the duels do not play yet.")]
    public AudioClip? hitusatuAudio, hitAudio, winAudio, lostAudio, laserAudio, nanoriAudio;

    /// <summary>The voice on being chosen.</summary>
    public AudioClip? selectAudio;
}
