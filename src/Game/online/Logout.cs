/*
 * Ends the backend session and loads the next scene only if that succeeded; a failure is just
 * logged.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game;

/// <summary>Logs the backend's user out, for a control of its scene.</summary>
public sealed class Logout : Script
{
    /// <summary>
    /// Set once in OnStart, so a later sign-in does not show here; Backend.CurrentUser has the
    /// present user.
    /// </summary>
    public BackendUser? currentUser;

    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "The sign-in screen calls it on the logout script that it holds.")]
    public void Logout_user() => Backend.LogOut(error =>
    {
        Log.Info(error == null ? "ログアウトに成功" : "ログアウトに失敗: " + error);
        if (error == null)
            Scene.Load(SceneNames.Loginsignin);
    });

    protected override void OnStart()
    {
        currentUser = Backend.CurrentUser;
        Log.Info(currentUser == null ? "未ログインまたは取得に失敗" : "ログイン中のユーザー: " + currentUser.UserName);
    }
}
