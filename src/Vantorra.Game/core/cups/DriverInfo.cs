namespace Vantorra.Game.Core.Cups;

/// <summary>One driver's result in one round of a cup.</summary>
/// <param name="DriverPositionInRound">From 1 to 4.</param>
/// <param name="IsDisqualified">The car crashed.</param>
public sealed record DriverInfo(int DriverID, string DriverName, bool IsPlayer, int DriverPositionInRound, bool IsDisqualified)
{
    /// <summary>A place that no car has taken.</summary>
    public static readonly DriverInfo Empty = new(DriverID: -1, "", IsPlayer: false, 0, IsDisqualified: false);

    public int PointsGainedInRound { get; init; }

    public int CumulativePointsGainedInCupUntilThisRound { get; init; }
}
