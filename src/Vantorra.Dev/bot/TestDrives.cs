namespace Vantorra.Dev.Bot;

/// <summary>Sends the bot through the game's levels, each in a game of its own.</summary>
public static class TestDrives
{
    /// <summary>The levels of the map, and then the level files that the map does not list.</summary>
    public static IReadOnlyList<LevelData> Levels()
    {
        using var player = Player.InMenu();
        var listed = player.Single<LevelDataManager>().CurrentLevels;
        var others = LevelFile.Indexes.Except(listed.Select(level => level.Index));
        return [.. listed, .. others.Select(index => new LevelData { Index = index, GlobalOrderNumber = -1 })];
    }

    /// <summary>
    /// The named levels, or else every level and second-round copy of the map and every hard variant; with
    /// <paramref name="hardOnly"/>, only the hard variants among them.
    /// </summary>
    public static IEnumerable<(LevelData Level, bool IsHard)> Variants(
        IEnumerable<LevelData> known, IReadOnlyCollection<int> wanted, bool hardOnly, bool withHard = true)
    {
        var chosen = known.Where(level => wanted.Count == 0 || wanted.Contains(level.Index)).ToList();
        var normal = chosen.Where(_ => !hardOnly).Select(level => (level, false));
        var hard = chosen.Where(level => (hardOnly || (wanted.Count == 0 && withHard)) && level.HasHardLevelVariant)
            .Select(level => (level, true));
        return normal.Concat(hard);
    }

    /// <summary>Holding the gas is meant to lose most levels, so that style fails only where a drive broke down.</summary>
    public static bool IsPassed(DriveStyle style, int runs, int won, int broken) =>
        broken == 0 && (style is DriveStyle.GasOnly or DriveStyle.Novice || won == runs);

    /// <summary>The starting car comes first.</summary>
    public static IEnumerable<Car> CarsAllowedIn(LevelData level) => level.RecommendedCarIsOnlyPossibleCar
        ? [level.RecommendedCar]
        : Enum.GetValues<Car>()
            .Where(car => car < Car.NumberOfCars && car.IsPlayerCar() && level.BannedCars?.Contains(car) != true)
            .OrderBy(car => car != Car.Charger);

    public static DriveReport Drive(LevelData level, Car car, DriveStyle style, bool hard)
    {
        var scenario = new Scenario { Cars = [car] };
        using var player = level.GlobalOrderNumber >= 0
            ? Player.InLevel(level.Index, scenario, hard)
            : Player.InLevel(SceneController.FirstLevelIndex, scenario with { Setup = InPlaceOfFirstLevel(level.Index) }, hard);
        return player.TryToReachGoal(style);
    }

    private static GameSetup InPlaceOfFirstLevel(int index) =>
        new() { OtherScenes = name => name == $"{SceneController.FirstLevelIndex}" ? LevelFile.Find($"{index}")!.Build : null };
}
