/*
 * Follows two players through uploading, messages, fights, gift codes, ranking and stars on one
 * shared server. The single test starts the server and then runs each static step as a process of
 * its own, so that nothing passes between steps but the server's data, each player's save folder
 * and the arguments. The order matters: each step relies on what earlier ones stored, such as the
 * upload that is fought or the code that is taken. The first step of each player prepares the
 * save, and later steps go on from it.
 */
using System.Diagnostics;
using Orvane.Desktop;
using static Orvane.Game.Tests.TestBattle;

namespace Orvane.Game.Tests;

/// <summary>Two players' games, each run in turn as processes of their own, against one server that runs alone.</summary>
public sealed class SharedServerTests : IDisposable
{
    const int Akane = 2001, Ken = 2002;
    const string Design = "Skiff", Message = "Watch the belt, Ken";
    /// <summary>
    /// Prepare locks both parts, so finding them unlocked at the end proves that the gift and the
    /// reward for giving it arrived.
    /// </summary>
    const int GiftPart = 82, GiverReward = 84;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orvane-shared-");

    /// <summary>
    /// The same folder comes back for the same player each time, which is how a save carries over
    /// from one process to the next.
    /// </summary>
    string FolderOf(int player) => Directory.CreateDirectory(Path.Combine(folder.FullName, $"{player}")).FullName;

    /// <summary>
    /// Runs after the test method, whose own using has by then stopped the server that keeps its
    /// data in here.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [GameFact]
    public void TwoPlayersTradeShipsMessagesGiftsAndRanksThroughOneServer()
    {
        using var server = Serve(Path.Combine(folder.FullName, "server"));
        string address = server.Address;
        string akane = FolderOf(Akane), ken = FolderOf(Ken);

        OwnProcess.Run(UploadAndLeaveAMessage, address, akane);
        OwnProcess.Run(ReadTheMessage, address, ken);
        OwnProcess.Run(FightTheUploadTwice, address, ken);
        // The code is the last line the process prints. Trimming first drops the closing line
        // break, which would otherwise leave an empty last element.
        string code = OwnProcess.Start(GiveACode, address, akane).Finish().Trim().Split('\n')[^1];
        OwnProcess.Run(TakeTheCode, address, ken, code);
        OwnProcess.Run(CollectTheGiversReward, address, akane);
        string[] kenAlone = ["Ken"], both = ["Ken", "Akane"];
        // Ken enters first and can expect only himself in the list; Akane, coming second, must see
        // both.
        OwnProcess.Run(Rank, address, ken, "Ken", kenAlone);
        OwnProcess.Run(Rank, address, akane, "Akane", both);
        OwnProcess.Run(JoinAStar, address, ken);

        Assert.Equal(("1", "1"), (Saved(ken, "unlock" + GiftPart), Saved(akane, "unlock" + GiverReward)));
        // Field 5 of a star record is compared with 2, the star that Ken picks in JoinAStar.
        Assert.Contains(WebReply.Records(Fetch(address, "cgi-bin/vqStar.cgi")), star => star[5] == "2");
    }

    static void UploadAndLeaveAMessage(string server, string data)
    {
        using var game = Play(server, data, SceneNames.Build, save => Prepare(save, Akane, "Akane", Privateer()));
        game.Press("View", "ビュー");
        game.UntilScene(SceneNames.View);
        game.Wait(1);
        game.Click(Director.messageInput);
        game.Type(Message);
        game.Press("Message", "伝言");
        // The emptied input is the sign that the message has been taken, so the view is not left
        // before that.
        game.Until(() => Director.messageInput.Text == "");
        game.Return();
        game.UntilScene(SceneNames.Build);

        // Leaving the editor for the hub uploads the design.
        game.Press("Menu", "メニュー");
        game.UntilScene(SceneNames.MissionSelect);
    }

    static void ReadTheMessage(string server, string data)
    {
        using var game = Play(server, data, SceneNames.Build, save => Prepare(save, Ken, "Ken", Warship()));
        game.Press("View", "ビュー");
        game.UntilScene(SceneNames.View);
        // The step ends in the view. Ken does not go on to the hub, which is where leaving the
        // editor would upload his design too.
        game.Until(() => Scene.FindAll<Dengon>().Exists(message => message.Text == Message), 15);
    }

    static void FightTheUploadTwice(string server, string data)
    {
        using var game = Play(server, data, SceneNames.ShipList);
        // One victory and one defeat against the same upload. Each round ends back on the ship
        // list, where the next one starts, so the checks at the top also cover the list as it
        // stands after a win.
        foreach (bool wins in new[] { true, false })
        {
            var list = Scene.Find<ShipList>()!;
            // The checks and the press below depend on the first entry being the chosen one, so
            // wait for the list to settle on it.
            game.Until(() => list.nowShip == 0);
            Assert.Equal(($"{Design} / Akane", $"{Akane}"), (ShipList.ShipNetData.name, ShipList.ShipNetData.id));
            Assert.DoesNotContain("★", list.tm.Text);
            game.Press("Play", "戦闘開始");
            game.UntilScene(SceneNames.View);
            game.Until(() => View.enemyTarget.Exists());
            Assert.Equal(PartsOf(Privateer()), PartsOf(Opponent));

            if (wins)
                game.FightUntil(() => View.eventNo == EventNo.Gekiha, 240);
            else
                DefeatTests.Scuttle(game);
            game.UntilScene(SceneNames.VsClear, 60);
            game.Until(() => Session.Shows(wins ? $"Destroy {Design}" : $"Dropped into {Design}"));
            // The result screen is left only once this flag is set.
            game.Until(() => Scene.Find<VsClear>()!.chageFlag, 40);
            game.Press("Menu");
            game.UntilScene(SceneNames.ShipList);
        }
    }

    static void GiveACode(string server, string data)
    {
        using var game = Play(server, data, SceneNames.Gift);
        game.Press("Give", "贈る");
        game.Press("Copy", "コピー");
        game.Until(() => game.Host.ClipboardText != "");
        // Standard output is the way back to the test, which takes the last line as the code.
        Console.WriteLine(game.Host.ClipboardText);
    }

    static void TakeTheCode(string server, string data, string code)
    {
        using var game = Play(server, data, SceneNames.Gift);
        game.Press("Take", "もらう");
        // The code comes from another process as an argument and is put on this game's clipboard,
        // so that the paste button has something to read.
        game.Host.ClipboardText = code;
        game.Press("Paste", "ペースト");
        game.Press("Get", "受け取る");
        game.Until(() => Session.Shows("UNLOCK ["));
    }

    static void JoinAStar(string server, string data)
    {
        // A player who has not joined a star is sent to the map in this mode by the title.
        StarSelect.starSelectFlag = true;
        using var game = Play(server, data, SceneNames.StarSelect);
        var map = Scene.Find<StarSelect>()!;
        game.Click(map.listButton[2]);
        game.Click(map.PushTexture);
        game.Until(() => Session.Shows("Has registered"));
        Assert.Equal(2, game.Saved("myStar"));
    }

    static void CollectTheGiversReward(string server, string data)
    {
        using var game = Play(server, data, SceneNames.MissionSelect);
        // The giver learns of the reward on a visit to the hub, so this step has to come after Ken
        // has taken the code.
        game.Until(() => Session.Shows("GiftCode UNLOCK ["), 15);
    }

    /// <summary>Submits the player's entry, whose name input starts with the player's name, and waits to see these names listed.</summary>
    static void Rank(string server, string data, string name, string[] listed)
    {
        using var game = Play(server, data, SceneNames.ScoreList);
        var ranking = Scene.Find<ScoreList>()!;
        Assert.Equal(name, ranking.nameInput.Text);
        game.Press("Submit", "登録");
        // The list reloads 0.9 s after a press, whether or not the entry has been stored by then, as a player may find;
        // once it has been, a second press shows it.
        game.Until(() => game.LogLines.Contains("success"));
        if (!listed.All(ranking.tmInfo[3].Text.Contains))
            game.Press("Submit", "登録");
        // The text is read afresh at each poll. Keeping the Contains of one string would go on
        // searching the list as it was before the reload.
        game.Until(() => listed.All(ranking.tmInfo[3].Text.Contains));
    }

    static Session Play(string server, string data, string scene, Action<GlobalParam>? save = null) =>
        TestGame.Start(new Setup { Server = new Uri(server), DataFolder = data, FirstScene = scene, Save = save });

    /// <summary>
    /// Makes a save with a known number, name and design. The two gift parts are locked after the
    /// fill, which would otherwise unlock them again.
    /// </summary>
    static void Prepare(GlobalParam save, int id, string name, string design)
    {
        Saves.SkipTo(save, slot: 3);
        (save.id, save.userName, save.myName) = (id, name, Design);
        save.senkanName[save.senkanNo] = Design;
        Array.Fill(save.unlock, 3);
        save.unlock[GiftPart] = save.unlock[GiverReward] = 0;
        save.maxParts = 20;
        Saves.Fly(save, design);
    }

    /// <summary>
    /// Both overloads give the part numbers as sorted text, so that a design and a built ship
    /// compare whatever the order of their slots. Repeats are kept: 10, 76, 10 becomes "10 10 76".
    /// </summary>
    static string PartsOf(string design) => string.Join(' ', Build.GetPartsNo(design).Where(part => part != GlobalParam.EmptySlot).Order());

    static string PartsOf(Enemy ship) => string.Join(' ', ship.shootr.Where(part => part.Exists()).Select(part => part.partsNo).Order());

    /// <summary>
    /// Reads the file that the player's last process left behind. A number comes out as its digits,
    /// so an unlock value of 1 is "1".
    /// </summary>
    static string Saved(string data, string key) =>
        System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "save.json"))).RootElement.GetProperty(key).ToString();

    static string Fetch(string server, string path)
    {
        using var client = new HttpClient { BaseAddress = new Uri(server) };
        return client.GetStringAsync(path).Result;
    }

    /// <summary>The serve command, as a player runs it for friends.</summary>
    static ServerProcess Serve(string data) => new(Process.Start(new ProcessStartInfo(
        "dotnet", [typeof(EmbeddedServer).Assembly.Location, "serve", "--urls", "http://127.0.0.1:0", "--data-dir", data])
    {
        RedirectStandardOutput = true,
    })!);

    sealed class ServerProcess(Process process) : IDisposable
    {
        /// <summary>
        /// Creating the object blocks until the server prints its first line, so it is listening by
        /// the time a player starts. Output that ends without a line gives null, and so the
        /// exception.
        /// </summary>
        public string Address { get; } = process.StandardOutput.ReadLine()?.Replace("Serving at ", "")
            ?? throw new InvalidOperationException("The server did not start");

        public void Dispose()
        {
            process.Kill();
            // Kill only asks for the end. Waiting for it keeps the server from still holding files
            // when the folder is deleted.
            process.WaitForExit();
            process.Dispose();
        }
    }
}
