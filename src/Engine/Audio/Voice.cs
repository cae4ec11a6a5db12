namespace Orvane.Engine;

/// <summary>One playing of a clip. The game sets its controls; the device's thread reads them and glides to each new value.</summary>
sealed class Voice(AudioClip clip, bool loops)
{
    /// <summary>The part of the way to a new gain that is gone each frame: about 4 ms, enough to avoid a click.</summary>
    const float Glide = 0.006f;
    const float Inaudible = 1e-4f;

    readonly Task<short[]> samples = clip.Prepare();
    double position;
    Vector2? gain;

    public AudioClip Clip => clip;
    public bool Loops => loops;
    public float Pitch { get; set; } = 1;
    public Vector2 Gain { get; set; }
    public MixerGroup? Group { get; set; }
    public bool IsStopping { get; set; }
    public bool IsOver { get; private set; }

    /// <summary>Null while the clip is still being synthesised; the voice then waits.</summary>
    public short[]? Samples => samples.IsCompletedSuccessfully ? samples.Result : null;

    public int Frame => (int)position;

    public bool IsAudible => !IsStopping && Gain != Vector2.Zero;

    public void AddTo(Span<Vector2> output, float share)
    {
        var target = IsStopping || Pitch <= 0 ? Vector2.Zero : Gain * (share * (Group?.Gain ?? 1));
        if (Samples is not { } source)
        {
            IsOver = IsStopping || samples.IsFaulted;
            return;
        }

        int length = source.Length / 2;
        double step = Pitch > 0 ? Pitch : 0;
        var current = gain ?? target;
        if (Pcm.Peak(current) < Inaudible && target == Vector2.Zero)
        {
            position += step * output.Length;
            IsOver = IsStopping || !Wrap(length);
            gain = target;
            return;
        }
        foreach (ref var frame in output)
        {
            int next = Frame + 1 == length ? 0 : Frame + 1;
            current += (target - current) * Glide;
            frame += Vector2.Lerp(Pcm.FrameAt(source, Frame), Pcm.FrameAt(source, next), (float)(position - Frame)) * current;
            position += step;
            if (IsOver = !Wrap(length))
                break;
        }
        gain = current;
    }

    /// <returns>Whether there is more to play.</returns>
    bool Wrap(int length)
    {
        if (loops && position >= length)
            position %= length;
        return position < length;
    }
}
