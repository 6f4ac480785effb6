using Vantorra.Game.Garage;

namespace Vantorra.Game.UiShell.Flow;

/// <summary>Loads the car models one at a time, the player's own first, whenever no drive needs the processor.</summary>
internal static class CarPreload
{
    private static bool MustWait =>
        LevelController.InstanceOrNull is not { GameState: GameState.Null } || SceneController.Instance.IsLoadingScreenActive
        || GarageUI.InstanceOrNull is { IsLoadingCar: true };

    public static IEnumerator<Wait> Run()
    {
        foreach (var car in GarageUI.CarTypes.Prepend(LocalDataManager.Instance.CurrentCar).Distinct())
        {
            yield return Wait.Until(() => !MustWait);
            var isDone = false;
            GameData.Instance.GetCarPrefabAsync(car, _ => isDone = true, onFailed: () => isDone = true);
            yield return Wait.Until(() => isDone);
        }
    }
}
