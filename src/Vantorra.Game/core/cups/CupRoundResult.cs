namespace Vantorra.Game.Core.Cups;

/// <summary>The four places of one round.</summary>
/// <param name="previous">The round before, whose totals this one carries on.</param>
public sealed class CupRoundResult(CupRoundResult? previous)
{
    private readonly DriverInfo[] places = [.. Enumerable.Repeat(DriverInfo.Empty, RaceField.Places)];

    /// <summary>The winner first.</summary>
    public IReadOnlyList<DriverInfo> DriverInfos => places;

    /// <summary>The best total first. The player wins a tie; between rivals the better place in this round does.</summary>
    public List<DriverInfo> Standings =>
        [.. places.OrderByDescending(driver => (driver.CumulativePointsGainedInCupUntilThisRound, driver.IsPlayer))];

    public void SetDriverInfo(int driverID, int place, string driverName, bool isPlayer, bool isDisqualified)
    {
        var points = CupDataHandlerSO.GetPointsInRoundByPosition(place);
        places[place - 1] = new DriverInfo(driverID, driverName, isPlayer, place, isDisqualified)
        {
            PointsGainedInRound = points,
            CumulativePointsGainedInCupUntilThisRound = points + (previous?.TotalOf(driverID) ?? 0),
        };
    }

    internal DriverInfo? Of(int driverID) => Array.Find(places, driver => driver.DriverID == driverID);

    private int TotalOf(int driverID) =>
        Of(driverID)?.CumulativePointsGainedInCupUntilThisRound ?? previous?.TotalOf(driverID) ?? 0;
}
