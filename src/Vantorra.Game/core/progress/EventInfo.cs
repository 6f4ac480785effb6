namespace Vantorra.Game.Core.Progress;

/// <summary>One day's schedule of daily races.</summary>
public sealed class EventInfo
{
    public int EventID { get; set; }

    /// <summary>Today's easy, medium and hard level.</summary>
    public int[] LevelIndexes { get; set; } = [];

    public int[] NextLevelIndexes { get; set; } = [];

    public int SecondsLeft { get; set; }

    public bool ShouldSendEventReplays { get; set; }

    public int NumberOfLevelsToOpenEvents { get; set; }
}
