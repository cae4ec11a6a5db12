namespace Orvane.Game;

public sealed partial class Build
{
    /// <summary>The layout string of the ship in the layout slots.</summary>
    public static string SaveData()
    {
        var state = GlobalParam.GetInstance();
        return LayoutText.Write(state.partsNo, state.partsX, state.partsY, state.partsMaterial, state.partsSize);
    }

    /// <summary>Its fitting string: each part's turn and weapon choice.</summary>
    public static string SaveData2() => LayoutText.Write(GlobalParam.GetInstance().partsRot, GlobalParam.GetInstance().partsExt);

    /// <summary>The part number that a layout string gives each of the 50 slots.</summary>
    public static int[] GetPartsNo(string? data)
    {
        int[] parts = [.. Enumerable.Repeat(GlobalParam.EmptySlot, GlobalParam.LayoutSlots)];
        LayoutText.Read(data, parts);
        return parts;
    }
}
