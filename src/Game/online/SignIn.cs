/*
 * Keeps the signed-in user in Backend.CurrentUser, which the status line and the log-out button
 * both follow. Signing in sets it directly from the name field, without a request or a reply to
 * wait for. Logging out is left to the Logout script.
 */
using static Orvane.Game.MenuGrid;

namespace Orvane.Game;

/// <summary>The sign-in screen. The server has no accounts, so signing in only gives this run a user's name.</summary>
public sealed class SignIn : Script
{
    public TextInput nameInput = null!;
    public Label status = null!;
    public Logout logout = null!;
    public Texture InTexture = null!, OutTexture = null!, BackTexture = null!;

    protected override void OnStart()
    {
        SceneRig.Setup();
        // Load comes first because the name field falls back on the saved userName when nobody is
        // signed in.
        GlobalParam.GetInstance().Load();
        nameInput.Text = Backend.CurrentUser?.UserName ?? GlobalParam.GetInstance().userName;
        ShowUser();
    }

    protected override void OnFrame()
    {
        ClassTool.UpdateButton();
        if (Button(14, 5, InTexture, "ログイン", "Log in", Key.Return))
        {
            Backend.CurrentUser = new(nameInput.Text);
            ShowUser();
        }
        // No ShowUser here: the log-out answers through a callback, which loads a scene on
        // success.
        if (Button(18, 5, OutTexture, "ログアウト", "Log out"))
            logout.Logout_user();
        if (Button(1, 5, BackTexture, "戻る", "Menu", Key.Escape, ClassTool.Cancel, Btn.Cancel))
            ClassTool.LoadLevel(SceneNames.MissionSelect);
        ClassTool.SetButtonEnabled(nameInput.Text != "", InTexture);
        ClassTool.SetButtonEnabled(Backend.CurrentUser != null, OutTexture);
    }

    void ShowUser() => status.Text = Backend.CurrentUser is { } user
        ? ClassTool.JpEn("ログイン中のユーザー: ", "Logged in as ") + user.UserName
        : ClassTool.JpEn("ログインしていません", "Not logged in");
}
