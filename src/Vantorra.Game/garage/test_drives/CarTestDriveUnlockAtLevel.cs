namespace Vantorra.Game.Garage.TestDrives;

/// <summary>The level of the map from which each car may be test-driven out of the garage.</summary>
public sealed class CarTestDriveUnlockAtLevel(IReadOnlyDictionary<Car, int> testDriveUnlockedAt)
{
    private const int Never = -1;

    /// <summary>Negative for a car that is never lent.</summary>
    public int GetCarTestDriveLevel(Car car) => testDriveUnlockedAt.GetValueOrDefault(car, Never);

    /// <summary>Any one of the last few cars that the player's progress has opened.</summary>
    public Car GetHighestAvailableTestDrives(int top)
    {
        var reached = LevelDataManager.Instance.GetLargestUnlockedColumnNumber();
        Car[] candidates =
        [
            .. CarDataManager.AllCars.Where(car => GetCarTestDriveLevel(car) is >= 0 and var level && level < reached)
                .OrderBy(GetCarTestDriveLevel).TakeLast(top),
        ];
        return candidates.Length > 0 ? Rng.Source.Pick(candidates) : Car.Camaro;
    }
}
