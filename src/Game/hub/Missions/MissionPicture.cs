namespace Orvane.Game;

/// <summary>What the hub shows of a mission: a view of its sky with ships and props in it, and someone's portrait.</summary>
/// <param name="Look">The heading and height at which the sky is seen, in degrees.</param>
public sealed record MissionPicture(string Sky, Vector2 Look, Sprite Portrait, MissionPicture.Prop[] Props)
{
    /// <summary>A model, or the ship of a layout string; with neither, the player's own ship.</summary>
    /// <param name="Size">Its diagonal.</param>
    /// <param name="Spin">Degrees a second.</param>
    public sealed record Prop(Mesh? Model, string? Layout, Vector3 At, Vector3 Turn, float Size, float Spin);
}
