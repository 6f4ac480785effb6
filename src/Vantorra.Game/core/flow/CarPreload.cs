namespace Vantorra.Game.Core.Flow;

/// <summary>Loads the car models one at a time, the player's own first, whenever no drive needs the processor.</summary>
internal static class CarPreload
{
    // PENDING(garage): || GarageUI.InstanceOrNull is { IsLoadingCar: true }
    private static bool MustWait =>
        LevelController.InstanceOrNull is not { GameState: GameState.Null } || SceneController.Instance.IsLoadingScreenActive;

    public static IEnumerator<Wait> Run()
    {
        // PENDING(garage): GarageUI.CarTypes in place of every car
        var cars = Enum.GetValues<Car>().Where(car => car < Car.NumberOfCars);
        foreach (var car in cars.Prepend(LocalDataManager.Instance.CurrentCar).Distinct())
        {
            yield return Wait.Until(() => !MustWait);
            var isDone = false;
            GameData.Instance.GetCarPrefabAsync(car, _ => isDone = true, onFailed: () => isDone = true);
            yield return Wait.Until(() => isDone);
        }
    }
}
