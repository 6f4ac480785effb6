/*
 * Checks that the level indexes named by cups, daily races and tournaments exist in the tables
 * with the right kind, and then loads the racing and tournament levels to see whether each has
 * room for its opponents. Require does the first part from the rows alone, and Visit does the
 * second in a running player. Both only report to the inspector, so one bad level does not stop
 * the rest.
 */
namespace Vantorra.Dev.Checks;

/// <summary>The levels that cups, daily races and tournaments name are there, and are fit for those modes.</summary>
internal sealed class RaceLevelsCheck : ICheck
{
    public void Run(Inspector inspector) => inspector.Try("Race levels", () =>
    {
        var (map, tournament) = LevelSurvey.ReadTables();
        var rounds = CupTable.All.SelectMany(cup => cup.LevelIDsInCup).Distinct().ToList();
        Require(inspector, "The cups need races", rounds, map.Where(level => level.IsRacingLevel));
        Require(inspector, "The daily races need plain levels", DailySchedule.EventLevelIds, map.Where(IsPlain));
        Require(inspector, "The grand tournament needs levels", TournamentLevels.SecondTournamentIndexes, tournament);
        // Takes the grand tournament's levels away from the table; at least one row must remain.
        if (!tournament.ExceptBy(TournamentLevels.SecondTournamentIndexes, level => level.Index).Any())
            inspector.Report("The daily tournament needs a level of its own.");

        Lanes.ForEach(
            map.Where(level => level.IsRacingLevel), level => Visit(inspector, level, HasFullGrid, "three opponents"));
        Lanes.ForEach(tournament, level => Visit(inspector, level, HasSecondLane, "a second lane at its start"));
    });

    private static bool IsPlain(LevelData level) => level is { IsRacingLevel: false, IsTrainRacing: false };

    private static bool HasFullGrid(Player player) => player.Drive.Field.Opponents.Count == RaceField.Places - 1;

    private static bool HasSecondLane(Player player)
    {
        // Moves from the car to its left by the opponent's offset; ground must lie within two ride
        // heights straight below that point.
        var beside = player.Car.Position - player.Car.Right * GameManager.Instance.TournamentOpponentCarOffset;
        return PhysicsWorld.Raycast(beside, Vector3.Down, out _, 2f * CarRig.RideHeight, Layers.Ground);
    }

    private static void Require(Inspector inspector, string need, IEnumerable<int> wanted, IEnumerable<LevelData> present)
    {
        // The pattern matches only a list with at least one missing index, so nothing is reported
        // when all are present.
        if (wanted.Except(present.Select(level => level.Index)).Order().ToList() is [_, ..] missing)
            inspector.Report($"{need} with the indexes {string.Join(", ", missing)}.");
    }

    private static void Visit(Inspector inspector, LevelData level, Func<Player, bool> has, string what) =>
        inspector.Try($"Level {level.Index}", () =>
        {
            using var player = LevelSurvey.Open(level.Index).WaitForTrack();
            if (!has(player))
                inspector.Report($"Level {level.Index} must have {what}.");
        });
}
