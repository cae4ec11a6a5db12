/*
 * Holds the mix that SoundManager.OnFrame applies to its players, BGM only every twentieth frame.
 */
namespace Orvane.Game;

/// <summary>Volume factors from 0 to 1.</summary>
public sealed class SoundVolume : CopiedWithOwner
{
    public float BGM, Voice, SE;
    public bool Mute;

    public SoundVolume() => Init();

    public void Init() => (BGM, Voice, SE, Mute) = (1, 1, 1, false);
}
