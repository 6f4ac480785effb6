/*
 * Races the player against ghosts, which repeat recorded drives. Some tests win a level and enter
 * it again, so that the game itself saves and loads the ghost. Others build a TrackData by hand
 * and hang a GhostCarController into the level, to get a drive that would be hard to produce.
 * GhostTime measures a saved drive by waiting for its ghost to finish, and Watch runs a check in
 * each physics step.
 */
namespace Vantorra.Tests.Playthroughs;

public class GhostTests
{
    /// <summary>
    /// The distance by which a ghost may stray from the drive, and the least by which it must fall
    /// back after a death.
    /// </summary>
    private const float CarLength = 4.5f; // m

    [Theory]
    [InlineData("kicker 20 angle=15\ngap 14 rise=-1\nlanding 60 angle=4\nloop 15\nstraight 1000")]
    [InlineData("bend 70 radius=100 rise=8\nbend -130 radius=90\nhill 80 height=2")]
    public void A_ghost_repeats_the_drive_and_falls_apart_at_the_goal(string pieces)
    {
        using var player = Player.InLevelOf($"name Test\ntheme Arizona\nspeed 130\ntime 60\nstart 90\n{pieces}\ngoal")
            .WaitForTrack();
        // The key is the exact ghost time of a physics step. It can be found again because the
        // steps of the second drive fall on the same times.
        Dictionary<float, (Vector3 Place, Vector3 Nose)> driven = [];
        Watch(player, () => driven[player.Drive.GhostGameTime] = (player.Car.RB.Position, player.Car.Forward));
        var time = player.HoldGasToTheEnd().Wait(0.1f).Drive.GameTime;

        // The restart makes the game read the ghost from its saved file. The key press starts the
        // clock while the car stays behind.
        player.QuitAndStartAgain().Enter(SceneController.FirstLevelIndex).WaitForTrack().Press(Key.S).Wait(0.2f);
        var ghost = player.Ghost!;
        var sign = ghost.Object.GetInChildren<CarCanvas>()!;
        Assert.Equal(("Your best", false), (sign.NameText.Value, sign.Flag.Object.IsActive));
        var (farthest, mostAskew) = (0f, 0f);
        Watch(player, () =>
        {
            // After the goal the ghost falls apart, and steps without a recorded pose have nothing
            // to compare with.
            if (ghost.IsFinished || !driven.TryGetValue(player.Drive.GhostGameTime, out var pose))
                return;
            farthest = MathF.Max(farthest, Vector3.Distance(pose.Place, ghost.Transform.Position));
            mostAskew = MathF.Max(mostAskew, Vector3.Angle(pose.Nose, ghost.Transform.Forward));
        });
        player.WaitUntil(() => ghost.IsFinished);

        // The lower bound matters: a farthest distance of zero would mean that no pose was
        // compared.
        Assert.InRange(farthest, 0.001f, CarLength);
        Assert.InRange(mostAskew, 0f, 8f);
        Assert.InRange(player.Drive.GameTime - time, -0.1f, 0.1f);
        // The arrival of the ghost does not end the player's own race.
        Assert.Equal(GameState.Running, player.Wait(2f).Drive.GameState);
    }

    [Fact]
    public void A_slower_win_keeps_the_faster_ghost_and_a_faster_one_replaces_it()
    {
        using var player = Player.InLevel(level => level.Flat());
        // Waits on the track before driving to the goal. The wait is part of the returned time, so
        // more dawdling gives a slower win.
        float Win(float dawdle)
        {
            player.Enter(SceneController.FirstLevelIndex).Wait(1f).Press(Key.S).Wait(dawdle).HoldGasToTheEnd().Wait(0.1f);
            return player.Drive.GameTime;
        }

        var middling = Win(dawdle: 1f);
        Win(dawdle: 2f);
        Assert.False(player.Drive.WasNewRecord);
        // The ghost still needs the time of the first win, so the slower drive has not replaced
        // it.
        Assert.InRange(GhostTime(player) - middling, -0.1f, 0.1f);

        var best = Win(dawdle: 0f);
        Assert.InRange(GhostTime(player) - best, -0.1f, 0.1f);
    }

    [Fact]
    public void A_ghost_dies_where_the_driver_did_and_comes_back_at_the_checkpoint()
    {
        using var player = Player.InLevel(level => level.Flat()).Wait(1f).Hold(Key.W).Wait(1.5f);
        player.Car.SetDead(FailReason.Crash);
        player.Wait(1f).Drive.SetCheckpointPressed();
        var time = player.HoldGasToTheEnd().Wait(0.1f).Drive.GameTime;

        // The driver died after about 1.5 s of gas, so at 1.3 s the ghost is just short of that
        // place. Half a second later it must be more than a car's length behind, back at the
        // checkpoint.
        player.Enter(SceneController.FirstLevelIndex).Wait(1f).Press(Key.S).Wait(1.3f);
        var beforeDeath = player.Ghost!.Transform.Position.X;
        Assert.True(player.Wait(0.5f).Ghost!.Transform.Position.X < beforeDeath - CarLength);
        Assert.InRange(GhostTime(player) - time, -0.1f, 0.1f);
    }

    [Fact]
    public void Every_car_can_be_a_ghost()
    {
        using var player = Player.InLevel(level => level.Flat()).Wait(1f).Press(Key.S);
        foreach (var car in CarDataManager.AllCars)
        {
            // The level's clock is already running, so the samples have to start from now.
            var now = player.Drive.GhostGameTime;
            TrackDataPoint[] samples = [new(now, 1f, 0.1f, 0f, Nitro: true), new(now + 0.2f, 1f, 0.2f, 0f)];
            var ghost = player.Drive.LevelTransform.Object.AddChild("Ghost")
                .Add(new GhostCarController(new TrackData(new PlayerProfile("Ada", "fi", car), 1f, null, samples)));
            player.WaitUntil(() => ghost.IsFinished).Wait(0.1f);
        }
    }

    [Fact]
    public void A_drive_that_ends_in_a_crash_drifts_through_the_goal_without_finishing()
    {
        using var player = Player.InLevel(level => level.Flat()).Wait(1f).Press(Key.S);
        var now = player.Drive.GhostGameTime;
        TrackDataPoint[] samples = [new(now, 1f, 0.5f, 0f), new(now + 2f, 1f, 0.95f, 0f)];
        // The crash is at 1.9 s and the record ends at 2 s, with the car at 0.95 of the path and
        // no new life after it.
        var crashed = new TrackData(new PlayerProfile("Ada", "fi", Car.Camaro), 2f, [now + 1.9f], samples);
        var ghost = player.Drive.LevelTransform.Object.AddChild("Ghost").Add(new GhostCarController(crashed));
        var goal = 0;
        var beyondGoal = LevelPath.Instance.GetPathPosition(1f, ref goal).Position.X + 20f;

        // Past its last sample the wreck has to move on by itself, to 20 beyond the goal.
        player.WaitUntil(() => ghost.Transform.Position.X > beyondGoal, timeout: 10f);

        Assert.Equal((false, false), (ghost.IsAlive, ghost.IsFinished));
    }

    [Fact]
    public void A_damaged_drive_is_reported_and_the_next_win_replaces_it()
    {
        using var player = Player.InLevel(level => level.Flat()).HoldGasToTheEnd().Wait(0.1f);
        var file = Path.Combine(player.Device.DataFolder, "Drives", VersionText.Version, $"{SceneController.FirstLevelIndex}");
        // Three bytes that are no readable drive take the place of the saved win.
        File.WriteAllBytes(file, [0xFF, 0x00, 0x7B]);

        Assert.Contains(
            "cannot be read", Assert.Single(player.Game.ErrorsOf(() => player.Enter(SceneController.FirstLevelIndex))));
        player.WaitToSee("no ghost races you");
        Assert.True(player.Sees($"{SceneController.FirstLevelIndex}.damaged-1"));
        // A second of dawdling makes this win slower than the first. It is kept all the same,
        // because the damaged drive can no longer be compared with it.
        var slower = player.Wait(1f).Press(Key.S).Wait(1f).HoldGasToTheEnd().Wait(0.1f).Drive.GameTime;

        Assert.InRange(GhostTime(player) - slower, -0.1f, 0.1f);
    }

    /// <summary>
    /// Enters the level again and stands still until the ghost is at the goal, then returns the
    /// game time. The level needs a saved drive, or no ghost would ever finish.
    /// </summary>
    private static float GhostTime(Player player) => player.Enter(SceneController.FirstLevelIndex).Wait(1f).Press(Key.S)
        .WaitUntil(() => player.Ghost is { IsFinished: true }).Drive.GameTime;

    /// <summary>
    /// The watcher hangs on the current level, so it has to be added again after the level is
    /// entered anew.
    /// </summary>
    private static void Watch(Player player, Action eachStep) =>
        player.Drive.LevelTransform.Object.Add(new StepWatcher(eachStep));

    private sealed class StepWatcher(Action eachStep) : Component
    {
        protected override int ExecutionOrder => 5;

        protected override void OnPhysicsStep() => eachStep();
    }
}
