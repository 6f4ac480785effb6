namespace Vantorra.Game.Track.Ground;

/// <summary>How a terrain is textured and cut into pieces.</summary>
public sealed record LowTerrainParameters
{
    public required Material Material { get; init; }

    /// <summary>The size of one texture repeat, in depths of the terrain.</summary>
    public float UvScale { get; init; } = 10f;

    public bool FlipUV { get; init; }

    /// <summary>The side of a piece, in metres.</summary>
    public float LowTerrainGridSize { get; init; } = 60f;
}
