/*
 * Holds a table of times per level and a pair of percentages per difficulty, all filled in by
 * Create.
 */
namespace Vantorra.Game.Core.Progress;

/// <summary>Reference times of the daily races, for the debug display.</summary>
public sealed class EventTimeLimitData
{
    /// <summary>By level index.</summary>
    public Dictionary<int, EventLevelTargetTimes> TargetTimes { get; set; } = [];

    /// <summary>
    /// Setting any of these percentages leaves TargetTimes as it is; the class stores both without
    /// combining them.
    /// </summary>
    public float EasyMinPercentage { get; set; }

    public float EasyMaxPercentage { get; set; }

    public float MediumMinPercentage { get; set; }

    public float MediumMaxPercentage { get; set; }

    public float HardMinPercentage { get; set; }

    public float HardMaxPercentage { get; set; }

    /// <summary>
    /// Each call builds a separate, changeable object. The TargetTimes braces add to the dictionary
    /// that the property starts with, so that property must not start as null. Level indexes have
    /// gaps, for example 3, 6 and 7, so look a level up with TryGetValue, as the indexer throws for
    /// a missing one. Times fall from easy to hard in every row: level 0 has 42.5, 41 and 39.1
    /// seconds.
    /// </summary>
    internal static EventTimeLimitData Create() => new()
    {
        EasyMinPercentage = 0.05f,
        EasyMaxPercentage = 0.05f,
        MediumMinPercentage = 0.01f,
        MediumMaxPercentage = 0.05f,
        HardMinPercentage = 0.03f,
        HardMaxPercentage = 0.025f,
        TargetTimes =
        {
            [0] = new(42.5f, 41f, 39.1f),
            [1] = new(37.5f, 32f, 30f),
            [2] = new(37f, 30f, 28.13f),
            [4] = new(41f, 34f, 32.17f),
            [5] = new(60f, 53f, 51.79f),
            [8] = new(42.5f, 38f, 36.84f),
            [12] = new(32.5f, 29f, 27.48f),
            [14] = new(42.5f, 39f, 37.49f),
            [17] = new(35.5f, 32f, 27.95f),
            [19] = new(49.5f, 44f, 42.12f),
            [20] = new(37.5f, 33f, 31.7f),
            [23] = new(32.5f, 29f, 27.9f),
            [24] = new(42.5f, 39f, 37.32f),
            [25] = new(37f, 32f, 30.4f),
            [30] = new(47f, 42f, 40.45f),
            [33] = new(37.5f, 34f, 32.45f),
            [36] = new(36f, 32f, 30f),
            [37] = new(47.5f, 43f, 41.5f),
            [38] = new(42.5f, 39f, 37.37f),
            [40] = new(47.5f, 44f, 42.25f),
            [65] = new(49.5f, 46f, 44.51f),
            [66] = new(49.5f, 45f, 43.19f),
            [67] = new(41.5f, 37f, 35.44f),
            [70] = new(35f, 32f, 30.95f),
            [72] = new(30f, 27f, 25.25f),
        },
    };
}
