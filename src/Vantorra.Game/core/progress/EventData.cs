using System.Text.Json.Serialization;

namespace Vantorra.Game.Core.Progress;

/// <summary>The player's record in one daily race.</summary>
public sealed class EventData
{
    [JsonPropertyName("attempts")]
    public int Attempts { get; set; }

    [JsonPropertyName("hasWon")]
    public bool HasWon { get; set; }

    /// <summary>In seconds; below 1 there is no time yet.</summary>
    [JsonPropertyName("bestTime")]
    public float BestTime { get; set; }
}
