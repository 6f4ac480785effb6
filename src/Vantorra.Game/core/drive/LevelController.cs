namespace Vantorra.Game.Core.Drive;

/// <summary>
/// Runs one drive at a time, from the waiting car to its result, and raises the events by which everything else follows it.
/// What a death or a goal means is up to the <see cref="DriveRules"/> of the mode.
/// </summary>
public sealed class LevelController : Component, ISingle
{
    private const float DefaultSpeedLimit = 250f; // km/h
    private const float LowestSpeedLimit = 10f; // km/h

    private readonly Countdown countdown = new();
    private readonly QualityTuner quality = new();
    private readonly CheckpointReports checkpointReports = new();
    private readonly DriveClock clock = new();
    private readonly CheckpointStepper checkpointStepper = new();
    private LevelData? level;
    private SceneObject? levelRoot;

    public static LevelController Instance => World.Current.Single<LevelController>();

    public static LevelController? InstanceOrNull => World.Current.SingleOrNull<LevelController>();

    public float CountdownLength { get; init; } = 3f; // s

    /// <summary>The rules of the modes that bring their own; the map's levels and races follow those of the core.</summary>
    public required IReadOnlyDictionary<GameMode, Func<LevelController, DriveRules>> ModeRules { get; init; }

    /// <summary>Brings the player's own best drive of the level as a ghost, for the modes that race it.</summary>
    public required Action LoadOwnGhost { get; init; }

    /// <summary>Whether the player's own best drive of the level is kept; until one is, any time is a record.</summary>
    public required Func<bool> HasOwnDrive { get; init; }

    /// <summary>The level that is driven in debug-level mode.</summary>
    public Template? DebugLevel { get; init; }

    /// <summary>The checkpoints that <see cref="SetNextCheckpointPressed"/> steps through, for trying out a level.</summary>
    public IReadOnlyList<Checkpoint> Checkpoints { get; set; } = [];

    public Signal OnGameStarted { get; } = new();

    /// <summary>What the drive asks the display to show besides its state.</summary>
    public DriveCues Cues { get; } = new();

    public Signal OnGameFinished { get; } = new();

    /// <summary>The player continues from a checkpoint: every level object returns to how it began.</summary>
    public Signal OnCheckpointActivated { get; } = new();

    public Signal OnBeforeCheckpointActivated { get; } = new();

    /// <summary>Raised again for the car that is rebuilt at a checkpoint.</summary>
    public Signal OnPlayerCarSet { get; } = new();

    public Signal OnPlayerDied { get; } = new();

    /// <summary>Raised for the coins of a flip, too.</summary>
    public Signal OnCoinCollected { get; } = new();

    /// <summary>A coin of the level was picked up; <see cref="DriveTally.CoinsCollected"/> counts it already.</summary>
    public Signal OnCoinPickedUp { get; } = new();

    /// <summary>A flip landed: whether it went backwards, and its number of turns.</summary>
    public Signal<bool, int> OnFlipLanded { get; } = new();

    /// <summary>The player's car went through a ring of fire.</summary>
    public Signal OnFlameWheelPassed { get; } = new();

    /// <summary>With the seconds that the countdown before the start runs.</summary>
    public Signal<float> OnCountdownStarted { get; } = new();

    public Signal OnCountdownStopped { get; } = new();

    /// <summary>The player's time has been compared with the stored best.</summary>
    public Signal<RecordCheck> OnRecordTimeChecked { get; } = new();

    /// <summary>A computer-driven car died, even after the drive ended.</summary>
    public Signal<CarController> OnOpponentDied { get; } = new();

    /// <summary>The player's car has driven this many more whole metres.</summary>
    public Signal<int> OnDistanceDriven { get; } = new();

    /// <summary>The player's car has been in the air this many more whole seconds.</summary>
    public Signal<int> OnAirTimeAdded { get; } = new();

    /// <summary>True while a drive is on, when the music steps back; false when it comes forward again.</summary>
    public Signal<bool> OnMusicVolumeSet { get; } = new();

    public Signal OnLevelLoaded { get; } = new();

    public Signal OnGameReseted { get; } = new();

    public Signal OnGameAborted { get; } = new();

    public Signal OnEndlessModeNewLifeStarted { get; } = new();

    /// <summary>A moving carrier took the player's car (true) or let it go.</summary>
    public Signal<bool> OnPlayerCarParentedStatusChanged { get; } = new();

    public Signal OnDataReset { get; } = new();

    /// <summary>With the opponent's time in seconds.</summary>
    public Signal<float> OnTournamentOpponentFinished { get; } = new();

    public GameState GameState { get; private set; }

    public GameResult GameResult { get; private set; } = GameResult.Tie;

    public FailReason FailReason { get; internal set; }

    public int StarResult { get; internal set; }

    public int GemBonusFromLevel { get; internal set; }

    public bool IsGoalReached { get; private set; }

    public bool HasUsedCheckpoint { get; private set; }

    public bool HasFlippedAfterCheckPoint { get; internal set; }

    /// <summary>The coins and flips of this drive.</summary>
    public DriveTally Tally { get; private set; } = new();

    /// <summary>The cars of this drive and their places.</summary>
    public RaceField Field { get; private set; } = new();

    public RecordCheck Records { get; internal set; } = new();

    public CarController? PlayerCar => Field.PlayerCar;

    public int CoinsCombined => Tally.CoinsCombined;

    public bool WasNewRecord => Records.WasNewRecord;

    /// <inheritdoc cref="DriveClock.GameTime"/>
    public float GameTime => clock.GameTime;

    /// <inheritdoc cref="DriveClock.GhostGameTime"/>
    public float GhostGameTime => clock.GhostGameTime;

    /// <inheritdoc cref="DriveClock.GameFinishedTime"/>
    public float GameFinishedTime => clock.GameFinishedTime;

    public float CurrentAvgFPS => quality.AverageFps;

    /// <summary>The table row of the level that is driven, or that is being loaded.</summary>
    public LevelData Level => level ?? LevelDataManager.Instance.GetLevelData();

    public int CurrentLevelIndex => Level.Index;

    public int CurrentGlobalOrderNumber => Level.GlobalOrderNumber;

    public int TotalCoinsInLevel => Level.NumberOfCoins;

    public float TargetTimeInLevel => Level.GetTargetTime(Game.IsHardLevel);

    /// <summary>Null while no level is loaded.</summary>
    public LevelMetaData? MetaData => World.Current.SingleOrNull<LevelMetaData>();

    public Transform LevelTransform => MetaData?.Transform ?? Transform;

    public Theme Theme => MetaData?.Theme ?? default;

    public bool IsRacingLevel => MetaData is { IsRacingLevel: true };

    public bool IsTrainRacing => MetaData is { IsTrainRacing: true };

    public bool IsStartBurnoutEnabled => MetaData is { UseStartBurnout: true };

    public bool IsTournament => Game.IsTournament;

    public bool ShouldUseCountdown => IsTournament || IsRacingLevel || MetaData is { ShouldUseCoundown: true };

    /// <summary>In km/h.</summary>
    public float MaxSpeed => MetaData is { SpeedLimit: >= LowestSpeedLimit and var limit } ? limit : DefaultSpeedLimit;

    public bool IsSecondRoundLevel => !Game.IsEndless && !IsRacingLevel && !IsTrainRacing
        && (Game.DEBUG_TESTAUSTILA ? Game.DEBUG_SECOND_ROUND : Level.Index >= LevelDataManager.SecondRoundLevelIndexOffset);

    public LevelMetaData.SecondRoundLevelMissions Missions => MetaData?.Missions ?? Level.Missions;

    public bool AreRampsCreated => LevelTransform.Object.GetAllInChildren<RampCreator>().TrueForAll(ramp => ramp.IsRampCreated);

    private static GameManager Game => GameManager.Instance;

    private DriveRules Rules => DriveRules.For(this);

    public Vector3 GetOriginalOffsetOfLevel() => MetaData?.InitialOffset ?? Vector3.Zero;

    public void SetCar(CarController car)
    {
        Field.Add(car);
        if (car.IsPlayer)
            OnPlayerCarSet.Raise();
    }

    /// <summary>
    /// Prepares the loaded level once the player's car stands in it. Until the next reset, further calls do nothing.
    /// </summary>
    public void StartLevel()
    {
        if (GameState != GameState.Null || levelRoot.Exists() || PlayerCar is null || MetaData is not { } metaData)
            return;
        (level, levelRoot) = (Level, metaData.Object);
        DrivePreparation.SetScene(this, metaData);
        GameState = GameState.NotStarted;
        DrivePreparation.SetMode(this);
        if (ShouldUseCountdown)
            countdown.Start(this, CountdownLength, then: StartImmediately);
        OnLevelLoaded.Raise();
        DrivePreparation.Finish(this, metaData);
    }

    /// <summary>Starts the clock without waiting for a pedal or the countdown.</summary>
    public void StartImmediately()
    {
        if (GameState.IsRunning())
            return;
        (GameState, HasUsedCheckpoint, clock.GameFinishedTime) = (GameState.Running, false, 0f);
        OnGameStarted.Raise();
    }

    public void SetCoinCollected() => Scoring.CountCoin(this);

    /// <param name="degree">The number of turns.</param>
    public void OnFlipDone(bool wasBackflip, int degree) => Scoring.CountFlip(this, wasBackflip, degree);

    public void OnFlameWheelThrough() => OnFlameWheelPassed.Raise();

    public void SetCheckointReachedForAnalytics(Vector3 position) => checkpointReports.Reached(this, position);

    public void SetPlayerCarParentStatus(bool isParented) => OnPlayerCarParentedStatusChanged.Raise(isParented);

    public void SetAiGhost(CarController car) => Field.AiGhost = car;

    public void SetTournamentOpponentFinished() => OnTournamentOpponentFinished.Raise(GameTime + GameFinishedTime);

    public void SetGoalReached(CarController car)
    {
        var place = Field.OpponentsInGoal + (!car.IsPlayer && IsGoalReached ? 2 : 1);
        IsGoalReached |= car.IsPlayer;
        if (!car.IsPlayer)
            Field.OpponentsInGoal++;
        Rules.OnGoalReached(car, place);
    }

    public void SetPlayerDead(FailReason theReasonWhy)
    {
        if (GameState == GameState.GameOver)
            return;
        // Those who follow the death read its reason.
        (StarResult, FailReason) = (0, theReasonWhy);
        OnPlayerDied.Raise();
        Rules.OnPlayerDied();
    }

    public void SetNonPlayerCarDead(CarController car)
    {
        OnOpponentDied.Raise(car);
        if (GameState == GameState.GameOver)
            return;
        Rules.OnOpponentDied(car);
        Field.DeadOpponents++;
    }

    public void SetGameFinished(GameResult result)
    {
        if (!IsTournament || IsGoalReached)
            GameState = GameState.GameOver;
        GameResult = result;
        if (PlayerCar is { } car)
            DriveCounters.HandOverTheRest(car);
        Rules.Settle(result);
        InputController.ResetInput();
        SetMusicVolume(gameOn: false);
        OnGameFinished.Raise();
    }

    /// <summary>Continues from the last checkpoint. Races have none.</summary>
    public void SetCheckpointPressed()
    {
        if (IsRacingLevel)
            return;
        (HasFlippedAfterCheckPoint, HasUsedCheckpoint) = (false, true);
        OnBeforeCheckpointActivated.Raise();
        OnCheckpointActivated.Raise();
        ResumeGame();
        CheckpointReports.Used(this);
    }

    /// <summary>Makes the next or the previous of <see cref="Checkpoints"/> the one that a continue returns to.</summary>
    public void SetNextCheckpointPressed(bool isNext) => checkpointStepper.Step(Checkpoints, PlayerCar, isNext);

    public void SetEndlessNewLifeActivated() => OnEndlessModeNewLifeStarted.Raise();

    public void ResumeGame()
    {
        (GameState, GameResult) = (GameState.Running, GameResult.Tie);
        SetMusicVolume(gameOn: true);
    }

    /// <summary>The music steps back while a drive is on, and comes forward again when it ends.</summary>
    public void SetMusicVolume(bool gameOn) => OnMusicVolumeSet.Raise(gameOn);

    /// <summary>Call <see cref="GameManager.RestartLevel"/> next, which loads the level again.</summary>
    public void OnRestart()
    {
        OnGameReseted.Raise();
        if (Game.DEBUG_TESTAUSTILA)
            BuildDebugLevel();
    }

    public void SetGameAborted()
    {
        ResetData();
        OnGameAborted.Raise();
    }

    /// <summary>Forgets the drive and destroys its level.</summary>
    public void ResetData()
    {
        countdown.Stop(this);
        clock.Reset();
        quality.Reset();
        checkpointReports.Reset();
        (Tally, Field, Records) = (new DriveTally(), new RaceField(), new RecordCheck());
        (GameState, GameResult, IsGoalReached, GemBonusFromLevel) = (GameState.Null, GameResult.Tie, false, 0);
        levelRoot.OrNull()?.SetActive(false);
        levelRoot.OrNull()?.Destroy();
        (level, levelRoot) = (null, null);
        OnDataReset.Raise();
    }

    protected override void OnCreate() => QualityTuner.ApplyStoredChoice();

    protected override void OnStart()
    {
        Game.OnNewLevelControllerSet.Raise();
        if (Game.DEBUG_TESTAUSTILA)
            BuildDebugLevel();
    }

    protected override void OnPhysicsStep() => clock.Step(GameState, GameResult);

    protected override void OnFrame()
    {
        clock.Tick(GameState, GameResult);
        if (GameState.IsRunning())
            quality.Measure();
        else if (GameState == GameState.NotStarted && !ShouldUseCountdown && InputController.IsAnyPedalDown)
            StartImmediately();
    }

    private void BuildDebugLevel()
    {
        ResetData();
        DebugLevel?.Instantiate();
    }
}
