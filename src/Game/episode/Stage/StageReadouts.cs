namespace Orvane.Game;

/// <summary>What a stage shows besides its buttons: the score, a boss's life, where the mouse aims, and the side on which unseen foes are.</summary>
public sealed class StageReadouts : Script
{
    const float WarningDistance = 7;

    public Label score = null!;
    public Bar bossBar = null!;
    public SpriteRenderer aim = null!, leftArrow = null!, rightArrow = null!;

    int? scoreShown;

    protected override void OnLateFrame()
    {
        if (scoreShown != KivGUIController.Score)
            score.Text = $"{scoreShown = KivGUIController.Score}";
        bool isFlying = !KivGUIController.ispause && KivGUIController.player!.Enabled;
        aim.Enabled = isFlying && !FlyThroughController.IsInSteeringZone(Input.Pointer);
        aim.Position = ClassTool.ScreenToUi(Input.Pointer + FlyThroughController.SightOffset);
        ShowBossLife();
        leftArrow.Enabled = rightArrow.Enabled = false;
        if (isFlying)
            PointToUnseenFoes();
    }

    void ShowBossLife()
    {
        var boss = Route.Boss ?? Route.FirstInRole(SHOTTYPE.Boss);
        bossBar.Object.Active = boss is { deadFlag: false };
        if (boss == null)
            return;
        (bossBar.Life, bossBar.MaxLife) = (boss.Life, boss.maxLife);

        // A bar hides itself when it starts, unless it has just been told of a change.
        if (boss is { deadFlag: false, timecount: 0 })
            bossBar.Damege(0);
    }

    void PointToUnseenFoes()
    {
        var camera = KivGUIController.mainCamera;
        foreach (var foe in Scene.WithTag<Enemy>(Tags.Enemy))
        {
            if (foe is not { ShotType: not (SHOTTYPE.None or SHOTTYPE.Parts), deadFlag: false, escFlag: false })
                continue;
            var seen = camera.Transform.PointToLocal(foe.Position);
            if (seen.Length() < WarningDistance && MathF.Abs(seen.X) > camera.HalfSizeAt(seen.Z).X)
                (seen.X < 0 ? leftArrow : rightArrow).Enabled = true;
        }
    }
}
