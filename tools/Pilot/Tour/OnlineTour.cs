/*
 * Opens the scenes that depend on the server, acts in them as a player would and takes pictures.
 * Legs with a server start through At, which puts the HubTour.Veteran save under any change of
 * their own. The two offline legs build their Session directly, with OwnServer off and without
 * that save.
 */
namespace Orvane.Pilot;

/// <summary>The screens that talk to the server.</summary>
static class OnlineTour
{
    /// <summary>
    /// Mixes scripts and lengths, from two letters to a whole phrase, so the ranking has to lay out
    /// both extremes. Its 24 rows use each of the eight names three times.
    /// </summary>
    static readonly string[] Rivals = ["宇宙の鰯", "Mara", "Blackstar Ken", "ねこ船長", "Old Tom", "銀河の果ての名もなき運び屋さんとその愉快な仲間たち", "Io", "Vex"];

    /// <summary>
    /// Combined delegates run in order, so save comes after Veteran and can overwrite what it set.
    /// A null save leaves Veteran alone.
    /// </summary>
    static Session At(Setup setup, string scene, Action<GlobalParam>? save = null) =>
        new(setup with { FirstScene = scene, Save = HubTour.Veteran + save });

    [TourLeg]
    static void Exchange(Setup setup)
    {
        using var game = At(setup, SceneNames.ShipList);
        game.Wait(2.5f);
        game.Picture("first");
        game.Input.TurnWheel(-14);
        game.Wait(2.5f);
        game.Picture("scrolled");
    }

    [TourLeg]
    static void ExchangeOffline(Setup setup)
    {
        using var game = new Session(setup with { OwnServer = false, FirstScene = SceneNames.ShipList });
        game.Wait(1);
        game.Picture("offline");
    }

    [TourLeg]
    static void Ranking(Setup setup)
    {
        using var game = At(setup, SceneNames.ScoreList);
        for (int i = 0; i < 24; i++)
        {
            new BackendObject("ScoreClass")
            {
                // Scores fall with every row, by whole-number division: 24000 for i = 0, 3428 for
                // i = 6 and 1000 for i = 23. Onna wraps at 40, so i = 6 gives 42 % 40 = 2.
                ["ID"] = 30000 + i, ["score"] = 24000 / (i + 1), ["Kane"] = 900 - i * 31, ["Onna"] = i * 7 % 40, ["Name"] = Rivals[i % Rivals.Length],
            }.Save(_ => { });
        }
        game.Click(Scene.Find<ScoreList>()!.nameInput);
        game.Type("Akane");
        game.Press("Submit", "登録");
        game.Wait(1.5f);
        game.Picture("top");
        game.Input.TurnWheel(-21);
        game.Picture("scrolled");
    }

    [TourLeg]
    static void Gifts(Setup setup)
    {
        using var game = At(setup, SceneNames.Gift);
        game.Picture("menu");
        game.Press("Give", "贈る");
        game.Wait(1);
        game.Picture("give");
        game.Tap(Key.Escape);
        game.Press("Take", "もらう");
        // The code is built from the id after this player's own, so it does not carry the id of
        // the player who redeems it.
        game.Type(new GiftCode(game.State.id + 1, Time.Calendar).ToString());
        game.Wait(1);
        game.Picture("take");
        game.Press("Get", "受け取る");
        game.Wait(1.2f);
        game.Picture("received");
    }

    [TourLeg]
    static void StarMap(Setup setup)
    {
        // This flag is static and not part of the save, so it is set before At opens the scene
        // that goes with it.
        StarSelect.starSelectFlag = true;
        using var game = At(setup, SceneNames.StarSelect);
        var map = Scene.Find<StarSelect>()!;
        game.Wait(4);
        game.Picture("join");
        game.Click(map.listButton[2]);
        game.Click(map.PushTexture);
        game.Wait(2);
        game.CloseMessages();
        game.Click(map.listButton[3]);
        game.Wait(3.1f);
        game.Picture("trade");
    }

    [TourLeg]
    static void Lobby(Setup setup)
    {
        using var game = At(setup, SceneNames.VersaLauncher);
        game.Picture("name");
        game.InRealTime = true;
        game.Press("Play", "対戦開始");
        game.UntilScene(SceneNames.View);
        game.Wait(3);
        game.Picture("versus-waiting");
    }

    [TourLeg]
    static void LobbyOffline(Setup setup)
    {
        using var game = new Session(setup with { OwnServer = false, FirstScene = SceneNames.VersaLauncher }) { InRealTime = true };
        game.Press("Play", "対戦開始");
        // Waits for the OnDisconnected text to show, where the Lobby leg waits for the View scene.
        game.Until(() => Session.Shows("OnDisconnected"));
        game.Wait(1);
        game.Picture("offline");
    }

    [TourLeg]
    static void SignInScreen(Setup setup)
    {
        using var game = At(setup, SceneNames.Loginsignin, save => save.userName = "Akane");
        game.Press("Log in", "ログイン");
        game.Wait(1);
        game.Picture("signed-in");
    }
}
