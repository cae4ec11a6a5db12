namespace Orvane.Game;

// The patterns that hover at a station, swaying as they go.
public sealed partial class Enemy
{
    /// <summary>What a hovering escort takes its height from.</summary>
    public SceneObject? rootTarget;

    /// <summary>How fast it sways from side to side.</summary>
    public float flaSpeed;

    /// <summary>The phases of its sway along x and z, in radians.</summary>
    Vector3 furaadd;

    /// <summary>The step that lifts a flier which has sunk below the floor.</summary>
    float? Lift => Walker ? 0 : Position.Y + radius < 0 ? 0.1f : null;

    /// <summary>The sway as it stands, each axis from -1 to 1; it then moves on.</summary>
    Vector3 NextSway(float rateX = 3, float rateZ = 1.4f)
    {
        Vector3 sway = new(MathF.Sin(furaadd.X), 0, MathF.Sin(furaadd.Z));
        furaadd += new Vector3(rateX * flaSpeed, 0, rateZ) * Time.Delta;
        return sway;
    }

    void KeepStation(Vector3 foe)
    {
        Vector3 swayReach = new(0.3f, 0, 0.015f);
        if (enemyTrans != null && Sardine is { } sardine)
        {
            HoverInward(sardine.Position, NextSway(2, 1.2f) * swayReach);
            return;
        }
        var sway = NextSway() * swayReach;
        if (PatternClockPassed(2))
            rot += Dice.Range(-90, 90);
        var goal = foe + sway + ClassTool.AddArrowEx(rot, range) + Vector3.Up * fixY;
        var step = ((goal - Position) * (0.03f * moveSpeed)).NoLongerThan(0.1f * moveSpeed) * SlowFactor;
        Position += step.WithY(Lift ?? step.Y);
    }

    /// <summary>Hovers between the player and the middle of the stage.</summary>
    void HoverInward(Vector3 player, Vector3 sway)
    {
        var goal = player - player.NoLongerThan(3) + ClassTool.AddArrowEx(rot, 0.5f) + sway;
        goal.Y = (rootTarget?.Transform.Position.Y ?? 0) + fixY;
        Position += (goal - Position) * (0.8f * SlowFactor);
    }

    void SwayInPlace() => Position += (NextSway() * new Vector3(0.02f, 0, 0.001f)).NoLongerThan(moveSpeed).WithY(Lift ?? 0);

    void CircleTheSardine()
    {
        var sway = NextSway() * 0.2f;
        moveSpeed = 0.4f;
        if (escFlag || Sardine is not { } sardine)
            return;
        range = 1.5f;
        var goal = sardine.Position + sway + ClassTool.AddArrowEx(rot, range) + Vector3.Up * fixY;
        var step = (goal - Position) * (0.13f * moveSpeed);
        Position += (step.Length() < 0.01f ? step / 2 : step).NoLongerThan(moveSpeed);
    }

    void EscortThePlayer()
    {
        if (View.centerEnemy.OrNull() is not { } leader)
            return;
        var goal = leader.Position + ClassTool.AddArrowEx(leader.Yaw + rot, range);
        Position += (goal - Position) * (Time.Delta * moveSpeed * 0.125f);
        TurnTowards(leader.Transform.Rotation, 20);
    }
}
