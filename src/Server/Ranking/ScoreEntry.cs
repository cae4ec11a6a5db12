using System.Text.Json.Serialization;

namespace Orvane.Server;

/// <summary>A player's line in the ranking, under the field names that the game uses.</summary>
sealed record ScoreEntry(
    [property: JsonPropertyName("ID")] int Player,
    [property: JsonPropertyName("Name")] string Name,
    [property: JsonPropertyName("score")] int Score,
    [property: JsonPropertyName("Kane")] int Gold,
    [property: JsonPropertyName("Onna")] int Hostages);
