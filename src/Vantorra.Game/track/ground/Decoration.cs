namespace Vantorra.Game.Track.Ground;

/// <summary>One kind of thing that is scattered beside the level path, in metres and degrees.</summary>
public sealed record Decoration
{
    public required Template Prefab { get; init; }

    public float Weight { get; init; } = 1f;

    /// <summary>The least distance behind the path.</summary>
    public float MinX { get; init; } = 7f;

    public float MaxX { get; init; } = 15f;

    public float AdditionalSnapYOffset { get; init; }

    public bool SnapOnGroundNormal { get; init; }

    public bool RandomizeRotation { get; init; } = true;

    public float MinRotation { get; init; } = -180f;

    public float MaxRotation { get; init; } = 180f;

    public bool RandomizeScale { get; init; } = true;

    public float MinScale { get; init; } = 0.8f;

    public float MaxScale { get; init; } = 1.2f;

    /// <summary>Lets a share of them stand between the path and the camera.</summary>
    public bool SpawnOnForeground { get; init; }

    public float ForegroundMinX { get; init; } = 6f;

    public float ForegroundMaxX { get; init; } = 10f;

    public float ForegroundPercentage01 { get; init; } = 0.05f;

    /// <summary>How far to the left of the path the next one stands.</summary>
    internal float DrawSideways(RandomSource random) => SpawnOnForeground && random.Chance(ForegroundPercentage01)
        ? -random.Range(ForegroundMinX, ForegroundMaxX)
        : random.Range(MinX, MaxX);

    internal float DrawScale(RandomSource random) => RandomizeScale ? random.Range(MinScale, MaxScale) : 1f;

    internal Quaternion DrawRotation(RandomSource random, Vector3 groundNormal) =>
        Quaternion.FromTo(Vector3.Up, SnapOnGroundNormal ? groundNormal : Vector3.Up)
        * Quaternion.Euler(0f, RandomizeRotation ? random.Range(MinRotation, MaxRotation) : 0f, 0f);
}
