namespace Orvane.Game;

/// <summary>How a bending beam looks and how far it goes. An emitter keeps one too, and hands it on to its beams.</summary>
public sealed class BeamSettings : Component
{
    public Color Color = Color.White;
    public float Scale = 1;
    public float MaxLength = 16;
    public float AnimationSpeed = 0.1f;

    /// <summary>Whether the beam stays on its emitter, and so bends as that turns.</summary>
    public bool Bends = true;

    /// <summary>Set, the beam dies away.</summary>
    public bool IsEnding;

    public static void End(SceneObject? beam) => beam.OrNull()?.Get<BeamSettings>()?.IsEnding = true;

    public void ApplyTo(SceneObject beam)
    {
        var its = beam.Require<BeamSettings>();
        (its.Color, its.Scale, its.MaxLength, its.AnimationSpeed) = (Color, Scale, MaxLength, AnimationSpeed);
        beam.Transform.LocalScale = new(Scale);
    }
}
