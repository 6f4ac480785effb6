using Vantorra.Game.Competition.DailyRaces;
using Vantorra.Game.Competition.Ghosts;
using Vantorra.Game.Competition.Tournaments;

namespace Vantorra.Game.Competition.Drives;

/// <summary>Records the player's drive, decides at the goal what becomes of it, and supplies each level's ghost.</summary>
public sealed class TrackDataManager : Component, ISingle
{
    private const float LongestDrive = 120f; // s
    private const float SlowestShareOfTargetTime = 1.5f;

    private readonly DriveRecorder recorder = new();
    private TrackData? opponent;

    public static TrackDataManager Instance => World.Current.Single<TrackDataManager>();

    /// <summary>Every drive that reaches the goal, whether or not it is kept.</summary>
    public Signal<TrackData> OnDriveRecorded { get; } = new();

    /// <summary>The ghost that runs in the level, once its car stands.</summary>
    public GhostCarController? Ghost { get => field.OrNull(); internal set; }

    internal void SetGhost(GhostCarController ghost) => Ghost = ghost;

    // After the ghost clock and the cars, and before the ghost.
    protected override int ExecutionOrder => 10;

    private static GameManager Game => GameManager.Instance;

    private static LevelController Drive => LevelController.Instance;

    private static bool IsDebugMode => Game is { DEBUG_TESTAUSTILA: true, DEBUG_TEST_TOURNAMENT_TRACK: false };

    /// <summary>Names the next tournament round's opponent, who appears once that level stands.</summary>
    public void SetOpponentData(TrackData? data) => opponent = data;

    /// <summary>The player's own best drive of this level is stored, whichever ghost is running.</summary>
    public static bool HasOwnDrive() => DriveStore.HasDrive(Drive.CurrentLevelIndex);

    /// <summary>The player's own best drive of this level, as its ghost.</summary>
    public static void LoadGhostData()
    {
        if (!IsDebugMode)
            SpawnGhost(DriveStore.LoadTrackData(Drive.CurrentLevelIndex));
    }

    internal static void LoadEventGhost() => SpawnGhost(EventManager.Instance.GetReplay(Drive.CurrentLevelIndex));

    internal void LoadTournamentOpponent()
    {
        if (opponent is { Data: [] })
            ComputerOpponent.Spawn(opponent.Profile);
        else
            SpawnGhost(opponent);
    }

    protected override void OnStart()
    {
        Enabled = !IsDebugMode;
        Game.OnNewLevelControllerSet.Listen(this, () =>
        {
            Drive.OnDataReset.Listen(this, recorder.Clear);
            Drive.OnGameReseted.Listen(this, recorder.Clear);
        });
    }

    protected override void OnPhysicsStep()
    {
        if (Game.IsEndless || LevelPath.InstanceOrNull is null)
            return;
        if (LevelController.InstanceOrNull is not { PlayerCar: { } car } level)
            return;
        if (!level.IsGoalReached)
            recorder.UpdateRecording(car, level.GhostGameTime);
        else if (recorder.IsRecording)
            Keep(recorder.StopRecording(car, level.GhostGameTime, level.GameTime), car);
    }

    private static void SpawnGhost(TrackData? drive)
    {
        if (drive is not null)
            Drive.LevelTransform.Object.AddChild("Ghost").Add(new GhostCarController(drive));
    }

    private void Keep(TrackData drive, CarController car)
    {
        OnDriveRecorded.Raise(drive);
        var level = Drive.CurrentLevelIndex;
        if (Game.DEBUG_TESTAUSTILA)
        {
            DriveStore.SaveTrackData(level, drive with { Profile = drive.Profile with { Car = car.CarType, CarParts = null } });
        }
        else if (Game.IsTournament)
        {
            TournamentManager.Instance.SaveTournamentDrive(drive);
            DriveStore.SaveTournamentDataLocallyIfNeeded(drive, level);
        }
        else if (drive.Time <= MathF.Min(LongestDrive, SlowestShareOfTargetTime * Drive.TargetTimeInLevel))
        {
            if (EventManager.Instance.ShouldSaveReplay(Game.SelectedGlobalOrderNumber, drive.Time))
                EventManager.Instance.UploadReplay(level, drive);
            else if (Drive is { GameResult: GameResult.Victory, WasNewRecord: true })
                DriveStore.SaveTrackData(level, drive);
        }
    }
}
