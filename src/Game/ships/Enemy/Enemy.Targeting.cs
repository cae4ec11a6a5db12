/*
 * Keeps this body's target up to date. TargetUpdate first lets lockCool run out, then keeps a
 * living target for up to SecondsBetweenChoices more while refreshing biteenPlayer, and only then
 * searches again by tag. The searches return a candidate or null, and Hold turns a candidate into
 * the target together with a new lock.
 */
namespace Orvane.Game;

public sealed partial class Enemy
{
    const float SecondsBetweenChoices = 1;

    /// <summary>Seconds for which the present target is held without a second look.</summary>
    public float lockCool = 0.3f;

    /// <summary>The distance to its target.</summary>
    public float biteenPlayer;

    /// <summary>Seconds since the target was chosen.</summary>
    float targetChange;

    public void TargetUpdate()
    {
        if (lockCool > 0)
        {
            // While the lock runs, neither the target's life nor biteenPlayer is looked at, and
            // targetChange stands still. A choice held for 1 second therefore lasts about 2 while
            // its target lives.
            lockCool -= Time.Delta;
            return;
        }
        targetChange += Time.Delta;
        // A target that is gone or has no life left skips the wait and is replaced at once.
        if (target.Exists() && target.Life > 0 && targetChange < SecondsBetweenChoices)
        {
            bool isBossFight = KivGUIController.bossIn && (!BattleModes.Current.OpponentsMeasureRange || MoveType == MOVETYPE.View);
            biteenPlayer = isBossFight ? 6 : DistanceTo(target);
            return;
        }
        targetChange = 0;
        foreach (string tag in TargetTag)
        {
            if (Object.Tag == Tags.Player)
                ChooseForThePlayer(tag);
            else if (View.goeiEnemy.Exists())
                target = View.goeiEnemy;
            else
                Hold(FirstCandidate(tag, static body => !body.IsMeteor && body.MoveType != MOVETYPE.Lost), 1);
        }
    }

    void ChooseForThePlayer(string tag)
    {
        if (MoveType == MOVETYPE.View && !IsTargetLocked)
        {
            // Hold ignores null, so without this reset the old target would survive an empty
            // search and block the fallback to meteors.
            target = null;
            Hold(NearestCandidate(tag, IsShip, onScreen: !IsEnhancerCamera, within: 10000), 0.6f);
            if (target == null)
                Hold(NearestCandidate(tag, static body => body.IsMeteor, onScreen: true, within: 1000), 0.5f);
        }
        else if (View.centerEnemy.Exists())
        {
            // Parts and escorts attack what the player attacks. The player's core, locked on or flown by its computer, keeps its target.
            (target, lockCool) = (View.centerEnemy.target, 1);
        }
        if (!target.Exists())
            Hold(FirstCandidate(tag, static body => body.IsMeteor), 1);

        static bool IsShip(Enemy body) => !body.IsMeteor && body.MoveType is not (MOVETYPE.Mine or MOVETYPE.Lost);
    }

    /// <summary>
    /// A null choice leaves both the target and its lock as they were.
    /// </summary>
    void Hold(Enemy? choice, float seconds)
    {
        if (choice != null)
            (target, lockCool) = (choice, seconds);
    }

    bool MayAttack(Enemy other) => other.Life > 0 && other.Object.Tag != Object.Tag;

    Enemy? FirstCandidate(string tag, Predicate<Enemy> isWanted)
    {
        foreach (var candidate in Scene.WithTag<Enemy>(tag))
        {
            if (MayAttack(candidate) && isWanted(candidate))
                return candidate;
        }
        return null;
    }

    /// <param name="onScreen">Measures in pixels from the middle of the screen, not in space from this body.</param>
    Enemy? NearestCandidate(string tag, Predicate<Enemy> isWanted, bool onScreen, float within)
    {
        // Without a camera nothing is found, even when distances are measured in space.
        if (WorldCamera is not { } camera)
            return null;
        Vector3 middle = new(Screen.Width / 2, Screen.Height / 2, 0);
        Enemy? nearest = null;
        foreach (var candidate in Scene.WithTag<Enemy>(tag))
        {
            if (!MayAttack(candidate) || !isWanted(candidate))
                continue;
            float distance = onScreen ? Vector3.Distance(camera.WorldToScreen(candidate.Position), middle) : DistanceTo(candidate);
            // The limit shrinks to the best distance so far: with 1000 and candidates at 400, 700
            // and 300, the second is passed over and the third wins. On a tie the earlier one
            // stays.
            if (distance < within)
                (nearest, within) = (candidate, distance);
        }
        return nearest;
    }
}
