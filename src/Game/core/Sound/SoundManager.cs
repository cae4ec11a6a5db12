namespace Orvane.Game;

/// <summary>Plays music and effects by number. The first scene's manager lives for the whole run.</summary>
public sealed class SoundManager : Script
{
    const int EffectPlayers = 10;

    /// <summary>Nobody speaks in the game.</summary>
    const int VoicePlayers = 0;

    const int FramesPerMusicVolume = 20;

    static SoundManager? instance;

    /// <summary>By the numbers of <see cref="Bgm"/> and <see cref="Sfx"/>.</summary>
    public AudioClip[] BGM = [], SE = [], Voice = [];

    public SoundVolume volume = new();

    readonly float[] spectrum = new float[1024];
    AudioSource music = null!;
    AudioSource[] effects = [], voices = [];
    int count;

    public static SoundManager? Instance
    {
        get
        {
            instance = instance.OrNull() ?? Scene.Find<SoundManager>();
            if (instance == null)
                Log.Error("SoundManager Instance Error");
            return instance;
        }
    }

    /// <summary>Sets the music's volume from the player's option.</summary>
    public static void ApplyMusicVolume() => Instance?.volume.BGM = GlobalParam.GetInstance().bgmVolume / 100f;

    /// <summary>How a screen starts its music: at the player's volume, and without restarting a tune that is playing.</summary>
    public static void PlayScreenMusic(int index)
    {
        ApplyMusicVolume();
        Instance?.PlayBGM(index);
    }

    /// <summary>How the hub, the shipyard's screens and the ending start theirs: from the top, at the player's volume.</summary>
    public static void RestartScreenMusic(int index)
    {
        Instance?.StopBGM();
        PlayScreenMusic(index);
    }

    protected override void OnWake()
    {
        if (Scene.WithTag(Tags.SoundManager).Count > 1)
            Object.Destroy();
        else
            Object.KeepAcrossScenes();
        music = Object.Add(new AudioSource { Loop = true });
        effects = AddPlayers(EffectPlayers);
        voices = AddPlayers(VoicePlayers);
    }

    protected override void OnFrame()
    {
        music.Mute = volume.Mute;
        if (count++ % FramesPerMusicVolume == 0)
            music.Volume = volume.BGM;
        foreach (var player in effects)
            (player.Mute, player.Volume) = (volume.Mute, volume.SE);
        foreach (var player in voices)
            (player.Mute, player.Volume) = (volume.Mute, volume.Voice);
    }

    public void PlayBGM(int index)
    {
        if (ClipAt(BGM, index) is not { } clip || music.Clip == clip)
            return;
        music.Stop();
        music.Clip = clip;
        music.Play();
    }

    public void StopBGM() => Silence([music]);

    /// <summary>The effect is dropped while every player is busy.</summary>
    public void PlaySE(int index, float p) => PlayOnIdle(effects, ClipAt(SE, index), p);

    [KeptOnPurpose("Changes the pitch of an effect that is playing, for an engine hum or the like.")]
    public void PitchSE(int index, float p)
    {
        var clip = ClipAt(SE, index);
        foreach (var player in effects)
        {
            if (clip == null || player.Clip != clip)
                continue;
            player.Pitch = p;
            return;
        }
    }

    [KeptOnPurpose("Silences every sound effect at once.")]
    public void StopSE() => Silence(effects);

    [KeptOnPurpose("Plays a captain's voice line by number.")]
    public void PlayVoice(int index) => PlayOnIdle(voices, ClipAt(Voice, index), pitch: 1);

    [KeptOnPurpose("Silences every voice line at once.")]
    public void StopVoice() => Silence(voices);

    /// <summary>How loud the music is at this moment.</summary>
    public float GetV()
    {
        music.GetSpectrum(spectrum);
        float energy = 0;
        foreach (float bin in spectrum)
            energy += bin * bin;
        return 100 * energy;
    }

    AudioSource[] AddPlayers(int number) => [.. Enumerable.Range(0, number).Select(_ => Object.Add<AudioSource>())];

    static AudioClip? ClipAt(AudioClip[] clips, int index) => index >= 0 && index < clips.Length ? clips[index] : null;

    static void PlayOnIdle(AudioSource[] players, AudioClip? clip, float pitch)
    {
        if (clip == null || Array.Find(players, static player => !player.IsPlaying) is not { } idle)
            return;
        (idle.Clip, idle.Pitch) = (clip, pitch);
        idle.Play();
    }

    static void Silence(ReadOnlySpan<AudioSource> players)
    {
        foreach (var player in players)
        {
            player.Stop();
            player.Clip = null;
        }
    }
}
