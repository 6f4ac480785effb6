namespace Vantorra.Game.Competition.DailyRaces;

/// <summary>The opponent of the daily race that is being driven.</summary>
/// <param name="OpponentTime">In seconds.</param>
/// <param name="IsFree">No attempt has been made on this level yet.</param>
public sealed record CurrentEventLevelInfo(
    string OpponentName, string? OpponentFlag, float OpponentTime, Sprite? OpponentCarSprite, bool IsFree);
