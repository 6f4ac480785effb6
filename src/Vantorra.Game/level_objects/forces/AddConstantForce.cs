namespace Vantorra.Game.LevelObjects.Forces;

/// <summary>Leans on the player's car for the whole level, like a steady wind.</summary>
public sealed class AddConstantForce : Component
{
    /// <summary>In newtons, along the world's axes.</summary>
    public required Vector3 ConstantForce { get; init; }

    protected override void OnPhysicsStep()
    {
        if (LevelController.InstanceOrNull?.PlayerCar.OrNull() is { ShouldHoldStill: false } car)
            car.RB.AddForce(ConstantForce);
    }
}
