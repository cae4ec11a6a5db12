namespace Orvane.Game;

/// <summary>A tumbling model of a part or a nugget on the UI plane.</summary>
public static class ItemFigure
{
    /// <summary>In the middle of the screen, behind the texts.</summary>
    public static readonly Vector3 Middle = new(0, 0, 30);

    /// <summary>Holds up something that the player has gained, with a flash and a sound.</summary>
    public static Enemy? Present(SceneObject item, float seconds, SceneObject flash)
    {
        flash.Copy(Middle, Quaternion.Identity).DestroyAfter(3);
        ClassTool.Se(Sfx.PickUp);
        return Make(item, Middle, partSize: 7).DestroyAfter(seconds).Get<Enemy>();
    }

    /// <param name="partSize">For a part, in multiples of its usual display size.</param>
    public static SceneObject Make(SceneObject item, Vector3 place, float partSize)
    {
        var figure = item.Copy(place, Quaternion.Identity);
        ClassTool.MaterialDel(figure);
        figure.SetLayerOfTree(Layers.UI);
        // It stands in the battle's own space: with its tag, the player's ship would take it for a target and fire at it.
        figure.Tag = SceneObject.NoTag;
        figure.AllInTree<RigidBody>().ForEach(physics => physics.Remove());
        if (figure.Get<Enemy>() is { } part)
        {
            (part.warpInFlag, part.MoveType) = (true, MOVETYPE.Stop);
            part.Roll();
            part.Transform.LocalScale = new(part.averageScale * partSize);
        }
        return figure;
    }
}
