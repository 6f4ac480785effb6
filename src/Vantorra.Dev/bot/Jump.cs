namespace Vantorra.Dev.Bot;

/// <summary>One flight, with the speed and the pitch at which it began.</summary>
public readonly record struct Jump(Vector3 From, float SpeedKMH, float Pitch, Vector3 To = default, float Seconds = 0f)
{
    public override string ToString() =>
        $"jump at x={From.X:0} y={From.Y:0.0}, {SpeedKMH:0} km/h, {Pitch:0}°: "
        + $"{Seconds:0.00} s and {(To - From).Flat.Length():0} m to x={To.X:0} y={To.Y:0.0}";
}
