namespace Orvane.Engine;

/// <summary>Plays a clip. What scripts can ask of it follows the frames, not the device, so a run repeats with or without sound.</summary>
public sealed class AudioSource : Script
{
    AudioClip? clip;
    Voice? voice;
    float secondsPlayed;
    bool isClipPlaying;
    double oneShotsEnd;

    /// <summary>Taking another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value != clip)
                Stop();
            clip = value;
        }
    }

    /// <summary>Read when playing starts.</summary>
    public bool Loop { get; set; }

    /// <summary>Speed and pitch together; at 0 or less the clip stands still.</summary>
    public float Pitch { get; set; } = 1;
    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }

    /// <summary>Plays whenever the source becomes active.</summary>
    public bool PlayOnWake { get; set; }

    /// <summary>The name of the mixer group that also sets its volume.</summary>
    public string? Group { get; set; }

    /// <summary>Beyond this distance from the <see cref="AudioListener"/> it grows fainter. At 0 it has no place, like music.</summary>
    public float Range { get; set; }

    public bool IsPlaying => isClipPlaying || Time.RealElapsed < oneShotsEnd;

    MixerGroup? MixerGroup => Group == null ? null : AudioMixer.Main.Group(Group);

    Vector2 Gain => Mute ? Vector2.Zero : Maths.Clamp01(Volume) * (Range > 0 ? AudioListener.GainAt(Position, Range) : Vector2.One);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Release();
        if (clip == null || !IsRunning)
            return;
        isClipPlaying = true;
        voice = StartVoice(clip, Loop, 1);
    }

    /// <summary>Plays a clip to its end, over whatever else this source plays.</summary>
    public void PlayOneShot(AudioClip? shot, float volume = 1)
    {
        if (shot == null || !IsRunning || Pitch <= 0)
            return;
        oneShotsEnd = Math.Max(oneShotsEnd, Time.RealElapsed + shot.Length / Pitch);
        StartVoice(shot, loops: false, volume);
    }

    public void Stop()
    {
        voice?.IsStopping = true;
        Forget();
    }

    /// <summary>Fills a power-of-two number of bins, from 0 Hz to half the sample rate; with zeros when nothing is heard.</summary>
    public void GetSpectrum(Span<float> bins)
    {
        if (voice?.Samples is { } samples)
            Spectrum.Measure(samples, voice.Frame, bins);
        else
            bins.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnWake)
            Play();
    }

    protected override void OnDisable() => Release();

    protected override void OnCopied() => Forget();

    protected internal override void OnLateFrame()
    {
        if (!isClipPlaying)
            return;
        voice?.Pitch = Pitch;
        voice?.Gain = Gain;
        voice?.Group = MixerGroup;
        secondsPlayed += Time.RealDelta * MathF.Max(0, Pitch);
        if (!Loop && secondsPlayed >= clip!.Length)
            isClipPlaying = false;
    }

    Voice? StartVoice(AudioClip sound, bool loops, float volume) =>
        AudioMixer.Main.Start(sound, loops, Pitch, Gain * volume, MixerGroup);

    /// <summary>Ends a loop, but lets a short sound ring out: a shot is often gone, or the next one fired, before its sound is over.</summary>
    void Release()
    {
        if (voice is { Loops: true })
            voice.IsStopping = true;
        Forget();
    }

    void Forget() => (voice, isClipPlaying, secondsPlayed, oneShotsEnd) = (null, false, 0, 0);
}
