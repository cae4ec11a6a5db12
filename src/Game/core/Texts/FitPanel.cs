namespace Orvane.Game;

/// <summary>Keeps its object's panel as large as a label needs, whatever the text and the language.</summary>
public sealed class FitPanel : Script
{
    public Label label = null!;

    /// <summary>The margin on each side, in UI units.</summary>
    public Vector2 padding;

    public Vector2 leastSize;

    protected override void OnLateFrame()
    {
        var size = label.Text == "" ? leastSize : Vector2.Max(label.Area.Size + 2 * padding, leastSize);
        Require<SpriteRenderer>().Size = size;
        if (Transform.Parent == label.Transform)
            Transform.LocalPosition = label.Area.Center.WithZ(0);
    }
}
