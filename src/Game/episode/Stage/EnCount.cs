namespace Orvane.Game;

/// <summary>An encounter: a place on the route where a formation appears once the sardine is near.</summary>
public sealed class EnCount : Script
{
    public const float TriggerDistance = 6, SecondsBetweenEncounters = 12;

    const float Scatter = 0.6f;
    const int FramesBetweenTries = 20;

    public SceneObject enemy = null!;
    public int count;

    /// <summary>The only stage that has it, or -1 for all.</summary>
    public int onStage = -1;

    /// <summary>Its foe appears on the very spot.</summary>
    public bool isBoss;

    /// <summary>It first sends away the foes that are about.</summary>
    public bool otherStop = true;

    /// <summary>The sardine has come near.</summary>
    public bool flag;
    public int waitCount;

    protected override void OnStart()
    {
        if (onStage == -1 || onStage == Select.stageNo)
            Get<Renderer>()?.Enabled = false;
        else
            Object.Destroy();
    }

    protected override void OnFrame()
    {
        if (CommonData.instance.player.OrNull()?.Transform.Position is not { } sardine)
            return;
        flag |= Vector3.Distance(sardine, Position) < TriggerDistance;
        bool isDue = ++waitCount % FramesBetweenTries == 0 && flag && KivGUIController.nextEncountTime <= 0;
        if (isDue && !(otherStop && SendOthersAway()))
            Spawn(Quaternion.Looking(sardine - Position));
    }

    /// <returns>Whether there were any.</returns>
    static bool SendOthersAway()
    {
        bool hasSent = false;
        foreach (var foe in Scene.WithTag<Enemy>(Tags.Enemy))
        {
            if (foe is { ShotType: not (SHOTTYPE.None or SHOTTYPE.Boss), escFlag: false })
                hasSent = foe.escFlag = true;
        }
        return hasSent;
    }

    void Spawn(Quaternion facing)
    {
        (KivGUIController.nextEncountTime, KivGUIController.comboAll) = (SecondsBetweenEncounters, count);
        for (int i = 0; i < count; i++)
            enemy.Copy(Position + (isBoss ? Vector3.Zero : Dice.InBox(Scatter, 0, Scatter)), facing);
        Object.Destroy();
    }
}
