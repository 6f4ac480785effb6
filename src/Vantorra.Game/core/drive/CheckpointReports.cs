/*
 * Turns a position into a checkpoint number and sends it to the analytics with the level's order
 * number. Reached reports a number once until Reset clears the set, whereas Used is static and
 * reports each call. Both stay silent while IsMuted holds.
 */
namespace Vantorra.Game.Core.Drive;

/// <summary>Tells the analytics which checkpoints the player reaches and returns to, numbered from left to right.</summary>
internal sealed class CheckpointReports
{
    private const int NoCheckpoint = 99;
    private const float Tolerance = 10f; // m

    private readonly HashSet<int> checkpointsReached = [];

    private static bool IsMuted => GameManager.Instance is { DEBUG_TESTAUSTILA: true } or { IsTournament: true };

    public static void Used(LevelController drive)
    {
        if (IsMuted || drive.PlayerCar is not { } car)
            return;
        FirebaseAnalytics.SetCheckpointUsed(
            drive.CurrentGlobalOrderNumber,
            GetCheckpointIndex(drive, car.GetCheckointPosition()));
    }

    public void Reached(LevelController drive, Vector3 position)
    {
        var index = GetCheckpointIndex(drive, position);
        // The muted test comes first, so a checkpoint reached while muted isn't marked as
        // reported.
        if (IsMuted || !checkpointsReached.Add(index))
            return;
        FirebaseAnalytics.SetCheckpointReached(drive.CurrentGlobalOrderNumber, index);
    }

    public void Reset() => checkpointsReached.Clear();

    private static int GetCheckpointIndex(LevelController drive, Vector3 position)
    {
        var xs = drive.LevelTransform.Object.GetAllInChildren<Checkpoint>().Select(c => c.Transform.Position.X).Order().ToList();
        // With checkpoints at x = 0, 50 and 120, a position at 55 gives 1, and one at 70 gives 99.
        return xs.FindIndex(x => MathF.Abs(x - position.X) < Tolerance) is >= 0 and var index ? index : NoCheckpoint;
    }
}
