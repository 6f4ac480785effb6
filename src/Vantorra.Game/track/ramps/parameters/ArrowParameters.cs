namespace Vantorra.Game.Track.Ramps.Parameters;

/// <summary>A row of arrows beside the left kerb.</summary>
public sealed record ArrowParameters
{
    public bool CreateArrows { get; init; }

    public bool ReverseArrowDirection { get; init; }

    public float StartPosition01 { get; init; }

    public int NumberOfArrows { get; init; } = 3;

    public float DistanceBetweenArrows { get; init; } = 10f;

    /// <summary>Metres further out (X) and further up (Y).</summary>
    public Vector2 Offset { get; init; }

    public ArrowType Type { get; init; }
}
