/*
 * Writes straight into the saved data and holds nothing itself: flips are added as they land,
 * while challenge results arrive together through RunEnded.
 */
namespace Vantorra.Game.Endless.Points;

/// <summary>Keeps the endless mode's lifetime totals and its challenge records.</summary>
internal static class EndlessStatsManager
{
    private static LocalDataManager Saved => LocalDataManager.Instance;

    /// <inheritdoc cref="EndlessTrick.CountsFlip"/>
    public static void FlipDone(bool backflip, int count)
    {
        Saved.EndlessFlipsAlltime++;
        if (backflip)
            Saved.EndlessBackFlipsAlltime++;
        else
            Saved.EndlessFrontFlipsAlltime++;

        // Each call is one landing, so a triple adds one to the total and one to the triples, not
        // three. Counts other than two and three have no total of their own.
        if (count == 2)
            Saved.EndlessDoubleFlipsAlltime++;
        else if (count == 3)
            Saved.EndlessTripleFlipsAlltime++;
    }

    /// <summary>
    /// Takes the figures of one run: sums grow by them, while records only change when beaten.
    /// </summary>
    public static void RunEnded(int completed, int failed, int sets, float bestMultiplier)
    {
        Saved.EndlessChallengesCompletedAlltime += completed;
        Saved.EndlessChallengesFailedAlltime += failed;
        Saved.EndlessHighestAmountOfChallengePartsCompleted =
            Math.Max(Saved.EndlessHighestAmountOfChallengePartsCompleted, completed);
        Saved.EndlessHighestAmountOfWholeChallengeSetsCompleted =
            Math.Max(Saved.EndlessHighestAmountOfWholeChallengeSetsCompleted, sets);
        Saved.EndlessPointsBestPointMultiplerEver = MathF.Max(Saved.EndlessPointsBestPointMultiplerEver, bestMultiplier);
    }
}
