namespace Orvane.Game;

public sealed partial class View
{
    /// <summary>Puts a ship into the layout slots. <see cref="GlobalParam.Load()"/> brings the player's own back.</summary>
    /// <param name="data">The layout string.</param>
    /// <param name="data2">The fitting string, or the empty text.</param>
    public static void LoadData(string? data, string? data2)
    {
        var state = GlobalParam.GetInstance();
        Array.Fill(state.partsNo, GlobalParam.EmptySlot);
        Array.Clear(state.partsRot);
        Array.Clear(state.partsExt);
        if (LayoutText.Read(data, state.partsNo, state.partsX, state.partsY, state.partsMaterial, state.partsSize))
            LayoutText.Read(data2, state.partsRot, state.partsExt);

        (state.enemyPartsNo, state.enemyPartsX, state.enemyPartsY) = (state.partsNo, state.partsX, state.partsY);
        (state.enemyPartsMaterial, state.enemyPartsSize) = (state.partsMaterial, state.partsSize);
    }
}
