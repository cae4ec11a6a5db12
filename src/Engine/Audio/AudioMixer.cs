namespace Orvane.Engine;

/// <summary>Sources whose volume is set together.</summary>
public sealed class MixerGroup
{
    /// <summary>A group at or below this is silent.</summary>
    public const float Off = -80;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= Off ? 0 : Pcm.Gain(Decibels);
}

/// <summary>Sums all that plays into the one stream that the device takes. Without a device nothing is played or synthesised.</summary>
public sealed class AudioMixer
{
    const int MostEffects = 40;

    /// <summary>A broadside is a few shots to the ear: with more of one clip, the oldest gives way.</summary>
    const int MostOfOneClip = 4;

    /// <summary>The same clip twice within this many frames would only be louder.</summary>
    const int SameMoment = Pcm.Rate / 50;

    readonly Dictionary<string, MixerGroup> groups = [];
    readonly List<Voice> voices = [];
    readonly Limiter limiter = new();
    bool isConnected;

    public static AudioMixer Main { get; } = new();

    /// <summary>The group of that name, at 0 dB when it is first asked for.</summary>
    public MixerGroup Group(string name) => groups.TryGetValue(name, out var group) ? group : groups[name] = new MixerGroup();

    public void SetVolume(string group, float decibels) => Group(group).Decibels = decibels;

    public float GetVolume(string group) => Group(group).Decibels;

    /// <summary>Says that a device will call <see cref="Mix"/> from now on.</summary>
    /// <returns>The background work of making the effects ready.</returns>
    public Task Connect()
    {
        isConnected = true;
        return Sounds.PrepareEffects();
    }

    /// <summary>Fills the next stretch of the stream. Called on the device's own thread, so a late frame leaves no gap.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.AddTo(output, voice.Loops && voice.IsAudible ? ShareOf(voice.Clip) : 1);
            voices.RemoveAll(voice => voice.IsOver);
        }
        foreach (ref var frame in output)
            frame = limiter.Next(frame);
    }

    /// <returns>The new voice, or null when it would not be heard.</returns>
    internal Voice? Start(AudioClip clip, bool loops, float pitch, Vector2 gain, MixerGroup? group)
    {
        if (!isConnected)
            return null;
        lock (voices)
        {
            if (!loops && (gain == Vector2.Zero || !MakeRoomFor(clip, gain)))
                return null;
            voices.Add(new Voice(clip, loops) { Pitch = pitch, Gain = gain, Group = group });
            return voices[^1];
        }
    }

    bool MakeRoomFor(AudioClip clip, Vector2 gain)
    {
        Voice? oldest = null, oldestAlike = null;
        int all = 0, alike = 0;
        foreach (var voice in voices)
        {
            if (voice.Loops || voice.IsStopping)
                continue;
            all++;
            oldest ??= voice;
            if (voice.Clip != clip)
                continue;
            if (voice.Frame < SameMoment && Pcm.Peak(voice.Gain) >= Pcm.Peak(gain))
                return false;
            alike++;
            oldestAlike ??= voice;
        }
        var displaced = alike >= MostOfOneClip ? oldestAlike : all >= MostEffects ? oldest : null;
        displaced?.IsStopping = true;
        return true;
    }

    /// <summary>Ten beams together hum no louder than one.</summary>
    float ShareOf(AudioClip clip)
    {
        int audible = 0;
        foreach (var voice in voices)
            audible += voice.Clip == clip && voice.IsAudible ? 1 : 0;
        return 1 / MathF.Sqrt(Math.Max(1, audible));
    }
}
