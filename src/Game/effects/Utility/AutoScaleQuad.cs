namespace Orvane.Game;

/// <summary>Once, puts a quad in front of its orthographic camera and sizes it.</summary>
public sealed class AutoScaleQuad : Script
{
    public enum ScaleType { Fit, Box }

    /// <summary>A little wider than the view, so that no edge shows.</summary>
    const float Overhang = 1.1f;

    public Transform targetQuad = null!;
    public ScaleType scaleType = ScaleType.Box;

    /// <summary>Also keeps the quad's mask from being stretched.</summary>
    public bool scalableMask;

    /// <summary>The size for <see cref="ScaleType.Box"/>.</summary>
    public float higherScaleWidth = 0.4f, higherScaleHeight = 0.25f;

    protected override void OnFrame()
    {
        var camera = Require<Camera>();
        float height = 2 * camera.OrthographicSize, width = height * camera.Aspect * Overhang;
        targetQuad.LocalScale = scaleType == ScaleType.Fit ? new(width, height, 0) : new(higherScaleWidth, higherScaleHeight, 0);
        targetQuad.LocalPosition = Transform.Forward;
        if (scalableMask)
        {
            var material = targetQuad.Object.Require<Renderer>().Material;
            material.SetTextureScale(FadeCamera.maskTex, new(1, height / width));
            material.SetTextureOffset(FadeCamera.maskTex, new(0, (1 - height / width) / 2));
        }
        Enabled = false;
    }
}
