/*
 * Gives a test a virtual display and a temporary data folder, and plays the user in front of it.
 * Input goes out through the xdotool program, aimed at a window that is searched for once and then
 * remembered. Look goes the other way and reads the window's pixels back through Xlib. Disposing
 * ends the display and deletes the folder with all that was written there.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Orvane.Pilot;

namespace Orvane.Desktop.Tests;

/// <summary>A display of the test's own, with a real mouse and keyboard and a view of what is on it.</summary>
sealed partial class Desk : IDisposable
{
    const string X11 = "libX11.so.6";
    /// <summary>
    /// Xlib's ZPixmap format, which keeps a pixel's bits together instead of splitting them into
    /// planes.
    /// </summary>
    const int PackedPixels = 2;

    readonly VirtualDisplay display = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("orvane-test-").FullName;

    /// <summary>The game's window, once there is one.</summary>
    string Window => field ??= Xdotool("search --sync --onlyvisible --name Orvane").Trim();

    /// <param name="x">From the window's left edge.</param>
    /// <param name="y">From its top edge.</param>
    public void Click(int x, int y) => Xdotool($"mousemove --window {Window} {x} {y} click 1");

    /// <summary>
    /// The actions are further xdotool commands in the same call, such as "key w"; the focus comes
    /// first because keys go to the focused window.
    /// </summary>
    public void Type(string actions) => Xdotool($"windowfocus --sync {Window} {actions}");

    public void Resize(int width, int height) => Xdotool($"windowsize --sync {Window} {width} {height}");

    /// <summary>What the display shows in the window's top left corner.</summary>
    public Pixels Look(int width, int height)
    {
        nint connection = XOpenDisplay(display.Name);
        // The id is parsed as xdotool prints it, in decimal; a plane mask of -1 has all bits set,
        // so no colour bit is left out.
        nint image = XGetImage(connection, nint.Parse(Window, CultureInfo.InvariantCulture), 0, 0, width, height, -1, PackedPixels);
        var pixels = new Pixels(width, height);
        for (int i = 0; i < width * height; i++)
        {
            nint rgb = XGetPixel(image, i % width, i / width);
            // Red sits in bits 16 to 23, green in 8 to 15 and blue in 0 to 7, so 0xFF0000 becomes
            // (1, 0, 0) with full alpha.
            pixels[i % width, i / width] = new Color(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255, 255) * (1 / 255f);
        }
        _ = XDestroyImage(image);
        _ = XCloseDisplay(connection);
        return pixels;
    }

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    public static string Xdotool(string arguments)
    {
        // The --sync commands wait for as long as it takes, so timeout ends them after 60 seconds
        // with a failing exit code. No display is named, so xdotool uses the DISPLAY variable it
        // inherits.
        using var tool = Process.Start(new ProcessStartInfo("timeout", "60 xdotool " + arguments) { RedirectStandardOutput = true })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {arguments} failed");
        return output;
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)] private static partial nint XOpenDisplay(string name);
    [DllImport(X11)] static extern int XCloseDisplay(nint connection);
    [DllImport(X11)] static extern nint XGetImage(nint connection, nint window, int x, int y, int width, int height, nint planes, int format);
    [DllImport(X11)] static extern nint XGetPixel(nint image, int x, int y);
    [DllImport(X11)] static extern int XDestroyImage(nint image);
}
