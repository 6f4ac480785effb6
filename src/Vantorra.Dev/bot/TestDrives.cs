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
