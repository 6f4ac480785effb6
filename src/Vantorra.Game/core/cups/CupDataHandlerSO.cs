namespace Vantorra.Game.Core.Cups;

/// <summary>The cups in menu order, and the standings of the one that is being raced.</summary>
public sealed class CupDataHandlerSO(IReadOnlyList<CupDataSO> cups)
{
    private const int PointsPerPlace = 100;

    public IReadOnlyList<CupDataSO> CupDatasArray => cups;

    public CupResults CurrentCupResults { get; } = new();

    public int CupsAmount => cups.Count;

    public CupDataSO SelectedCup => cups[GameManager.Instance.SelectedCupIndex];

    public bool IsLastRoundOfCurrentCup => SelectedCup.LevelIDsInCup.Count == GameManager.Instance.CurrentCupLevelIndex + 1;

    public static int GetPointsInRoundByPosition(int place) => PointsPerPlace * (RaceField.Places - place);

    public CupDataSO GetCupData(int cupIndex) => cups[cupIndex];

    public bool IsCupOpen(int cupIndex) => cupIndex == 0 || IsWon(cupIndex - 1) || IsWon(cupIndex);

    /// <summary>From the first round up to and including the given one.</summary>
    public List<DriverInfo> GetAllDriverInfosByDriverID(int driverID, int lastRoundIndex) => CurrentCupResults.RoundResultsInOrder
        .Take(lastRoundIndex + 1).Select(round => round.Of(driverID)).OfType<DriverInfo>().ToList();

    /// <inheritdoc cref="CupRoundResult.Standings"/>
    public List<DriverInfo> GetDriverInfosInRoundSortedByTotalPoints() => CurrentCupResults.GetCurrentCupRoundResult().Standings;

    private bool IsWon(int cupIndex) => PlayfabDataManager.Instance.GetIsCupFinished(cups[cupIndex].CupID);
}
