/*
 * Turns the signals of the current drive into calls of CompleteDailyTask. Start runs once and
 * hands over to Follow, which attaches the listeners to the present drive and, through the game's
 * signal, to each new one. Deaths, coins, flips, distance and air time are reported as they
 * happen; what depends on the outcome waits for Settle at the finish. Progress is saved when a
 * drive finishes or is aborted.
 */
using Vantorra.Game.Competition.DailyRaces;
using Vantorra.Game.Endless.Points;
using static Vantorra.Game.Rewards.Tasks.DailyTaskType;

namespace Vantorra.Game.Rewards.Tasks;

/// <summary>Follows each drive by its signals and reports to the daily tasks what the player did in it.</summary>
internal sealed class DriveTaskReports(DailyTaskUI tasks)
{
    /// <summary>
    /// The drive that already has the listeners. Follow compares against it, since listening twice
    /// to one drive would count everything in it double.
    /// </summary>
    private LevelController? followed;
    private bool isStarted;

    private static GameManager Game => GameManager.Instance;

    /// <summary>Follows the drive of now and each later one. Further calls do nothing.</summary>
    public void Start()
    {
        if (isStarted)
            return;
        isStarted = true;
        // Takes up a drive that is already under way; the signal below only tells of those set
        // from now on.
        Follow();
        Game.OnNewLevelControllerSet.Listen(tasks, Follow);
    }

    private void Follow()
    {
        if (LevelController.InstanceOrNull is not { } drive || drive == followed)
            return;

        followed = drive;
        // FailReason is read when the signal is raised, not when the listener is attached, and its
        // number goes along as the specific id.
        drive.OnPlayerDied.Listen(tasks, () => tasks.CompleteDailyTask(DieSpecificWay, 1, (int)drive.FailReason));
        drive.OnCoinPickedUp.Listen(tasks, () => CountCoin(drive));
        drive.OnFlipLanded.Listen(tasks, CountFlip);
        drive.OnDistanceDriven.Listen(tasks, metres => tasks.CompleteDailyTask(DistanceDriven, metres));
        drive.OnAirTimeAdded.Listen(tasks, seconds => tasks.CompleteDailyTask(AirTimeTotal, seconds));
        drive.OnGameFinished.Listen(tasks, () => Settle(drive));
        drive.OnGameAborted.Listen(tasks, tasks.SaveProgress);
    }

    private void CountCoin(LevelController drive)
    {
        // The one-game task gets the drive's tally so far, the total task a single coin: with the
        // tally at 3, the reports are 3 and 1.
        tasks.CompleteDailyTask(CoinsCollectedOneGame, drive.Tally.CoinsCollected);
        tasks.CompleteDailyTask(CoinsCollectedTotal, 1);
    }

    private void CountFlip(bool wasBackflip, int turns)
    {
        // A landed flip counts as 1 however many turns it had. A backflip of two turns reports one
        // BackFlips and one DoubleFlips; one of three turns reports only BackFlips.
        tasks.CompleteDailyTask(wasBackflip ? BackFlips : FrontFlips, 1);
        if (turns == 2)
            tasks.CompleteDailyTask(DoubleFlips, 1);
    }

    private void Settle(LevelController drive)
    {
        switch (Game.Mode)
        {
            // A finished cup drive counts whatever its result, unlike the challenge and default
            // cases, which look at the outcome.
            case GameMode.Cup:
                tasks.CompleteDailyTask(CompleteCups, 1);
                break;
            case GameMode.Challenge:
                if ((drive.GameResult == GameResult.Victory || drive.IsGoalReached) && !EventManager.Instance.IsWatchingReplay)
                    tasks.CompleteDailyTask(CompleteEvents, 1);
                break;
            case GameMode.Endless:
                // The cast drops any fraction, and both endless tasks get the same whole number.
                var points = (int)EndlessPointManager.Instance.Points;
                tasks.CompleteDailyTask(EndlessPointsOneGame, points);
                tasks.CompleteDailyTask(EndlessPointsTotal, points);
                break;
            case GameMode.Tournament:
                break;
            default:
                if (drive.GameResult == GameResult.Victory)
                    CountVictory(drive);
                break;
        }

        // Reached in each mode, Tournament included, so that what was counted during the drive is
        // stored even if the finish itself reports nothing.
        tasks.SaveProgress();
    }

    private void CountVictory(LevelController drive)
    {
        var level = drive.Level;
        var hasAllStars = drive.StarResult == StarRating.Best;
        Report(CompleteLevelThreeStars, hasAllStars);
        Report(CompleteSpecificLevelThreeStars, hasAllStars);
        Report(CompleteLevel);
        Report(CompleteSpecificLevel);
        Report(SpeedRunSpecificLevel, amount: (int)drive.GameTime);
        Report(CompleteBonusLevel, level.IsBonusLevel);
        // A first completion is left out, because there was no earlier time of the player's own to
        // beat.
        Report(BeatYourTime, drive.Records is { WasNewRecord: true, WasFirstCompletion: false });
        Report(FinishLevelWithoutDying, !drive.HasUsedCheckpoint);

        // Sends the level's GlobalOrderNumber with each victory report, also for kinds that name
        // no particular level, so callers give only the type, the condition and the amount.
        void Report(DailyTaskType type, bool applies = true, int amount = 1)
        {
            if (applies)
                tasks.CompleteDailyTask(type, amount, level.GlobalOrderNumber);
        }
    }
}
