namespace Orvane.Game;

/// <summary>The values of <see cref="GlobalParam.nowTitle"/>.</summary>
public enum ScreenEffect { Bloom, None, LensFlare }

public static class ScreenEffects
{
    /// <summary>Switches a camera's bloom and lens flare as the options say. An unknown option leaves them alone.</summary>
    public static void ApplyTo(Camera camera)
    {
        var effect = (ScreenEffect)GlobalParam.GetInstance().nowTitle;
        if (!Enum.IsDefined(effect))
            return;
        camera.Require<Bloom>().Enabled = effect == ScreenEffect.Bloom;
        camera.Require<LensFlareEffect>().Enabled = effect == ScreenEffect.LensFlare;
    }
}
