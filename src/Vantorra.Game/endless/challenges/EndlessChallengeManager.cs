
/*
 * Runs the cycle of challenge sets in an endless run. Each frame advances the timed and distance
 * tricks and the set's clock, while flips and flame wheels are reported from outside through
 * FlipDone and FlameWheelDone; both ways meet in OnProgress, which counts finished rows and
 * updates the display. A set ends when all its rows are done, its time is up or the mission is
 * reset. EndSet then empties ActiveChallenges, which halts the frame work until a routine creates
 * the next set after a pause.
 */
using Vantorra.Game.Endless.Points;
using Vantorra.Game.Endless.Screens;

namespace Vantorra.Game.Endless.Challenges;

/// <summary>Keeps a timed set of challenges before the player. Each finished set raises the point multiplier.</summary>
public sealed class EndlessChallengeManager : Component, ISingle
{
    private const float PauseBetweenSets = 1f; // s

    private ChallengeBags bags = null!;
    /// <summary>
    /// One allowance per row, shared by the row's tricks and refilled while a timed trick's
    /// condition is met.
    /// </summary>
    private float[] leniencyTimers = [];
    private float bestPointMultiplier = 1f;
    private float distanceLastX;
    /// <summary>
    /// Stays true once set, so only the first set waits for the gas.
    /// </summary>
    private bool gasPressed;

    public static EndlessChallengeManager Instance => World.Current.Single<EndlessChallengeManager>();

    public required EndlessChallengeDataSO Data { get; init; }
    public required IReadOnlyList<challengeType> EasyChallenges { get; init; }
    public ChallengeGoals Goals { get; init; } = new();
    public int AmountOfChallenges { get; init; } = 3;
    public float CompletionTime { get; init; } = 60f; // s
    public float MultiplierCap { get; init; } = 10f;
    /// <summary>
    /// Staying grounded asks for a fifth of this, 6 m/s by default.
    /// </summary>
    public float SpeedChallengeSpeed { get; init; } = 30f; // m/s
    public float LeniencyTimeForChallenges { get; init; } = 0.2f; // s

    /// <summary>Doubles the time for a set, and lets a failed one kill the car.</summary>
    public bool ChallengeDeathSystem { get; set; }

    /// <summary>Above 1, every challenge is a combo of so many tricks.</summary>
    public int TricksPerChallenge { get; set; } = 1;

    /// <summary>The present set, a row each. It is empty between sets.</summary>
    public List<challenge> ActiveChallenges { get; } = [];

    /// <summary>The seconds left for the set.</summary>
    public float CurrentTime { get; private set; }

    /// <summary>
    /// Also steers the draw: at 4, about 60 percent of draws are easy, and at 10 they are hard as
    /// long as that bag has any.
    /// </summary>
    public float PointMultiplier { get; private set; } = 1f;
    public int CompletedChallenges { get; private set; }
    public int FailedChallenges { get; private set; }
    public int CompletedChallengesSets { get; private set; }
    public int CurrChallengesCompleted { get; private set; }

    private static EndlessChallengeUiHandler Display => EndlessChallengeUiHandler.Instance;

    private float SetTime => ChallengeDeathSystem ? 2f * CompletionTime : CompletionTime;

    /// <inheritdoc cref="EndlessTrick.CountsFlip"/>
    public void FlipDone(bool backflip, int count) => CountWhere(trick => trick.CountsFlip(backflip, count));

    public void FlameWheelDone() => CountWhere(static trick => trick.IsFlameWheelChallenge);

    /// <summary>
    /// Also works between sets: no row is left to count as failed, but the multiplier drops to 1
    /// and the pause starts again.
    /// </summary>
    public void ResetMissionOnNewLife() => LoseSet(Data.EndlessMissionResetOnNewLifeString);

    /// <summary>
    /// Without this, the jump in x would count as distance driven.
    /// </summary>
    public void SetDistanceXOnTeleport(float newX) => distanceLastX = newX;

    protected override void OnStart()
    {
        LevelController.Instance.OnPlayerCarSet.Listen(this, () => distanceLastX = EndlessRun.CarX);
        LevelController.Instance.OnGameFinished.Listen(this, OnEndlessGameEnded);
        (bags, leniencyTimers) = (new ChallengeBags(EasyChallenges, Data.BannedChallenges), new float[AmountOfChallenges]);
        // Must come before CreateSet, which draws by the multiplier.
        SetMultiplier(1f);
        CreateSet();
    }

    protected override void OnFrame()
    {
        // An empty list means the pause between sets, when no time runs.
        if (EndlessRun.Car is not { } car || ActiveChallenges.Count == 0)
            return;
        if (!gasPressed)
        {
            gasPressed = car.IsGasDown;
            return;
        }

        // Tricks advance before the clock is tested, and the clock is tested before completion, so
        // a set finished on the very frame its time runs out is lost.
        AdvanceTricks(car);
        CurrentTime -= Time.Delta;
        Display.UpdateChallengeTimer(MathF.Max(CurrentTime, 0f), SetTime);
        if (CurrentTime <= 0f)
            CurrentChallengesFailed(car);
        else if (ActiveChallenges.TrueForAll(static row => row.IsChallengeDone))
            CurrentChallengesDone();
    }

    private void CreateSet()
    {
        // The set is drawn even for combos, which use only the number of types and not the types
        // themselves.
        ActiveChallenges.AddRange(bags.DrawSet(AmountOfChallenges, PointMultiplier)
            .Select(type => TricksPerChallenge > 1 ? Goals.CreateCombo(TricksPerChallenge) : Goals.CreateChallenge(type)));
        Array.Fill(leniencyTimers, LeniencyTimeForChallenges);
        (CurrChallengesCompleted, CurrentTime, distanceLastX) = (0, SetTime, EndlessRun.CarX);
        Display.ResetChallengeUIsForNewChallenges();
        Display.SetUpForNewChallenges(ActiveChallenges);
        Display.UpdateStuntsDoneAmount(0, AmountOfChallenges);
        // Counts completed sets only, so the set after a failed one bears the same number.
        Display.UpdateMissionNumber(CompletedChallengesSets + 1);
        Display.UpdateChallengeTimer(SetTime, SetTime);
        Display.ChallengesAppearAnimation();
    }

    private void AdvanceTricks(CarController car)
    {
        // Negative when the car moves back, which takes distance off the trick again.
        var driven = car.Position.X - distanceLastX;
        distanceLastX = car.Position.X;

        // A wreck that falls is neither flying nor speeding.
        for (var row = 0; row < ActiveChallenges.Count && car.IsAlive; row++)
        {
            foreach (var trick in ActiveChallenges[row].Tricks)
            {
                // Counted tricks are left to CountWhere, and completed ones must not be reported
                // twice.
                if (!trick.Completed && (trick.IsTimeChallenge || trick.IsDistanceChallenge))
                    Advance(row, trick, car, driven);
            }

            // Comes after the row's tricks have advanced, so what they gained in a frame with
            // ground contact is wiped too. A finished combo stays finished.
            if (ActiveChallenges[row].IsMultiChallenge && car.IsAnyWheelOnGround)
                ActiveChallenges[row].ResetChallenge();
        }
    }

    private void Advance(int row, EndlessTrick trick, CarController car, float driven)
    {
        if (trick.IsDistanceChallenge)
        {
            trick.CurrDistance += driven;
            trick.Completed = trick.CurrDistance >= trick.GoalDistance;
        }
        else
        {
            // With the default leniency, a wheelie broken for 0.1 s keeps its time, and one broken
            // for 0.3 s starts again from zero.
            var isMet = TrickConditions.IsMet(trick, car, SpeedChallengeSpeed);
            TrickConditions.Advance(trick, isMet, Time.Delta, LeniencyTimeForChallenges, ref leniencyTimers[row]);
        }

        // Reported even when the condition is not met, so the bar also shows a clock that fell
        // back to zero.
        OnProgress(row);
    }

    /// <summary>
    /// One event can advance several rows: a front flip that is the second turn of its jump counts
    /// for a front flip row and a double flip row alike.
    /// </summary>
    private void CountWhere(Predicate<EndlessTrick> counts)
    {
        for (var row = 0; row < ActiveChallenges.Count; row++)
        {
            foreach (var trick in ActiveChallenges[row].Tricks)
            {
                if (trick.Completed || !counts(trick))
                    continue;
                trick.CountOne();
                OnProgress(row);
            }
        }
    }

    /// <summary>
    /// Callers skip completed tricks, and a finished row is never reset, so each row passes the
    /// test below only once.
    /// </summary>
    private void OnProgress(int row)
    {
        var advanced = ActiveChallenges[row];
        if (advanced.IsChallengeDone)
        {
            CompletedChallenges++;
            Display.UpdateStuntsDoneAmount(++CurrChallengesCompleted, AmountOfChallenges);
        }

        // The bar follows the first trick alone, even in a combo.
        Display.UpdateSlider(advanced.Tricks[0], row);
        Display.UpdateChallenge(advanced, row);
    }

    private void CurrentChallengesDone()
    {
        SoundController.Instance.PlayEndlessChallengeSetCompletedSound();
        CompletedChallengesSets++;
        // Rises by one per set, from 1 to 2 and so on up to the cap.
        EndSet(MathF.Min(PointMultiplier + 1f, MultiplierCap), Data.EndlessChallengeSetCompletedString);
    }

    private void CurrentChallengesFailed(CarController car)
    {
        SoundController.Instance.PlayEndlessChallengeFailedSound();
        LoseSet(Data.EndlessChallengeFailedString);
        if (ChallengeDeathSystem)
            car.SetDead(FailReason.KillZoned);
    }

    private void LoseSet(string message)
    {
        // Must precede EndSet, which clears the rows. With one of three rows done, two are added.
        FailedChallenges += ActiveChallenges.Count(row => !row.IsChallengeDone);
        EndSet(multiplier: 1f, message);
    }

    private void EndSet(float multiplier, string message)
    {
        ActiveChallenges.Clear();
        SetMultiplier(multiplier);
        Display.ChallengesDoneAnimation();
        LevelController.Instance.Cues.OnBanner.Raise("", message);
        // Drops a set that is already pending. Two pending routines would both append their rows,
        // and the leniency timers have room for a single set.
        StopAllRoutines();
        StartRoutine(CreateSetSoon());
    }

    private IEnumerator<Wait> CreateSetSoon()
    {
        yield return Wait.Seconds(PauseBetweenSets);
        CreateSet();
    }

    /// <summary>
    /// Keeps the run's best for the statistics, as the multiplier itself falls back to 1 on a loss.
    /// </summary>
    private void SetMultiplier(float multiplier)
    {
        (PointMultiplier, bestPointMultiplier) = (multiplier, MathF.Max(bestPointMultiplier, multiplier));
        EndlessPointManager.Instance.ChangePointMultiplier(multiplier);
    }

    private void OnEndlessGameEnded()
    {
        Enabled = false;
        // Keeps a pending set from appearing after the end. Rows still open now are in neither the
        // completed nor the failed count.
        StopAllRoutines();
        EndlessStatsManager.RunEnded(CompletedChallenges, FailedChallenges, CompletedChallengesSets, bestPointMultiplier);
    }
}
