namespace Orvane.Game;

/// <summary>The sight, whose look tells what the sardine is firing.</summary>
public sealed class Site : Script
{
    /// <summary>Values of <see cref="mode"/>.</summary>
    public const int Searching = 0, Locked = 1, Hidden = 2, Shooting = 3;

    static readonly Vector3 RestingScale = new(0.6f, 0.6f, 1);

    public Sprite spriteLockon = null!, spriteUnlockon = null!, spriteLaser = null!;
    public SpriteRenderer sr = null!;
    public int mode;

    public void Lockon()
    {
        if (!ChangeTo(Locked, spriteLockon, new(3)))
            return;
        Tween.Scale(Object, new(0.3f, 0.3f, 3), 1).OnComplete(onCompleteHandler);
        Tween.RotateBy(Object, new(0, 0, 360), 1).Eased(Ease.InBack).Looped();
    }

    /// <summary>A lock-on's shrinking runs on to its end, which leaves the sight at rest.</summary>
    public void Unlockon()
    {
        if (ChangeTo(Searching, spriteUnlockon, RestingScale))
            StopSpinning();
    }

    public void Laser()
    {
        if (ChangeTo(Shooting, spriteLaser, Vector3.One))
            StopSpinning();
    }

    public void Free() => (sr.Enabled, mode) = (false, Hidden);

    public void onCompleteHandler()
    {
        Transform.LocalScale = RestingScale;
        StopSpinning();
    }

    protected override void OnWake() => sr = Require<SpriteRenderer>();

    bool ChangeTo(int newMode, Sprite look, Vector3 scale)
    {
        if (mode == newMode)
            return false;
        (mode, sr.Sprite, sr.Enabled, Transform.LocalScale) = (newMode, look, true, scale);
        return true;
    }

    /// <summary>Takes the place of the spin, which ends upright.</summary>
    void StopSpinning() => Tween.Rotate(Object, Transform.EulerAngles.WithZ(0), 0);
}
