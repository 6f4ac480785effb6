namespace Vantorra.Game.Track.Roads;

/// <summary>The two edge points of one cross-section of a road.</summary>
public readonly record struct RoadEdges(Vector3 Left, Vector3 Right)
{
    public Vector3 Middle => (Left + Right) / 2f;

    public RoadEdges AtHeight(float y) => new(Left with { Y = y }, Right with { Y = y });
}
