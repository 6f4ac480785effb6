/*
 * Drives through track machines and speed zones written as level text, and checks that they can be
 * passed, that they punish the wrong pedal, and that they change speed as stated. MachineExhibits
 * supplies the text for the machines, while the zone tests write their own short tracks. Each test
 * waits for the track before it touches the pedals, then either steers by Autopilot or
 * TryToReachGoal, or just holds the gas. Speeds and places are read from the cars once they have
 * passed a given x position.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantorra.Tests.Playthroughs;

public sealed class MachineTests
{
    /// <summary>
    /// The names are the keys of the exhibits, so a newly added piece is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Names => [.. MachineExhibits.Pieces.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_bot_gets_past_a_machine_at_the_first_try_and_again_after_a_checkpoint_return(string name)
    {
        // Replace leaves the text as it is when it does not contain "start 90", so each exhibit
        // needs that line to receive its checkpoint.
        var level = MachineExhibits.LevelOf(name).Replace("start 90", "start 90\ncheckpoint at=36");
        using var player = Player.InLevelOf(level).WaitForTrack();
        // Stopping 25 m before the goal keeps the first attempt from finishing the level, so a
        // checkpoint return is still possible.
        var (bot, beyond) = (new Autopilot(player.Game), LevelPath.Instance.GoalPosition.X - 25f);
        player.Game.FrameEnded += bot.PressPedals;
        player.WaitUntil(() => player.Car.Position.X > beyond || !player.Car.IsAlive, timeout: 30f);
        // The bot must let go here, or it would go on pressing pedals during the second attempt.
        player.Game.FrameEnded -= bot.PressPedals;
        Assert.True(player.Car.IsAlive, $"{player.Drive.FailReason} at {player.Car.Position}");

        var first = player.Car;
        player.Drive.SetCheckpointPressed();
        // The return replaces the car object, so a changed reference is the sign that it has
        // happened.
        player.WaitUntil(() => player.Drive.PlayerCar != first).Wait(0.1f);

        // Inactive cars are searched too, so an old player car that was only hidden would fail
        // this.
        Assert.Single(player.Game.World.Scenes.FindAll<CarController>(includeInactive: true), car => car.IsPlayer);
        var report = player.TryToReachGoal();
        Assert.True(report is { IsWon: true, Mishaps: [] }, report.ToString());
    }

    [Theory]
    [InlineData("lift"), InlineData("ferry"), InlineData("catapult"), InlineData("magnet"), InlineData("swing")]
    public void A_ride_delivers_any_car_whose_player_only_holds_the_gas(string name)
    {
        // Each car gets a game of its own, disposed at the end of the pass before the next one
        // starts.
        foreach (var car in (Car[])[Car.Charger, Car.Mopo, Car.Gigamax, Car.Countach])
        {
            using var player = Player.InLevel(new LevelFile(name, MachineExhibits.LevelOf(name)).Build, new Scenario
            {
                Cars = [car],
            });
            var report = player.WaitForTrack().TryToReachGoal(DriveStyle.GasOnly);
            Assert.True(report.IsWon, $"{car}: {report}");
        }
    }

    [Theory]
    [InlineData("crossing", FailReason.Crash), InlineData("trainride", FailReason.KillZoned)]
    [InlineData("catapult-manual", FailReason.KillZoned)]
    public void Holding_the_gas_is_fatal_where_a_machine_asks_for_the_brake(string name, FailReason reason)
    {
        using var player = Player.InLevelOf(MachineExhibits.LevelOf(name)).WaitForTrack().HoldGasToTheEnd();
        Assert.Equal(reason, player.Drive.FailReason);
    }

    [Fact]
    public void A_train_race_has_no_second_round_and_a_train_that_reaches_the_goal_first_defeats_the_player()
    {
        using var player = Player.InLevelOf(MachineExhibits.LevelOf("trainrace")).WaitForTrack().Press(Key.Up);
        Assert.True(player.Drive is { IsTrainRacing: true, IsSecondRoundLevel: false });
        var bar = player.Wait(3f).Single<PositionSlider>();
        Assert.True(bar.TrainSlider.Object.IsActive && bar.TrainSlider.Value > bar.PlayerSlider.Value + 0.05f);

        player.WaitUntil(() => !player.Car.IsAlive, timeout: 30f);
        Assert.Equal(FailReason.TrainDefeat, player.Drive.FailReason);
        var shortOfGoal = LevelPath.Instance.GetDistanceToGoal(player.Car.Position);
        var margin = Regex.Match(string.Join('\n', player.Wait(0.5f).Texts), @"The train won by (\d+) m\.");
        // If the text was not found, the && stops before int.Parse meets an empty group. The 2 m
        // tolerance leaves room for the whole metres in the text.
        Assert.True(margin.Success && Math.Abs(int.Parse(margin.Groups[1].Value, CultureInfo.InvariantCulture) - shortOfGoal) < 2f);
        var spot = player.Wait(2f).Single<CameraController>().Camera.WorldToScreen(player.Car.Position);
        Assert.True(spot is { X: > 200f and < 1080f, Y: > 140f and < 500f, Z: > 4f and < 22f }, $"{spot}");
    }

    [Theory]
    [InlineData("boost at=0", 170f, 190f), InlineData("tar 40 at=0", 60f, 75f), InlineData("limit 200 at=0", 160f, 205f)]
    public void A_zone_changes_the_speed(string zone, float least, float most)
    {
        using var player = Player.InLevelOf($"speed 130\nstart 90\nstraight 200\n{zone}\ngoal").WaitForTrack().Hold(Key.Up);
        player.WaitUntil(() => player.Car.Position.X > 120f);
        // Velocity is in metres per second, and 3.6 turns it into km/h: 50 m/s is 180 km/h, inside
        // the range for the boost.
        Assert.InRange(player.Car.Velocity.Length() * 3.6f, least, most);
    }

    [Fact]
    public void Every_car_of_a_race_is_slowed_and_recovers()
    {
        using var player =
            Player.InLevelOf("speed 130\nlanes 2\nstart 90\nopponent Vette name=Ada\nstraight 200\ntar 40 at=0\ngoal");
        CarController[] cars = [player.WaitForTrack().Hold(Key.Up).Car, player.Drive.Field.Opponents[0]];
        player.WaitUntil(() => cars.All(car => car.Position.X > 105f), timeout: 15f);
        // These bounds are in m/s: 10 to 21 is about 36 to 76 km/h, around the 40 of the tar. The
        // later 33 to 45 is about 119 to 162 km/h, back near the level's 130.
        Assert.All(cars, car => Assert.InRange(car.Velocity.X, 10f, 21f));
        player.WaitUntil(() => cars.All(car => car.Position.X > 200f), timeout: 15f);
        Assert.All(cars, car => Assert.InRange(car.Velocity.X, 33f, 45f));
    }

    [Theory]
    [InlineData("boost at=0"), InlineData("limit 200 length=300 at=0")]
    public void Every_car_of_a_race_is_sped_up_by_a_zone_that_they_enter_together(string zone)
    {
        using var player =
            Player.InLevelOf($"speed 130\nlanes 2\nstart 90\nopponent Vette name=Ada\nstraight 400\n{zone}\ngoal");
        CarController[] cars = [player.WaitForTrack().Hold(Key.Up).Car, player.Drive.Field.Opponents[0]];
        // Waiting for both cars means that the slower one has been through the zone as well before
        // the speeds are compared.
        player.WaitUntil(() => cars.All(car => car.Position.X > 150f), timeout: 15f);
        Assert.All(cars, car => Assert.InRange(car.Velocity.X, 45f, 60f));
    }

    [Fact]
    public void Slow_motion_ends_with_its_zone_or_with_a_checkpoint_return()
    {
        using var player = Player.InLevelOf(MachineExhibits.LevelOf("slowmo")).WaitForTrack().Hold(Key.Up);
        player.WaitUntil(() => Time.Scale < 0.45f).Drive.SetCheckpointPressed();
        // No frame is stepped between the press and this check, so the return itself has to
        // restore the scale.
        Assert.Equal(1f, Time.Scale);
        // The car has to enter the zone a second time, and this time the scale must recover by
        // driving out of it.
        player.WaitUntil(() => Time.Scale < 0.45f).WaitUntil(() => player.Car.Position.X > 145f);
        Assert.Equal(1f, Time.Scale);
    }
}
