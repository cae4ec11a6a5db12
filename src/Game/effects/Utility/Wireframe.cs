namespace Orvane.Game;

/// <summary>Draws its object's model as lines: the model's corners taken two at a time, in their order.</summary>
public sealed class Wireframe : Script
{
    /// <summary>In world units.</summary>
    public float lineWidth = 0.01f;

    protected override void OnStart()
    {
        if (Get<MeshRenderer>() is not { Mesh: { } mesh } model)
            return;
        var ink = Material.Unlit(model.SharedMaterial.Color);
        var corners = mesh.Vertices;
        for (int first = 0; first + 1 < corners.Length; first += 2)
        {
            new SceneObject("Line", Transform).Add(new LineRenderer
            {
                UseWorldSpace = false, Width = lineWidth, SharedMaterial = ink,
                Points = [corners[first].Position, corners[first + 1].Position],
            });
        }
        model.Enabled = false;
    }
}
