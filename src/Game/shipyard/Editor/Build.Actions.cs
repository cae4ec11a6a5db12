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
        bool isSelected = selectButton != null;
        if (Asks(delButton, pushed == Cross.Down && isSelected))
            Remove(selectButton!);
        else if (delButton.OnePush)
        {
            selectMenuTime = MENU_CLOSE;
            TextUpdate();
        }

        // A ship that can take no more makes no copy, and does not even answer the press.
        bool wantsCopy = copyButton.OnePush || pushed == Cross.Left && isSelected && copyButton.Enable;
        if (HasRoom && IsAcknowledged(wantsCopy))
            Mirror(selectButton!);
        if (Asks(colorButton, pushed == Cross.Right && isSelected))
            NextPaint(selectButton!.obj!);
        if (Asks(sizeButton, pushed == Cross.Up && isSelected))
            Resize(selectButton!.obj!, selectButton.obj!.objSize + 1);
        if (Asks(rotButton))
            NextTurn(selectButton!.obj!);
        if (Asks(bullitButton))
            NextWeapon(selectButton!.obj!);
    }

    /// <summary>Whether the player wants this done to the selected part now. Any press on an action holds off picking for a while.</summary>
    bool Asks(SButton action, bool byPad = false) => IsAcknowledged(action.OnePush || byPad);

    bool IsAcknowledged(bool isAsked)
    {
        if (!isAsked)
            return false;
        selectCancel = 0.5f;
        if (selectButton == null)
            return false;
        selectMenuTime = MENU_CLOSE;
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

    static void NextPaint(Enemy part) => Repaint(part, part.materialNo + 1);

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
