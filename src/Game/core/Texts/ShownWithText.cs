namespace Orvane.Game;

/// <summary>Shows its object's panel only while a label has something to say.</summary>
public sealed class ShownWithText : Script
{
    public Label label = null!;

    protected override void OnLateFrame() => Require<Renderer>().Enabled = label.Text != "";
}
