/*
 * Draws the buttons of the result screen and acts on their presses. OnFrame calls OnGUIEx every
 * frame, but no button is offered until WaitAndChange has set chageFlag at the end of its
 * sequence.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game;

public sealed partial class Clear
{
    const int W = Screen.Width, V = MenuGrid.V, RightEdge = W - 2 * MenuGrid.U;

    /// <summary>Next, menu, share, the maker's two other games, and opinions.</summary>
    public Texture? PushTexture, MenuTexture, TweetTexture, FirstSiblingTexture, SecondSiblingTexture, UploadTexture;
    public Tweet tweet = null!;

    [SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "Given name: scenes, content and the other scripts know it by it.")]
    public void OnGUIEx()
    {
        ClassTool.UpdateButton();
        if (!chageFlag)
            return;
        if (Pressed(W / 2, 5 * V, PushTexture, "ススム", "Next", Key.Pad1))
            ClassTool.LoadLevel(ClassTool.IsJapanese ? SceneNames.AllClear : SceneNames.Select);
        if (Pressed(RightEdge, 6 * V, MenuTexture, "メニュー", "Menu"))
            ClassTool.LoadLevel(SceneNames.Select);
        if (Pressed(RightEdge, V, TweetTexture, "", ""))
            tweet._share("Drosmere CLEAR", true);

        // The caption style is shared by the buttons, so it is changed for these two only and put
        // back before the next one is drawn.
        SButton.ButtonText = SButton.SmallCaptions;
        // The single | matters: || would skip drawing the second button in the frame in which the
        // first is pressed.
        bool wantsOtherGames = Pressed(W * 3 / 5, V, FirstSiblingTexture, "\nBrumeth", "", Key.Pad2)
            | Pressed(W * 4 / 5, V, SecondSiblingTexture, "\nSkarreth", "Tavoric", Key.Pad2);
        SButton.ButtonText = SButton.NormalCaptions;
        if (wantsOtherGames)
            Notice.OpenLink(StorePages.OtherGames);
        if (Pressed(W / 5, V, UploadTexture, "ごイケン", "", Key.Pad2))
            Notice.OpenLink(StorePages.Game);
    }

    static bool Pressed(int x, int y, Texture? picture, string jp, string en, Key key = Key.None) =>
        ClassTool.Button(x, y, MenuGrid.ButtonSize, MenuGrid.ButtonSize, picture, key, jp, en);
}
