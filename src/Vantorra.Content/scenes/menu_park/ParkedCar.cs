/*
 * Keeps a display copy of the player's current car at this object's place while the main menu is
 * open. Park runs whenever the menu or the garage opens and replaces the copy, so a change of car
 * or parts shows on return.
 */
namespace Vantorra.Content.Scenes.MenuPark;

/// <summary>The player's car as they left it in the garage, standing in the menu's scenery.</summary>
internal sealed class ParkedCar : Component
{
    private SceneObject? car;

    protected override void OnEnable()
    {
        var game = GameManager.Instance;
        game.OnMainMenuOpened.ListenWhileEnabled(this, Park);
        game.OnGarageOpened.ListenWhileEnabled(this, Park);
    }

    protected override void OnDisable() => car.OrNull()?.Destroy();

    private void Park()
    {
        // The old copy goes before the check, so the place is left empty when the garage opens and
        // never holds two cars.
        car.OrNull()?.Destroy();
        if (!GameManager.Instance.IsMainMenuOpen)
            return;

        var cars = CarDataManager.Instance;
        car = CarRig.Of(cars.CurrentCar).Instantiate(Transform.Position + Vector3.Up * CarRig.RideHeight, Transform.Rotation, Object);
        var controller = CarController.In(car);
        // A display car must neither drive nor sound, and with both bodies kinematic physics
        // cannot move it.
        controller.Enabled = controller.Require<CarSoundController>().Enabled = false;
        controller.RB.IsKinematic = controller.WobblyBody.IsKinematic = true;
        controller.SetIsGarageCar();
        controller.Visuals.Initialize(cars.CurrentCar, cars.GetFittedPartIDs(cars.CurrentCar));
    }
}
