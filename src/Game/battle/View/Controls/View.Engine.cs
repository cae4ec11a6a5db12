namespace Orvane.Game;

// The engine output, and everything that shows or sounds it.
public sealed partial class View
{
    const float FullAhead = 1, FullAstern = -0.5f;

    /// <summary>The flame of the ship display; at least two systems.</summary>
    public ParticleSystem[] boostGauge = [];

    /// <summary>The bars of forward and of reverse output, and their frame.</summary>
    public SceneObject powerBar = null!, powerBarD = null!, powerSideBar = null!;

    /// <summary>Seconds for which the output's text stays.</summary>
    float speedView;

    /// <summary>The last engine sound: 1 slowing down, -1 speeding up, 0 neither.</summary>
    int boostSe;

    /// <param name="add">The change asked for, per second; negative slows down and then reverses.</param>
    public void SetSpeed(float add)
    {
        float rate = add > 0 ? 0.3f : accelerator > 0 ? 0.6f : 0.1f;
        accelerator = Math.Clamp(accelerator + rate * Time.Delta * add, FullAstern, FullAhead);
        if (centerEnemy.Exists())
            SizeFlames(centerEnemy);
        ShowEngineGauge();

        if (accelerator is FullAhead or FullAstern)
            ReportLimit();
        else
            ReportChange(add);
    }

    void SizeFlames(Enemy core)
    {
        foreach (var ship in Fleet(core))
        {
            ship.PowerBoostAll(accelerator + 0.1f, ATTACK_PATTERN.Booster);
            ship.PowerBoostAll(accelerator + 0.1f, ATTACK_PATTERN.Thruster);
        }
        core.IntervalShot2(ATTACK_PATTERN.Thruster);
    }

    void ShowEngineGauge()
    {
        boostGauge[0].Transform.LocalScale = new Vector3(accelerator / 3 + 0.5f);
        boostGauge[1].Transform.LocalScale = new Vector3(0.8f);
        foreach (var flame in boostGauge)
            flame.SimulationSpeed = accelerator * 2 + 0.5f;

        powerBar.Active = accelerator > 0;
        powerBarD.Active = !powerBar.Active;
        powerBar.Transform.LocalScale = powerBar.Transform.LocalScale.WithY(accelerator + 0.3f);
        powerBarD.Transform.LocalScale = powerBarD.Transform.LocalScale.WithY(0.8f - accelerator);
    }

    void ReportLimit()
    {
        tmSpeed.Text = "";
        bool isAhead = accelerator > 0;
        if (!opMsg.Exists())
            Remark(isAhead ? "最大戦速" : "逆噴射", isAhead ? "Max Speed" : "Reverse Thrust");
        if (isAhead)
            InfoNext(TrainingStep.Thrust);
    }

    void ReportChange(float add)
    {
        if (add < 0 && boostSe <= 0)
        {
            ClassTool.Se(Sfx.SpeedDown);
            boostSe = 1;
        }
        else if (add >= 0 && boostSe >= 0)
        {
            ClassTool.Se(Sfx.SpeedUp);
            boostSe = -1;
            centerEnemy.OrNull()?.BackFireAll();
        }

        speedView = 3;
        float percent = Math.Abs(accelerator) * 100;
        tmSpeed.Text = !ClassTool.IsJapanese ? $"EngineOutput{percent:###}%"
            : percent < 1 ? "機関停止"
            : $"{(accelerator < 0 ? "機関反転" : "機関出力")} {percent:###}%";
    }
}
