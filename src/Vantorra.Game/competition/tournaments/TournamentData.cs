namespace Vantorra.Game.Competition.Tournaments;

/// <summary>One of the two tournaments on offer.</summary>
/// <param name="LevelIndexes">The level of each round.</param>
/// <param name="Theme">That of the first round.</param>
public sealed record TournamentData(
    int TournamentIndex, IReadOnlyList<int> LevelIndexes, Theme Theme, int EntryFeeTicketAmount = 1);
