namespace Orvane.Game;

/// <summary>Keeps a marker's name readable: of one size however the marker swells and shrinks, and above it at the foot of the screen.</summary>
public sealed class MarkerName : Script
{
    const float FootOfScreen = -2.2f;

    protected override void OnLateFrame()
    {
        var marker = Transform.Parent!;
        Transform.LocalScale = Vector3.One / marker.LocalScale;

        bool belongsAbove = marker.Position.Y < FootOfScreen;
        if (belongsAbove == Transform.LocalPosition.Y > 0)
            return;
        Transform.LocalPosition *= new Vector3(1, -1, 1);
        var name = Require<Label>();
        name.Style = name.Style with { Anchor = belongsAbove ? TextAnchor.Bottom : TextAnchor.Top };
    }
}
