namespace Orvane.Game;

/// <summary>Draws its object's model as lines.</summary>
public sealed class Wireframe : Script
{
    protected override void OnStart()
    {
        if (Get<MeshRenderer>() is { Mesh: not null } model)
            model.Material.Shading = Shading.Wireframe;
    }
}
