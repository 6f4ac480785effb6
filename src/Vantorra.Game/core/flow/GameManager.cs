namespace Vantorra.Game.Core.Flow;

/// <summary>
/// Knows what kind of race is chosen and which screen is up, and moves the player between menu, garage and level.
/// </summary>
public sealed class GameManager : Component, ISoleSingle
{
    private static readonly DateTime StartDateOfTestDriveFeature = new(2022, 11, 14, 12, 0, 0);

    private readonly LevelLauncher launcher;
    private readonly CupFlow cups;
    private bool firstStartOfTheSession = true;
    private Routine? preload;

    public GameManager()
    {
        launcher = new LevelLauncher(this);
        cups = new CupFlow(this, launcher);
    }

    public static GameManager Instance => World.Current.Single<GameManager>();

    public static GameManager? InstanceOrNull => World.Current.SingleOrNull<GameManager>();

    /// <summary>How far to the side of the player a tournament opponent drives.</summary>
    public float TournamentOpponentCarOffset { get; init; } = 5f; // m

    public required CupDataHandlerSO CupDataHandler { get; init; }

    /// <summary>The menu, the garage and the store, which switch themselves as the player moves between them.</summary>
    public required IScreenFlow Screens { get; init; }


    /// <summary>The sun of the levels, then that of the menu scenery. Each enters itself here when its scene is loaded.</summary>
    public Light?[] GameLights { get; } = new Light?[2];

    /// <summary>
    /// Debug-level mode: <see cref="LevelController.DebugLevel"/> is driven at once, without menu or bookkeeping.
    /// </summary>
    public bool DEBUG_TESTAUSTILA { get; init; }

    public bool DEBUG_SECOND_ROUND { get; init; }

    /// <summary>In debug-level mode, the player's best drive runs along as a ghost.</summary>
    public bool DEBUG_TEST_TOURNAMENT_TRACK { get; init; }

    public bool SHOW_FPS_ON_SCREEN { get; set; }

    public Signal OnTimeScaleChanged { get; } = new();

    public Signal OnMainMenuOpened { get; } = new();

    /// <summary>Raised when the garage closes, too.</summary>
    public Signal OnGarageOpened { get; } = new();

    public Signal OnNewCarUnlocked { get; } = new();

    public Signal OnNewLevelControllerSet { get; } = new();

    public Signal OnCheckForUncountedExperience { get; } = new();

    public Signal OnCheckForUncountedCoins { get; } = new();

    public Signal OnCheckForUncountedGems { get; } = new();

    public Signal OnRestartActivated { get; } = new();

    public Signal<float, float> OnCarUpgradeCameraShake_Intensity_Then_Duration { get; } = new();

    public Signal OnStoreClosed { get; } = new();

    /// <summary>The garage's play button launches a level, before its scene loads: a mode charges its own ticket here.</summary>
    public Signal OnLaunchedFromGarage { get; } = new();

    /// <summary>The kind of race that is chosen or running; a level of the map unless a mode has been chosen.</summary>
    public GameMode Mode { get; set; }

    /// <summary>A daily race against a recorded drive.</summary>
    public bool IsEvent => Mode == GameMode.Challenge;

    public bool IsCup => Mode == GameMode.Cup;

    public bool IsTournament => Mode == GameMode.Tournament;

    public bool IsEndless => Mode == GameMode.Endless;

    public bool IsHardLevel => Mode == GameMode.HardLevel;

    public int SelectedGlobalOrderNumber { get; set; }

    public int SelectedCupIndex { get; set; }

    public int CurrentCupLevelIndex { get; set; }

    public int CurrentEventIndex { get; set; }

    /// <summary>Only a launch from the garage can cost a ticket.</summary>
    public bool StartLevelFromGarage { get; set; }

    public bool IsMainMenuOpen { get; internal set; } = true;

    public bool IsGarageOpen { get; internal set; }

    public bool IsStoreOpen { get; internal set; }

    public bool IsGameOn => !IsGarageOpen && !IsMainMenuOpen;

    public UiState UiState => IsGarageOpen ? UiState.Garage : IsMainMenuOpen ? UiState.LevelSelection : UiState.InGame;

    public int LastMainLevelPassedAfterLevelButtonsBuilt { get; set; }

    /// <summary>The camera sweeps over the level before the start.</summary>
    public bool ShouldShowStartShow { get; set; }


    /// <summary>True for the first to ask.</summary>
    public bool IsFirstStartOfTheSession() => Interlocked.Exchange(ref firstStartOfTheSession, false);

    public void ResetFirstStart() => firstStartOfTheSession = true;

    public static int GetFeatureCarDayIndex() => (Calendar.Now - StartDateOfTestDriveFeature).Days;

    public void SetTimeScale(float timeScale01)
    {
        Time.Scale = timeScale01;
        OnTimeScaleChanged.Raise();
    }

    public void CheckForUncountedExperience() => OnCheckForUncountedExperience.Raise();

    public void CheckForUncountedCoins() => OnCheckForUncountedCoins.Raise();

    public void CheckForUncountedGems() => OnCheckForUncountedGems.Raise();

    public void TriggerOnMainMenuOpenedEvent() => OnMainMenuOpened.Raise();

    public void NewCarUnlocked() => OnNewCarUnlocked.Raise();

    public void CinemachineCameraShakeEvent(float intensity, float duration) =>
        OnCarUpgradeCameraShake_Intensity_Then_Duration.Raise(intensity, duration);

    public void OpenMenu() => Screens.OpenMenu(this);

    public void ToggleMenuOff() => Screens.CloseMenu(this);

    public void ToggleGarage(bool enabled)
    {
        if (IsGarageOpen != enabled)
            Screens.ToggleGarage(this, enabled);
    }

    /// <summary>Waits for the end of the frame, so that the button that asked can finish its own work.</summary>
    public void ToggleGarageAfterOneFrame(bool enabled) => StartRoutine(ToggleGarageAtEndOfFrame(enabled));

    public void CloseMenuAndGarage() => Screens.CloseMenuAndGarage(this);

    public void ToggleStore(bool enabled) => Screens.ToggleStore(this, enabled);

    public void SetIsStoreOpen(bool isOpen)
    {
        IsStoreOpen = isOpen;
        if (!isOpen)
            CheckForUncountedExperience();
    }

    public void OpenLoadingScreen() => Screens.LeaveForLoadingScreen(this);

    public void OnLevelButtonClicked(int globalOrderNumber, bool isHardLevel) =>
        launcher.ChooseLevel(globalOrderNumber, isHardLevel);

    public void OnLevelSelectEntered() => EndMode(GameMode.HardLevel);

    public void OnEndlessMainMenuStartButtonPressed() => launcher.ChooseEndless();

    /// <summary>The endless road is being driven, whatever was chosen before it.</summary>
    public void ForceToEndlessMode() => Mode = GameMode.Endless;

    public void StartEventRace(int globalOrderNumber, int eventIndex, bool openGarage) =>
        launcher.ChooseDailyRace(globalOrderNumber, eventIndex, openGarage);

    public void SetEventRaceFinished() => EndMode(GameMode.Challenge);

    /// <summary>The tournament then has the scene controller load its level.</summary>
    public void SetTournament() => launcher.ChooseTournament();

    public void OnCupRaceButtonClicked(int cupIndex, int firstLevelGlobalOrderNumber) =>
        cups.Choose(cupIndex, firstLevelGlobalOrderNumber);

    public void OnNextCupRaceStartPressed() => cups.StartNextRound();

    public void OnCupRestartPressed() => cups.Restart();

    public void SetCupEnded() => EndMode(GameMode.Cup);

    /// <summary>Loads the selected level.</summary>
    public void LoadLevel() => launcher.Load(SelectedGlobalOrderNumber);

    public void LoadLevel(int globalLevelNumber) => launcher.Load(globalLevelNumber);

    public void RestartLevel() => launcher.Restart();

    /// <summary>Selects the next main level, if there is one, and opens the menu.</summary>
    public void SetNextLevel() => launcher.SelectNextLevel();

    internal static void SetNoLongerFirstStart()
    {
        if (LocalDataManager.Instance.IsFirstStart)
            LocalDataManager.Instance.IsFirstStart = false;
    }

    internal void PreloadCarsOnce() => preload ??= StartRoutine(Screens.PreloadCars());

    internal static void ShowGameCamera(bool isOn) => CameraController.InstanceOrNull?.Object.SetActive(isOn);

    private IEnumerator<Wait> ToggleGarageAtEndOfFrame(bool isOpen)
    {
        yield return Wait.EndOfFrame;
        ToggleGarage(isOpen);
    }

    /// <summary>Back to the map's levels, if the mode that ends is the one running.</summary>
    private void EndMode(GameMode ending)
    {
        if (Mode == ending)
            Mode = GameMode.NormalLevel;
    }

    protected override void OnStart()
    {
        if (DEBUG_TESTAUSTILA)
            return;

        // Short-term goals are on, unless something has decided otherwise.
        if (LocalDataManager.Instance.IsLevel10HighLighted == -1)
            LocalDataManager.Instance.IsLevel10HighLighted = 1;

        // A new player's first level must not wait for cars that only the garage shows.
        if (!LevelDataManager.Instance.IsNewPlayer)
            PreloadCarsOnce();
        NotificationManagerSO.Instance.OnGameStarted();
    }
}
