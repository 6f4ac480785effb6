namespace Vantorra.Game.Core.Cups;

/// <summary>The rounds of the cup that is being raced. They are never saved.</summary>
public sealed class CupResults
{
    private readonly List<CupRoundResult> rounds = [];

    public IReadOnlyList<CupRoundResult> RoundResultsInOrder => rounds;

    public void ResetCupResultsForNewRace(CupDataSO cup)
    {
        rounds.Clear();
        while (rounds.Count < cup.LevelIDsInCup.Count)
            rounds.Add(new CupRoundResult(rounds.LastOrDefault()));
    }

    public CupRoundResult GetCurrentCupRoundResult() => rounds[GameManager.Instance.CurrentCupLevelIndex];

    /// <summary>A rival keeps the name of the first round through the cup, whatever a later level would call that car.</summary>
    internal string? NameOf(DriverDataSO? driver) =>
        driver is null ? null : rounds.FirstOrDefault()?.Of(driver.DriverID)?.DriverName;
}
