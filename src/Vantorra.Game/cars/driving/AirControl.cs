namespace Vantorra.Game.Cars.Driving;

/// <summary>Turns a car by its flip pedals, and takes away the spin that a short bounce would give it.</summary>
internal sealed class AirControl(CarController car)
{
    private const float BounceSpeed = 10f;
    private const float LongestBounce = 0.5f; // seconds on the ground

    private float secondsOnGround;

    public void Flip(Pedals pedals, float angularAcceleration)
    {
        if (pedals.FlipDirection is not 0 and var direction && car.LevelState != GameState.GameOver)
            car.RB.AddTorque(car.Right * (direction * angularAcceleration), ForceMode.Acceleration);
    }

    public void StabilizeBounces()
    {
        if (car.IsAnyWheelOnGround)
        {
            secondsOnGround += Time.PhysicsStep;
            return;
        }

        if (secondsOnGround is > 0f and < LongestBounce && car.Speed > BounceSpeed)
            car.RB.AngularVelocity = Vector3.Zero;
        secondsOnGround = 0f;
    }
}
