namespace Orvane.Game;

/// <summary>Plays its object's audio source in place of the sound manager's music, at the player's volume.</summary>
public sealed class SceneMusic : Script
{
    protected override void OnStart()
    {
        SoundManager.Instance?.StopBGM();
        var source = Require<AudioSource>();
        source.Volume *= GlobalParam.GetInstance().bgmVolume / 100f;
        source.Play();
    }
}
