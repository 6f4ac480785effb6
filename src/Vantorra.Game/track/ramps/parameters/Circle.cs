namespace Vantorra.Game.Track.Ramps.Parameters;

/// <summary>An arc that leaves the ramp's object at a slope and curls upward. Angles are in degrees.</summary>
public sealed record Circle
{
    public float Radius { get; init; } = 10f;

    public float StartAngle { get; init; }

    public float InscribedAngle { get; init; } = 150f;

    /// <summary>From the start of the arc.</summary>
    public Vector3 Centre => -Spoke(StartAngle);

    /// <summary>From the start of the arc.</summary>
    public Vector3 PointAt(float x01) => Centre + Spoke(StartAngle + InscribedAngle * x01);

    /// <summary>Whether the arc passes through the direction of a point as seen from its centre.</summary>
    internal bool Covers(Vector3 fromCentre)
    {
        const float slack = 0.01f;
        var slope = MathF.Atan2(fromCentre.Z / Radius, -fromCentre.Y / Radius) * Scalar.RadToDeg;
        var turned = (slope - StartAngle) * Scalar.Sign(InscribedAngle);
        return Scalar.Repeat(turned + slack, 360f) <= MathF.Abs(InscribedAngle) + 2f * slack;
    }

    private Vector3 Spoke(float slope) => new Vector3(0f, -Scalar.CosDegrees(slope), Scalar.SinDegrees(slope)) * Radius;
}
