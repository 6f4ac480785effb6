namespace Vantorra.Content.Levels.Layout;

/// <summary>A place on the track: metres along the route and up from the start, and the degrees at which it climbs.</summary>
public readonly record struct TrackPoint(float Distance, float Height, float Pitch = 0f)
{
    public float Slope => MathF.Tan(Pitch * Scalar.DegToRad);

    /// <summary>The point so many metres further along the route and higher.</summary>
    public TrackPoint Moved(float ahead, float up = 0f) => this with { Distance = Distance + ahead, Height = Height + up };

    /// <summary>The point so many metres off the deck, which is down at the top of a loop.</summary>
    public TrackPoint Lifted(float metres) => Moved(-metres * Scalar.SinDegrees(Pitch), metres * Scalar.CosDegrees(Pitch));
}
