namespace Vantorra.Game.Track.Roads;

/// <summary>The slope that hangs from a road's edge, in metres and degrees.</summary>
public sealed record BankParameters
{
    public bool DrawRoadBanks { get; init; } = true;

    public Material? Material { get; init; }

    public float UvScale { get; init; } = 1f;

    /// <summary>Measured along the slope.</summary>
    public float Height { get; init; } = 50f;

    /// <summary>At 90 the foot of the bank hangs straight down.</summary>
    public float Angle { get; init; } = 90f;

    public float RandomAngleAmount { get; init; }

    public float MaxRandomTriangleDeltaSize { get; init; }

    /// <summary>The steps in which the bank rounds over to its angle.</summary>
    public int TriCount { get; init; } = 1;
}
