namespace Vantorra.Game.Competition.Tournaments;

/// <summary>How many drives the cloud is known to hold for each tournament level.</summary>
internal sealed class DriveCounts
{
    private readonly Dictionary<int, int> counts = [];

    public int this[int levelIndex]
    {
        get => counts.GetValueOrDefault(levelIndex);

        // Answers come in any order, and a pool never shrinks.
        set => counts[levelIndex] = Math.Max(value, this[levelIndex]);
    }

    public bool IsLevelAvailable(int levelIndex) => this[levelIndex] > 0;

    public bool DoesTournamentNeedDrives(int levelIndex) =>
        this[levelIndex] < DriveRouting.GetNumberOfDrivesNeededForLevel(levelIndex);

    /// <param name="then">Runs after a failed read too.</param>
    public void Check(int levelIndex, Action then) => FirebaseDB.GetTournamentChildCountForLevel(levelIndex, count =>
    {
        this[levelIndex] = count;
        then();
    }, then);
}
