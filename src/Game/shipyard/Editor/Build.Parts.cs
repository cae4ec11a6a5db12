namespace Orvane.Game;

// The placed parts. Each is a row that carries a copy of its catalogue entry, and the copy holds all that the player chose for it.
public sealed partial class Build
{
    const int DegreesPerTurn = 45, Turns = 8;

    /// <summary>By <see cref="Enemy.objSize"/>.</summary>
    static readonly float[] Sizes = [1, 2, 0.5f];

    static readonly Vector3 OutOfSight = new(50, 0, 0);

    /// <summary>Templates: a placed part's handle, and its name tag.</summary>
    public MoveButton moveButtonObj = null!, tabButtonObj = null!;

    /// <summary>The placed parts, in the order of the layout slots.</summary>
    public List<MoveButton> moveButton = [];

    /// <summary>How many of each part number are placed.</summary>
    readonly int[] useParts = new int[GlobalParam.PartNumbers];

    bool HasRoom => moveButton.Count < State.maxParts;

    static LayoutSlot Fresh(int part) => new(part, X: 0, Y: 0, Paint: 0, Size: 0, Turn: 0, Weapon: 0);

    /// <summary>0 for the normal weapon, 1 for the alternative.</summary>
    static int WeaponChoiceOf(Enemy part) => Math.Max(part.weaponNo - 1, 0);

    MoveButton MakeButton(LayoutSlot slot, Vector3 position)
    {
        var button = moveButtonObj.Copy(position);
        (button.obj, button.MoveFlag) = (MakePart(slot), true);
        AddTag(button);
        MouseEffect.buttonPoint.Add(button.Object);
        useParts[slot.Part]++;
        moveButton.Add(button);
        return button;
    }

    static Enemy MakePart(LayoutSlot slot)
    {
        var part = slot.Entry.Copy(OutOfSight, PartCopies.frontQ);
        part.Object.AllInTree<RigidBody>().ForEach(static body => body.Remove());
        part.FitTo(slot with { Paint = 0 });
        part.Object.SetLayerOfTree(Layers.PlayerParts);
        part.orgMaterial = ClassTool.MaterialGet(part.Object);
        Repaint(part, slot.Paint);
        Resize(part, slot.Size);
        Turn(part, slot.Turn);
        return part;
    }

    static void Repaint(Enemy part, int paint)
    {
        part.materialNo = paint % Templates.material.Length;
        if (part.materialNo == 0)
            ClassTool.MaterialChange(part.Object, part.orgMaterial);
        part.Paint(part.materialNo);
    }

    static void Resize(Enemy part, int size)
    {
        part.objSize = Math.Abs(size % Sizes.Length);
        part.Transform.LocalScale = Catalogue[part.No].Transform.LocalScale * Sizes[part.objSize];
    }

    static void Turn(Enemy part, int turn)
    {
        part.rotParts = turn % Turns;
        part.Transform.EulerAngles = new(part.rotParts * DegreesPerTurn + 270, -90, -90);
    }

    /// <summary>Puts a part back in stock.</summary>
    void Remove(MoveButton part)
    {
        Discard(part);
        TextUpdate();
        RestartTotals(Removed);
    }

    void Discard(MoveButton part)
    {
        if (part == selectButton)
            Deselect();
        useParts[part.obj!.No]--;
        moveButton.Remove(part);
        PartCopies.Discard(part);
    }

    /// <summary>Shows or hides the handles of the placed parts, and the tabs.</summary>
    void ButtonVisile(bool flag)
    {
        foreach (var part in moveButton)
            part.Object.Active = flag;
        foreach (var tab in list.listButton)
            tab.Visible = flag;
    }
}
