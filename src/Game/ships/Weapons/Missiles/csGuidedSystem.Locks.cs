/*
 * Picks the objects that the launcher is locked on to and draws marks over them and over other
 * candidates. Guided drops the old locks and rebuilds them from the objects with the owner's
 * target tags; Consider filters these by range and angle and keeps them ranked.
 * CheckLockedObjectState, run after it, tests the chosen locks again. OnGui draws from whatever
 * SingleTarget and MultiTarget hold at that moment, and NextTarget aims missiles by the same two
 * fields. Guided and DisplayTargetTexture need triger to be set.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game;

public sealed partial class csGuidedSystem
{
    [SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "Given name: scenes, content and the other scripts know it by it.")]
    public enum TargettingState { Single, Multi }

    /// <summary>Descending puts the nearest first, ascending the farthest.</summary>
    public enum SortOrderState { Ascending, Descending }

    const float MarkRange = 3;
    /// <summary>
    /// Divisors of the texture's size, so the larger one gives the smaller mark: a texture 350
    /// pixels wide is drawn 200 wide at 1.75.
    /// </summary>
    const float LockedMarkScale = 1.75f, UnlockedMarkScale = 1.9f;

    public SceneObject? SingleTarget;
    public List<SceneObject> MultiTarget = [];
    /// <summary>
    /// The cap on locks in Multi; at its default of 0 that mode locks nothing.
    /// </summary>
    public int MaxMultiTargetNumber;
    public TargettingState TargettingType;

    /// <summary>Half the angle of the lock cone, and of the cone in which other candidates are marked.</summary>
    public float LockedObjectAngle, NoneLocekdObjectAngle;
    public float AbleToLockDistance = 500;
    public SortOrderState SortOrderType = SortOrderState.Descending;
    public Texture? LockedTexture, NoneLockedTexture;

    /// <summary>
    /// Sorted with the lowest rank first, which is the best choice under the current SortOrderType.
    /// </summary>
    readonly List<(SceneObject Object, float Rank)> candidates = [];

    /// <summary>Chooses the locks afresh.</summary>
    public void Guided()
    {
        // The flags are lowered while the list still names the old locks; one destroyed since is
        // skipped.
        foreach (var locked in MultiTarget)
            locked.OrNull()?.Get<csGuidedCheck>()?.isLocked = false;
        MultiTarget.Clear();
        SingleTarget = null;
        candidates.Clear();

        foreach (string tag in triger!.TargetTag)
        {
            foreach (var each in Scene.WithTag(tag))
                Consider(each);
            // Candidates accumulate over the tags, so after the last tag this is the best of all
            // of them, or null if none qualified.
            if (TargettingType == TargettingState.Single)
                SingleTarget = candidates.Count > 0 ? candidates[0].Object : null;
            else
            {
                for (int i = 0; i < candidates.Count && MultiTarget.Count < MaxMultiTargetNumber; i++)
                    MultiTarget.Add(candidates[i].Object);
            }
        }
    }

    public void CheckLockedObjectState()
    {
        if (SingleTarget.Exists())
            CheckTargetAngle(SingleTarget, Transform);
        // Runs backwards because CheckTargetAngle may remove the entry at i, which shifts those
        // after it.
        for (int i = MultiTarget.Count - 1; i >= 0; i--)
            CheckTargetAngle(MultiTarget[i], Transform);
    }

    /// <summary>Drops a lock that has left the cone or the range.</summary>
    public void CheckTargetAngle(SceneObject _Target, Transform _Transform)
    {
        // Existence is tested first, since Distance reads the target's transform.
        if (!_Target.Exists() || Distance(_Target) <= AbleToLockDistance && ClassTool.AngleValue(_Target.Transform, _Transform) < LockedObjectAngle)
            return;
        MultiTarget.Remove(_Target);
        if (SingleTarget == _Target)
            SingleTarget = null;
    }

    protected override void OnGui()
    {
        if (triger.Exists() && triger.Object.Tag != Tags.Enemy)
            DisplayTargetTexture();
    }

    public void DisplayTargetTexture()
    {
        foreach (string tag in triger!.TargetTag)
        {
            foreach (var near in Scene.WithTag(tag))
            {
                if (Vector3.Distance(near.Transform.Position, triger.Position) >= MarkRange || near.Get<csGuidedCheck>() is not { } check)
                    continue;
                // The flag follows the lock fields in either mode, for objects near enough to the
                // owner to be marked.
                check.isLocked = near == SingleTarget || MultiTarget.Contains(near);
                if (check.isLocked)
                    DisplayObjects(near, LockedTexture, true, LockedMarkScale);
                else
                    DisplayObjects(near, NoneLockedTexture, false, UnlockedMarkScale);
            }
        }
    }

    public void DisplayObjects(SceneObject Target, Texture? _Texture, bool Locked, float TextureScale)
    {
        var camera = SceneRig.mainCamera;
        // Range is measured from the launcher but the angle from the camera, so turning the view
        // alone can hide a mark.
        if (_Texture == null || !camera.Exists() || Distance(Target) > AbleToLockDistance
            || ClassTool.AngleValue(Target.Transform, camera.Transform) >= (Locked ? LockedObjectAngle : NoneLocekdObjectAngle))
            return;
        var (point, size) = (camera.WorldToScreen(Target.Transform.Position), _Texture.Size / TextureScale);
        // Screen points count up from the bottom and the GUI counts down from the top, hence the
        // flip; half the size is taken off to centre the mark.
        Gui.DrawTexture(new(point.X - size.X / 2, Screen.Height - point.Y - size.Y / 2, size.X, size.Y), _Texture);
    }

    float Distance(SceneObject other) => Vector3.Distance(Position, other.Transform.Position);

    /// <summary>Files an object that can be locked among the candidates, after those as good as itself.</summary>
    void Consider(SceneObject each)
    {
        float distance = Distance(each);
        if (distance >= AbleToLockDistance || ClassTool.AngleValue(each.Transform, Transform) > LockedObjectAngle)
            return;
        // Negating the distance reverses the order: at 100 and 300 the ranks are -100 and -300, so
        // the farther object comes first.
        float rank = SortOrderType == SortOrderState.Descending ? distance : -distance;
        int place = candidates.Count;
        // The strict comparison stops behind equal ranks, so ties keep the order in which they
        // were found.
        while (place > 0 && candidates[place - 1].Rank > rank)
            place--;
        candidates.Insert(place, (each, rank));
    }
}
