using System.Runtime.CompilerServices;

namespace Vantorra.Dev.Headless;

/// <summary>Plays the real game without a window, by a player's steps. Any error in the game's log throws.</summary>
public sealed class Player : IDisposable
{
    private readonly Scenario scenario;

    private Player(Scenario? scenario, bool hasPlayedBefore)
    {
        this.scenario = scenario ?? new Scenario();
        Device = this.scenario.CreateDevice();
        if (hasPlayedBefore)
            this.scenario.SaveProgress(Device);
        else
            this.scenario.SaveAdConsent(Device);
        Game = Launch();
    }

    public Device Device { get; }

    /// <summary>The running program. It is another one after <see cref="QuitAndStartAgain"/>.</summary>
    public Simulation Game { get; private set; }

    public LevelController Drive => Single<LevelController>();

    public PlayfabDataManager Progress => Single<PlayfabDataManager>();

    public CarController Car => Drive.PlayerCar ?? throw new InvalidOperationException("The player has no car in a level.");

    /// <summary>The game has been launched and has not run a frame yet. The scenario's progress is ignored.</summary>
    public static Player AtLaunch(Scenario? scenario = null) => new(scenario, hasPlayedBefore: false);

    /// <summary>Someone without a save, standing at the start of the first level. The scenario's progress is ignored.</summary>
    public static Player FirstStart(Scenario? scenario = null) => AtLaunch(scenario).WaitForLoading();

    /// <summary>Someone with the scenario's progress, in the main menu.</summary>
    public static Player InMenu(Scenario? scenario = null) => new Player(scenario, hasPlayedBefore: true).WaitForLoading();

    /// <summary>Someone with the scenario's progress, standing at the start of a level, whether it is open or not.</summary>
    public static Player InLevel(int levelIndex, Scenario? scenario = null, bool hard = false) =>
        InMenu(scenario).Enter(levelIndex, hard);

    /// <summary>Someone standing at the start of a level made on the spot, which takes the first level's place.</summary>
    public static Player InLevel(Action<LevelMetaData> build, Scenario? scenario = null) =>
        InLevel(SceneController.FirstLevelIndex, (scenario ?? new Scenario()).WithLevels(build));

    /// <summary>
    /// Someone standing at the start of the level that a level file's text describes, in the first level's place.
    /// </summary>
    public static Player InLevelOf(string levelText, bool hard = false) =>
        InLevel(SceneController.FirstLevelIndex, new LevelFile("text", levelText).InPlaceOfFirstLevel(), hard);

    public static Player On(IProvingGround ground, Scenario? scenario = null)
    {
        scenario ??= new Scenario();
        var level = new Template(ground.GetType().Name, root => ground.Build(root.Add(new LevelMetaData { Name = root.Name })));
        var player = InMenu(scenario with { Setup = scenario.Setup with { DebugLevel = level } });
        return player.WaitUntil(() => player.Drive.GameState != GameState.Null);
    }

    /// <summary>The one component of its type in this player's game, which also becomes the current world.</summary>
    public T Single<T>() where T : Component, ISingle
    {
        Game.World.MakeCurrent();
        return Game.World.Single<T>();
    }

    /// <summary>Goes to the start of a level past the map and the garage.</summary>
    public Player Enter(int levelIndex, bool hard = false)
    {
        var game = Single<GameManager>();
        game.Mode = hard ? GameMode.HardLevel : GameMode.NormalLevel;
        game.LoadLevel(LevelDataManager.Instance.GetGlobalOrderNumber(levelIndex));
        return WaitForLoading();
    }

    public Player Hold(params Key[] keys) => SetKeys(keys, isDown: true);

    public Player Release(params Key[] keys) => SetKeys(keys, isDown: false);

    /// <summary>Down for one frame and up for the next.</summary>
    public Player Press(Key key) => Hold(key).Wait(Simulation.FrameTime).Release(key).Wait(Simulation.FrameTime);

    public Player Wait(float seconds)
    {
        Game.Run(seconds);
        return this;
    }

    /// <inheritdoc cref="Simulation.RunUntil"/>
    public Player WaitUntil(
        Func<bool> condition,
        float timeout = 60f,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        Game.RunUntil(condition, timeout, description);
        return this;
    }

    public Player WaitForLoading() =>
        WaitUntil(() => SceneController.InstanceOrNull is { IsLoadingScreenActive: false }, timeout: 10f);

    /// <summary>Holds the gas until the drive is over, one way or the other.</summary>
    public Player HoldGasToTheEnd() =>
        Hold(Key.W).WaitUntil(() => Drive.GameState == GameState.GameOver, timeout: 180f).Release(Key.W);

    /// <summary>Until every ramp stands and the car has settled on its springs.</summary>
    public Player WaitForTrack() => WaitUntil(() => Drive.AreRampsCreated, timeout: 10f).Wait(1f);

    /// <summary>Lets the bot drive, with returns to checkpoints if it must. Throws, saying why, unless it wins.</summary>
    public Player DriveToGoal() => TryToReachGoal() is { IsWon: false } report
        ? throw new InvalidOperationException($"The bot did not win: {report}")
        : this;

    public DriveReport TryToReachGoal(DriveStyle style = DriveStyle.Direct) =>
        new Autopilot(WaitForTrack().Game, style).DriveToGoal();

    public Player QuitAndStartAgain() => Relaunch().WaitForLoading();

    /// <summary>Quits and launches the game again, without running a frame of it.</summary>
    /// <param name="meanwhile">Happens while the game is not running.</param>
    public Player Relaunch(Action? meanwhile = null)
    {
        Game.Dispose();
        meanwhile?.Invoke();
        Game = Launch();
        return this;
    }

    public void Dispose()
    {
        using (Device)
            Game.Dispose();
    }

    private Simulation Launch()
    {
        var game = new Simulation(GameScenes.Catalogue(scenario.Setup), Device);
        GameScenes.Start(game.World);
        return game;
    }

    private Player SetKeys(Key[] keys, bool isDown)
    {
        foreach (var key in keys)
            Game.Input.SetKey(key, isDown);
        return this;
    }
}
