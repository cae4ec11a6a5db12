namespace Orvane.Game;

/// <summary>The screen of the explosion demonstration: one button, which leads nowhere.</summary>
public sealed class ExplosionDemo : Script
{
    public Texture? NewTexture;

    protected override void OnFrame()
    {
        ClassTool.UpdateButton();
        ClassTool.Button(Screen.Width * 4 / 6, 0, MenuGrid.ButtonSize, MenuGrid.ButtonSize, NewTexture, "チュートリアル", "Tutorial");
    }
}
