using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Orvane.Desktop;

public sealed class NoDisplayException(string message) : Exception(message);

public sealed unsafe partial class GameWindow
{
    const int LeastWidth = 320, LeastHeight = 180, GreatestSide = 8192;

    /// <summary>How the warnings begin that mean no driver, too old a driver, and no window at all.</summary>
    static readonly string[] NoOpenGl = ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Failed to initialize"];

    /// <summary>Reads "1920x1080"; null when it is not a size that a window can have.</summary>
    public static (int Width, int Height)? ParseSize(string text) =>
        text.ToLowerInvariant().Split('x') is [var first, var second]
            && int.TryParse(first, out int width) && int.TryParse(second, out int height)
            && width is >= LeastWidth and <= GreatestSide && height is >= LeastHeight and <= GreatestSide
            ? (width, height)
            : null;

    static void Open(int width, int height)
    {
        if (OperatingSystem.IsLinux() && !X11.CanConnect())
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
        if (NoOpenGl.Any(warning.StartsWith))
            Environment.Exit(Options.Refuse("The window cannot be opened: the game needs a graphics driver with OpenGL 3.3."));
        Log.Info("window: " + warning);
    }

    /// <summary>Asked first, because opening a window where there is no display ends the process without a word.</summary>
    static class X11
    {
        const string Library = "libX11.so.6";

        public static bool CanConnect() =>
            NativeLibrary.TryLoad(Library, out _) && XOpenDisplay(0) is not 0 and var display && XCloseDisplay(display) == 0;

        [DllImport(Library)]
        static extern nint XOpenDisplay(nint name);

        [DllImport(Library)]
        static extern int XCloseDisplay(nint display);
    }
}
