/*
 * Wrecks the car at each checkpoint as soon as it becomes the return point, so that the autopilot
 * must go on from a standstill, and expects exactly one mishap per checkpoint before the win.
 */
namespace Vantorra.Tests.Playthroughs;

public sealed class CheckpointRunUpTests
{
    public static TheoryData<int> Levels => [SceneController.FirstLevelIndex, 0, 1, 2, 4];

    [Theory]
    [MemberData(nameof(Levels))]
    public void From_a_standing_start_at_every_checkpoint_the_bot_goes_on_to_the_goal(int index)
    {
        using var player = Player.InLevel(index);
        var ahead = player.Drive.MetaData!.Object.GetAllInChildren<Checkpoint>();
        var count = ahead.Count;
        player.Game.FrameEnded += () =>
        {
            var returnPoint = player.Car.GetCheckointPosition();
            // Removing the checkpoint makes sure the car is lost there only once, not again after
            // it returns.
            if (ahead.RemoveAll(checkpoint => Vector3.Distance(checkpoint.Transform.Position, returnPoint) < 1f) > 0)
                player.Car.SetDead(FailReason.Crash);
        };

        var report = new Autopilot(player.Game).DriveToGoal();

        Assert.True(report.IsWon && report.Mishaps.Count == count && ahead.Count == 0, $"{count} checkpoints: {report}");
    }
}
