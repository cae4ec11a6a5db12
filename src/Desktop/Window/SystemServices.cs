/*
 * Reaches the clipboard through Raylib, and opens web addresses through the operating system.
 */
using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Orvane.Desktop;

sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }
}

sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        try
        {
            // The shell picks the program for the address; without it, the address would be taken
            // for an executable's name.
            using var browser = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Win32Exception error)
        {
            Log.Error($"No browser opens {address}: {error.Message}");
        }
    }
}
