namespace Vantorra.Game.LevelObjects.Forces;

/// <summary>
/// One car's passage through a <see cref="SlowDownZone"/>. Braking that has begun goes on after the car has left.
/// </summary>
internal sealed class Braking
{
    private readonly float startSpeed;
    private readonly float targetSpeed;
    private readonly float duration;
    private float seconds;
    private bool isInside = true;
    private bool wasInBounds;

    public Braking(CarController car, float targetSpeed, float duration)
    {
        (Car, startSpeed, this.targetSpeed, this.duration) = (car, car.Speed, targetSpeed, duration);
        if (duration <= 0f)
            Brake(1f);
    }

    public CarController Car { get; }

    public bool IsOver => !Car.Exists() || (!isInside && seconds >= duration);

    public void Step(Bounds zone)
    {
        if (seconds < duration)
            Brake((seconds += Time.PhysicsStep) / duration);

        // A car that is lifted or put elsewhere may never be reported as leaving.
        if (zone.Contains(Car.Position))
            wasInBounds = true;
        else if (wasInBounds)
            Leave();
    }

    public void Leave()
    {
        if (isInside)
            Car.TemporaryOverrideMaxSpeed(false, 0f);
        isInside = false;
    }

    private void Brake(float share)
    {
        Car.SetAiCarVelocity(Car.RB.Velocity.Normalized * Scalar.Lerp(startSpeed, targetSpeed, share));
        if (share >= 1f && isInside)
            Car.TemporaryOverrideMaxSpeed(true, targetSpeed * Speeds.KmhPerMetrePerSecond);
    }
}
