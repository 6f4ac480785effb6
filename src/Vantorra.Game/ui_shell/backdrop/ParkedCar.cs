/*
 * Fetches the current car's model when the menu opens or the garage is toggled, and stands it in
 * the scenery once it is loaded. The earlier car stays until the new model arrives or this
 * component is disabled. Opening the garage removes it without a successor, as the menu is then
 * closed.
 */
using Vantorra.Game.Competition.Ghosts;

namespace Vantorra.Game.UiShell.Backdrop;

/// <summary>The player's car as they left it in the garage, standing in the menu's scenery.</summary>
public sealed class ParkedCar : Component
{
    private SceneObject? car;

    protected override void OnEnable()
    {
        GameManager.Instance.OnMainMenuOpened.ListenWhileEnabled(this, Fetch);
        GameManager.Instance.OnGarageOpened.ListenWhileEnabled(this, Fetch);
    }

    protected override void OnDisable() => car.OrNull()?.Destroy();

    private void Fetch()
    {
        var type = CarDataManager.Instance.CurrentCar;
        GameData.Instance.GetCarPrefabAsync(type, template =>
        {
            car.OrNull()?.Destroy();
            if (IsActiveAndEnabled && GameManager.Instance.IsMainMenuOpen)
                car = ShowCar.Stand(template, type, parts: null, Transform).Root;
        });
    }
}
