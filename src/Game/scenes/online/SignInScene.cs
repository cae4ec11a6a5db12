/*
 * Builds the login screen, a panel with a name field beside the operator, and gives SignIn its
 * status text, the field, three button pictures and a Logout, which joins the same holder before
 * SignIn does.
 */
namespace Orvane.Game.Scenes;

/// <summary>Where logging out leads.</summary>
static class SignInScene
{
    [SceneBuilder(SceneNames.Loginsignin, SceneIndex.Loginsignin)]
    static void BuildScene()
    {
        SceneFrame.Menu("hub");
        Ui.Panel(5, 3.7f).At(0, -0.15f);
        OnlineKit.Standing("operator", 3.95f, 0.85f);
        Ui.Label(TypeScale.Small, "ユーザー名", "User name").Tinted(Palette.Cyan).At(0, 0.35f);
        var holder = new SceneObject("SignIn");
        holder.Add(new SignIn
        {
            status = Ui.Label(TypeScale.Heading with { MaxWidth = 540, Foreign = true }).At(0, 1.1f),
            nameInput = OnlineKit.NameInput(400).At(0, -0.1f),
            logout = holder.Add<Logout>(),
            InTexture = Icons.Button("ok", Palette.Amber), OutTexture = Icons.Button("quit"), BackTexture = Icons.Button("back"),
        });
    }
}
