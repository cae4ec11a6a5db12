namespace Orvane.Game.Halvrin;

/// <summary>The puzzle's switches for music and for effects.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>The mixer's groups.</summary>
    public const string Music = "BGMvol", Effects = "SFXvol";

    /// <summary>The stored switches. In spite of their names, 1 means that the sound is on.</summary>
    public const string MusicKey = "BGMMute", EffectsKey = "SFXMute";

    public const int Muted = 0, On = 1;

    public AudioMixer mixer = AudioMixer.Main;

    /// <summary>Decibels.</summary>
    public float MuteValue = -80, BGMValue = -10, SFXValue = -5;

    public SpriteRenderer BGMImage = null!, SFXImage = null!;

    /// <summary>For muted, and for on.</summary>
    public Sprite[] BGMIcon = [], SFXIcon = [];

    public int bgm, sfx;

    public void ToggleBGM(SpriteRenderer image) => Toggle(ref bgm, MusicKey, image, BGMIcon);

    public void ToggleSFX(SpriteRenderer image) => Toggle(ref sfx, EffectsKey, image, SFXIcon);

    public void SetVolume(string name, float value) => mixer.SetVolume(name, value);

    protected override void OnStart()
    {
        (bgm, sfx) = (Store.GetInt(MusicKey, On), Store.GetInt(EffectsKey, On));
        ApplyVolumes();
    }

    void Toggle(ref int state, string key, SpriteRenderer image, Sprite[] icons)
    {
        state = state == On ? Muted : On;
        image.Sprite = icons[state];
        Store.Set(key, state);
        ApplyVolumes();
    }

    void ApplyVolumes()
    {
        SetVolume(Music, bgm == On ? BGMValue : MuteValue);
        SetVolume(Effects, sfx == On ? SFXValue : MuteValue);
    }
}
