namespace Orvane.Game;

// The patterns that follow a planned course: roaming ships, drones and probes.
public sealed partial class Enemy
{
    const float PlanningTime = 9, SortieSeconds = 10;

    /// <summary>An empty object that is tweened along the course. The body follows it.</summary>
    public SceneObject? pathObj;

    /// <summary>A drone's dock on its ship, or a probe's velocity.</summary>
    Vector3 startPos;

    bool isOnSortie;

    static Vector3 Scatter(float reach) => new(Dice.Range(-reach, reach), 0, Dice.Range(-reach, reach));

    void RidePath()
    {
        if (!pathObj.Exists())
            return;
        if (movecount > PlanningTime && target.Exists())
            PlanPath(pathObj, target.Position);
        if (Core.slow > 0)
            Tween.StopAll(pathObj);
        Position = pathObj.Transform.Position.WithY(0);
    }

    /// <summary>A wandering course that ends beside the target. The next is planned as it ends.</summary>
    void PlanPath(SceneObject follower, Vector3 foe)
    {
        IntervalBoostAll();
        Vector3 start = Position + Scatter(3), middle = (Position + foe) / 2 + Scatter(3), end = foe + Scatter(3);
        end += (myBody ?? Transform).Right * (Dice.Range(0, 4) < 2 ? -4 : 4);

        float length = Vector3.Distance(Position, start) + Vector3.Distance(start, middle) + Vector3.Distance(middle, end);
        float seconds = length * 23 / moveSpeed;
        if (moveSpeed > 0)
            Tween.Path(follower, [start, middle, end], seconds).Eased(Ease.InOutSine);
        movecount = PlanningTime - seconds;
    }

    void FlySortie()
    {
        if (!shieldFlag || !pathObj.Exists())
            return;
        if (movecount == 0)
            LaunchSortie(pathObj);
        Transform.LocalPosition = pathObj.Transform.Position.WithY(0);
        if (movecount is > 1 and < 4)
            IntervalShot(false);
        if (!PatternClockPassed(SortieSeconds))
            return;
        enemy?.Active = false;
        shieldFlag = isOnSortie = false;
    }

    /// <summary>The course is in the hull's own space: out in three legs, a stay at the far end, and home.</summary>
    void LaunchSortie(SceneObject follower)
    {
        // Sent out again before it is back, it must still know its dock.
        if (!isOnSortie)
            startPos = Transform.LocalPosition;
        isOnSortie = true;

        Vector3 Leg(int number) => startPos + Scatter(6.03f) + Core.Transform.Forward * (8 * number);
        Vector3 here = Transform.LocalPosition, near = Leg(1), middle = Leg(2), far = Leg(3);
        follower.Transform.Position = here;
        Tween.Path(follower, [here, near, middle, far, far, far, far, far, startPos], SortieSeconds);
        enemy?.Active = true;
    }

    void FlyAsProbe()
    {
        if (fireFlag && movecount <= 0.3f)
            startPos = Scatter(3.03f) + Transform.Forward * 1.6f;
        if (fireFlag && movecount < 2.5f)
            Position += startPos * Time.SmoothDelta;
        if (movecount > 7)
            Lost();
    }
}
