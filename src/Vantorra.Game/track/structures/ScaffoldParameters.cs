namespace Vantorra.Game.Track.Structures;

/// <summary>The grid and the poles of a builder's scaffold, in metres.</summary>
public abstract record ScaffoldParameters
{
    private const float SmallestDivision = 0.1f;

    public float ScaffoldingVerticalDivision { get; init; } = 6f;

    public float ScaffoldingHorizontalDivision { get; init; } = 7f;

    public float ScalloldingBasePoleWidth { get; init; } = 0.25f;

    public float ScaffoldingSupportPoleWidth { get; init; } = 0.05f;

    /// <summary>The chance of each diagonal.</summary>
    public float ScaffoldingDiagonalPercentage01 { get; init; } = 1f;

    /// <summary>Ends each column under the deck, and leaves out the long ledgers.</summary>
    public bool ScaffoldingTrimAboveStructure { get; init; }

    public bool ScaffoldingDrawCornerBricks { get; init; } = true;

    public float ScaffoldingCornerBrickWidth { get; init; } = 0.35f;

    internal void CheckScaffold(ParameterCheck check) => check
        .AtLeast(SmallestDivision, ScaffoldingVerticalDivision)
        .AtLeast(SmallestDivision, ScaffoldingHorizontalDivision)
        .Fraction(ScaffoldingDiagonalPercentage01)
        .Positive(ScalloldingBasePoleWidth)
        .Positive(ScaffoldingSupportPoleWidth)
        .Positive(ScaffoldingCornerBrickWidth);
}
