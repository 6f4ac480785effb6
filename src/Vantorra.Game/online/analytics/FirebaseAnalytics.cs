/*
 * Turns game events into two kinds of message. Hit sends a category, a name and a value through
 * Backend, but only once FirebaseCommon is initialized; Statistic sends a StatisticPacket through
 * FirebaseDB without that test. The public methods choose the names and values and pass them to
 * these two, directly or through private helpers that may send several messages for one event. A
 * level's start or finish goes through LevelMilestone, which adds statistics depending on
 * RemoteSettings, on saved data and on whether the level is a second round. No callbacks are
 * passed, so callers learn nothing of a failure.
 */
using static Vantorra.Game.Online.Analytics.AnalyticsValues;

namespace Vantorra.Game.Online.Analytics;

/// <summary>Everything that the game counts, one operation each. Levels are given by their global order number.</summary>
public static class FirebaseAnalytics
{
    private const string Stats = "statistics";
    private const string Stats2 = "statistics2";
    private const string Garage = "garage";
    private const string Playfab = "playfab";
    private const string RewardAds = "rewardads";
    private const string Cups = "cups";
    private const string Endless = "endless";

    private static LevelDataManager Levels => LevelDataManager.Instance;

    // Levels
    public static void SetLevelStarted(int level) => LevelMilestone(level, "started", inAllLevels: "start");

    public static void SetLevelFiniehsd(int level) => LevelMilestone(level, "finished", inAllLevels: "finished");

    public static void SetLevelFailed(int level)
    {
        Hit(Stats, "level_failed", AnalyticsValues.Level(level));
        // Sent with isUnique false, whereas the starts and finishes of a second round are sent
        // with true.
        SecondRound(level, "level_failed_v2", isUnique: false);
    }

    public static void SetLevelSkipped(int level)
    {
        Statistic("level_skipped", LevelNumber(Levels.GetLevelCode(level)));
        Hit(Stats, "level_skipped", AnalyticsValues.Level(level));
    }

    public static void SetLevelStartedFirstTime(int level) => Hit(Stats, "level_started_first_time", AnalyticsValues.Level(level));

    public static void SetLevelFinishedFirstTime(int level) => Hit(Stats, "level_finished_first_time", AnalyticsValues.Level(level));

    public static void SetLevelFailedFirstTime(int level) => Hit(Stats, "level_failed_first_time", AnalyticsValues.Level(level));

    /// <summary>
    /// Any count other than 3 or 2 is sent as one star, zero included.
    /// </summary>
    public static void SetLevelStars(int level, int stars) =>
        Hit(Stats, stars switch { 3 => "three_stars", 2 => "two_stars", _ => "one_star" }, AnalyticsValues.Level(level));

    /// <summary>
    /// Sends the level index as it comes, without the lookup that Level does: index 12 gives "12"
    /// or "12_hard".
    /// </summary>
    public static void SetLevelRatingTracked(int levelIndex, bool thumbsUp, bool isHard) =>
        Hit(Stats, thumbsUp ? "level_rating_1" : "level_rating_0", isHard ? $"{levelIndex}_hard" : $"{levelIndex}");

    public static void SetCheckpointReached(int level, int checkpoint) => CheckpointHit("reached", level, checkpoint);

    public static void SetCheckpointUsed(int level, int checkpoint) => CheckpointHit("used", level, checkpoint);

    /// <summary>
    /// The range is the name and the level is the value, so an average of 57 is a hit named
    /// "fps_50_60".
    /// </summary>
    public static void SetAverageFps(float average, int level) => Hit("fps", GetFpsRange(average), AnalyticsValues.Level(level));

    public static void SetShadows(bool isOn) => Hit(Stats2, "shadows", isOn ? "Set on" : "Set off");

    // Races
    public static void SetTournamentStarted(int levelIndex, int round) => TournamentHits("started", levelIndex, round);

    public static void SetTournamentWin(int levelIndex, int round) => TournamentHits("win", levelIndex, round);

    public static void SetTournamentDefeat(int levelIndex, int round) => TournamentHits("defeat", levelIndex, round);

    public static void SetCupRoundStarted(int cupId, int round) => CupHits("started", cupId, round, isWholeCup: round == 0);

    public static void SetCupRoundFinished(int cupId, int round, bool isLastRound) => CupHits("finished", cupId, round, isLastRound);

    public static void SetEventRace(string difficulty, bool won) => Hit("events", "raceFinished", $"{difficulty}_{(won ? "victory" : "defeat")}");

    // The endless mode
    public static void SetEndlessStarted() => Hit(Endless, "endless_started", "started");

    /// <summary>
    /// Shares its name with the start and the respawns; the value sets it apart, so 1200 points
    /// give "fin_1001_2500".
    /// </summary>
    public static void SetEndlessFinished(int points) => Hit(Endless, "endless_started", $"fin_{EndlessPoints(points)}");

    public static void SetEndlessRespawn(int count) => Hit(Endless, "endless_started", $"respawn_{count}");

    public static void SetEndlessDeath(string setPiece) => Hit(Endless, "endless_death", setPiece);

    // Rewards and the store
    public static void SetKeyFound(int count) => Hit(Stats, "keys_found", GetGroupNameForInt(count, width: 10, maximum: 100));

    public static void SetXpLevel(int level) => Hit(Stats, "xp_level", $"{level}");

    public static void SetDailyTaskCompleted(int count) => Hit(Stats2, "daily_task_completed", $"{count}");

    public static void SetDailyTaskClaimed(int count) => Hit(Stats2, "daily_task_claimed", $"{count}");

    public static void SetNitroOfferPopupPurchased() => Hit(Stats2, "nitro_popup_offer", "purchased");

    public static void SetShopOpened(string source)
    {
        // One opening makes two hits: "all" adds up the total, and the source shows where it came
        // from.
        Hit(Stats2, "shop_opened", "all");
        Hit(Stats2, "shop_opened", source);
    }

    public static void SetShopOfferBought(Currency currency) => Hit(Stats2, "shop_offer_bought", $"{currency}");

    public static void OnFreeOfferClaimed(string season) => FreeOfferHit($"Claim_{season}");

    public static void OnFreeOfferEquipped(string season) => FreeOfferHit($"Equip_{season}");

    public static void OnDeepLinkPressed(string season) => FreeOfferHit($"DeepLink_{season}");

    // Ads
    public static void SetRewardedAdWatched(string placement) => Hit(Stats2, "rewarded_ad_watched", placement);

    public static void SetTestDriveEvent(string value) => Hit(RewardAds, "test_drive", value);

    /// <summary>Counts it in all, and for the car.</summary>
    public static void SetTestDriveEvent(string value, Car car) => CarHits("test_drive", value, car);

    /// <inheritdoc cref="SetTestDriveEvent(string, Car)"/>
    public static void SetTestDriveGarageEvent(string value, Car car) => CarHits("test_drive_garage", value, car);

    public static void SetEndRewardEvent(string value) => Hit(RewardAds, "end_reward", value);

    public static void SetRewardAdsEvent(string name, string value) => Hit(RewardAds, name, value);

    // The garage
    public static void SetCarPurchased(Car car) => Hit(Garage, "car_purchased", $"{car}");

    public static void SetLevelStartedWithCar(Car car) => Hit(Garage, "level_started_using_car", car.GetName());

    /// <summary>
    /// The version field carries the car and the means of payment in place of the game's version.
    /// </summary>
    public static void SetCarUpgradeBought(int level, Car car, Currency currency, bool withAd) =>
        Statistic("car_upgrade_bought", $"{level}", version: $"{car.GetName()}_with_{(withAd ? "ad" : currency)}");

    public static void SetCarTestDriveAdWatched(Car car) => Statistic("test_drive_pressed_with_ad", car.GetName(), version: "v1");

    // Notifications
    public static void SetPlayerOpenedAppUsingNotification(int id, string channel, string extra) =>
        Hit(Stats2, "notification_state_at_app_open", $"{channel}_{id}_{extra}");

    public static void SendDataBaseEvent_PlayerPressedNotification() => Statistic("NotificationWorked", "Pressed", isUnique: false);

    public static void SendDataBaseEvent_PlayerStartedWithin30MinutesOfNotification() => Statistic("NotificationWorked", "30", isUnique: false);

    // The server
    /// <param name="withConnectivity">Holds the hit until the connectivity check is done, and marks it if that failed.</param>
    internal static void SetPlayfabLoginWithCustomIdResult(string result, bool withConnectivity)
    {
        // WhenDone runs the action at once or when the check ends. The connection is read inside
        // the action, as it may not be known before; a failed check turns "ok" into "offline_ok".
        var checker = InternetChecker.Instance;
        if (withConnectivity)
            checker.WhenDone(() => Hit(Playfab, "login_cust_id", checker.HasInternetConnection ? result : $"offline_{result}"));
        else
            Hit(Playfab, "login_cust_id", result);
    }

    internal static void SetPlayfabLinkCusomIDResult(string result) => Hit(Playfab, "link_cust_id", result);

    internal static void SetPlayfabCloudScriptResult(string result) => Hit(Playfab, "script", result);

    /// <summary>
    /// Calls Hit in each case, then adds up to three statistics by setting, then the second round's
    /// pair. The separate inAllLevels is needed because those statistics say "start" where the hit
    /// says "started".
    /// </summary>
    private static void LevelMilestone(int level, string what, string inAllLevels)
    {
        Hit(Stats, $"level_{what}", AnalyticsValues.Level(level));

        var (remote, saved) = (RemoteSettings.Current, LocalDataManager.Instance);
        // The hard variant has its own code and a suffix, so the start of hard level 7 is "lvl007"
        // under "test_all_levels_start_hard".
        var (hard, code) = GameManager.Instance.IsHardLevel ? ("_hard", HardCode(level)) : ("", Levels.GetLevelCode(level));
        if (remote.GatheringLevelStats)
            Statistic($"test_all_levels_{inAllLevels}{hard}", LevelNumber(code));
        if (remote.GatheringLevelStatsTracked)
            Statistic($"test_all_levels_tracked_{inAllLevels}{hard}", LevelNumber(code), isTracked: true);
        // The version field carries a saved value after "V" here, not the game's version.
        if (saved.IsLevelTrackingOnForGarageGirl > 0)
            Statistic($"level_{what}_with_short_term_goal_tracked", LevelNumber(Levels.GetLevelCode(level)), isTracked: true, version: $"V{saved.IsLevel10HighLighted}");

        SecondRound(level, $"level_{what}_v2", isUnique: true);
    }

    private static void SecondRound(int level, string name, bool isUnique)
    {
        // Levels that are not a second round leave here, so the callers need no test of their own.
        // For the others, both messages carry the same name and code.
        if (!Levels.IsSecondRoundLevel(level))
            return;
        Statistic(name, Code(level), isUnique);
        Hit(Stats, name, Code(level));
    }

    /// <summary>
    /// The scene index goes into the name and the level's code into the value: checkpoint 2 of a
    /// level with code "7" gives "7_2".
    /// </summary>
    private static void CheckpointHit(string what, int level, int checkpoint) =>
        Hit("checkpoint", $"checkpoint_{what}_{Levels.GetSceneIndex(level)}", $"{Code(level)}_{checkpoint}");

    private static void TournamentHits(string what, int levelIndex, int round)
    {
        // The first hit adds up a round over all levels, the second keeps the levels apart:
        // winning round 2 at index 14 gives "win_2" and "win_14_2".
        Hit(Stats, "tournament", $"{what}_{round}");
        Hit(Stats, "tournament", $"{what}_{levelIndex}_{round}");
    }

    private static void CupHits(string what, int cupId, int round, bool isWholeCup)
    {
        // Starts pass true for round 0, finishes for the last round. Starting cup 3 thus gives "3"
        // under "cup_started" and also "cup_3_round_0" under "cup_round_started".
        if (isWholeCup)
            Hit(Cups, $"cup_{what}", $"{cupId}");
        Hit(Cups, $"cup_round_{what}", $"cup_{cupId}_round_{round}");
    }

    private static void CarHits(string name, string value, Car car)
    {
        Hit(RewardAds, name, value);
        Hit(RewardAds, name, $"{value}_{car}".ToLowerInvariant());
    }

    private static void FreeOfferHit(string value) => Hit("economy", "free_shop_offer", value);

    private static void Hit(string category, string name, string value)
    {
        // A hit that comes too early is dropped, not kept for later. Names and values that differ
        // only in case come out the same; the category is sent as given.
        if (FirebaseCommon.IsInitialized)
            Backend.Send(Calls.Analytics, new AnalyticsHit(category, name.ToLowerInvariant(), value.ToLowerInvariant()));
    }

    /// <summary>
    /// Without a version of its own the packet carries the game's. A tracked one also gets "lvl001"
    /// in its last field, an untracked one an empty text.
    /// </summary>
    private static void Statistic(string name, string value, bool isUnique = true, bool isTracked = false, string? version = null) =>
        FirebaseDB.OnStatisticSend(new StatisticPacket(name, value, version ?? VersionText.Version, isUnique, isTracked, isTracked ? "lvl001" : ""));
}
