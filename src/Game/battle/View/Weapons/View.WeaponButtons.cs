namespace Orvane.Game;

// The weapon section of the screen, and what its two ring menus share.
public sealed partial class View
{
    const int RingColumn = W - 10 * U, WeaponRingRow = 3 * V, WarpRingRow = 5 * V;
    const int RingRadius = 2 * U;

    /// <summary>A stick at full tilt points this far from a ring's centre, and nearer than the dead zone it points at nothing.</summary>
    const float StickReach = 0.8f, RingDeadZone = 0.3f;

    /// <summary>The movement keys are steering an open ring, and not the ship.</summary>
    public bool openMenu;

    bool CanUseWeapons => centerEnemy.OrNull() is { MoveType: MOVETYPE.View } && !ispause && !densisenFlag;

    /// <summary>The held pointer, on the UI plane.</summary>
    static Vector3 TouchPoint => Input.Touches is [.., var touch] ? SceneRig.uiCamera.ScreenToWorld(touch.WithZ(0)) : ClassTool.posMouseW;

    /// <summary>A finger on the right half of the screen keeps a ring open after it has slid off the ring's button.</summary>
    static bool HasRightTouch => Input.Touches.Length > 0 && TouchPoint.X > 0;

    void DrawWeaponControls()
    {
        openMenu = false;
        if (!CanUseWeapons || centerEnemy is not { } core)
        {
            Show(false, mainCircle, subCircle, defCircle, allCircle);
            return;
        }

        DrawWeaponRing(core);
        if (!subMenu && !warpMenu && Fired(2 * V, MainTexture, "主砲", "Fire", Key.Keypad2, Command.MainGun))
            FireMain(core);
        DrawWarpRing();
        if (!subMenu && !warpMenu && Fired(4 * V, ShieldTexture, "シールド", "Shield", Key.Keypad4, Command.Shield))
            FireShield(core);
    }

    /// <remarks>Whether the button can be pressed at all is for the rules check to say.</remarks>
    bool Fired(int row, Texture picture, string japanese, string english, Key key, Command command) =>
        Pressed(W - 2 * U, row, picture, japanese, english, key, ButtonOf(command));

    /// <summary>Where the movement keys or the held pointer point, from the ring's own button.</summary>
    Vector2 ReadRingDirection(SButton opener)
    {
        var keys = Vector2.Clamp(MovementKeys, -Vector2.One, Vector2.One);
        if (keys == Vector2.Zero && ClassTool.pushMouse)
            return (TouchPoint - opener.Position).XY;
        openMenu = true;
        return keys * StickReach;
    }

    /// <returns>The angle pointed at, counted from straight down towards the right, or null for none.</returns>
    static float? PointInRing(Vector2 direction, int row, SceneObject arrow, SceneObject dot, float dotReach)
    {
        var centre = ClassTool.ButtonPos(RingColumn, row);
        dot.Transform.Position = centre + direction.WithZ(0).NoLongerThan(1) * dotReach;
        dot.Active = true;
        arrow.Active = direction.Length() > RingDeadZone;
        if (!arrow.Active)
            return null;

        float angle = ClassTool.GetArrow(Vector2.Zero, direction) * Maths.ToDegrees;
        (arrow.Transform.Position, arrow.Transform.EulerAngles) = (centre, new Vector3(0, 0, angle));
        return angle;
    }

    /// <summary>The place of a ring's button, in screen-button coordinates. The first is below the centre.</summary>
    static Vector2 RingPlace(int row, int index, int count, float radius)
    {
        const float BoxAspect = H * 1.77f / W;
        var offset = ClassTool.AddArrow(index * 360 / count, radius);
        return new(RingColumn - offset.X, row + offset.Y * BoxAspect);
    }

    /// <summary>Tints a ring's button, and tells whether it is the one pointed at.</summary>
    static bool HighlightIfPointedAt(SButton button, float? angle, int index, int count)
    {
        int sector = 360 / count;
        bool isChosen = button.Enable && angle != null && Math.Abs(ClassTool.Sabun360(angle.Value, index * sector)) < sector / 2;
        button.ButtonColor = isChosen ? Color.Green : button.Enable ? Color.White : Color.Gray;
        LetSlideOnto(button, new Rect(0, 0, W, H));
        return isChosen;
    }

    /// <summary>A ring's buttons go with it: the sweep of undrawn buttons runs on game time, which a pause or a surrender all but stops.</summary>
    static void RemoveRingButtons(List<Texture> pictures)
    {
        foreach (var picture in pictures)
        {
            if (ClassTool.buttonList.Remove(picture, out var button))
                button.OrNull()?.Object.Destroy();
        }
    }

    static string ShortName(Enemy part) => ClassTool.IsJapanese ? Start(part.myName, 3) : Start(part.myNameEn, 5);

    static string Start(string name, int letters) => name[..Math.Min(letters, name.Length)];
}
