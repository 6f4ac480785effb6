namespace Vantorra.Dev.Bot;

/// <summary>Steers one jump: as many of the wanted flips as there is time for, and then parallel to the landing.</summary>
internal sealed class Flight(CarController car, float slopeError = 0f)
{
    private const float TimeToSteady = 0.12f;
    private const float PointOfNoReturn = 90f; // degrees

    private readonly float takeOffPitch = car.Pitch;

    // Unlike the car's own pitch this goes on counting past a half turn.
    private float pitch = car.Pitch;

    public CarController Car => car;

    /// <summary>1 to lift the nose, -1 to lower it, or 0.</summary>
    public int Steer(int flips)
    {
        pitch += Scalar.DeltaAngle(pitch, car.Pitch);
        var (landing, spin) = (Landing.Predict(car), Spin.Of(car));
        landing = landing with { Slope = landing.Slope + slopeError };
        var level = takeOffPitch + Scalar.DeltaAngle(takeOffPitch, landing.Slope);

        for (var turns = flips; turns != 0; turns -= Math.Sign(turns))
        {
            var angle = level + 360f * turns - pitch;
            var margin = MathF.Abs(pitch - takeOffPitch) < PointOfNoReturn ? TimeToSteady : -TimeToSteady;
            if (spin.CanTurn(angle, landing.Seconds - margin))
                return spin.PedalFor(angle);
        }

        var coasting = spin.Rate / spin.Drag / 2f;
        return spin.PedalFor(coasting + Scalar.DeltaAngle(pitch + coasting, landing.Slope));
    }
}
