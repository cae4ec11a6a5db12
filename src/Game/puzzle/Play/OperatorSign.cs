namespace Orvane.Game.Halvrin;

/// <summary>While its label spells an operator, shows the schoolbook sign in its place.</summary>
public sealed class OperatorSign : Script
{
    /// <summary>In the order of <see cref="Operators.All"/>.</summary>
    public Sprite[] signs = [];

    public SpriteRenderer picture = null!;

    protected override void OnLateFrame()
    {
        var label = Require<Label>();
        int index = Array.IndexOf(Operators.All, label.Text);
        label.Enabled = index < 0;
        picture.Sprite = index < 0 ? null : signs[index];
    }
}
