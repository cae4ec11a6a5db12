namespace Orvane.Engine;

/// <summary>A named thing in the scene's tree, or in a template. What it does comes from its components.</summary>
public sealed partial class SceneObject : SceneItem
{
    public const string NoTag = "";

    string tag = NoTag;

    /// <summary>Makes an empty object at its parent's origin, on its parent's layer.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this, parent);
        Layer = parent?.Object.Layer ?? Layer.Default;
        Join(parent);
    }

    public string Name { get; set; }
    public Layer Layer { get; set; }
    public Transform Transform { get; }

    public string Tag
    {
        get => tag;
        set
        {
            if (IsActive && tag != value)
            {
                Scene.Tagged(tag)?.Remove(this);
                Scene.Tagged(value)?.Add(this);
            }
            tag = value;
        }
    }

    /// <summary>Puts this object and everything below it on a layer.</summary>
    public void SetLayerOfTree(Layer layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.Object.SetLayerOfTree(layer);
    }

    /// <summary>A live copy of this object and its children, with no parent, at this object's local pose.</summary>
    public SceneObject Copy() => Copier.Copy(this, this, null, null);

    public SceneObject Copy(Vector3 position) => Copy(position, Quaternion.Identity);

    public SceneObject Copy(Vector3 position, Quaternion rotation) => Copier.Copy(this, this, (position, rotation), null);

    /// <summary>A copy that keeps its local pose and wakes under <paramref name="parent"/>.</summary>
    public SceneObject CopyUnder(Transform parent) => Copier.Copy(this, this, null, parent);

    public override string ToString() => Name;
}
