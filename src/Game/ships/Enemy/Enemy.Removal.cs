namespace Orvane.Game;

// How a body leaves the field.
public sealed partial class Enemy
{
    const float ExplosionSeconds = 7;

    /// <summary>Objects that are destroyed with it.</summary>
    public SceneObject[] lostPerts = [];

    public bool Visibe
    {
        set => sk?.Enabled = value;
    }

    /// <summary>Takes away its path, life bar and life box.</summary>
    public void BarLost()
    {
        pathObj.OrNull()?.Destroy();
        bar.OrNull()?.Object.Destroy();
        lifeBox.OrNull()?.Object.Destroy();
    }

    /// <summary>Blows it up without a death: no score and no reward.</summary>
    public void MeteoLost()
    {
        Explode();
        Vanish();
    }

    /// <summary>Quietly removes all of a core's parts.</summary>
    public void AllLost()
    {
        foreach (var part in shootr.Where(part => part.Exists()))
        {
            part.BarLost();
            part.Lost();
        }
    }

    public void DeadAndLost()
    {
        BarLost();
        LaderLost();
        bodyLockon?.Enabled = false;
        Parge();
        if (ShotType == SHOTTYPE.LastBoss)
            Run(WaitAndParts());
        else
            Array.ForEach(shootr, static part => part.OrNull()?.DeadAndLost());
        Array.ForEach(lostPerts, static lost => lost.OrNull()?.Destroy());
        if (weekPointFlag)
            Run(WaitAndShockWave());
        if (activeFlag)
            Run(ShotType is SHOTTYPE.LastBoss or SHOTTYPE.Core ? WaitAndDead() : WaitAndOver());
    }

    /// <summary>A core burns for four seconds. In the episode mode that ends the stage.</summary>
    public IEnumerable<Wait> WaitAndDead()
    {
        yield return Wait.Seconds(0.05f);
        Attach(Templates.fireTemplate, 1.5f + Dice.Range(0, 2.3f));
        ClassTool.Se(Sfx.ExplosionLarge, 1);
        Explode();
        var blur = SceneRig.motionBlur.OrNull();
        blur?.Enabled = true;
        try
        {
            yield return Wait.Seconds(4);
        }
        finally
        {
            blur?.Enabled = false;
        }
        (Time.Scale, Time.PhysicsStep) = (1, 0.02f);

        if (Sardine is { } sardine)
            EndEpisodeStage(sardine);
        else if (BattleModes.Current.Relayed && Object.Tag == Tags.Player)
            Relay.Destroy(Object);
        else
            Vanish();
    }

    static void EndEpisodeStage(FlyThroughController sardine)
    {
        (Clear.lastPos, Select.life) = (sardine.Position, sardine.Life);
        KivGUIController.VrOff();
        Scene.Load(SceneNames.Clear);
    }

    SceneObject? Explode(Vector3 offset = default) => DedTemplate?.Copy(Position + offset).DestroyAfter(ExplosionSeconds);

    /// <summary>Takes it off the field without a death.</summary>
    public void Vanish()
    {
        BarLost();
        LaderLost();
        Lost();
    }
}
