using static Orvane.Game.ClassTool;

namespace Orvane.Game;

// The ship's totals and warnings after each change.
public sealed partial class Build
{
    /// <summary>The sign that leads from a total back to what it was before the change.</summary>
    const int Added = -1, Removed = 1;

    /// <summary>A smaller design has hardly been begun, and is not criticised.</summary>
    const int LeastPartsToWarn = 4;

    const int LowSpeed = 7, EnoughGenerator = 10, EnoughTurn = 100;
    const float GaugeSeconds = 6;

    public Bar barSpeed = null!, barGenerator = null!, barTrun = null!, barLife = null!, barDps = null!;

    /// <summary>The panel that holds the gauges.</summary>
    public SceneObject warningBack = null!;

    public Label tmWarning = null!;

    Routine oldBar = Routine.Finished;

    readonly record struct Totals(float Speed, int Generator, float Turn, int Armor, int Dps);

    void RestartTotals(int mainasu)
    {
        oldBar.Stop();
        oldBar = Run(WaitAndBar(mainasu));
    }

    /// <summary>Warns of what the ship lacks, and shows what the selected part has changed, if it is still there.</summary>
    /// <param name="mainasu">"Minus": <see cref="Added"/> or <see cref="Removed"/>.</param>
    IEnumerable<Wait> WaitAndBar(int mainasu)
    {
        var totals = SumUp();
        Warn(totals);
        if (selectButton?.obj is { } changed)
        {
            warningBack.Active = true;
            ShowGauge(barSpeed, JpEn("スピード: ", "Speed: "), totals.Speed, changed.moveSpeed * mainasu);
            ShowGauge(barGenerator, JpEn("ジェネレーター: ", "Generator: "), totals.Generator, changed.generator * mainasu);
            ShowGauge(barTrun, JpEn("旋回: ", "Turn: "), totals.Turn, changed.turnSpeed * mainasu);
            ShowGauge(barLife, JpEn("装甲: ", "Armor: "), totals.Armor, changed.maxLife * mainasu, scale: 0.1f);
            ShowGauge(barDps, "DPS: ", totals.Dps, (int)changed.GetDps() * mainasu, scale: 0.5f);
        }
        yield return Wait.Seconds(GaugeSeconds);
        warningBack.Active = false;
    }

    Totals SumUp()
    {
        List<Enemy> bodies = [coreObj, .. DesignParts];
        int speed = (int)((120 - 1.5f * moveButton.Count) * bodies.Sum(body => body.moveSpeed) / 100);
        return new(
            Speed: MathF.Max(speed, Enemy.LeastSpeed),
            Generator: Math.Max(bodies.Sum(body => body.generator), 1),
            Turn: MathF.Max(bodies.Sum(body => body.turnSpeed), 5),
            Armor: bodies.Sum(body => body.maxLife),
            Dps: DesignParts.Sum(part => (int)part.GetDps()));
    }

    void Warn(Totals totals)
    {
        bool isJudged = moveButton.Count >= LeastPartsToWarn, turnsBadly = isJudged && totals.Turn < EnoughTurn;
        tmWarning.Text =
            Warning(isJudged && totals.Speed <= LowSpeed, "ブースターの搭載推奨", "Booster low")
            + Warning(isJudged && totals.Generator < EnoughGenerator, "ジェネレーターの搭載推奨", "Generator low")
            + Warning(turnsBadly, "ウイングの搭載推奨", "Rotation low")
            + Warning(turret == 0, "砲台の搭載推奨", "Set Turret");
        if (turnsBadly && TutorialStep != INFO.Bild)
            onegaiWing.Object.Active = true;

        static string Warning(bool applies, string jp, string en) => applies ? JpEn(jp, en) + "\n" : "";
    }

    /// <param name="undoing">What must be added to the total to get the one before the change.</param>
    static void ShowGauge(Bar gauge, string caption, float total, float undoing, float scale = 1)
    {
        gauge.Life = (int)(total * scale);
        gauge.damegePlus = 0;
        gauge.Damege((int)(undoing * scale));
        gauge.Object.GetInTree<Label>()!.Text = undoing == 0 ? $"{caption}{total}" : $"{caption}{total + undoing} → {total}";
    }
}
