/*
 * Draws the left-hand menu and acts on its presses in the same pass: naming replaces the menu,
 * open help leaves only its own buttons, and scene changes go through one exit that saves first.
 */
using static Orvane.Game.ClassTool;

namespace Orvane.Game;

// The column of buttons at the left edge.
public sealed partial class Build
{
    const int LeastPartsToName = 7, LeastPartsToRegister = 5;

    /// <summary>Name, Undo, View and Menu.</summary>
    public Texture WeaponTexture = null!, ResTexture = null!, ViewTexture = null!, SelectTexture = null!;

    void OnGUIEx()
    {
        UpdateButton();
        ShowInformation();
        if (inputMode)
        {
            NameButtons();
        }
        else
        {
            HelpButtons();
            // Read after HelpButtons, so the press that opens the help already hides the menu in
            // this pass.
            if (!IsHelpOpen)
                MenuButtons();
        }
        LockButtonsForTutorial();
        ButtonVisile(!inputMode);
        MouseEffect.SetUiButton();
    }

    void MenuButtons()
    {
        if (MenuGrid.Button(1, 5, SelectTexture, "メニュー", "Menu", Key.Escape, Cancel, Btn.Cancel))
            LeaveForHub();
        HangarButtons();
        if (moveButton.Count >= LeastPartsToName && MenuGrid.Button(1, 2, WeaponTexture, "名前", "Name"))
            OpenNameField();
        if (moveButton.Count > 0 && MenuGrid.Button(1, 3, ResTexture, "アンドウ", "Undo"))
            Undo();
        if (moveButton.Count > 0 && MenuGrid.Button(1, 4, ViewTexture, "ビュー", "View", padButton: Btn.X))
            Leave(SceneNames.View, VSMODE.View);
    }

    void Undo()
    {
        Deselect();
        // The caller's count check keeps this index valid.
        Remove(moveButton[^1]);
    }

    void LeaveForHub()
    {
        if (turret == 0)
        {
            messageBox.Open("砲台を一つは付けてください", "NEED WEAPON", new(0, 0, -21));
            return;
        }
        Leave(SceneNames.MissionSelect, VSMODE.Stage);
        // Counts owned layout slots while the lattice is still loading; four parts leave without
        // an upload, five start it.
        if (DesignParts.Count() >= LeastPartsToRegister)
            Run(AccessUpload(false));
    }

    void Leave(string scene, VSMODE mode)
    {
        // Must precede the scene change, as it reads the placed parts.
        Save();
        VsMode = mode;
        LoadLevel(scene);
    }
}
