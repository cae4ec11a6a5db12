namespace Orvane.Game;

// The player's core keeps the battle's reticle on its target.
public sealed partial class Enemy
{
    const float SightLength = 100;

    DistanceCaption rangeCaption;

    /// <summary>The reticle closes in on a new target as <paramref name="a"/> runs from 2 to 1.</summary>
    public static void TargetScale(float a)
    {
        if (Director is not { } director)
            return;
        director.target.Transform.LocalScale = new(a, a, 1);
        director.targetSr.Color = new(0.35f, 0.9f, 1, 2 - a);
    }

    protected override void OnLateFrame()
    {
        if (!(IsPlayersCore || IsOnAutopilot) || Director is not { } director)
            return;
        if (!target.Exists())
        {
            director.targetRoot.Active = director.targetLock.Active = director.enemyBar.Object.Active = director.targetLockFlag = false;
            return;
        }
        if (target != director.oldTarget)
        {
            Tween.Value(Object, 2, 1, 0.6f, TargetScale);
            director.oldTarget = target;
        }
        var onScreen = SceneRig.WorldToUi(target.Position);

        // A target behind the camera would project mirrored, into the middle of the view.
        bool isAhead = onScreen.Z >= SceneRig.uiCamera.Position.Z;
        director.targetRoot.Transform.Position = onScreen;
        director.targetRoot.Active = !IsEnhancerCamera && isAhead;
        director.targetLock.Active = director.enemyBar.Object.Active = director.targetLockFlag && isAhead;
        director.targetText.Text = rangeCaption.For("", "", RangeTo(target), format: "##0.0");
        if (!director.targetLockFlag || !isAhead)
            return;
        director.enemyBar.Position = onScreen;
        (director.enemyBar.Life, director.enemyBar.MaxLife) = (target.Life, target.maxLife);
    }

    /// <summary>The distance to the first thing in the line of fire, or else to the target itself.</summary>
    float RangeTo(CommonBody foe)
    {
        bool isInSight = Physics.RayCast(Position, (foe.Position - Position).Normalized, SightLength, lmask, out var hit);
        View.shotDistance = isInSight ? hit.Distance : SightLength;
        return isInSight ? hit.Distance : DistanceTo(foe);
    }
}
