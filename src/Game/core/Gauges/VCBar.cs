namespace Orvane.Game;

/// <summary>One bar of the vector cannon's charge: it rises after a delay and clicks when it is full.</summary>
public sealed class VCBar : Script
{
    const float RiseSeconds = 1.4f;

    public SceneObject bar = null!;
    public float delay;

    protected override void OnStart()
    {
        bar.Transform.LocalScale = new(1, 0, 1);
        Tween.Scale(bar, Vector3.One, RiseSeconds).Eased(Ease.OutSine).Delayed(delay);
        Run(WaitAndNoise(delay));
    }

    static IEnumerable<Wait> WaitAndNoise(float delay)
    {
        yield return Wait.Seconds(delay + RiseSeconds);
        ClassTool.Se(Sfx.Beep);
    }
}
