/*
 * Carries the endless mode's figures between SavedValues, the player's record and a plain list of
 * whole numbers. ReadFrom and WriteTo copy field by field to and from the save store, while
 * GetEndlessDataList and CreateEndlessDataFromList use fixed positions in a list. A new statistic
 * therefore has to be added to all four methods, at the same position in both list methods. The
 * list form keeps the point multiplier only to a tenth; the other route does not scale it.
 */
namespace Vantorra.Game.Core.Progress;

/// <summary>The endless mode's statistics as they travel with the player's data.</summary>
public sealed record EndlessData
{
    /// <summary>
    /// The least number of entries a list must have. Longer lists are accepted and their extra
    /// entries ignored, but raising this number makes lists of the present length read as null.
    /// </summary>
    private const int ListLength = 15;
    /// <summary>
    /// Writing multiplies by this and reading divides by it, so changing it would misread lists
    /// already written.
    /// </summary>
    private const float MultiplierSteps = 10f; // the list holds whole numbers, so the multiplier goes in tenths

    /// <summary>
    /// JsonHelpers uses property names as JSON member names, so after a rename the value in older
    /// JSON is no longer picked up and stays 0.
    /// </summary>
    public int EndlessPointsPersonalHighScore { get; init; }
    public int EndlessFurthestDistanceEver { get; init; }
    public int EndlessDistancedrivenAllTime { get; init; }
    public int EndlessHighestAmountOfChallengePartsCompleted { get; init; }
    /// <summary>
    /// The only fractional figure, and so the only one that needs converting for the list.
    /// </summary>
    public float EndlessPointsBestPointMultiplerEver { get; init; }
    public int EndlessFlipsAlltime { get; init; }
    public int EndlessBackFlipsAlltime { get; init; }
    public int EndlessFrontFlipsAlltime { get; init; }
    public int EndlessDoubleFlipsAlltime { get; init; }
    public int EndlessTripleFlipsAlltime { get; init; }
    public int EndlessChallengesCompletedAlltime { get; init; }
    public int EndlessChallengesFailedAlltime { get; init; }
    public int EndlessFlameWheelsAlltime { get; init; }
    public int EndlessFlameWheelsInSingleRun { get; init; }
    public int EndlessBestPlacementInDailyLeaderboard { get; init; }

    /// <summary>
    /// Takes a copy at the time of the call; later changes to the saved numbers do not reach this
    /// record, whose properties can be set only while it is being created.
    /// </summary>
    public static EndlessData ReadFrom(SavedValues saved) => new()
    {
        EndlessPointsPersonalHighScore = saved.EndlessPointsPersonalHighScore,
        EndlessFurthestDistanceEver = saved.EndlessFurthestDistanceEver,
        EndlessDistancedrivenAllTime = saved.EndlessDistancedrivenAllTime,
        EndlessHighestAmountOfChallengePartsCompleted = saved.EndlessHighestAmountOfChallengePartsCompleted,
        EndlessPointsBestPointMultiplerEver = saved.EndlessPointsBestPointMultiplerEver,
        EndlessFlipsAlltime = saved.EndlessFlipsAlltime,
        EndlessBackFlipsAlltime = saved.EndlessBackFlipsAlltime,
        EndlessFrontFlipsAlltime = saved.EndlessFrontFlipsAlltime,
        EndlessDoubleFlipsAlltime = saved.EndlessDoubleFlipsAlltime,
        EndlessTripleFlipsAlltime = saved.EndlessTripleFlipsAlltime,
        EndlessChallengesCompletedAlltime = saved.EndlessChallengesCompletedAlltime,
        EndlessChallengesFailedAlltime = saved.EndlessChallengesFailedAlltime,
        EndlessFlameWheelsAlltime = saved.EndlessFlameWheelsAlltime,
        EndlessFlameWheelsInSingleRun = saved.EndlessFlameWheelsInSingleRun,
        EndlessBestPlacementInDailyLeaderboard = saved.EndlessBestPlacementInDailyLeaderboard,
    };

    /// <summary>Null for a list that is too short.</summary>
    public static EndlessData? CreateEndlessDataFromList(IReadOnlyList<int>? list) => list is not { Count: >= ListLength } ? null : new()
    {
        EndlessPointsPersonalHighScore = list[0],
        EndlessFurthestDistanceEver = list[1],
        EndlessDistancedrivenAllTime = list[2],
        EndlessHighestAmountOfChallengePartsCompleted = list[3],
        EndlessPointsBestPointMultiplerEver = list[4] / MultiplierSteps,
        EndlessFlipsAlltime = list[5],
        EndlessBackFlipsAlltime = list[6],
        EndlessFrontFlipsAlltime = list[7],
        EndlessDoubleFlipsAlltime = list[8],
        EndlessTripleFlipsAlltime = list[9],
        EndlessChallengesCompletedAlltime = list[10],
        EndlessChallengesFailedAlltime = list[11],
        EndlessFlameWheelsAlltime = list[12],
        EndlessFlameWheelsInSingleRun = list[13],
        EndlessBestPlacementInDailyLeaderboard = list[14],
    };

    /// <summary>
    /// The order is the format: each entry must sit at the index from which
    /// CreateEndlessDataFromList reads it. The cast drops what is left after tenths, so a
    /// multiplier of 2.57 becomes 25 and comes back as 2.5.
    /// </summary>
    public List<int> GetEndlessDataList() =>
    [
        EndlessPointsPersonalHighScore,
        EndlessFurthestDistanceEver,
        EndlessDistancedrivenAllTime,
        EndlessHighestAmountOfChallengePartsCompleted,
        (int)(EndlessPointsBestPointMultiplerEver * MultiplierSteps),
        EndlessFlipsAlltime,
        EndlessBackFlipsAlltime,
        EndlessFrontFlipsAlltime,
        EndlessDoubleFlipsAlltime,
        EndlessTripleFlipsAlltime,
        EndlessChallengesCompletedAlltime,
        EndlessChallengesFailedAlltime,
        EndlessFlameWheelsAlltime,
        EndlessFlameWheelsInSingleRun,
        EndlessBestPlacementInDailyLeaderboard,
    ];

    /// <summary>
    /// Assigns every figure without comparing, so a lower high score replaces a higher one. A
    /// caller that wants to keep the better value must decide that before calling.
    /// </summary>
    public void WriteTo(SavedValues saved)
    {
        saved.EndlessPointsPersonalHighScore = EndlessPointsPersonalHighScore;
        saved.EndlessFurthestDistanceEver = EndlessFurthestDistanceEver;
        saved.EndlessDistancedrivenAllTime = EndlessDistancedrivenAllTime;
        saved.EndlessHighestAmountOfChallengePartsCompleted = EndlessHighestAmountOfChallengePartsCompleted;
        // Passed on unscaled; tenths belong to the list form only.
        saved.EndlessPointsBestPointMultiplerEver = EndlessPointsBestPointMultiplerEver;
        saved.EndlessFlipsAlltime = EndlessFlipsAlltime;
        saved.EndlessBackFlipsAlltime = EndlessBackFlipsAlltime;
        saved.EndlessFrontFlipsAlltime = EndlessFrontFlipsAlltime;
        saved.EndlessDoubleFlipsAlltime = EndlessDoubleFlipsAlltime;
        saved.EndlessTripleFlipsAlltime = EndlessTripleFlipsAlltime;
        saved.EndlessChallengesCompletedAlltime = EndlessChallengesCompletedAlltime;
        saved.EndlessChallengesFailedAlltime = EndlessChallengesFailedAlltime;
        saved.EndlessFlameWheelsAlltime = EndlessFlameWheelsAlltime;
        saved.EndlessFlameWheelsInSingleRun = EndlessFlameWheelsInSingleRun;
        // A figure that was never set is written as 0 like any other, since the record does not
        // mark what is missing.
        saved.EndlessBestPlacementInDailyLeaderboard = EndlessBestPlacementInDailyLeaderboard;
    }
}
