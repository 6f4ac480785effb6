namespace Vantorra.Dev.Bot;

/// <summary>How a flying car turns, in degrees and seconds with the nose going up as positive.</summary>
internal readonly record struct Spin(float Rate, float PedalAcceleration, float Drag)
{
    private const float CloseEnough = 4f;
    private const float LeastDrag = 0.1f;

    private float TopRate => PedalAcceleration / Drag;

    /// <summary>How much further the car turns if the opposite pedal is held until it stops.</summary>
    private float StoppingAngle => (Rate - Scalar.Sign(Rate) * TopRate * MathF.Log(1f + MathF.Abs(Rate) / TopRate)) / Drag;

    public static Spin Of(CarController car) => new(
        -Vector3.Dot(car.RB.AngularVelocity, car.Right) * Scalar.RadToDeg,
        car.FlipTorqueOnAir * CarController.AirTorqueShare * Scalar.RadToDeg,
        MathF.Max(car.RB.AngularDrag, LeastDrag));

    /// <summary>Whether holding one pedal turns the car that far in that time.</summary>
    public bool CanTurn(float angle, float seconds)
    {
        var rateThatWay = Rate * Scalar.Sign(angle);
        return TopRate * seconds - (TopRate - rateThatWay) * (1f - MathF.Exp(-Drag * seconds)) / Drag >= MathF.Abs(angle);
    }

    /// <summary>1 to lift the nose, -1 to lower it or 0, for the quickest way to come to rest after that angle.</summary>
    public int PedalFor(float angle)
    {
        var spare = angle - StoppingAngle - Rate * Time.PhysicsStep;
        return MathF.Abs(spare) < CloseEnough ? 0 : MathF.Sign(spare);
    }
}
