/*
 * Tests audio sources without loudspeakers. Where the mixer is connected, the tests take the
 * device's place: Listen pulls frames out of it, and time in the mix passes only by that. Changes
 * to a source or group go through the world, so Peaks steps it first and then measures. The first
 * test leaves the mixer unconnected and lets the world's clock alone decide when a clip ends.
 */
namespace Orvane.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// Sixteen sixteenths at 120 beats a minute are four beats, so the clip lasts two seconds.
    /// </summary>
    const string Tone = """
        tempo: 120
        room: 0.1
        instruments: { tone: { hold: 1, layers: [{ hz: 1000 }] } }
        sections: { a: { chords: C, tone: "1:16" } }
        form: [a]
        """;

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    static AudioSource SourceOf(AudioClip clip, bool loop = false) =>
        new SceneObject("speaker").Add(new AudioSource { Clip = clip, Loop = loop, PlayOnWake = true });

    static Vector2[] Listen(float seconds)
    {
        var heard = new Vector2[Pcm.Frames(seconds)];
        AudioMixer.Main.Mix(heard);
        return heard;
    }

    /// <summary>The peak on each side, once a change of the controls has settled.</summary>
    Vector2 Peaks()
    {
        world.Step();
        // Mixed and thrown away, so that the remains of the old setting do not count in the peak.
        Listen(0.1f);
        return Listen(0.05f).Select(Vector2.Abs).Aggregate(Vector2.Max);
    }

    static AudioSource HeardTone()
    {
        AudioMixer.Main.Connect().Wait();
        var source = SourceOf(Sounds.FromScore("tone", Tone), loop: true);
        // The tone need not sound at once, so short pieces are mixed until one is not silent, for
        // a minute at most.
        Assert.True(SpinWait.SpinUntil(() => Listen(0.01f).Any(frame => frame != Vector2.Zero), TimeSpan.FromMinutes(1)));
        return source;
    }

    [GameFact]
    public void WithoutADeviceAClipPlaysForItsLengthEvenInAPause()
    {
        var twoSeconds = Sounds.FromScore("tone", Tone);
        AudioSource once = SourceOf(twoSeconds), fast = SourceOf(twoSeconds), looping = SourceOf(twoSeconds, loop: true);
        // At double pitch the two seconds take one: still playing after 0.9 seconds, over after
        // 1.1, while the plain source ends before 2.1.
        fast.Pitch = 2;
        Time.Scale = 0;
        world.Run(0.9f);
        Assert.True(fast.IsPlaying);
        world.Run(0.2f);
        Assert.Equal((true, false), (once.IsPlaying, fast.IsPlaying));
        world.Run(1);
        Assert.Equal((false, true), (once.IsPlaying, looping.IsPlaying));

        looping.Stop();
        Assert.False(looping.IsPlaying);
        // The source still has Loop set, yet the single shot must end after its two seconds.
        looping.PlayOneShot(twoSeconds);
        Assert.True(looping.IsPlaying);
        world.Run(2.1f);
        Assert.False(looping.IsPlaying);
        Assert.False(Directory.Exists(Path.Combine(Folders.Cache, "music")));
    }

    [GameFact]
    public void VolumeMuteAndPlaceAreHeardAndALoopEndsWithItsObject()
    {
        var source = HeardTone();
        float full = Peaks().X;
        source.Volume = 0.5f;
        Assert.Equal(0.5, Peaks().X / full, 0.02);
        source.Mute = true;
        Assert.Equal(0, Peaks().X, 0.001);

        (source.Mute, source.Volume, source.Range, source.Position) = (false, 1, 10, new Vector3(40, 0, 0));
        new SceneObject("ears").Add<AudioListener>();
        var farRight = Peaks();
        // The source is 40 units to the right with a range of 10, so it must be louder in Y, the
        // right side, and below half of the full volume even there.
        Assert.True(farRight.X < farRight.Y && farRight.Y < full / 2);

        source.Object.Destroy();
        Assert.Equal(Vector2.Zero, Peaks());
    }

    [GameFact]
    public void AGroupSetsItsSourcesVolumeInDecibels()
    {
        var source = HeardTone();
        float full = Peaks().X;
        source.Group = "music";
        AudioMixer.Main.SetVolume("music", -20);
        // Twenty decibels down is a factor of 10^(-20/20) = 0.1 in amplitude.
        Assert.Equal(0.1, Peaks().X / full, 0.01);
        AudioMixer.Main.SetVolume("music", MixerGroup.Off);
        Assert.Equal(0, Peaks().X, 0.0001);
    }

    [GameFact]
    public void TheSpectrumPeaksAtTheTone()
    {
        var bins = new float[1024];
        HeardTone().GetSpectrum(bins);
        // The 1024 bins are half of a 2048 sample window, so a bin is Rate / 2048 hertz wide; the
        // whole division gives the bin that holds 1000 hertz.
        Assert.Equal(1000 * 2048 / Pcm.Rate, Array.IndexOf(bins, bins.Max()));
    }

    [GameFact]
    public void ShotsRingOutAfterTheirObjectsAndNeverClipTogether()
    {
        AudioMixer.Main.Connect().Wait();
        // The objects are destroyed before the world's next step, yet their sounds must still be
        // heard, unlike the loop that ends with its object.
        foreach (string name in Sounds.Names.Where(name => !name.StartsWith("music/", StringComparison.Ordinal)))
            SourceOf(Sounds.Load(name)).Object.Destroy();
        world.Step();
        Listen(0.1f);
        // With all the shots at once the mix must be loud, at least 0.8, and still not pass full
        // scale.
        Assert.InRange(Listen(1).Max(Pcm.Peak), 0.8f, 1);
        Listen(10);
        Assert.Equal(Vector2.Zero, Peaks());
    }
}
