using System.Runtime.InteropServices;

namespace Orvane.Desktop;

static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MappingThreshold = -3, Megabyte = 1 << 20;

    /// <summary>
    /// Linux's software rasteriser allocates and frees megabytes in every frame. Left alone, the C library hands them
    /// back to the system each time, and fetching them again takes longer than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library) || !NativeLibrary.TryGetExport(library, "mallopt", out nint entry))
            return;
        var set = (delegate* unmanaged<int, int, int>)entry;
        set(TrimThreshold, 64 * Megabyte);
        set(MappingThreshold, 2 * Megabyte);
    }
}
