namespace Vantorra.Dev.Grounds;

/// <summary>
/// A long straight road with three checkpoints, listed on the level controller so that a developer can step the car's
/// return point through them without driving there.
/// </summary>
public sealed class CheckpointStepGround : IProvingGround
{
    /// <summary>Where the checkpoints stand, in metres from the start, in the order of the list.</summary>
    public static readonly float[] Spots = [60f, 140f, 220f];

    public void Build(LevelMetaData level)
    {
        level.Flat(300f);
        LevelController.Instance.Checkpoints = [.. Spots.Select(level.AddCheckpoint)];
    }
}
