namespace Vantorra.Game.Cars.Ornaments;

/// <summary>Carries particles along while the player's car is on the ground, and leaves them as a trail while it flies.</summary>
public sealed class SimulationSpaceChanger : Component
{
    public required ParticleEmitter AffectedPs { get; init; }

    protected override void OnFrame()
    {
        if (LevelController.InstanceOrNull?.PlayerCar.OrNull() is { } car)
            AffectedPs.SetLocal(car.IsAnyWheelOnGround);
    }
}
