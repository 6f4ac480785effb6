namespace Vantorra.Game.Core.Cups;

/// <summary>A series of races against the same three rivals.</summary>
public sealed record CupDataSO
{
    /// <summary>The key of the player's stored result.</summary>
    public required int CupID { get; init; }

    public required string CupName { get; init; }

    public required Theme Theme { get; init; }

    /// <summary>The level index of each round.</summary>
    public required IReadOnlyList<int> LevelIDsInCup { get; init; }

    public Difficulty Difficulty { get; init; }

    public int GemReward { get; init; }

    public Car RecommendedCar { get; init; } = Car.None;

    public IReadOnlyList<Car> BannedCars { get; init; } = [];

    public bool RecommendedCarIsOnlyPossibleCar { get; init; }

    /// <summary>The rounds that the level table lacks. A cup with any cannot be raced.</summary>
    public IEnumerable<int> MissingLevels =>
        LevelIDsInCup.Except(LevelDataManager.Instance.CurrentLevels.Select(level => level.Index));
}
