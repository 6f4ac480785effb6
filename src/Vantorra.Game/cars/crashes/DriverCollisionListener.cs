namespace Vantorra.Game.Cars.Crashes;

/// <summary>The driver's head: whatever touches it ends the drive, except what a roof may scrape too, such as a magnet.</summary>
public sealed class DriverCollisionListener : Component
{
    public required CarController Car { get; init; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Layer != Layers.SafePlatform)
            Car.SetDead(FailReason.Crash);
    }
}
