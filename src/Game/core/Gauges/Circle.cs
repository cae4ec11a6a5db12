namespace Orvane.Game;

/// <summary>A ring gauge of three quarters of a turn, which fills clockwise from the right to the top.</summary>
public sealed class Circle : Gauge
{
    const float FullTurn = 270, Quarter = 90, Radius = 0.594f;

    public float Life, MaxLife = FullTurn;

    /// <summary>Arcs of one, two and three quarters. One at a time turns out from behind the open quarter.</summary>
    public SceneObject[] crBar = [];

    /// <summary>Set by the owner: the ring flashes red and clicks.</summary>
    public bool overheat;

    /// <summary>The template of a hit's sparks.</summary>
    public ParticleSystem ps = null!;

    /// <summary>The arcs' renderers, and last the frame's.</summary>
    SpriteRenderer[] sr = [];

    /// <summary>False in the dark part of a blink.</summary>
    bool blink = true;

    /// <summary>Degrees of ring for each unit of life, taken when the ring starts: the blink of a full ring goes by it ever after.</summary>
    float? blinkScale;

    /// <summary>In degrees. A life below none turns the first arc back past its start.</summary>
    float Filled => Life * (FullTurn / MaxLife);

    public void Damege(float damege)
    {
        Life -= damege;
        var tip = Position.WithZ(0) + ClassTool.AddArrow3d(FullTurn - Filled, Radius);
        ps.Copy(tip).DestroyAfter(2).Transform.SetParent(Transform);
        hitTime = 0.7f;
    }

    protected override void OnWake() => sr = [.. crBar.Append(Object).Select(part => part.Require<SpriteRenderer>())];

    protected override void OnStart()
    {
        blinkScale = FullTurn / MaxLife;
        Run(WaitAndBlink());
    }

    // Not only at the start: the routine ends whenever the ring is switched off.
    protected override void OnEnable()
    {
        if (blinkScale != null)
            Run(WaitAndBlink());
    }

    protected override void OnLateFrame()
    {
        float filled = Filled;
        int shown = Math.Clamp((int)MathF.Floor(filled / Quarter), 0, crBar.Length - 1);
        crBar[shown].Transform.LocalEulerAngles = new(0, 0, filled >= FullTurn ? -Quarter : shown * Quarter - filled);
        if (filled >= FullTurn)
            Life = MaxLife;
        for (int arc = 0; arc < crBar.Length; arc++)
            crBar[arc].Active = blink && arc == shown;
        FollowBody(SceneRig.zoomCamera);
        foreach (var arc in sr[..^1])
            arc.Color = hitTime >= 0 ? Color.Red : Color.Green;
        hitTime -= Time.Delta;
    }

    IEnumerable<Wait> WaitAndBlink()
    {
        var frame = sr[^1];
        (frame.Color, blink) = (Color.White, true);
        while (true)
        {
            if (overheat)
            {
                (frame.Color, blink) = (Color.Red, false);
                yield return Wait.Seconds(0.3f);
                (frame.Color, blink) = (Color.White, true);
                ClassTool.Se(Sfx.Warning);
                yield return Wait.Seconds(0.3f);
            }
            else if (Life * blinkScale < FullTurn - 1)
            {
                yield return Wait.Seconds(0.8f);
            }
            else
            {
                blink = false;
                yield return Wait.Seconds(0.1f);
                blink = true;
                yield return Wait.Seconds(0.9f);
            }
        }
    }
}
