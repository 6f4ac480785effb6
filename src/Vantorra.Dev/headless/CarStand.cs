/*
 * Creates a car from its rig and freezes it for display, first adding the game data and player
 * managers if the world has no GameData yet.
 */
namespace Vantorra.Dev.Headless;

/// <summary>Shows cars at rest in a world that has no game running.</summary>
public static class CarStand
{
    public static CarVisualsController Show(Car car, float heading = 90f)
    {
        if (World.Current.SingleOrNull<GameData>() is null)
            AddCatalogues(new SceneObject("Catalogues"));
        var root = CarRig.Of(car).Instantiate(Vector3.Up * CarRig.RideHeight, Quaternion.Euler(0f, heading, 0f));
        var controller = CarController.In(root);
        controller.Enabled = controller.Require<CarSoundController>().Enabled = false;
        // Both bodies are made kinematic, so neither gravity nor collisions move the car from its
        // pose.
        controller.RB.IsKinematic = controller.WobblyBody.IsKinematic = true;
        controller.SetIsGarageCar();
        return controller.Visuals;
    }

    private static void AddCatalogues(SceneObject holder)
    {
        holder.Add(SharedAssets.CreateGameData());
        PlayerDataManagers.AddTo(holder);
    }
}
