using System.Text.Json.Serialization;

namespace Vantorra.Game.Core.Progress;

/// <summary>The player's best result in one level.</summary>
public sealed class Level
{
    [JsonPropertyName("stars")]
    public int Stars { get; set; }

    /// <summary>In seconds; below 1 there is no time yet.</summary>
    [JsonPropertyName("time")]
    public float Time { get; set; }

    /// <summary>The item ids of the cars that have taken the three-star bonus here.</summary>
    [JsonPropertyName("bonusCollected")]
    public List<int> BonusCollected { get; set => field = value ?? []; } = [];

    [JsonIgnore]
    public bool HasTime => Time >= 1f;

    /// <summary>Keeps whatever is better in a new result.</summary>
    public void Record(int stars, float time, int carItemId)
    {
        Stars = Math.Max(Stars, stars);
        Time = HasTime ? MathF.Min(Time, time) : time;
        if (stars == 3 && !BonusCollected.Contains(carItemId))
            BonusCollected.Add(carItemId);
    }
}
