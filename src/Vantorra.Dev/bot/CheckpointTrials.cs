namespace Vantorra.Dev.Bot;

/// <summary>Loses the car once at each checkpoint, in the very frame that it reaches it, so that every return is tried.</summary>
public static class CheckpointTrials
{
    /// <returns>The checkpoints not yet reached, which empties as the drive goes on.</returns>
    public static List<Checkpoint> LoseTheCarAtEachCheckpoint(this Player player)
    {
        var ahead = player.Drive.MetaData!.Object.GetAllInChildren<Checkpoint>();
        player.Game.FrameEnded += () =>
        {
            var returnPoint = player.Car.GetCheckointPosition();
            if (ahead.RemoveAll(checkpoint => Vector3.Distance(checkpoint.Transform.Position, returnPoint) < 1f) > 0)
                player.Car.SetDead(FailReason.Crash);
        };
        return ahead;
    }
}
