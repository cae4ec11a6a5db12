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
        const float Middle = 16, PageButtonReach = Middle / 3;
        if (MenuGrid.Button(1, 1, HelpTexture, "ヘルプ", "  Information", Key.I))
        {
            infoMain.Active = !IsHelpOpen;
            TurnToPage(infoNo);

            // The same key is the top of the pad's cross, which would resize the selected part.
            oldPad = PadDirection;
        }
        if (!IsHelpOpen)
            return;
        if (infoNo > 0 && MenuGrid.Button(Middle - PageButtonReach, 6, LeftTexture, "前", "Previous", Key.A))
            TurnToPage(infoNo - 1);
        if (infoNo < infoSc.Length - 1 && MenuGrid.Button(Middle + PageButtonReach, 6, RightTexture, "次", "Next", Key.D))
            TurnToPage(infoNo + 1);
    }

    void TurnToPage(int page)
    {
        infoSc[infoNo].Active = false;
        infoSc[infoNo = page].Active = true;
        Tween.Value(Object, 0.8f, 1, 0.1f, alpha => sr.Color = Color.White.WithAlpha(alpha));
    }
}
