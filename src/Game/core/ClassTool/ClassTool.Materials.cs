namespace Orvane.Game;

// Each of these works on every model of an object and of its active descendants.
public static partial class ClassTool
{
    static readonly List<MeshRenderer> foundModels = [];

    public static void MaterialChange(SceneObject gameObject, Material material)
    {
        foreach (var model in ModelsOf(gameObject))
            model.SharedMaterial = material;
    }

    /// <summary>Puts back what <see cref="MaterialGet"/> gave. Models beyond the end of the list keep theirs.</summary>
    public static void MaterialChange(SceneObject gameObject, Material[] material)
    {
        var models = ModelsOf(gameObject);
        for (int i = 0; i < Math.Min(models.Count, material.Length); i++)
            models[i].SharedMaterial = material[i];
    }

    public static Material[] MaterialGet(SceneObject gameObject) => [.. ModelsOf(gameObject).Select(model => model.SharedMaterial)];

    /// <summary>Draws a second material over each model's own.</summary>
    public static void MaterialAdd(SceneObject gameObject, Material? material)
    {
        foreach (var model in ModelsOf(gameObject))
            model.SetOverlay(material);
    }

    public static void MaterialDel(SceneObject gameObject) => MaterialAdd(gameObject, null);

    /// <summary>Tints this object alone, not others that share its materials.</summary>
    [KeptOnPurpose("One of the kit's material helpers: tints a single object.")]
    public static void ColorChange(SceneObject gameObject, Color color)
    {
        foreach (var model in ModelsOf(gameObject))
            model.Color = color;
    }

    public static void LayerChange(SceneObject gameObject, Layer l)
    {
        gameObject.Layer = l;
        foreach (var child in gameObject.Transform.Children)
        {
            if (child.Object.Active)
                LayerChange(child.Object, l);
        }
    }

    /// <summary>Good until the next call.</summary>
    static List<MeshRenderer> ModelsOf(SceneObject gameObject)
    {
        foundModels.Clear();
        return gameObject.AllInTree(foundModels);
    }
}
