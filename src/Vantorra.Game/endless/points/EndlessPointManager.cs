/*
 * Turns driving, flips and flame wheels into points during a run, and settles the records when it
 * ends. Distance is scored frame by frame, while tricks arrive as level events; both go through
 * AddPoints, which applies the multiplier and keeps the total and the per-source sums in step.
 * When the game finishes, the old records are remembered before new ones are written, so that they
 * can still be compared. Scores then go to the online or the offline records, depending on the
 * connection.
 */
using Vantorra.Game.Endless.Boards;
using Vantorra.Game.Endless.Challenges;
using Vantorra.Game.Endless.Screens;
using Vantorra.Game.Rewards.Tasks;

namespace Vantorra.Game.Endless.Points;

/// <summary>Scores an endless run, and at its end stores the records and has new bests posted.</summary>
public sealed class EndlessPointManager : Component, ISingle
{
    private const int FlameWheelPoints = 5;

    /// <summary>
    /// Indexed by the enum's value, which works because its members run from zero without holes.
    /// Amounts already include the multiplier.
    /// </summary>
    private readonly float[] pointsBySource = new float[Enum.GetValues<PointSource>().Length];
    /// <summary>
    /// Only ground beyond this X scores, so driving back and over the same stretch again earns
    /// nothing.
    /// </summary>
    private float furthestScoredX;
    /// <summary>
    /// The car's X in the last frame it was alive, from which the net distance is built.
    /// </summary>
    private float lastX;

    public static EndlessPointManager Instance => World.Current.Single<EndlessPointManager>();
    public static EndlessPointManager? InstanceOrNull => World.Current.SingleOrNull<EndlessPointManager>();

    /// <summary>The speed at which a metre is worth one point.</summary>
    public float VelocityMultiplierDivider { get; init; } = 10f; // m/s

    public float Points { get; private set; }
    public int PointsAsInt => Scalar.RoundToInt(Points);
    public float PointMultiplier { get; private set; } = 1f;
    public float PointsFromDistanceDuringRun => pointsBySource[(int)PointSource.DISTANCE];
    public float PointsFromFrontFlipsDuringRun => pointsBySource[(int)PointSource.FRONTFLIP];
    public float PointsFromBackFlipsDuringRun => pointsBySource[(int)PointSource.BACKFLIP];
    public float PointsFromFlameWheelsDuringRun => pointsBySource[(int)PointSource.FLAME_WHEEL];
    public int FlameWheelsCollected { get; internal set; }

    /// <summary>Net metres along the road: going back takes them off again.</summary>
    public float Distance { get; private set; }

    // The records as they stood before this run.
    public int PreviousPointsHighScore { get; private set; }
    public int PreviousDailyPointsHighScore { get; private set; }
    public int PreviousFurthestDistance { get; private set; }

    private static LocalDataManager Saved => LocalDataManager.Instance;

    private static bool IsEndlessRoad => LevelController.Instance.MetaData?.Name == LevelMetaData.EndlessName;

    /// <inheritdoc cref="EndlessTrick.CountsFlip"/>
    public static int PointsForFlip(int count) => 5 * count + 5;

    /// <summary>
    /// The multiplier is applied as points come in, so a later change leaves earlier points as they
    /// were. Callers must pass the plain amount, or it would be multiplied twice.
    /// </summary>
    public void AddPoints(float addPoints, PointSource source)
    {
        Points += addPoints * PointMultiplier;
        pointsBySource[(int)source] += addPoints * PointMultiplier;
        EndlessChallengeUiHandler.Instance.UpdatePoints(PointsAsInt);
        DailyTaskUI.InstanceOrNull?.CompleteDailyTask(DailyTaskType.EndlessPointsOneGame, (int)Points);
    }

    /// <summary>
    /// Only works out a figure for display and adds nothing to the score.
    /// </summary>
    public int GetPointsWithCurrentMultiplier(float pointsAmount) => Scalar.RoundToInt(pointsAmount * PointMultiplier);

    public void ChangePointMultiplier(float newValue)
    {
        PointMultiplier = newValue;
        EndlessChallengeUiHandler.Instance.UpdatePointMultiplier(newValue);
    }

    /// <summary>For a car that has been moved: the way there is worth nothing.</summary>
    public void SetLastPlayerX(float newX) => furthestScoredX = lastX = newX;

    protected override void OnStart()
    {
        // Each newly set car restarts the measuring at its own position; otherwise the jump from
        // the old place would count as driven.
        LevelController.Instance.OnPlayerCarSet.Listen(this, () => SetLastPlayerX(EndlessRun.CarX));
        LevelController.Instance.OnGameFinished.Listen(this, CheckPlayerPoints);
        LevelController.Instance.OnFlipLanded.Listen(this, ScoreFlip);
        LevelController.Instance.OnFlameWheelPassed.Listen(this, ScoreFlameWheel);
        // Covers a car that was set before this began listening.
        SetLastPlayerX(EndlessRun.CarX);
        EndlessChallengeUiHandler.Instance.UpdatePoints(0);
        LeaderboardData.Instance.CheckIfPlayerHasLeaderboards();
        // Comes after the leaderboard check, as at the end of the run, so that it reads the
        // records as that check leaves them.
        RememberRecords();
        FirebaseAnalytics.SetEndlessStarted();
    }

    /// <summary>
    /// Measures only while a living car exists. Net distance follows every movement, while points
    /// need forward speed and new ground.
    /// </summary>
    protected override void OnFrame()
    {
        if (EndlessRun.Car is not { IsAlive: true } car)
            return;
        var (x, speed) = (car.Position.X, car.Velocity.X);
        if (speed > 0f && x > furthestScoredX)
        {
            // Faster driving makes each metre worth more: 2 m at 15 m/s give 2 * 15 / 10 = 3
            // points before the multiplier.
            AddPoints((x - furthestScoredX) * speed / VelocityMultiplierDivider, PointSource.DISTANCE);
            furthestScoredX = x;
        }

        (Distance, lastX) = (Distance + x - lastX, x);
    }

    private void RememberRecords() => (PreviousPointsHighScore, PreviousDailyPointsHighScore, PreviousFurthestDistance) =
        (Saved.EndlessPointsPersonalHighScore, Saved.EndlessPointsDailyPersonalHighScore, Saved.EndlessFurthestDistanceEver);

    /// <summary>
    /// Settles the run once the level reports its end. The steps before the connection check apply
    /// to every run; only the score records depend on being online.
    /// </summary>
    private void CheckPlayerPoints()
    {
        Enabled = false;
        (Saved.TimePlayerLastPlayedEndless, Saved.PlayerPlayedEndlessLastPlayTime) = (BoardClock.NowText, true);
        FirebaseAnalytics.SetEndlessFinished(PointsAsInt);

        // The day may have changed during the run, or its first fetch may have failed.
        LeaderboardData.Instance.CheckIfPlayerHasLeaderboards();
        // Must come before the writes below, or this run's own results would pass for the previous
        // records.
        RememberRecords();

        var metres = Scalar.RoundToInt(Distance);
        Saved.EndlessFurthestDistanceEver = Math.Max(Saved.EndlessFurthestDistanceEver, metres);
        // Adds the net distance, so metres driven back do not count towards the lifetime total
        // either.
        Saved.EndlessDistancedrivenAllTime += metres;
        Saved.EndlessFlameWheelsInSingleRun = Math.Max(Saved.EndlessFlameWheelsInSingleRun, FlameWheelsCollected);

        if (InternetChecker.Instance.HasInternetConnection)
            StoreAndPostBests();
        else
            StoreOfflineBests();
    }

    /// <summary>
    /// Keeps the best offline scores in fields of their own and submits nothing, leaving the online
    /// records as they are.
    /// </summary>
    private void StoreOfflineBests()
    {
        Saved.EndlessPointsDailyPersonalOfflineHighScore =
            Math.Max(Saved.EndlessPointsDailyPersonalOfflineHighScore, PointsAsInt);
        Saved.EndlessPointsPersonalOfflineHighScore = Math.Max(Saved.EndlessPointsPersonalOfflineHighScore, PointsAsInt);
    }

    /// <summary>
    /// The two boards are checked separately, so a run can set today's best without touching the
    /// all-time one. Saving comes before submitting.
    /// </summary>
    private void StoreAndPostBests()
    {
        if (PointsAsInt > Saved.EndlessPointsDailyPersonalHighScore)
        {
            Saved.EndlessPointsDailyPersonalHighScore = PointsAsInt;
            LeaderboardData.Instance.Submit(LeaderboardType.TODAY, PointsAsInt);
        }

        if (Points > Saved.EndlessPointsPersonalHighScore)
        {
            Saved.EndlessPointsPersonalHighScore = PointsAsInt;
            LeaderboardData.Instance.Submit(LeaderboardType.ALL_TIME, PointsAsInt);
        }
    }

    /// <summary>
    /// Outside the endless level a flip gives no points and reaches neither challenges nor
    /// statistics. A single flip is worth 10 points, a double 15 and a triple 20, before the
    /// multiplier.
    /// </summary>
    private void ScoreFlip(bool wasBackflip, int turns)
    {
        if (!IsEndlessRoad)
            return;
        AddPoints(PointsForFlip(turns), wasBackflip ? PointSource.BACKFLIP : PointSource.FRONTFLIP);
        EndlessChallengeManager.Instance.FlipDone(wasBackflip, turns);
        EndlessStatsManager.FlipDone(wasBackflip, turns);
    }

    private void ScoreFlameWheel()
    {
        if (!IsEndlessRoad)
            return;
        AddPoints(FlameWheelPoints, PointSource.FLAME_WHEEL);
        FlameWheelsCollected++;
        EndlessChallengeManager.Instance.FlameWheelDone();
        Saved.EndlessFlameWheelsAlltime++;
        // Shows what the wheel is worth with the multiplier, so 5 points at a multiplier of 2 read
        // +10.
        LevelController.Instance.Cues.OnNotice.Raise($"Ring of fire +{GetPointsWithCurrentMultiplier(FlameWheelPoints)}");
    }
}
