using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Orvane.Desktop;

/// <summary>Feeds the mixer's stream to the sound device, which asks for it on its own thread, whatever the frame rate.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int BitsPerSample = 32, Channels = 2;

    readonly AudioStream stream;

    AudioOutput()
    {
        AudioMixer.Main.Connect();
        stream = Raylib.LoadAudioStream(Pcm.Rate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <returns>Null without a sound device; the game then runs silent.</returns>
    public static AudioOutput? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new AudioOutput();
        Log.Info("There is no sound device, so the game runs silent.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Linux's sound library prints a screenful about every device that it tries and does not find.</summary>
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => AudioMixer.Main.Mix(new Span<Vector2>(buffer, (int)frames));
}
