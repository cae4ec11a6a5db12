namespace Orvane.Game;

/// <summary>A straight gauge whose latest change blinks at its end. It is hidden until its first <see cref="Damege"/>.</summary>
public sealed class Bar : Gauge
{
    const float FlashSeconds = 1.5f, BlinkSeconds = 0.2f;

    static readonly Color Dimmed = new(0.8f, 0.8f, 0.8f), Loss = new(1, 0.2f, 0.2f), Gain = new(0.2f, 0.6f, 1);

    public int Life, MaxLife;

    /// <summary>The change during the present flash; a loss is positive.</summary>
    public int damegePlus;

    /// <summary>The value's sprite, which is scaled along x.</summary>
    public SceneObject lifeObj = null!;

    /// <summary>The change's sprite.</summary>
    public SpriteRenderer lifeRedObj = null!;

    /// <summary>The x scale of a full bar.</summary>
    public float width = 19;

    /// <summary>The coefficient from x scale to length.</summary>
    public float kei = 0.2f;

    SpriteRenderer lifeBarSr = null!;
    float blink;

    /// <summary>Shows the gauge and flashes a change. The owner writes <see cref="Life"/> itself.</summary>
    public void Damege(int damege)
    {
        hitTime = FlashSeconds;
        damegePlus += damege;
        Object.Active = true;
    }

    protected override void OnStart()
    {
        lifeBarSr = lifeObj.Require<SpriteRenderer>();
        // Hidden until its first change, which may come in the frame that made it.
        Object.Active = hitTime > 0;
    }

    protected override void OnFrame()
    {
        FollowBody(SceneRig.mainCamera);
        if (MaxLife >= 1)
            Draw();
        blink += Time.Delta;
        if (blink > BlinkSeconds)
            blink = 0;
        hitTime -= Time.Delta;
        if (hitTime < 0)
            damegePlus = 0;
    }

    void Draw()
    {
        var fill = lifeObj.Transform;
        float filled = ScaleOf(Life);
        fill.LocalScale = new(filled, fill.LocalScale.Y, 1);

        bool showsChange = hitTime >= 0 && blink >= BlinkSeconds / 2;
        lifeBarSr.Color = showsChange ? Dimmed : Color.White;
        lifeRedObj.Object.Active = showsChange;
        lifeRedObj.Color = damegePlus > 0 ? Loss : Gain;
        lifeRedObj.Transform.LocalPosition = lifeRedObj.Transform.LocalPosition.WithX(fill.LocalPosition.X + kei * filled);
        lifeRedObj.Transform.LocalScale = fill.LocalScale.WithX(ScaleOf(Life + damegePlus) - filled);
    }

    float ScaleOf(int value) => width * value / MaxLife;
}
