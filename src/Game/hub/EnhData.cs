namespace Orvane.Game;

/// <summary>A captain of the character duels.</summary>
public sealed class EnhData
{
    public string enhName = "", enhNameEn = "", enhInfo = "", enhInfoEn = "";

    /// <summary>The name of the captain's faction ("ha").</summary>
    public string haName = "";

    /// <summary>The portrait, and those after a defeat and after a victory.</summary>
    public required Sprite image, imageLost, imageWin;

    public float moveExt = 2;
    public Vector2[] hardPoint = [];
    public WEAPON_CATEGORY[] weaponCategory = [];
    public Enemy[] defaultWpn = [];

    /// <summary>Voices: the finishing move ("hissatsu"), a hit, a win, a loss, a laser, the challenge ("nanori") and being chosen.</summary>
    public AudioClip? hitusatuAudio, hitAudio, winAudio, lostAudio, laserAudio, nanoriAudio, selectAudio;
}
