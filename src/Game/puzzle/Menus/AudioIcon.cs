namespace Orvane.Game.Halvrin;

/// <summary>Starts a sound switch with the picture of its stored state.</summary>
public sealed class AudioIcon : Script
{
    /// <summary>True for music, false for effects.</summary>
    public bool BgmOrSfx = true;

    /// <summary>The stored switch, which is 1 while the sound is on.</summary>
    public int isMute;

    public SpriteRenderer? img;

    protected override void OnStart()
    {
        img = Get<SpriteRenderer>();
        if (img == null)
            Log.Error("Please attach this script to Audio Icon that has Image component in it!");
        isMute = Store.GetInt(BgmOrSfx ? AudioManager.MusicKey : AudioManager.EffectsKey, AudioManager.On);
        var icons = BgmOrSfx ? AudioManager.Instance!.BGMIcon : AudioManager.Instance!.SFXIcon;
        img?.Sprite = icons[isMute == AudioManager.On ? AudioManager.On : AudioManager.Muted];
    }
}
