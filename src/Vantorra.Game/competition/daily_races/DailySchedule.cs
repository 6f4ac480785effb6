namespace Vantorra.Game.Competition.DailyRaces;

/// <summary>
/// Which three levels are raced on which day, and what times make fair opponents. Every device reckons the same.
/// </summary>
public static class DailySchedule
{
    public const int RacesPerDay = 3;

    /// <summary>Easy, medium and hard for each of eight days.</summary>
    public static readonly IReadOnlyList<int> EventLevelIds =
        [0, 1, 2, 4, 5, 8, 12, 67, 70, 14, 65, 17, 19, 66, 20, 23, 24, 25, 30, 33, 72, 36, 38, 40];

    private const float BandWidth = 10f; // s

    // A day runs from 07:00 to 07:00, local time.
    private static readonly DateTime EventDayZero = new(2021, 5, 1, 7, 0, 0);

    public static EventInfo CreateEventInfoLocally(DateTime now)
    {
        var day = Math.Max(0, (now - EventDayZero).Days);
        return new EventInfo
        {
            EventID = day,
            LevelIndexes = LevelsOf(day),
            NextLevelIndexes = LevelsOf(day + 1),
            SecondsLeft = (int)(EndOf(day) - now).TotalSeconds,
            ShouldSendEventReplays = true,
        };
    }

    public static DateTime EndOf(int eventID) => EventDayZero.AddDays(eventID + 1);

    /// <summary>The times, both excluded, between which a drive may become the opponent.</summary>
    public static (float Fastest, float Slowest) Band(EventDifficulty difficulty, float targetTime)
    {
        var fastest = targetTime + difficulty switch { EventDifficulty.Easy => 5f, EventDifficulty.Medium => 0f, _ => -5f };
        return (fastest, fastest + BandWidth);
    }

    public static bool IsInDifficultyRange(EventDifficulty difficulty, float targetTime, float time) =>
        Band(difficulty, targetTime) is var (fastest, slowest) && time > fastest && time < slowest;

    /// <summary>Null for a level that is never a daily race.</summary>
    public static EventDifficulty? GetDifficulty(int levelIndex) =>
        EventLevelIds.ToList().IndexOf(levelIndex) is >= 0 and var position ? (EventDifficulty)(position % RacesPerDay) : null;

    private static int[] LevelsOf(int day) => [.. EventLevelIds.Skip(RacesPerDay * day % EventLevelIds.Count).Take(RacesPerDay)];
}
