namespace Orvane.Game;

/// <summary>Keeps a marker's name of one size however the marker swells and shrinks.</summary>
public sealed class MarkerName : Script
{
    protected override void OnLateFrame() => Transform.LocalScale = Vector3.One / Transform.Parent!.LocalScale;
}
