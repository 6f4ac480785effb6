namespace Vantorra.Game.LevelObjects.Hazards;

/// <summary>Water, or with a drag above 20 lava, in which any car drowns.</summary>
public sealed class Sea : Component
{
    private const float ThickestWater = 20f;

    public float DragOfSubstance { get; init; } = 12f;

    public bool TouchKillsCar { get; init; } = true;

    /// <summary>What a car that drowns in it dies of, or null where it does not kill.</summary>
    public FailReason? Death => !TouchKillsCar ? null : DeathIn(DragOfSubstance);

    public static FailReason DeathIn(float drag) => drag > ThickestWater ? FailReason.Lava : FailReason.Drawned;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Helpers.GetCar(other) is { IsDrowned: false } car)
            car.Drown(DragOfSubstance, TouchKillsCar);
    }
}
