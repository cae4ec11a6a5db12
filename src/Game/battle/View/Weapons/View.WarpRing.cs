/*
 * Holding the warp button opens the ring and letting go fires the part last pointed at, while
 * pressing a ring button fires at once. DrawWeaponControls calls DrawWarpRing while weapons are
 * usable, and each call with the ring open finds the selection anew. Both ways of firing end in
 * UseWarpPart, which checks readiness.
 */
namespace Orvane.Game;

// The ring of warps, the vector cannon and electronic warfare, which share one cool-down.
public sealed partial class View
{
    /// <summary>The ring's arrow and its pointing dot.</summary>
    public SceneObject warpCircleArrow = null!, pointDot2 = null!;

    public bool warpMenu;

    /// <summary>The ring position pointed at, or -1, and its part.</summary>
    int selectWarp = -1;
    Enemy? selectWarpEnemy;

    void DrawWarpRing()
    {
        if (warpButton.Push)
        {
            warpMenu = warpCircle.Active = true;
            DrawLeader(warpButton.Position, new(4.57f, -1.46f), new(5.16f, -1.46f), new(6.16f, -0.68f));
        }
        else if (!HasRightTouch)
        {
            // Must run before the selection is cleared below: it fires what the previous call
            // found, and -1 from pointing at nothing cancels.
            if (warpMenu && selectWarp != -1 && selectWarpEnemy.Exists())
                UseWarpPart(selectWarpEnemy);
            CloseWarpRing();
        }
        if (!warpMenu)
            return;

        float? angle = PointInRing(ReadRingDirection(warpButton), WarpRingRow, warpCircleArrow, pointDot2, 1);
        selectWarp = -1;
        for (int index = 0; index < warpParts.Count; index++)
        {
            // A wrecked drive would still jump the ship.
            if (LiveParts.IsLive(warpParts[index]))
                DrawWarpButton(warpParts[index], index, angle);
        }
    }

    void DrawWarpButton(Enemy part, int index, float? angle)
    {
        // Wrecked parts still count, so the others keep their places: of four parts, index 1 sits
        // at 360 / 4 = 90 degrees and is chosen less than 45 away.
        var place = RingPlace(WarpRingRow, index, warpParts.Count, RingRadius);
        string caption = ShortName(part);
        if (Pressed(place.X, place.Y, warpTextureList[index], caption, caption, Key.Keypad5))
            UseWarpPart(part);
        if (ClassTool.GetButton(warpTextureList[index]).OrNull() is { } button && HighlightIfPointedAt(button, angle, index, warpParts.Count))
            (selectWarp, selectWarpEnemy) = (index, part);
    }

    void UseWarpPart(Enemy part)
    {
        if (!WarpIsReady)
            return;
        warpLock = 1;
        warpButton.Enable = false;
        CloseWarpRing();
        FireWarp(part);
    }

    void CloseWarpRing()
    {
        warpMenu = pointDot2.Active = warpCircle.Active = false;
        RemoveRingButtons(warpTextureList);
    }
}
