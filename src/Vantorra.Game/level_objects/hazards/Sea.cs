namespace Vantorra.Game.LevelObjects.Hazards;

/// <summary>Water, or with a drag above 20 lava, in which any car drowns.</summary>
public sealed class Sea : Component
{
    public float DragOfSubstance { get; init; } = 12f;

    public bool TouchKillsCar { get; init; } = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Helpers.GetCar(other) is { IsDrowned: false } car)
            car.Drown(DragOfSubstance, TouchKillsCar);
    }
}
