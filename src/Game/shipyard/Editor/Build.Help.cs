using static Orvane.Game.ClassTool;
using static Orvane.Game.MenuGrid;

namespace Orvane.Game;

public sealed partial class Build
{
    public Texture HelpTexture = null!, LeftTexture = null!, RightTexture = null!;

    /// <summary>The help's window, and the holder that shows and hides it with its pages.</summary>
    public SpriteRenderer sr = null!;
    public SceneObject infoMain = null!;

    /// <summary>The pages, and the number of the present one.</summary>
    public SceneObject[] infoSc = [];
    int infoNo;

    bool IsHelpOpen => infoMain.Active;

    void HelpButtons()
    {
        const int PageButtonReach = Screen.Width / 6;
        if (Button(U, V, ButtonSize, ButtonSize, HelpTexture, Key.I, "ヘルプ", "  Information"))
        {
            infoMain.Active = !IsHelpOpen;
            TurnToPage(infoNo);

            // The same key is the top of the pad's cross, which would resize the selected part.
            oldPad = PadDirection;
        }
        if (!IsHelpOpen)
            return;
        if (infoNo > 0 && Button(Screen.Width / 2 - PageButtonReach, 6 * V, ButtonSize, ButtonSize, LeftTexture, Key.A, "前", "Previous"))
            TurnToPage(infoNo - 1);
        if (infoNo < infoSc.Length - 1 && Button(Screen.Width / 2 + PageButtonReach, 6 * V, ButtonSize, ButtonSize, RightTexture, Key.D, "次", "Next"))
            TurnToPage(infoNo + 1);
    }

    void TurnToPage(int page)
    {
        infoSc[infoNo].Active = false;
        infoSc[infoNo = page].Active = true;
        Tween.Value(Object, 0.8f, 1, 0.1f, alpha => sr.Color = Color.White.WithAlpha(alpha));
    }
}
