using Vantorra.Game.Competition.Drives;

namespace Vantorra.Game.Competition.DailyRaces;

/// <summary>What a card shows of one of today's races.</summary>
/// <param name="OrderNumber">0 for the easy race, up to 2 for the hard one.</param>
public sealed record EventLevelInfo(
    int LevelIndex, int OrderNumber, string OpponentName, string? OpponentFlag, string OpponentTime, bool HasWon)
{
    private const int Decimals = 3;
    private const float ShortestTime = 1f; // s; a stored time below it means that there is none

    /// <summary>A dash until the player has a time that fits the result.</summary>
    public string PlayerTime { get; private init; } = "-";

    /// <summary>The player's best against the opponent's time; empty when <see cref="PlayerTime"/> is a dash.</summary>
    public string PlayerDeltaTimeOrNull { get; private init; } = "";

    public static EventLevelInfo Of(int levelIndex, int orderNumber, TrackData opponent, EventData result)
    {
        var (name, flag, _, _) = opponent.Profile;
        var card = new EventLevelInfo(levelIndex, orderNumber, name ?? "", flag, Format(opponent.Time), result.HasWon);

        // A better time without a win was driven on an earlier day, against someone faster. A win may be slower than
        // today's opponent for the same reason, and then shows its difference without a sign.
        var behind = result.BestTime - opponent.Time;
        return result.BestTime < ShortestTime || (!result.HasWon && behind < 0f) ? card : card with
        {
            PlayerTime = Format(result.BestTime),
            PlayerDeltaTimeOrNull = result.HasWon ? Format(behind) : $"+{Format(behind)}",
        };
    }

    private static string Format(float seconds) => Helpers.FormatRaceTime(seconds, Decimals);
}
