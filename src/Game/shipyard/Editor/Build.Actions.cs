namespace Orvane.Game;

// What the panel's buttons, and the pad's cross, do to the selected part.
public sealed partial class Build
{
    const float CrossThreshold = 0.7f;

    enum Cross { None, Up, Right, Down, Left }

    public SButton delButton = null!, copyButton = null!, colorButton = null!, sizeButton = null!, rotButton = null!;

    /// <summary>"Bullet": switches between a part's two weapons.</summary>
    public SButton bullitButton = null!;

    /// <summary>That button's picture for each weapon choice.</summary>
    public Sprite[] ExtSprite = [];

    /// <summary>The name of the weapon that has just been chosen.</summary>
    public Label tmExt = null!;

    /// <summary>Seconds for which a press picks no part.</summary>
    float selectCancel;

    Cross oldPad;

    static Cross PadDirection => (Input.Axis(Axes.HorizontalPad), Input.Axis(Axes.VerticalPad)) switch
    {
        ( < -CrossThreshold, _) => Cross.Left,
        (_, < -CrossThreshold) => Cross.Down,
        ( > CrossThreshold, _) => Cross.Right,
        (_, > CrossThreshold) => Cross.Up,
        _ => Cross.None,
    };

    void FollowActions()
    {
        var pushed = oldPad == Cross.None ? PadDirection : Cross.None;
        oldPad = PadDirection;
        if (Asks(delButton, pushed == Cross.Down))
            Remove(selectButton!);

        // A ship that can take no more makes no copy, and does not even answer the press.
        bool wantsCopy = copyButton.OnePush || pushed == Cross.Left && copyButton.Enable;
        if (HasRoom && IsAcknowledged(wantsCopy))
            Mirror(selectButton!);
        if (Asks(colorButton, pushed == Cross.Right))
            NextPaint(selectButton!.obj!);
        if (Asks(sizeButton, pushed == Cross.Up))
            Resize(selectButton!.obj!, selectButton.obj!.objSize + 1);
        if (Asks(rotButton))
            NextTurn(selectButton!.obj!);
        if (Asks(bullitButton))
            NextWeapon(selectButton!.obj!);
    }

    /// <summary>Whether the player wants this action now. If so, it is acknowledged and the panel stays open.</summary>
    bool Asks(SButton action, bool byPad = false) => IsAcknowledged(action.OnePush || byPad);

    bool IsAcknowledged(bool isAsked)
    {
        if (!isAsked || selectButton == null || IsCovered)
            return false;
        (selectCancel, selectMenuTime) = (0.5f, MENU_CLOSE);
        ClassTool.Se(Sfx.Select);
        return true;
    }

    void Mirror(MoveButton source)
    {
        var part = source.obj!;
        TagOf(source).TabAnm = false;
        var twin = Fresh(part.No) with { Paint = part.materialNo, Size = part.objSize, Turn = part.rotParts };
        AddPart(twin, source.Position.WithX(-source.Position.X));
    }

    void NextPaint(Enemy part)
    {
        ColorReset();
        Repaint(part, part.materialNo + 1);
    }

    void NextTurn(Enemy part)
    {
        Turn(part, part.rotParts + 1);
        DispMaxRot();
    }

    void NextWeapon(Enemy part)
    {
        if (State.extlock[part.No] == 0)
        {
            selectButtonNo = part.No;
            Leave(SceneNames.Weapon, VSMODE.Stage);
        }
        else
        {
            part.weaponNo = (WeaponChoiceOf(part) + 1) % ExtSprite.Length + 1;
            part.MakeEffect();
            ViewStatus(part);
        }
        var weapon = part.Weapon1[WeaponChoiceOf(part)].Object.GetInTree<csFunctionGroup>(includeInactive: true)!;
        tmExt.Text = ClassTool.JpEn(weapon.myName, weapon.myNameEn) + "\n";
    }
}
