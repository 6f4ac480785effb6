namespace Vantorra.Game.Track.Roads;

/// <summary>A road's surface, and how it is laid on the ground. Lengths are in metres.</summary>
public sealed record RoadParameters
{
    public Material? Material { get; init; }

    public float Width { get; init; } = 6f;

    public bool RaycastToGround { get; init; } = true;

    public float AboveGroundAmount { get; init; } = 2f;

    public bool RaycastOnlyTerrain { get; init; }

    /// <summary>From one pair of edge points to the next.</summary>
    public float TriangleSize { get; init; } = 10f;

    /// <summary>The length of each mesh.</summary>
    public float SplitMeshSize { get; init; } = 200f;
}
