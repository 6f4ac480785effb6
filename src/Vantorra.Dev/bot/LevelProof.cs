/*
 * Measures a level once, then has the bot play it in freshly opened games built from those
 * measurements: the ordinary drive, the hard and second-round variants where they apply, a drive
 * that loses its car at each checkpoint, and one on gas alone. Each unmet expectation adds a line
 * to the shortfalls, while the notes keep the timings. Run must come before ToString or
 * Shortfalls, since a level not yet driven has no shortfalls either and would read as proven.
 */
namespace Vantorra.Dev.Bot;

/// <summary>
/// Shows, by the bot's drives in the starting car, that a level gives all that it promises: every star of every variant,
/// every coin and key, and a way on from every checkpoint. It needs no row in the tables.
/// </summary>
internal sealed class LevelProof
{
    private const float ShortestDrive = 20f; // s
    private const float LongestDrive = 60f; // s
    private const int AllStars = 3;
    private const int FirstTournamentLevel = 382;

    private readonly LevelData level;
    private readonly List<string> shortfalls = [];
    private readonly List<string> notes = [];

    public LevelProof(int index)
    {
        using var player = LevelSurvey.Open(index);
        level = LevelSurvey.Measure(player) with { IsBonusLevel = false };
        IsForTournaments = index is >= FirstTournamentLevel and < SceneController.FirstLevelIndex;
    }

    public IReadOnlyList<string> Shortfalls => shortfalls;

    private bool IsForTournaments { get; }

    private bool IsRace => level.IsRacingLevel || level.IsTrainRacing;

    public LevelProof Run()
    {
        ProveOrdinaryDrive();
        if (level.HasHardLevelVariant)
            ExpectAllStars("hard", Drive(hard: true));
        if (!IsRace && !IsForTournaments)
            ExpectAllStars("second round", Drive(secondRound: true));
        if (!IsRace)
            ProveCheckpoints();
        // Only a remark: winning on gas alone is not a shortfall.
        notes.Add(Drive(DriveStyle.GasOnly).IsWon ? "gas alone wins" : "gas alone loses");
        return this;
    }

    public override string ToString() =>
        $"{level.Index,4} {level.NameOrNull,-20} {(shortfalls.Count == 0 ? "proven" : "SHORT ")} {string.Join(", ", notes)}"
        + string.Concat(shortfalls.Select(shortfall => $"\n{"",5}{shortfall}"));

    private void ProveOrdinaryDrive()
    {
        var direct = Drive();
        ExpectAllStars("direct", direct);
        Expect(direct.Seconds is >= ShortestDrive and <= LongestDrive, $"a level takes {ShortestDrive} to {LongestDrive} s");

        // A daily task can ask for a tenth less than the target, though never for more than 5 s less.
        var speedRun = level.TargetTime - MathF.Min(level.TargetTime / 10f, 5f);
        // A target of 40 s asks for 36 s, and one of 80 s for 75 s, since the allowance stops at 5
        // s.
        Expect(IsRace || direct.Seconds <= speedRun, $"a speed run must take under {speedRun:0.0} s; raise the time");

        if (direct.KeysMissed.Count == 0)
            return;
        var detour = Drive(DriveStyle.Detours);
        Expect(detour.IsWon, $"detours: {detour}");
        // A key falls short only if both drives miss it. Keys are matched by position, as each
        // drive has its own level objects.
        foreach (var key in direct.KeysMissed.Intersect(detour.KeysMissed))
            shortfalls.Add($"no drive takes the key at x={key.X:0} y={key.Y:0.0}");
    }

    private void ProveCheckpoints()
    {
        using var player = Open(hard: false, secondRound: false);
        var ahead = player.LoseTheCarAtEachCheckpoint();

        // The list shrinks while this drive runs, so its count has a meaning only afterwards.
        var report = player.TryToReachGoal();
        Expect(report.IsWon && ahead.Count == 0, $"from rest at each checkpoint ({ahead.Count} never reached): {report}");
    }

    private void ExpectAllStars(string variant, DriveReport report)
    {
        notes.Add($"{variant} {report.Seconds:0.0} s");
        var coins = string.Concat(report.CoinsMissed.Take(6).Select(coin => $" x={coin.X:0} y={coin.Y:0.0};"));
        // Three stars are not enough after a mishap, even if a later try reached the goal.
        Expect(
            report is { Stars: AllStars, Mishaps.Count: 0 },
            $"{variant}: {report.Stars} stars, {report}{(variant == "direct" && coins != "" ? $"; coins left at{coins}" : "")}");
    }

    private void Expect(bool isMet, string shortfall)
    {
        if (!isMet)
            shortfalls.Add(shortfall);
    }

    private DriveReport Drive(DriveStyle style = DriveStyle.Direct, bool hard = false, bool secondRound = false)
    {
        using var player = Open(hard, secondRound);
        return player.TryToReachGoal(style);
    }

    /// <summary>
    /// Each call opens a new game whose table is arranged from the measured level; the second round
    /// is the same level under an offset index.
    /// </summary>
    private Player Open(bool hard, bool secondRound) => Player.InLevel(
        level.Index + (secondRound ? LevelDataManager.SecondRoundLevelIndexOffset : 0), new Scenario { Table = LevelTable.Arrange(level) }, hard);
}
