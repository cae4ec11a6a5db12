using System.Globalization;

namespace Orvane.Pilot;

/// <summary>Prepared saves, for everything but the campaign.</summary>
public static class Saves
{
    public const int MissionCount = 50;

    const int FirstSlotAfterTutorial = 2;

    /// <summary>A player who has cleared the slots before this one and holds their rewards twice over, in the best ship that those make.</summary>
    public static void ReadyFor(GlobalParam save, int slot)
    {
        SkipTo(save, slot);
        for (int cleared = 0; cleared < slot; cleared++)
        {
            save.clear[cleared] = 1;
            if (Missions.All[cleared].getPerts is > 0 and var reward)
                save.unlock[reward] += 2;
        }
        save.maxParts = Math.Min(save.maxParts + Math.Max(slot - 3, 0) / 2, 30);
        save.kane += slot * 5;
        Fly(save, Shipwright.Layout(Shipwright.Choose(save.unlock, save.maxParts, Shipwright.HasteFor(Missions.All[slot]))));
    }

    /// <summary>The starter ship at a slot, with the tutorial and today's login bonus out of the way.</summary>
    public static void SkipTo(GlobalParam save, int slot)
    {
        save.mission = slot;
        save.infoCount = slot < FirstSlotAfterTutorial ? slot == 0 ? 0 : (int)INFO.Start2 : (int)INFO.End;
        save.date2 = Time.Calendar.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture);
    }

    /// <summary>Makes a layout the current design.</summary>
    public static void Fly(GlobalParam save, string layout)
    {
        View.LoadData(layout, "");
        (save.senkan[save.senkanNo], save.senkan2[save.senkanNo]) = (layout, Build.SaveData2());
    }
}
