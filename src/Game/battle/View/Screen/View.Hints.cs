namespace Orvane.Game;

// Hint bubbles ("onegai": please) and the key hints.
public sealed partial class View
{
    /// <summary>The training's six hints, one for each step.</summary>
    public Onegai[] onegai = [];

    /// <summary>The hints on mining, electronic warfare and its cells, the fleet, hostages and side thrust.</summary>
    public Onegai onegaiMeteo = null!, onegaiDensi = null!, onegaiNode = null!, onegaiFleet = null!, onegaiHostage = null!, sideOnegai = null!;

    /// <summary>The pad's hints, those for its side thrusts, and the keyboard's, which show in the pause.</summary>
    public SceneObject padInfo = null!, padInfoL = null!, padInfoR = null!, padInfoPc = null!;

    /// <summary>The grid under the ships.</summary>
    public LineRenderer grid = null!;

    void PrepareHints()
    {
        Show(false, [grid, bgLine, alert, onegaiNode, onegaiHostage, onegaiDensi, .. onegai]);
        pointDot.Active = false;
        onegaiFleet.Object.Active = Rules.Escorts;

        const int Row = Screen.Height / 7;
        Vector2[] places =
        [
            new(8 * U, 5 * Row), new(6 * U, 6 * Row), new(W - 6 * U, 3 * Row), new(W - 3 * U, 2 * Row), new(-20 * U, 5 * Row), new(-25 * U, 6 * Row),
        ];
        foreach (var (bubble, place) in onegai.Zip(places))
            bubble.ScreenPos = place.WithZ(0);
    }

    void ChangeOnegai()
    {
        padInfoPc.Active = false;
        if (!State.padMode)
            padInfo.Active = false;
    }

    /// <summary>Hides the signs of the side thrusts that the ship cannot make, and explains the others in one battle only.</summary>
    void PrepareSideThrustHints()
    {
        if (countL == 0)
            padInfoR.Active = barUnderSideRight.Object.Active = false;
        if (countR == 0)
            padInfoL.Active = barUnderSideLeft.Object.Active = false;

        // The training teaches its controls in its own way.
        sideOnegai.Object.Active = !Rules.Training && countL + countR > 0 && State.sideInfo == 0;
        if (!sideOnegai.Object.Active)
            return;
        State.sideInfo = 1;
        State.Save();
    }

    /// <summary>Switches the screen to the duel's controls.</summary>
    public static void ButtonUI()
    {
        if (instance.OrNull() is not { } view)
            return;
        view.padInfoPc.Active = view.powerBar.Active = view.powerBarD.Active = view.powerSideBar.Active = false;
        view.HideSteeringBars();
        Show(true, view.barEnh, view.barEnhBack);
        view.targetLockFlag = true;
    }

    void HideSteeringBars() => Show(false, barUnderLeft, barUnderRight, barUnderSideLeft, barUnderSideRight);

    /// <summary>Shows or hides the objects of those that exist.</summary>
    static void Show(bool shown, params ReadOnlySpan<Component?> things)
    {
        foreach (var thing in things)
            thing.OrNull()?.Object.Active = shown;
    }
}
