namespace Orvane.Game;

// Joining a ship: a part takes its side, paint, size and direction.
public sealed partial class Enemy
{
    /// <summary>Makes this body belong to the side of another.</summary>
    public void Inheritance(Enemy e1)
    {
        Object.Layer = Layers.EnemySide.Has(e1.Object.Layer) ? Layers.EnemyParts : Layers.PlayerParts;
        Object.Tag = e1.Object.Tag;
        (bulletMask, TargetTag, lmask, target, IsMine) = (e1.bulletMask, e1.TargetTag, e1.lmask, e1.target, e1.IsMine);
    }

    /// <summary>Takes the paint, size, direction and weapon that a layout gives it.</summary>
    public void FitTo(LayoutSlot slot)
    {
        partsNo = slot.Part;
        weaponNo = slot.Weapon + 1;
        MakeEffect();
        EnemyMode();
        if (!weaponVisible)
            WeaponVisible = false;
        if (weaponResize)
            _Weapon?.LocalScale = new(10);

        Paint(slot.Paint);
        (objSize, rotParts) = (slot.Size, slot.Turn);
        Transform.LocalScale = new(Transform.LocalScale.X * slot.Scale);
        Transform.LocalEulerAngles = new(0, rotParts * DegreesPerMountStep, 0);
    }

    /// <summary>The palette's last paint scrolls.</summary>
    public void Paint(int number)
    {
        if (number != 0)
        {
            materialNo = number;
            ApplyPaint();
        }
        if (_renderer?.Object is not { } model)
            return;
        model.Get<UVScroll>()?.Remove();
        if (materialNo + 1 == Templates.material.Length)
            model.Add<UVScroll>();
    }

    void ApplyPaint()
    {
        var palette = Templates.material;
        ClassTool.MaterialChange(Object, palette[Math.Max(materialNo, 0) % palette.Length]);
    }
}
