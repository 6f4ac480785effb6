namespace Vantorra.Game.Core.Drive;

/// <summary>
/// A developer's control for trying a level from its middle: it moves where a continue puts the player's car, one
/// checkpoint of a chosen list at a time, forwards or backwards, round and round.
/// </summary>
internal sealed class CheckpointStepper
{
    private int checkpointIndex = -1;

    public void Step(IReadOnlyList<Checkpoint> checkpoints, CarController? car, bool isNext)
    {
        if (checkpoints.Count == 0 || car is null)
        {
            Log.Warning(checkpoints.Count == 0
                ? "There are no checkpoints to step through: the level controller lists none."
                : "There is no player's car to step through the checkpoints with.");
            return;
        }

        checkpointIndex += isNext ? 1 : -1;
        if (checkpointIndex >= checkpoints.Count)
            checkpointIndex = 0;
        else if (checkpointIndex < 0)
            checkpointIndex = checkpoints.Count - 1;
        car.SetCheckpointPosition(checkpoints[checkpointIndex].Transform);
    }
}
