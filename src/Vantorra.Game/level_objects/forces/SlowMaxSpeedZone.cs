/*
 * Counts the colliders of each car inside the trigger, and lifts the car's speed limit when the
 * last one leaves or a checkpoint is restored.
 */
namespace Vantorra.Game.LevelObjects.Forces;

/// <summary>Gives every car inside it another top speed.</summary>
public sealed class SlowMaxSpeedZone : Component
{
    private readonly Dictionary<CarController, int> collidersInside = [];

    public float ClampMaxSpeedKMH { get; init; } = 50f;

    /// <summary>
    /// Works on a copy of the keys, as StopSlowing removes from the dictionary.
    /// </summary>
    protected override void OnStart() => this.RestoreAtCheckpoints(() => collidersInside.Keys.ToList().ForEach(StopSlowing));

    protected override void OnTriggerEnter(Collider other)
    {
        if (Helpers.GetCar(other) is not { } car)
            return;
        collidersInside[car] = collidersInside.GetValueOrDefault(car) + 1;
        car.TemporaryOverrideMaxSpeed(true, ClampMaxSpeedKMH);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // A car with two colliders inside goes from 2 to 1 and stays limited, then to 0 and is
        // released. An exit after a restore finds no entry and is ignored.
        if (Helpers.GetCar(other) is { } car && collidersInside.ContainsKey(car) && --collidersInside[car] <= 0)
            StopSlowing(car);
    }

    private void StopSlowing(CarController car)
    {
        collidersInside.Remove(car);
        car.TemporaryOverrideMaxSpeed(false, 0f);
    }
}
