namespace Orvane.Game;

/// <summary>What the hub shows of a mission: a view of its sky with ships and props in it, and someone's portrait.</summary>
/// <param name="Look">The heading and height at which the sky is seen, in degrees.</param>
public sealed record MissionPicture(string Sky, Vector2 Look, Sprite Portrait, MissionPicture.Prop[] Props)
{
    /// <summary>A model, an effect, or the ship of a layout string; with none of them, the player's own ship.</summary>
    /// <param name="Place">From the camera.</param>
    /// <param name="Size">Its diagonal, or an effect's scale.</param>
    /// <param name="Spin">Degrees a second.</param>
    public sealed record Prop(Vector3 Place, Quaternion Turn, float Size, float Spin)
    {
        public Mesh? Model { get; init; }
        public SceneObject? Effect { get; init; }
        public string? Layout { get; init; }
    }
}
