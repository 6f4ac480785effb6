/*
 * Drives the loaded level to its goal by setting the pedals before each simulation step. Unless
 * the style only holds the gas, the route notes propose a speed and flips, Plan adjusts them, and
 * the driver turns them into pedals, which a novice's hands then delay. The logbook follows each
 * frame and mishap and writes the final report. A death or a long standstill leads back to the
 * checkpoint or, without one, to a restart that replaces both notes and logbook.
 */
namespace Vantorra.Dev.Bot;

/// <summary>
/// Plays the level that is loaded, by the keys alone. After a death it goes back and tries a little differently.
/// </summary>
public sealed class Autopilot
{
    private const float LongestDrive = 400f; // seconds
    private const float LongestNoviceDrive = 1800f;
    private const int MostNoviceTries = 30;
    private const float LongestStandstill = 15f;
    private const float PauseAfterDeath = 0.5f;
    private const float ExtraPausePerTry = 0.6f; // so that moving hazards are met in another place
    private const float ShortestJump = 0.6f;

    // The share of the usual speed for each try from one checkpoint.
    private static readonly float[] Paces = [1f, 1f, 0.92f, 1.08f, 0.84f, 0.76f, 0.68f];

    private readonly Simulation game;
    private readonly LevelController drive;
    private readonly DriveStyle style;
    private readonly Driver driver;
    private readonly NoviceHands? hands;
    private readonly NoviceEyes? eyes;
    private readonly NoviceJudgement? judgement;
    private RouteNotes notes;
    private Logbook log;
    private Vector3 checkpoint;
    private int failedTries;
    private float bestProgress;
    private float secondsWithoutProgress;

    public Autopilot(Simulation game, DriveStyle style = DriveStyle.Direct)
    {
        // The level controller comes from a static Instance, so this game's world is made current
        // before it is read.
        game.World.MakeCurrent();
        (this.game, this.style, drive) = (game, style, LevelController.Instance);
        if (style == DriveStyle.Novice)
        {
            (hands, eyes, judgement) = (new NoviceHands(), new NoviceEyes(), new NoviceJudgement(Level.UniqueLevelIndex_DONT_TOUCH));
            judgement.BeginTry(0);
        }

        driver = new Driver
        {
            Misjudge = judgement is null ? null : judgement.NextSlopeError,
            StandsGently = hands is not null,
            Foresight = hands is null ? 0f : NoviceHands.ReactionTime,
        };
        (notes, log) = (NewNotes(), new Logbook(drive, Level));
        checkpoint = Car.GetCheckointPosition();
    }

    private LevelMetaData Level => drive.MetaData ?? throw new InvalidOperationException("The bot needs a level to drive.");

    /// <summary>Asked every frame for a speed in km/h that the bot must not exceed, if any.</summary>
    public Func<float?>? SpeedLimit { get; set; }

    private CarController Car => drive.PlayerCar ?? throw new InvalidOperationException("The bot has no car to drive.");

    /// <summary>
    /// Seven paces allow six returns from one checkpoint, and the bound keeps failedTries a valid
    /// index into Paces. A novice is counted over the whole drive: log.Tries already includes the
    /// try about to begin, so a thirtieth may start but not a thirty-first.
    /// </summary>
    private bool MayTryAgain => style != DriveStyle.GasOnly
        && (style == DriveStyle.Novice ? log.Tries <= MostNoviceTries : failedTries + 1 < Paces.Length)
        && !drive.IsRacingLevel && GameManager.Instance is { IsTournament: false, IsEndless: false };

    private float Pace => style == DriveStyle.Novice ? 1f : Paces[failedTries];

    public DriveReport DriveToGoal()
    {
        var longest = style == DriveStyle.Novice ? LongestNoviceDrive : LongestDrive;
        for (var seconds = 0f; seconds < longest && !Car.IsGoalReached; seconds += Simulation.FrameTime)
        {
            if (Car.IsAlive && secondsWithoutProgress < LongestStandstill)
            {
                PressPedals();
                game.Step();
                continue;
            }

            // Noted first, because MayTryAgain reads the number of tries from the log.
            log.NoteMishap(Car);
            if (!MayTryAgain)
                break;
            ReturnToCheckpoint();
        }

        game.Input.SetPedals(default);
        return log.Close(Car);
    }

    /// <summary>Sets the keys for the next frame.</summary>
    public void PressPedals()
    {
        // Call this once per step: the standstill clock and the logbook both add one frame's time
        // at each call.
        game.World.MakeCurrent();
        WatchProgress();
        // Watch yields a jump only in the frame of touchdown. A hop of 0.6 s or less does not end
        // a jump for the notes.
        if (log.Watch(Car) is { Seconds: > ShortestJump })
            notes.EndJump();
        var pedals = style == DriveStyle.GasOnly ? new Pedals(Gas: true) : driver.Decide(Car, Plan());
        game.Input.SetPedals(hands?.Press(pedals) ?? pedals);
    }

    private Intent Plan()
    {
        var intent = notes.Read(Car);
        // An infinite hint becomes null, so that a slower pace scales the car's top speed rather
        // than infinity. At pace 0.84 a hint of 50 gives 42 km/h, and no hint with a top speed of
        // 100 gives 84.
        var speed = intent.SpeedKMH is { } hinted && float.IsFinite(hinted) ? hinted : (float?)null;
        if (Pace != 1f)
            speed = (speed ?? Car.MaxSpeedKMH) * Pace;
        if (judgement is not null && speed is not null)
            speed *= judgement.SpeedShare;
        if (SpeedLimit?.Invoke() is { } limit)
            speed = MathF.Min(speed ?? limit, limit);
        return new Intent(speed, intent.Flips != 0 ? intent.Flips : FlipsForMissions());
    }

    private int FlipsForMissions()
    {
        if (!drive.IsSecondRoundLevel)
            return 0;
        // The largest number of turns still owed comes first, as front flips while any are owed
        // and otherwise as back flips. With one double and one front flip owed the answer is -2;
        // once the front flip is done it is 2.
        var (wanted, done) = (drive.Missions, drive.Tally);
        var turns =
            done.NumberOfTripleflipsDone < wanted._TripleFlips ? 3 : done.NumberOfDoubleflipsDone < wanted._DoubleFlips ? 2 : 1;
        if (done.NumberOfFrontflipsDone < wanted._FrontFlips)
            return -turns;
        return done.NumberOfBackflipsDone < wanted._BackFlips || turns > 1 ? turns : 0;
    }

    private RouteNotes NewNotes() =>
        new(Level, style == DriveStyle.Detours, eyes) { WaitOffset = judgement?.WaitOffset ?? 0f };

    private void WatchProgress()
    {
        NoteNewCheckpoint();

        var progress = LevelPath.InstanceOrNull?.GetPercentageOnPath(Car.Position, isPlayer: true) ?? Car.Position.X;
        var isGettingOn = progress > bestProgress + 0.001f;
        bestProgress = isGettingOn ? progress : bestProgress;
        // Waiting that the notes ask for does not count as being stuck.
        secondsWithoutProgress = isGettingOn || notes.IsWaiting ? 0f : secondsWithoutProgress + Simulation.FrameTime;
    }

    private void NoteNewCheckpoint()
    {
        if (Car.GetCheckointPosition() is var latest && Vector3.Distance(latest, checkpoint) > 10f)
        {
            (checkpoint, failedTries) = (latest, 0);
            notes.MarkCheckpoint();
        }
    }

    private void ReturnToCheckpoint()
    {
        // Kept because drive.PlayerCar gives another car after the return, which is how the wait
        // below knows that it is over.
        var lost = Car;

        // A car can die in the very step that it passes a checkpoint, before the last look at its progress.
        NoteNewCheckpoint();
        game.Input.SetPedals(default);
        game.Run(PauseAfterDeath);
        if (lost.IsAlive)
            game.Click("Pause");
        var hasCheckpoint = GameUI.Instance.PlayerHasPassedACheckpointDUringLevel;
        game.Click(hasCheckpoint ? "Checkpoint" : "Restart");
        game.RunUntil(() => drive.PlayerCar is { } car && car != lost);
        if (!hasCheckpoint)
        {
            game.RunUntil(() => drive.AreRampsCreated);
            game.Run(PauseAfterDeath);
            (notes, log) = (NewNotes(), log.ContinuedIn(Level));
        }

        hands?.LetGo();
        judgement?.BeginTry(log.Tries);
        notes.WaitOffset = judgement?.WaitOffset ?? 0f;

        (checkpoint, bestProgress, secondsWithoutProgress) = (Car.GetCheckointPosition(), 0f, 0f);
        // Worked out before the count goes up, so without a novice's judgement the first return
        // from a checkpoint waits 0 s, the second 0.6 s and the third 1.2 s.
        notes.ReturnToCheckpoint(pause: judgement?.PauseAfterReturn ?? failedTries * ExtraPausePerTry);
        failedTries++;
    }
}
