using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Orvane.Desktop;

public sealed class NoDisplayException(string message) : Exception(message);

public sealed unsafe partial class GameWindow
{
    const int LeastWidth = 320, LeastHeight = 180, GreatestSide = 8192;

    static readonly OpeningFaults openingFaults = new();

    /// <summary>Reads "1920x1080"; null when it is not a size that a window can have.</summary>
    public static (int Width, int Height)? ParseSize(string text) =>
        text.ToLowerInvariant().Split('x') is [var first, var second]
            && int.TryParse(first, out int width) && int.TryParse(second, out int height)
            && width is >= LeastWidth and <= GreatestSide && height is >= LeastHeight and <= GreatestSide
            ? (width, height)
            : null;

    static void Open(int width, int height)
    {
        // A virtual display resets when its last client leaves, and a window that connects meanwhile finds no display:
        // so the probe's connection stays until the window has its own.
        nint probe = 0;
        if (OperatingSystem.IsLinux() && (probe = X11.Connect()) == 0)
            throw new NoDisplayException("There is no display to open a window on: start the game from a desktop, or set DISPLAY.");

        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Report);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;
        Raylib.SetConfigFlags(OperatingSystem.IsMacOS() ? flags | ConfigFlags.HighDpiWindow : flags);
        Raylib.InitWindow(width, height, "Orvane");
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        ShowIcon(Pictures.Load("logo/window-icon").Picture.Rasterize());
        X11.Disconnect(probe);
    }

    static void ShowIcon(Pixels icon)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        fixed (byte* start = icon.Rgba)
            Raylib.SetWindowIcon(new Image { Data = start, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = Format });
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Report(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);

        // Raylib would carry on without its window and crash, and no exception can pass back through it.
        if (openingFaults.Refusal(warning) is { } reason)
            Environment.Exit(Options.Refuse(reason));
        Log.Info("window: " + warning);
    }

    /// <summary>Reads the window library's warnings as they come, for the one that means there will be no window.</summary>
    internal sealed class OpeningFaults
    {
        const string ErrorMark = "GLFW: Error: ", DescriptionMark = "Description: ", GaveUp = "GLFW: Failed to initialize";

        /// <summary>How the errors begin that mean no driver, and too old a driver.</summary>
        static readonly string[] NoOpenGl = [ErrorMark + "65542", ErrorMark + "65543"];

        /// <summary>The first error that the library reported: what it gives up for, when it does.</summary>
        string? firstError;

        /// <returns>What to tell the player, or null while the window can still come.</returns>
        public string? Refusal(string warning)
        {
            if (NoOpenGl.Any(warning.StartsWith))
                return "The window cannot be opened: the game needs a graphics driver with OpenGL 3.3.";
            if (warning.StartsWith(ErrorMark, StringComparison.Ordinal))
            {
                int description = warning.IndexOf(DescriptionMark, StringComparison.Ordinal);
                firstError ??= description < 0 ? warning[ErrorMark.Length..] : warning[(description + DescriptionMark.Length)..];
            }
            return warning.StartsWith(GaveUp, StringComparison.Ordinal) ? $"The window cannot be opened: {firstError ?? warning}." : null;
        }
    }

    /// <summary>Asked first, because opening a window where there is no display ends the process without a word.</summary>
    static class X11
    {
        const string Library = "libX11.so.6";

        /// <returns>A connection to the display that DISPLAY names, or 0.</returns>
        public static nint Connect() => NativeLibrary.TryLoad(Library, out _) ? XOpenDisplay(0) : 0;

        public static void Disconnect(nint display)
        {
            if (display != 0)
                _ = XCloseDisplay(display);
        }

        [DllImport(Library)]
        static extern nint XOpenDisplay(nint name);

        [DllImport(Library)]
        static extern int XCloseDisplay(nint display);
    }
}
