namespace Vantorra.Game.Cars.Crashes;

/// <summary>The driver's head: whatever touches it ends the drive.</summary>
public sealed class DriverCollisionListener : Component
{
    public required CarController Car { get; init; }

    protected override void OnCollisionEnter(Collision collision) => Car.SetDead(FailReason.Crash);
}
