namespace Orvane.Game;

/// <summary>Scales its object with the loudness of the music.</summary>
public sealed class WaveOutputter : Script
{
    const float ShareOfNow = 0.028f;

    /// <summary>The loudness a frame ago.</summary>
    public float old;

    protected override void OnFrame()
    {
        float loudness = SoundManager.Instance?.GetV() ?? 0;
        Transform.LocalScale = new(float.Lerp(old, loudness, ShareOfNow));
        old = loudness;
    }
}
