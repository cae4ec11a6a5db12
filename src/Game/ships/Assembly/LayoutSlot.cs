namespace Orvane.Game;

/// <summary>One part of a layout. Its place is in pixels of the editor's plane, and its turn in steps of 45 degrees.</summary>
public readonly record struct LayoutSlot(int Part, int X, int Y, int Paint, int Size, int Turn, int Weapon)
{
    const float PixelsPerHullUnit = 80;

    public Enemy Entry => Templates.partsList[Part];

    /// <summary>Where it lies in the hull's own space.</summary>
    public Vector3 Place => new Vector3(X, 0, Y) / PixelsPerHullUnit;

    public float Scale => Size switch { 0 => 1, 1 => 2, _ => 0.25f };

    /// <summary>The filled slots of the current layout. That may have been downloaded, so no number in it is trusted.</summary>
    public static IEnumerable<LayoutSlot> Current()
    {
        var state = GlobalParam.GetInstance();
        for (int i = 0; i < GlobalParam.LayoutSlots; i++)
        {
            int part = state.partsNo[i];
            if (part < 0 || part >= Templates.partsList.Length)
                continue;
            yield return new(part, state.partsX[i], state.partsY[i], Math.Max(state.partsMaterial[i], 0),
                state.partsSize[i], state.partsRot[i], state.partsExt[i]);
        }
    }
}
