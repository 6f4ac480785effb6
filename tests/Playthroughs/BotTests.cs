/*
 * Drives the first level, or small levels written as text, with the autopilot or with fixed keys.
 * TryToReachGoal returns a report of whether the goal was won and of the mishaps on the way, while
 * the player's Drive and Car tell about flips, checkpoints and pose. The method In builds the
 * written levels and puts them in the first level's place, so they are entered by the same index.
 */
namespace Vantorra.Tests.Playthroughs;

[Slow]
public sealed class BotTests
{
    private const int First = SceneController.FirstLevelIndex;

    [Theory]
    [InlineData(Car.Charger)]
    [InlineData(Car.Mopo)]
    [InlineData(Car.Gigamax)]
    public void The_bot_wins_the_first_level_at_the_first_try(Car car)
    {
        using var player = Player.InLevel(First, new Scenario { Cars = [car] });

        var report = player.TryToReachGoal();

        Assert.Empty(report.Mishaps);
        Assert.Equal((true, GameResult.Victory, car), (report.IsWon, player.Drive.GameResult, player.Car.CarType));
    }

    [Fact]
    public void The_same_seed_and_keys_end_in_the_same_pose_also_with_several_worlds_at_once()
    {
        // The crash throws tyres about at random.
        static (Vector3, Quaternion, Vector3) Run()
        {
            using var player = Player.InLevel(First).WaitForTrack();
            player.Hold(Key.W).WaitUntil(() => player.Car.Position.X > 440f).Hold(Key.D).Wait(0.6f).Release(Key.D).Wait(2f);
            player.Car.SetDead(FailReason.Crash);
            player.Wait(1f);
            // The wheel is included because its flight depends on random numbers, which must
            // repeat with the seed.
            return (player.Car.RB.Position, player.Car.RB.Rotation, player.Car.WheelModels[0].Position);
        }

        var alone = Run();

        // The poses are compared without a tolerance; ToList makes the four parallel runs finish
        // before the check.
        Assert.All(ParallelEnumerable.Range(0, 4).Select(_ => Run()).ToList(), pose => Assert.Equal(alone, pose));
    }

    [Fact]
    public void The_bot_holds_a_speed_waits_and_flips_where_the_hints_say()
    {
        using var player = In("""
            straight 80
              hint speed=60
            straight 20
              hint at=10 wait=2
            straight 120
              hint full front=2
            kicker 26 angle=34
            gap 60 rise=-8
            landing 100 angle=14
            """);
        var secondsStanding = 0f;
        // Counts the time in which the car all but stands. The position limit leaves out the
        // standing start at 40, so only the hinted wait of 2 s should add up, plus some slack for
        // stopping and pulling away.
        player.Game.FrameEnded += () =>
            secondsStanding += player.Car is { Position.X: > 50f, Velocity.X: < 2f } ? Simulation.FrameTime : 0f;

        var report = player.TryToReachGoal();

        Assert.Empty(report.Mishaps);
        Assert.InRange(secondsStanding, 1.9f, 2.5f);
        Assert.Equal((2, 0), (player.Drive.Tally.NumberOfFrontflipsDone, player.Drive.Tally.NumberOfBackflipsDone));
    }

    [Theory]
    [InlineData(DriveStyle.Direct, true)]
    [InlineData(DriveStyle.GasOnly, false)]
    public void After_jumping_into_a_deadly_ceiling_the_bot_tries_again_more_slowly(DriveStyle style, bool wins)
    {
        using var player = In("""
            straight 100
              checkpoint at=10
            kicker 24 angle=25
            gap 25
            straight 100
            """);
        // The trigger is centred 15.5 above the car and 2 thick, so its underside hangs 14.5
        // above: clear of a car on the road, but in the way of the first, fast jump.
        var ceiling = player.Drive.LevelTransform.Object.AddChild("Ceiling", player.Car.Position + Vector3.Up * 15.5f);
        ceiling.Tag = Tags.KillZone;
        ceiling.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2000f, 2f, 20f) });

        var report = player.TryToReachGoal(style);

        // Direct wins by going on from the checkpoint; GasOnly neither wins nor uses it. Both lose
        // their first car to the ceiling.
        Assert.Equal((wins, wins), (report.IsWon, player.Drive.HasUsedCheckpoint));
        Assert.Equal(FailReason.KillZoned, report.Mishaps[0].Reason);
    }

    [Fact]
    public void A_death_on_passing_a_checkpoint_gives_the_tries_from_there_a_fresh_start()
    {
        // A second try goes slower, and so would brake off the pad's boost and fall short.
        using var player = In("""
            straight 100
              checkpoint at=10
            straight 100
              checkpoint at=10
              boost 60 at=70
            kicker 20 angle=16
            gap 60 rise=-2
            landing 90 angle=6
            """);
        player.LoseTheCarAtEachCheckpoint();

        var report = player.TryToReachGoal();

        Assert.True(report.IsWon, report.ToString());
        // One mishap for each of the two checkpoints, so no try failed for another reason.
        Assert.Equal(2, report.Mishaps.Count);
    }

    [Fact]
    public void A_car_lost_in_the_frame_that_it_reaches_a_checkpoint_goes_on_from_there()
    {
        // Were the bot to forget the checkpoint, it would take the crossing's hint again and wait for a train gone home.
        using var player = In("""
            straight 130
              crossing at=80
            straight 60
              checkpoint at=10
            straight 100
            """);
        var ahead = player.LoseTheCarAtEachCheckpoint();

        var report = player.TryToReachGoal();

        // `ahead` holds the checkpoints where the car is still to be lost; zero means that the
        // loss did happen.
        Assert.Equal((0, true), (ahead.Count, report.IsWon));
    }

    [Theory]
    [InlineData("", 20f, 70f)]
    [InlineData("assist 120 pitch=-15", -18f, -12f)]
    public void An_assist_lowers_the_nose_of_a_player_who_only_holds_the_gas(string assist, float lowest, float highest)
    {
        using var player = In($"straight 60\nkicker 26 angle=45\n{assist}\ngap 20\nstraight 160").WaitForTrack();

        // The pitch is read on the way down, when the assist has had time to act. Its target is
        // -15, and the limits allow 3 either way.
        player.Hold(Key.W).WaitUntil(() => player.Car is { IsAnyWheelOnGround: false, Velocity.Y: < -5f });

        Assert.InRange(player.Car.Pitch, lowest, highest);
    }

    [Theory]
    [InlineData("")]
    [InlineData("drift")]
    public void On_a_curved_level_the_car_keeps_to_the_road_flips_and_returns_facing_the_right_way(string header)
    {
        using var player = In("""
            bend 90 radius=70
            straight 90
              checkpoint at=10
              hint at=20 back=1
            kicker 24 angle=28
            gap 40 rise=-6
            landing 90 angle=10
            bend -120 radius=60
            straight 60
            """, header);
        var (widest, largestLean, hasDrifted) = (0f, 0f, false);
        var bot = new Autopilot(player.WaitForTrack().Game);

        player.WaitUntil(() =>
        {
            bot.PressPedals();
            var car = player.Car;
            // Measures how far the car strays sideways from the path, with height left out so that
            // jumps do not count.
            widest = MathF.Max(widest, (LevelPath.Instance.GetPathPosition(car.Position).Position - car.Position).Flat.Length());
            (largestLean, hasDrifted) = (MathF.Max(largestLean, MathF.Abs(car.LastBodyAngle)), hasDrifted || car.IsDrifting);
            // Stopping at 80% of the path leaves the level unfinished, so the return to the
            // checkpoint can still be tried.
            return LevelPath.Instance.PlayerPosition01 > 0.8f;
        });
        Assert.InRange(widest, 0f, 0.3f);
        Assert.InRange(largestLean, 1f, 8f);
        Assert.Equal((1, header != ""), (player.Drive.Tally.NumberOfBackflipsDone, hasDrifted));

        // The pedals are released first, so that the car does not drive off after its return and
        // its direction can be read. The checkpoint lies past the 90 degree bend, where the road
        // runs along Forward.
        player.Game.Input.SetPedals(default);
        player.Drive.SetCheckpointPressed();
        Near.Equal(Vector3.Forward, player.Wait(1f).Car.Forward, 0.05f);
        Assert.Empty(player.TryToReachGoal().Mishaps);
    }

    /// <summary>
    /// Wraps the pieces in fixed opening lines and a closing goal, so `pieces` must bring no goal
    /// of its own. An empty header leaves just a blank line.
    /// </summary>
    private static Player In(string pieces, string header = "") => Player.InLevel(
        First,
        new LevelFile("test", $"theme Arizona\nspeed 140\n{header}\nclearance 12\nstart 40\n{pieces}\ngoal").InPlaceOfFirstLevel());
}
