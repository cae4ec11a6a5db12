namespace Orvane.Game;

/// <summary>The parts of an effect that take its colour, so that it can be given another.</summary>
public class Tint : Script
{
    public Renderer[] Tinted = [];

    public void Paint(Color color)
    {
        foreach (var renderer in Tinted)
        {
            switch (renderer)
            {
                case ParticleSystem particles:
                    particles.StartColor = color;
                    break;
                case LightRenderer light:
                    light.Color = color;
                    break;
                case TrailRenderer trail:
                    (trail.StartColor, trail.EndColor) = (color, color.WithAlpha(0));
                    break;
                default:
                    renderer.Material.Color = color;
                    break;
            }
        }
    }
}
