namespace Orvane.Game;

/// <summary>Copies of catalogue parts that are only there to be looked at.</summary>
public static class PartCopies
{
    /// <summary>Nose up, with the top towards a camera that looks along −z.</summary>
    public static readonly Quaternion frontQ = Quaternion.AngleAxis(-90, Vector3.Right) * Quaternion.AngleAxis(-180, Vector3.Forward);

    /// <summary>Where a copy waits until a row carries it.</summary>
    static readonly Vector3 OutOfSight = new(40, 0, 0);

    /// <summary>A copy for a row to carry. It mounts no weapon, and is rated by its normal one.</summary>
    /// <param name="size">In multiples of the size at which all parts look equally large.</param>
    public static Enemy Display(Enemy part, float size = 1)
    {
        CommonBody.weaponNoChange = true;
        var copy = part.Copy(OutOfSight, frontQ);
        CommonBody.weaponNoChange = false;
        copy.Object.AllInTree<RigidBody>().ForEach(static body => body.Remove());
        Resize(copy, size);
        return copy;
    }

    /// <summary>A copy that tumbles on the UI layer for some seconds.</summary>
    public static Enemy Preview(Enemy part, Vector3 place, float size, float seconds) =>
        ItemFigure.Make(part.Object, place, size).DestroyAfter(seconds).Require<Enemy>();

    public static void Resize(Enemy copy, float size) => copy.Transform.LocalScale = new(copy.averageScale * size);

    /// <summary>Destroys a row together with the part that it carries.</summary>
    public static void Discard(MoveButton row)
    {
        row.obj.OrNull()?.Object.Destroy();
        MouseEffect.buttonPoint.Remove(row.Object);
        row.Object.Destroy();
    }
}
