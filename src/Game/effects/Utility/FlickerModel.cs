namespace Orvane.Game;

/// <summary>Flashes the models on and below its object for a moment when it appears.</summary>
public class FlickerModel : Script
{
    public Color flickerColor = Color.Red;
    public float flickerDuration = 0.5f;

    /// <summary>Seconds in each colour.</summary>
    public float flickerSpeed = 0.1f;

    protected Dictionary<Material, Color> _materialAndInitialColors = [];

    protected override void OnStart()
    {
        Run(DetectAllRenderer(Object));
        Run(ImageFlicker.Flicker(_materialAndInitialColors, flickerColor, flickerSpeed, flickerDuration));
    }

    /// <summary>Takes one renderer a frame, so that a large model does not copy all its materials at once.</summary>
    protected virtual IEnumerable<Wait> DetectAllRenderer(SceneObject target)
    {
        _materialAndInitialColors = [];
        foreach (var renderer in target.AllInTree<Renderer>())
        {
            if (renderer.SharedMaterial.HasColor)
                _materialAndInitialColors[renderer.Material] = renderer.Material.Color;
            yield return Wait.EndOfFrame;
        }
    }
}

/// <summary>Flashes materials, given with the colours that they return to.</summary>
public static class ImageFlicker
{
    public static IEnumerable<Wait> Flicker(Dictionary<Material, Color> map, Color flickerColor, float flickerSpeed, float flickerDuration)
    {
        if (map.Count == 0)
            yield break;
        try
        {
            for (float end = Time.Now + flickerDuration; Time.Now < end;)
            {
                foreach (var material in map.Keys)
                    material.Color = flickerColor;
                yield return Wait.Seconds(flickerSpeed);
                ColorInitialize(map);
                yield return Wait.Seconds(flickerSpeed);
            }
        }
        finally
        {
            ColorInitialize(map);
        }
    }

    public static void ColorInitialize(Dictionary<Material, Color>? map)
    {
        foreach (var (material, color) in map ?? [])
            material.Color = color;
    }
}
