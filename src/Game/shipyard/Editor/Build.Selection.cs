namespace Orvane.Game;

// The selected part, and the panel that opens on it.
public sealed partial class Build
{
    static readonly Color Overlapping = new(1, 0.2f, 0.2f);

    public MoveButton? selectButton;

    /// <summary>The look of the selected part.</summary>
    public Material selectMaterial = null!;

    /// <summary>The brackets round the selected part. The action buttons are its descendants.</summary>
    public SpriteRenderer selectPanel = null!;

    /// <summary>The ends of a turret's arc.</summary>
    public SceneObject rotLeft = null!, rotRight = null!;

    /// <summary>Seconds for which the panel stays open, and those that are left.</summary>
    float MENU_CLOSE = 3, selectMenuTime;

    /// <summary>The panel stays open even while a part is pressed.</summary>
    bool openPanel;

    void Select(MoveButton part)
    {
        Deselect();
        selectButton = part;
        selectMenuTime = MENU_CLOSE;
        ClassTool.MaterialChange(part.obj!.Object, selectMaterial);
        DressTag(part, isSelected: true);
        DispMaxRot();
        ViewStatus(part.obj);
        ClassTool.Se(Sfx.Select);
        TextUpdate();
    }

    void Deselect()
    {
        if (selectButton == null)
            return;
        ColorReset();
        DressTag(selectButton, isSelected: false);
        selectButton.ButtonColor = Color.White;
        selectButton = null;
    }

    /// <summary>Shows the selected part in its own paint.</summary>
    void ColorReset()
    {
        if (selectButton?.obj is { } part)
            Repaint(part, part.materialNo);
    }

    void DispMaxRot()
    {
        var part = selectButton!.obj!;
        rotLeft.Active = rotRight.Active = part is { weaponLink: true, lookMaxRot: not (0 or 360) };
        rotLeft.Transform.EulerAngles = new(0, 0, part.lookMaxRot - DegreesPerTurn * part.rotParts);
        rotRight.Transform.EulerAngles = new(0, 0, -part.lookMaxRot - DegreesPerTurn * part.rotParts);
    }

    void CountDownSelection()
    {
        if (selectMenuTime < 0)
            Deselect();
        selectPanel.Color = Color.White.WithAlpha(Maths.Clamp01(selectMenuTime));
        selectMenuTime -= Time.Delta;
    }

    void ShowPanel()
    {
        if (selectButton?.obj is not { } part || IsAnyPartPressed && !openPanel)
        {
            selectPanel.Object.Active = onegaiBullet.Object.Active = openPanel = false;
            return;
        }
        selectPanel.Position = selectButton.Position;
        selectPanel.Object.Active = true;
        rotButton.Object.Active = part.rotFlag;
        bullitButton.Object.Active = part.Weapon1.Length > 1;
        bullitButton.SpriteImage = ExtSprite[WeaponChoiceOf(part)];
    }
}
