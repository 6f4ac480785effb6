namespace Vantorra.Game.Endless.Planks;

/// <summary>The numbers behind the endless road's course and its collapse.</summary>
public sealed record RoadRules
{
    public (float Min, float Max) LineLength { get; init; } = (10f, 30f); // m
    public (float Min, float Max) CircleRadius { get; init; } = (10f, 40f); // m

    /// <summary>The heading at the end of an arc, in degrees upwards.</summary>
    public (float Min, float Max) Angle { get; init; } = (-80f, 60f);

    public float GapDrop { get; init; } = 5f; // m
    public (float Min, float Max) GapOdds { get; init; } = (0.25f, 0.75f);
    public float DistanceTillMaxGapOdds { get; init; } = 4000f; // m
    public (float Start, float End) ChanceOfDroppingPiece { get; init; } = (0.1f, 0.9f);
    public float DistanceTillMinimumDropTime { get; init; } = 2000f; // m
    public float FirstPlankDropTimeMin { get; init; } = 0.1f; // s
    public float PlankDropIncrementMin { get; init; } = 0.25f; // s
    public float AddTimeToPlankDropIncrementMax { get; init; } = 0.4f; // s
    public float ChanceOfForcedDrop { get; init; } = 0.5f;
    public float ChanceOfLongForcedDropOnForcedDrop { get; init; } = 0.5f;
    public float SpecialRoadPartChance { get; init; } = 0.4f;

    /// <param name="distance">Metres driven in this life; null before there is a car.</param>
    public float GetGapOdds(float? distance) => distance is not { } driven ? GapOdds.Min
        : driven > DistanceTillMaxGapOdds ? GapOdds.Max
        : driven * (GapOdds.Max - GapOdds.Min) / DistanceTillMaxGapOdds;

    /// <inheritdoc cref="GetGapOdds"/>
    public float GetDroppingPieceChance(float? distance) => distance is not { } driven ? ChanceOfDroppingPiece.Start
        : driven > DistanceTillMinimumDropTime ? ChanceOfDroppingPiece.End
        : 1f - driven * (ChanceOfDroppingPiece.End - ChanceOfDroppingPiece.Start) / DistanceTillMinimumDropTime;
}
