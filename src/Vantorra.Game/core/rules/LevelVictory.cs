/*
 * Settles one won level. Settle moves the hard-level selection on, sends the reports, grants the
 * rewards and finally saves the wallet. The object must be built before the result is recorded,
 * because it remembers the earlier stars, on which both the first-time rewards and the reports
 * depend.
 */
namespace Vantorra.Game.Core.Rules;

/// <summary>The bookkeeping of a won level: its rewards, its record and its reports.</summary>
internal sealed class LevelVictory(LevelController drive)
{
    private readonly LevelData level = drive.Level;
    /// <summary>
    /// Read at construction, since SetLevelFinished is later given the new stars. A level without a
    /// record counts as 0.
    /// </summary>
    private readonly int oldStars = drive.Level.CurrentRecord?.Stars ?? 0;
    private readonly Car car = CarDataManager.Instance.CurrentCar;

    private static GameManager Game => GameManager.Instance;

    private static LevelDataManager Catalogue => LevelDataManager.Instance;

    private static PlayfabDataManager Wallet => PlayfabDataManager.Instance;

    public void Settle()
    {
        if (Game.IsHardLevel)
            PlayerPrefsHelper.SelectedHardLevelIndex =
                Catalogue.GetNextHardLevelIndexFromId(level.GlobalOrderNumber, isNext: true);
        ReportToAnalytics();
        Reward();
        // Runs even when Reward returns early, so gems granted before that return are saved as
        // well.
        Wallet.SavePlayfabdataLocally();
    }

    private void Reward()
    {
        GameManager.SetNoLongerFirstStart();
        Catalogue.SetLargestColumnNumberIfBigger(level.ColumnNumber);

        // Collected per car: a level that has paid the bonus to one car can pay it again to
        // another.
        var earnsBonus =
            drive.StarResult == StarRating.Best && !Catalogue.IsThreeStarBonusCollected(car, level.GlobalOrderNumber);
        // One reason is enough. Repeating a two-star win with no coins, no record and no bonus
        // records nothing and gives no experience.
        var hasImproved = earnsBonus || drive.WasNewRecord || drive.CoinsCombined > 0 || drive.StarResult > oldStars;
        if (earnsBonus)
            GrantThreeStarBonus();

        // A level under construction pays as a real one would, but leaves no result on the map.
        if (!hasImproved || Game.DEBUG_TESTAUSTILA)
            return;

        // A first win with the three-star bonus earns all three parts. A later win that only
        // brings coins earns the first alone.
        var xp = ExperienceHelpers.ExperiencePerLevelFinish
            + (oldStars == 0 ? ExperienceHelpers.ExperiencePerLevelFinishedForTheFirstTime : 0)
            + (earnsBonus ? ExperienceHelpers.ExperiencePerLevelFinishedForTheFirstTimeWithThreeStars : 0);
        ProgressRecords.SetLevelFinished(
            level.Index,
            Game.IsHardLevel,
            drive.StarResult,
            drive.GameTime,
            drive.CoinsCombined,
            xp);
    }

    private void GrantThreeStarBonus()
    {
        // Kept on the drive as well as added to the wallet, and both are done before the cue is
        // raised.
        drive.GemBonusFromLevel = level.GemReward * (Game.IsHardLevel ? HardLevelList.GemFactor : 1);
        Wallet.Gems += drive.GemBonusFromLevel;
        drive.Cues.OnThreeStarPrizeEarned.Raise();
    }

    private void ReportToAnalytics()
    {
        FirebaseAnalytics.SetLevelFiniehsd(level.GlobalOrderNumber);
        // Uses the stars from before this drive, so a level that had none counts as finished for
        // the first time.
        if (oldStars < 1)
            FirebaseAnalytics.SetLevelFinishedFirstTime(level.GlobalOrderNumber);
        FirebaseAnalytics.SetAverageFps(drive.CurrentAvgFPS, level.GlobalOrderNumber);
        FirebaseAnalytics.SetLevelStars(level.GlobalOrderNumber, drive.StarResult);
    }
}
