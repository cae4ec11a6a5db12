namespace Orvane.Game;

/// <summary>
/// The game state. Every scene calls <see cref="Load()"/> when it starts, so a change to a stored field lasts only
/// if <see cref="Save"/> follows it.
/// </summary>
public sealed partial class GlobalParam : Script
{
    /// <summary>The mission slot whose first clear can also be earned by sharing.</summary>
    public const int ALL_MISSION = 45;

    public const int Japanese = 22, English = 10;
    public const int PartNumbers = 150, MissionSlots = 50, LayoutSlots = 50, Designs = 8, ShopSlots = 7, Stages = 7;
    public const int HighestPartLimit = 30;

    /// <summary>The part number of a layout slot that holds nothing.</summary>
    public const int EmptySlot = -1;

    static GlobalParam? instance;

    /// <summary>Made on first use, and not loaded by this call.</summary>
    public static GlobalParam GetInstance()
    {
        if (instance.Exists())
            return instance;
        var holder = new SceneObject("GlobalParam");
        holder.KeepAcrossScenes();
        return instance = holder.Add<GlobalParam>();
    }

    /// <summary>The local date, in the form in which the save holds dates.</summary>
    public static string Today => Time.Calendar.ToString("MM/dd/yyyy", System.Globalization.CultureInfo.InvariantCulture);

    public bool IsTutorialOver => infoCount == (int)INFO.End;

    public int ClearedMissions => clear.Length - clear.AsSpan().Count(0);

    /// <summary>Moves the tutorial on and saves, if it stands at this step.</summary>
    public void AdvanceTutorial(INFO from)
    {
        if (infoCount != (int)from)
            return;
        infoCount++;
        Save();
    }

    /// <summary>Adds one to the inventory, and marks the part as new if there was none. It does not save.</summary>
    public void GainPart(int part) => newFlag[part] |= unlock[part]++ == 0;

    public void RaisePartLimit(int parts = 1) => maxParts = Math.Min(maxParts + parts, HighestPartLimit);
}
