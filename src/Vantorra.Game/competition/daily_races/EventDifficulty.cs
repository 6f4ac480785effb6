namespace Vantorra.Game.Competition.DailyRaces;

/// <summary>A daily race's position among the three of its day.</summary>
public enum EventDifficulty
{
    Easy,
    Medium,
    Hard,
}
