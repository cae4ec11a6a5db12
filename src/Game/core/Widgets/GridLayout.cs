namespace Orvane.Game;

/// <summary>Lays its children out row by row in a square of cells about its own point, and shrinks when that would be too wide.</summary>
public sealed class GridLayout : Script
{
    public int Columns = 2;

    /// <summary>In screen pixels.</summary>
    public int CellSize = 100, Spacing, MaxWidth = Screen.Height;

    protected override void OnLateFrame()
    {
        int pitch = CellSize + Spacing, cell = 0;
        float scale = MathF.Min(1, (float)MaxWidth / (Columns * pitch - Spacing)), middle = (Columns - 1) / 2f;
        Transform.LocalScale = new(scale, scale, 1);
        foreach (var child in Transform.Children)
        {
            if (child.Object.IsDoomed)
                continue;
            var (row, column) = Math.DivRem(cell++, Columns);
            child.LocalPosition = new Vector3(column - middle, middle - row, 0) * pitch / Sprite.ScreenPixelsPerUnit;
        }
    }
}
