namespace Orvane.Game;

/// <summary>A caption that slides in from the left edge and then removes itself.</summary>
public sealed class TextIn : Script
{
    const float OffScreenX = -10, RestingX = -5, Lifetime = 4;

    public Label? tmIn;

    public void Text(string s)
    {
        if (tmIn == null)
            return;
        tmIn.Position = tmIn.Position.WithX(OffScreenX);
        tmIn.Text = s;
        Tween.Move(tmIn.Object, 1.1f, x: RestingX).Eased(Ease.OutCubic);
        Object.DestroyAfter(Lifetime);
    }
}
