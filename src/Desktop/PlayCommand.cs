/*
 * Defines the "play" command and carries the game from its options to its end. The action first
 * stores the pages and codes in static settings, then Run checks the remaining options and opens
 * the window. Play starts the world, the sound and, when no address is given, a server of its own,
 * and stays in the window's loop until the game quits. Refused options, a missing display and a
 * data folder in use each give one line and exit code 1.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Orvane.Game;

namespace Orvane.Desktop;

/// <summary>"play": the game in its window.</summary>
static class PlayCommand
{
    public static Command Create(Option<string> dataFolder)
    {
        var server = Options.Text("--server", "The address of a shared server; without one the game runs its own");
        var size = Options.Text("--size", "The window's size, as WIDTHxHEIGHT", $"{Screen.Width}x{Screen.Height}");
        var fullScreen = Options.Switch("--fullscreen", "Fill the screen; F11 switches");
        var storePage = Options.Text("--store-url", "The game's own page, for shares and reviews");
        var otherGames = Options.Text("--other-games-url", "The page of the maker's other games");
        var searchPage = Options.Text("--picture-search-url", "A search page, up to its query, that illustrates messages in space");
        var thumbnails = Options.Text("--picture-search-skip", "A word in the addresses of that page's own thumbnails");
        // The fallback is read here, before the action overwrites the same setting, so leaving the
        // option out keeps the built-in code.
        var resetCode = Options.Text("--reset-code", "The gift code that starts a fresh game", OnlineSettings.ResetCode);
        var command = new Command("play", "Play the game")
        {
            dataFolder, server, size, fullScreen, storePage, otherGames, searchPage, thumbnails, resetCode,
        };
        command.SetAction(line =>
        {
            (StorePages.Game, StorePages.OtherGames) = (line.GetValue(storePage)!, line.GetValue(otherGames)!);
            (OnlineSettings.PictureSearchPage, OnlineSettings.ThumbnailMarker) = (line.GetValue(searchPage)!, line.GetValue(thumbnails)!);
            // These settings are static, so they are filled in before Run starts the game.
            OnlineSettings.ResetCode = line.GetValue(resetCode)!;
            return Run(line.GetValue(dataFolder)!, line.GetValue(server)!, line.GetValue(size)!, line.GetValue(fullScreen));
        });
        return command;
    }

    static int Run(string dataFolder, string serverText, string sizeText, bool fullScreen)
    {
        var server = WebRequest.ParseAddress(serverText);
        // Null stands for both an empty and an unusable address. Only the empty one may go on, and
        // later makes Play start its own server.
        if (server == null && serverText != "")
            return Options.Refuse($"--server needs an http or https address, not '{serverText}'.");
        // The pattern fails on null, the answer to a malformed size, and otherwise unpacks both
        // numbers.
        if (GameWindow.ParseSize(sizeText) is not var (width, height))
            return Options.Refuse($"--size needs a size such as 1920x1080, not '{sizeText}'.");
        if (string.IsNullOrWhiteSpace(dataFolder))
            return Options.Refuse("--data-dir needs a folder.");

        try
        {
            // Before the window, so that a copy that may not run shows none.
            Folders.Use(dataFolder);
            // Disposed after Play returns, and so after the sound and the server that Play opened.
            using var window = new GameWindow(width, height, fullScreen);
            Play(window, dataFolder, server);
            return 0;
        }
        catch (NoDisplayException error)
        {
            return Options.Refuse(error.Message);
        }
        catch (DataFolderInUseException error)
        {
            return Options.Refuse(error.Message);
        }
    }

    static void Play(GameWindow window, string dataFolder, Uri? server)
    {
        // Disposal runs in reverse: the server, the sound, then these handlers, so a signal during
        // the shutdown still goes to Quit.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        // This only logs the crash; the process still ends.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Exception((Exception)crash.ExceptionObject);
        World.Start(window, dataFolder, Random.Shared.Next(), typeof(Tags).Assembly);
        // Null without a sound device, as the server below is when one is named; using skips a
        // null.
        using var audio = AudioOutput.Open();
        // Comes before the first scene, so that WebService already has an address, or a task that
        // will bring it.
        using var ownServer = EmbeddedServer.StartUnless(server, Folders.Data);
        Scene.Load(0);
        window.Run();
        // Reached once the window's loop returns, while sound, server and window are all still
        // open.
        World.Stop();
    }

    static void Quit(PosixSignalContext signal)
    {
        // Keeps the runtime from ending the process at once, so that the loop can end and Play can
        // stop the world and dispose what it opened.
        signal.Cancel = true;
        World.Quit();
    }
}
