namespace Vantorra.Game.Core.Flow;

/// <summary>Boots the game, and from then on loads its menu and its levels behind the loading screen.</summary>
public sealed class SceneController : Component, ISingle
{
    /// <summary>Where a new player begins, before seeing any menu.</summary>
    public const int FirstLevelIndex = 397;

    private const float BootShareOfBar = 0.5f;

    private string? currentlyLoadedSceneName;
    private SceneLoad? levelLoad;
    private Routine? levelRoutine;
    private Routine? menuRoutine;

    public static SceneController Instance => World.Current.Single<SceneController>();

    public static SceneController? InstanceOrNull => World.Current.SingleOrNull<SceneController>();

    /// <summary>The loading screen is on while this is active.</summary>
    public required SceneObject LoadingScreenObject { get; init; }

    public Signal OnMenuLoaded { get; } = new();

    /// <summary>A level's scene is about to load, by its index; a mode tells the analytics of its own start.</summary>
    public Signal<int> OnLevelLoading { get; } = new();

    /// <summary>Something could not be loaded; the loading screen shows its apology.</summary>
    public Signal OnScriptError { get; } = new();

    /// <summary>The latest level has finished loading.</summary>
    public bool IsReady { get; private set; }

    public bool IsMainMenuSceneLoaded { get; private set; }

    public float LoadinStatus01 { get; private set; }

    /// <summary>Something could not be loaded, and the loading screen says so.</summary>
    public bool HasScriptError { get; private set; }

    public bool IsLevelLoaded => currentlyLoadedSceneName is not null;

    public bool IsLoadingScreenActive => LoadingScreenObject.IsActive;

    /// <summary>The index of the level that is loaded or on its way.</summary>
    public int? LoadedLevelIndex => int.TryParse(currentlyLoadedSceneName, out var index) ? index : null;

    private static SceneManager Scenes => World.Current.Scenes;

    public void LoadLevel(int levelIndex)
    {
        ReportStart(levelIndex);
        LoadScene(levelIndex.ToString());
    }

    public void LoadEndlessLevel() => LoadScene(SceneNames.EndlessLevel);

    /// <summary>Throws away the menu, the level and the base scene, and loads them afresh.</summary>
    public void ReloadGameFromStart() => LoadScene(SceneNames.LoadingScreen);

    /// <summary>For a new player who leaves the first level. Listen to <see cref="OnMenuLoaded"/> first.</summary>
    public void LoadMenuScene()
    {
        if (IsMainMenuSceneLoaded || menuRoutine is { IsRunning: true })
            return;
        ToggleLoadingScreen(true);
        menuRoutine = StartRoutine(LoadMenu(barStart: 0f, then: () => ToggleLoadingScreen(false)));
    }

    public void UnloadCurrentLevel()
    {
        if (currentlyLoadedSceneName is null)
            return;
        levelRoutine?.Stop();
        if (levelLoad is not null)
            Scenes.Cancel(levelLoad);
        Scenes.Unload(currentlyLoadedSceneName);
        currentlyLoadedSceneName = null;
    }

    public void ToggleLoadingScreen(bool isOn) => LoadingScreenObject.SetActive(isOn);

    public void OnEventLoaded() => ToggleLoadingScreen(false);

    public void SetScriptError()
    {
        HasScriptError = true;
        LoadinStatus01 = 0f;
        ToggleLoadingScreen(true);
        OnScriptError.Raise();
    }

    /// <summary>Loads the base scene in place of all others, and then the first level or the menu.</summary>
    internal void Boot()
    {
        (currentlyLoadedSceneName, IsMainMenuSceneLoaded, HasScriptError) = (null, false, false);
        StartRoutine(LoadBase());
    }

    protected override void OnCreate()
    {
        Object.Root.KeepAcrossScenes();
        FirebaseCommon.Initialize();
    }

    protected override void OnStart() => Boot();

    private IEnumerator<Wait> LoadBase()
    {
        var load = Scenes.LoadReplacing(SceneNames.Base);
        yield return Wait.For(Follow(load, progress => progress * BootShareOfBar));
        if (load.Error is not null)
            yield break;

        LevelController.Instance.OnPlayerCarSet.Listen(this, OnPlayerCarLoaded);
        if (LevelDataManager.Instance.NumberOfLevels == 0)
            SetScriptError();
        else if (GameManager.Instance.DEBUG_TESTAUSTILA)
            ToggleLoadingScreen(false);
        else if (LevelDataManager.Instance.IsNewPlayer)
            EnterFirstLevel();
        else
            menuRoutine = StartRoutine(LoadMenu(BootShareOfBar, then: EnterMenu));
    }

    private void EnterFirstLevel()
    {
        GameManager.Instance.ToggleMenuOff();
        ReportStart(FirstLevelIndex);
        LoadScene(FirstLevelIndex.ToString(), movesBar: false);
        PlayfabLoginManager.CheckIfAccountExist();
    }

    private void EnterMenu()
    {
        GameManager.Instance.OpenMenu();
        DeepLinkHandler.HandleDeepLink();
        if (!IsLevelLoaded)
            ToggleLoadingScreen(false);
    }

    private IEnumerator<Wait> LoadMenu(float barStart, Action then)
    {
        yield return Wait.Frame;
        var load = Scenes.LoadAdditive(SceneNames.Menu);
        yield return Wait.For(Follow(load, progress => Scalar.Lerp(barStart, 1f, progress / SceneLoad.Ready)));
        if (load.Error is not null)
            yield break;

        yield return Wait.Frame;
        IsMainMenuSceneLoaded = true;
        OnMenuLoaded.Raise();
        then();
    }

    private void ReportStart(int levelIndex)
    {
        LevelStartReport.Send(levelIndex);
        OnLevelLoading.Raise(levelIndex);
    }

    private void LoadScene(string name, bool movesBar = true)
    {
        (IsReady, HasScriptError) = (false, false);
        UnloadCurrentLevel();
        ToggleLoadingScreen(true);
        currentlyLoadedSceneName = name;
        LevelController.InstanceOrNull?.ResetData();
        levelLoad = Scenes.LoadAdditive(name);
        levelRoutine = StartRoutine(FollowLevel(levelLoad, movesBar));
    }

    private IEnumerator<Wait> FollowLevel(SceneLoad load, bool movesBar)
    {
        yield return Wait.For(Follow(load, progress => movesBar ? progress : LoadinStatus01));
        IsReady = load.Error is null;
    }

    private IEnumerator<Wait> Follow(SceneLoad load, Func<float, float> barAt)
    {
        while (!load.IsDone)
        {
            LoadinStatus01 = barAt(load.Progress);
            yield return Wait.Frame;
        }

        if (load.Error is null)
            LoadinStatus01 = barAt(load.Progress);
        else
            SetScriptError();
    }

    // A car that is rebuilt at a checkpoint registers again, but by then the drive has been prepared.
    private void OnPlayerCarLoaded()
    {
        if (HasScriptError || LevelController.Instance.GameState != GameState.Null)
            return;
        ToggleLoadingScreen(false);
        LevelController.Instance.StartLevel();
    }
}
