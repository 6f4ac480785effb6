namespace Vantorra.Game.Competition.Ghosts;

/// <summary>Stands a car on a spot to be looked at, with nothing in it running.</summary>
internal static class ShowCar
{
    /// <param name="parts">Null for those that the player has chosen.</param>
    public static CarController Stand(Template template, Car type, int[]? parts, Transform spot)
    {
        var car = CarController.In(template.Instantiate(spot.Position, spot.Rotation, spot.Object));
        car.SetIsGarageCar();
        car.InitializeCarControllerForGarage(type);
        car.Visuals.Initialize(type, parts);
        car.RB.IsKinematic = car.WobblyBody.IsKinematic = true;
        foreach (var behaviour in car.Object.Components.Where(component => component is not RigidBody))
            behaviour.Enabled = false;
        return car;
    }
}
