namespace Orvane.Game;

/// <summary>A beacon: its lens flare lights up and dies away every three seconds.</summary>
public sealed class Blink : Script
{
    public LensFlare lensFlare = null!;

    protected override void OnWake() => Tween.Value(Object, 1, 0.1f, 3, SetValue).Looped();

    public void SetValue(float a) => lensFlare.Brightness = a;
}
