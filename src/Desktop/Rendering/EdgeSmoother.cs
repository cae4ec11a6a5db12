namespace Orvane.Desktop;

/// <summary>Softens the stepped edges of models. Most of the screen is sky, so only the tiles that models touch are redrawn.</summary>
sealed class EdgeSmoother
{
    const int Columns = 20, Rows = 12;

    readonly GpuShader shader = GpuShader.Pass("smooth");
    readonly bool[] touched = new bool[Columns * Rows];
    readonly List<Rect> runs = [];

    /// <param name="area">The camera's viewport on the canvas.</param>
    public void Smooth(DrawList list, Canvas canvas, Rect area)
    {
        if (list.Solids.IsEmpty)
            return;
        var tile = area.Size / new Vector2(Columns, Rows);
        var bounds = InPixels(MarkTiles(list));
        FindRuns();
        // Only what the touched tiles read is copied: ships spread over the screen touch a fraction of what holds them.
        foreach (var run in runs)
            canvas.CopyAround(InPixels(run));
        canvas.RedrawCopied(shader, bounds);
        foreach (var run in runs)
        {
            Gl.Scissor(InPixels(run));
            Gl.Cover();
        }
        Gl.Viewport(area);

        Rect InPixels(Rect tiles) =>
            Rect.Around(new Vector2(area.X, area.Y) + tiles.Center * tile, tiles.Size * tile).Grown(2).Within(area);
    }

    /// <summary>Gathers the touched tiles into runs along each row.</summary>
    void FindRuns()
    {
        runs.Clear();
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                int first = column;
                while (column < Columns && touched[row * Columns + column])
                    column++;
                if (column > first)
                    runs.Add(new(first, row, column - first, 1));
            }
        }
    }

    /// <returns>The tiles that hold all the marked ones.</returns>
    Rect MarkTiles(DrawList list)
    {
        Array.Clear(touched);
        var (least, most, toClip) = (new Vector2(Columns, Rows), Vector2.Zero, list.Eye.WorldToClip);
        foreach (ref readonly var item in list.Solids)
        {
            var (from, to) = TilesUnder(item.Bounds, toClip);
            for (int row = (int)from.Y; row < to.Y; row++)
                touched.AsSpan(row * Columns + (int)from.X, (int)(to.X - from.X)).Fill(true);
            (least, most) = (Vector2.Min(least, from), Vector2.Max(most, to));
        }
        return Rect.Around((least + most) / 2, most - least);
    }

    static (Vector2 From, Vector2 To) TilesUnder(Bounds box, in Matrix4x4 toClip)
    {
        var (center, half) = (Vector4.Transform(box.Center, toClip), box.Size / 2);
        var reach = Vector4.Abs(toClip.X) * half.X + Vector4.Abs(toClip.Y) * half.Y + Vector4.Abs(toClip.Z) * half.Z;
        var (nearest, farthest) = (MathF.Max(center.W - reach.W, 1e-4f), MathF.Max(center.W + reach.W, 1e-4f));
        var (low, high) = ((center - reach).AsVector2(), (center + reach).AsVector2());
        var from = Vector2.Round(OnGrid(Vector2.Min(low / nearest, low / farthest)), MidpointRounding.ToNegativeInfinity);
        var to = Vector2.Round(OnGrid(Vector2.Max(high / nearest, high / farthest)), MidpointRounding.ToPositiveInfinity);
        return (from, to);

        static Vector2 OnGrid(Vector2 clip) => (Vector2.Clamp(clip, -Vector2.One, Vector2.One) + Vector2.One) / 2 * new Vector2(Columns, Rows);
    }
}
