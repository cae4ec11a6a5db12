namespace Orvane.Game;

public enum LOCKSTATE { Unlockon, Lockon }

/// <summary>The episode mode's player.</summary>
public sealed partial class FlyThroughController : CommonBody
{
    /// <summary>The sight, in screen pixels.</summary>
    public static Vector3 mousePos;

    /// <summary>The sub-weapon's button is held.</summary>
    public static bool attackSubKey;

    public static LOCKSTATE LockState;

    /// <summary>The roll, in degrees.</summary>
    public static float upTrun;

    /// <summary>Future position: its smoothed motion, by which foes lead their shots.</summary>
    public Vector3 miraiPos;

    /// <summary>A pop-up of the named template over a world point.</summary>
    public TextPop SetTextPop(Vector3 v, string type, float lostTime) =>
        Resources.Load<TextPop>(type).Copy(KivGUIController.WorldToUi(v)).DestroyAfter(lostTime);
}
