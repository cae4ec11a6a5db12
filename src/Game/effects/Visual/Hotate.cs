namespace Orvane.Game;

/// <summary>Scallop: puts a material on some models, and lets a tween crumble and brighten them.</summary>
public sealed class Hotate : Script
{
    public Material material = null!;
    public float delay;

    /// <summary>The materials that were taken off.</summary>
    public List<Material> list = [];
    public MeshRenderer[] renderers = [];

    [KeptOnPurpose("The start of the glow tween, which a tween may name.")]
    public void StartHandler()
    {
        foreach (var renderer in renderers)
        {
            list.Add(renderer.SharedMaterial);
            renderer.SharedMaterial = material;
        }
    }

    public void SetValue(float alpha)
    {
        foreach (var renderer in renderers)
        {
            renderer.Material.SetFloat("_range", alpha);
            renderer.Material.SetFloat("_brightness", alpha * 0.2f);
        }
    }

    /// <summary>The new material stays on.</summary>
    public static void CompleteHandler() { }
}
