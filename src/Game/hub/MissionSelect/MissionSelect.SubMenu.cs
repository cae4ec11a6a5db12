/*
 * Opens a message window and answers its two buttons: either one closes it, and the second also
 * quits.
 */
namespace Orvane.Game;

// A window that offers to quit. No control opens it.
public sealed partial class MissionSelect
{
    public Texture SubMenu1Texture = null!, SubMenu2Texture = null!;

    /// <summary>The window, while it is open.</summary>
    public messageBox? reviewObj;

    [KeptOnPurpose("Opens the review window; a scene control may call it.")]
    public void SubMenu()
    {
        reviewObj = messageBox.Open("", "", Vector3.Up);
        reviewObj.Mode = true;
    }

    void SubMenuUpdate()
    {
        bool resumes = MenuGrid.DialogButton(16, 2, SubMenu1Texture, "続ける", "Resume", ClassTool.Cancel);
        bool quits = MenuGrid.DialogButton(16, 3, SubMenu2Texture, "終了", "Quit", ClassTool.Ok);
        // Without a press the window stays as it is. If both buttons report one in the same frame,
        // quits decides, once the window has been closed.
        if (!resumes && !quits)
            return;
        ClassTool.ButtonVisible = true;
        reviewObj?.NextMessage();
        reviewObj = null;
        if (quits)
            World.Quit();
    }
}
