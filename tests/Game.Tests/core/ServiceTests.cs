/*
 * Checks sound, sharing and asset bundles against a running TestScreen. Sounds are read from the
 * audio sources in the scene, shares from the save, the clipboard text and the screen, and bundles
 * through Load, which steps the game until the loading coroutine is done. Only the download test
 * needs a server, and it runs its own on the loopback address.
 */
using System.Net;
using System.Net.Sockets;

namespace Orvane.Game.Tests;

public class ServiceTests
{
    [GameFact]
    public void MusicPlaysOnThroughASceneChangeAndAnEleventhEffectIsDropped()
    {
        using var game = TestScreen.Start();
        var manager = SoundManager.Instance!;
        SoundManager.PlayScreenMusic(Bgm.Hub);
        Scene.Load(Scene.Name);
        // The music's volume is set every 20th frame.
        game.Step(20);
        Assert.Same(manager, Assert.Single(Scene.FindAll<SoundManager>()));

        // Twelve calls for ten sounds: -1 plays nothing, 0 to 9 fill the players, and 10 finds
        // none left.
        for (int effect = -1; effect <= 10; effect++)
            ClassTool.Se(effect);
        var playing = manager.Object.AllInTree<AudioSource>().Where(player => player.IsPlaying).ToList();
        Assert.Equal([manager.BGM[Bgm.Hub], .. manager.SE[..10]], playing.Select(player => player.Clip));
        Assert.Equal(0.4f, playing[0].Volume);
    }

    [GameFact]
    public void SharingClearsItsMissionOnceAndNeverStoresAStrangersShip()
    {
        using var game = TestScreen.Start(save: save => save.mission = GlobalParam.ALL_MISSION);
        var tweet = new SceneObject("Share").Add<Tweet>();
        View.LoadData("77,1,2,0,0]", "");
        StorePages.Game = "https://example.org/orvane";
        for (int share = 0; share < 2; share++)
        {
            tweet._share("Orvane", flag: true);
            game.Wait(1.5f);
        }

        // A new game has 8 for maxParts, so 9 after two shares means one reward. partsNo0 is still
        // the player's 5 although 77 was on show.
        Assert.Equal((1, 9, 5), (game.Saved("clear45"), game.Saved("maxParts"), game.Saved("partsNo0")));
        Assert.Equal("Orvane\nhttps://example.org/orvane", ClassTool.ImportString());
        Assert.Contains(Directory.GetFiles(Path.Combine(Folders.Data, "shares")), Session.Shows);
    }

    [GameFact]
    public void TheShippedBundlesLoadWithoutANetworkAndOthersFailQuietly()
    {
        using var game = TestScreen.Start();
        Assert.All(Enumerable.Range(0, 6), sky => Assert.NotNull(Load<Material>(game, $"sky{sky}", "DS")));
        Assert.True(Load<SceneObject>(game, "BGM2", "Bgm2")!.Copy().Require<AudioSource>().IsPlaying);
        // Loaded as "BGM2" and unloaded as "bgm2": the name's case must not matter, or Find would
        // still return the bundle.
        AssetBundles.Unload("bgm2", unloadAllLoadedObject: true);
        Assert.Null(AssetBundles.Find("bgm2"));
        Assert.NotNull(Load<SceneObject>(game, "bgm2", "Bgm2"));

        // Three ways to fail, all ending in null: an asset of another type, a bundle that doesn't
        // exist, and a name that leads out of the folder.
        Assert.Null(Load<SceneObject>(game, "sky0", "DS"));
        Assert.Null(Load<Material>(game, "sky9", "DS"));
        Assert.Null(Load<Material>(game, "../skies/hub", "DS"));
        Assert.Contains("error: Failed to load LoadAsset! sky9", game.LogLines);
    }

    [GameFact]
    public void ABundleThatIsLackingIsDownloadedOnce()
    {
        using var game = TestScreen.Start();
        // Port 0 lets the system pick a free one, which LocalEndpoint then gives for the address.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        WebService.Use(new Uri($"http://{listener.LocalEndpoint}/"));
        // Runs on another thread because Load keeps this one busy stepping the game while it waits
        // for the answer.
        var request = Task.Run(() =>
        {
            using var stream = listener.AcceptTcpClient().GetStream();
            string? line = new StreamReader(stream).ReadLine();
            // The length must match the body: "stars: 12" is 9 bytes.
            stream.Write("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nstars: 12"u8);
            listener.Stop();
            return line;
        });

        Assert.Equal(12, Load<Material>(game, "sky6", "DS")!.Sky!.Stars);
        Assert.StartsWith("GET /Android/sky6.assetbundle", request.GetAwaiter().GetResult());
        // The listener has stopped after one answer, so the second load has to use the copy kept
        // from the first.
        AssetBundles.Unload("sky6", unloadAllLoadedObject: true);
        Assert.Equal(12, Load<Material>(game, "sky6", "DS")!.Sky!.Stars);
    }

    static T? Load<T>(Session game, string bundle, string asset) where T : class
    {
        // Stays null unless the coroutine hands over an asset, so a failed load ends the wait as
        // well.
        T? loaded = null;
        var loading = Scene.Find<TestScreen>()!.Run(AssetBundles.CoLoadAsset<T>(bundle, asset, found => loaded = found));
        game.Until(() => loading.IsDone);
        return loaded;
    }
}
