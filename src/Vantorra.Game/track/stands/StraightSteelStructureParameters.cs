namespace Vantorra.Game.Track.Stands;

/// <summary>A lattice girder, in metres and degrees.</summary>
public sealed record StraightSteelStructureParameters
{
    public float Width { get; init; } = 1f;

    /// <summary>Of the block that caps each leg.</summary>
    public float BlockWidth { get; init; } = 1.2f;

    public float DistanceBetweenHorizontalBeams { get; init; } = 2f;

    public float HorizontalBeamAngle { get; init; } = 45f;

    public float HorizontalBeamWidht { get; init; } = 0.05f;

    public float UvScale { get; init; } = 1f;
}
