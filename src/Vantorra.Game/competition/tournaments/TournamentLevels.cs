namespace Vantorra.Game.Competition.Tournaments;

/// <summary>The levels of the two tournaments: one that changes with the day, and three fixed ones.</summary>
public sealed class TournamentLevels
{
    public static readonly IReadOnlyList<int> SecondTournamentIndexes = [382, 383, 384];

    private static readonly DateTime TournamentsDayZero = new(2024, 2, 1);

    private readonly IReadOnlyList<LevelData> table;

    public TournamentLevels(IReadOnlyList<LevelData> table, DateTime now)
    {
        this.table = table;
        int[] cycle = [.. table.Select(level => level.Index).Except(SecondTournamentIndexes)];

        // A table without levels of its own for the daily tournament lends it a fixed one.
        Today = cycle.Length > 0
            ? cycle[Scalar.Repeat((now - TournamentsDayZero).Days, cycle.Length)]
            : SecondTournamentIndexes[0];
    }

    /// <summary>The daily tournament's level. It stays until the game is started again.</summary>
    public int Today { get; }

    public LevelData? Find(int levelIndex) => table.FirstOrDefault(level => level.Index == levelIndex);

    public IReadOnlyList<int> RoundsOf(int tournament) =>
        tournament == TournamentManager.Daily ? [Today, Today, Today] : SecondTournamentIndexes;
}
