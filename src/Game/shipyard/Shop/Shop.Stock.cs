namespace Orvane.Game;

// The day's stock.
public sealed partial class Shop
{
    /// <summary>In a slot: its part is sold. For the selection and the kept slot: there is none.</summary>
    const int Sold = -1, NoSlot = -1;

    /// <summary>Each cleared mission raises the price ceiling by this much.</summary>
    const int CeilingPerMission = 8;

    /// <summary>When so many draws find nothing under the ceiling, the last one stays.</summary>
    const int MostDraws = 20;

    static void RestockIfNewDay()
    {
        if (State.date == GlobalParam.Today)
            return;
        State.date = GlobalParam.Today;
        int ceiling = CeilingPerMission * State.ClearedMissions;
        for (int slot = 0; slot < GlobalParam.ShopSlots; slot++)
        {
            if (slot != State.layaway)
                State.capture[slot] = DrawPart(ceiling);
        }
        State.Save();
    }

    static int DrawPart(int ceiling)
    {
        for (int draw = 1; ; draw++)
        {
            int part = Dice.Range(0, Parts.Length);
            if (Parts[part].kane < ceiling || draw == MostDraws)
                return part;
        }
    }
}
