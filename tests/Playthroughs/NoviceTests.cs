/*
 * Checks how written advice in a level reaches the player, and how a newcomer fares with and
 * without it. Most tests build a small level from text through `In`, which puts it in the place of
 * the first level, and then either let `TryToReachGoal` drive in the novice style or hold the keys
 * themselves. Positions are compared along X, the direction of travel, against the place of a
 * `RoadTip` or `BotHint` in the built track.
 */
namespace Vantorra.Tests.Playthroughs;

[Slow]
public sealed class NoviceTests
{
    private const int First = SceneController.FirstLevelIndex;
    /// <summary>
    /// The 145 is the speed that `In` writes into the level, in km/h. Divided by 3.6 it is 40.3
    /// m/s, times 2.5 gives 100.7, and with the 25 added the lead is about 125.7 m. Change it
    /// together with the speed in `In`.
    /// </summary>
    private const float NearestLeadAtFullSpeed = 25f + 145f / 3.6f * 2.5f; // metres within which advice is shown

    // A stone that a car lands on from 55 to 125 km/h, and flies past at full speed into the lake beyond.
    private const string Stones = """
        straight 120
          checkpoint at=10
        straight 45
          {0}
        kicker 14 angle=20
        gap 9 rise=-1.5 river=9
        straight 31
        kicker 10 angle=20
        gap 14 rise=-1.5 river=9
        straight 80
          hint full at=10
        """;

    /// <summary>
    /// Both hints ask for the same speed and differ only in the spoken text, so a different outcome
    /// can come only from what the newcomer reads.
    /// </summary>
    [Theory]
    [InlineData("hint speed=115", false)]
    [InlineData("hint speed=115 say=Brake for the stone", true)]
    public void The_newcomer_brakes_only_where_the_game_says_so(string hint, bool wins)
    {
        using var player = In(string.Format(Stones, hint));

        var report = player.TryToReachGoal(DriveStyle.Novice);

        Assert.Equal(wins, report.IsWon);
        Assert.Equal(wins ? 1 : 31, report.Tries);
        // This also passes when there are no mishaps, as in a win at the first try.
        Assert.All(report.Mishaps, mishap => Assert.Equal(FailReason.KillZoned, mishap.Reason));
    }

    [Fact]
    public void The_advice_is_on_the_screen_before_its_place_and_again_after_a_return_to_the_checkpoint()
    {
        using var player = In(string.Format(Stones, "hint speed=115 say=Brake for the stone"));
        // `Single` throws unless the track holds exactly one tip, so the `hint full` further on,
        // which says nothing, must not make one.
        var place = player.Drive.LevelTransform.Object.GetAllInChildren<RoadTip>().Single().Transform.Position.X;

        player.Hold(Key.W).WaitUntil(() => player.Sees("Brake for the stone"), timeout: 20f);
        Assert.InRange(place - player.Car.Position.X, 20f, 140f);
        // The gas stays down past the advice, so the car misses the stone and dies. The key is
        // released before the return, or the car would drive off from the checkpoint at once and
        // the advice could be back before the check that it is gone.
        player.WaitUntil(() => !player.Car.IsAlive, timeout: 20f).Release(Key.W).Wait(0.5f).Click("Checkpoint").Wait(3f);
        Assert.False(player.Sees("Brake for the stone"));

        player.Hold(Key.W).WaitUntil(() => player.Sees("Brake for the stone"), timeout: 20f);
        Assert.True(player.Car.Position.X < place);
    }

    [Fact]
    public void The_advice_stays_for_a_car_that_slows_as_told_until_it_reaches_the_place()
    {
        using var player = In(string.Format(Stones, "hint speed=115 say=Brake for the stone"));
        var place = player.Drive.LevelTransform.Object.GetAllInChildren<RoadTip>().Single().Transform.Position.X;

        player.Hold(Key.W).WaitUntil(() => player.Sees("Brake for the stone"), timeout: 20f).Release(Key.W);
        player.Hold(Key.S).Wait(6f).Release(Key.S);
        Assert.True(player.Car.Position.X < place);
        Assert.True(player.Sees("Brake for the stone"));

        // Past the place it fades as before, whatever the crash line later says of it.
        var tip = player.Single<GameUI>().LevelTip!.Require<Text>();
        player.Hold(Key.W).WaitUntil(() => player.Car.Position.X > place, timeout: 20f).Wait(4.5f);
        Assert.Equal("", tip.Value);
    }

    [Fact]
    public void Advice_for_the_next_place_waits_until_the_car_has_reached_the_place_of_the_advice_on_screen()
    {
        using var player = In("""
            straight 120
              checkpoint at=10
            straight 40
              hint at=30 say=Stop on the first plate
            straight 60
              hint at=30 say=Brake once you land
            straight 80
            """);
        // Sorted by position, so `first` is the nearer place. The pattern accepts exactly two tips
        // and throws for another number.
        var (first, next) = player.Drive.LevelTransform.Object.GetAllInChildren<RoadTip>().OrderBy(tip => tip.Transform.Position.X)
            .Select(tip => tip.Transform.Position.X).ToArray() switch { [var a, var b] => (a, b), _ => throw new InvalidOperationException() };
        float? nextSeenAt = null;

        player.Hold(Key.W).WaitUntil(() => player.Sees("Stop on the first plate"), timeout: 20f);
        player.WaitUntil(
            () =>
            {
                // Keeps the position of the first sighting: once set, `??=` no longer assigns, and
                // until then each poll looks again.
                nextSeenAt ??= player.Sees("Brake once you land") ? player.Car.Position.X : null;
                return player.Car.Position.X > next || !player.Car.IsAlive;
            },
            timeout: 20f);

        // At full speed both places are within reading distance at once, yet the first stays until the car is there.
        Assert.InRange(next - first, 0f, NearestLeadAtFullSpeed);
        // A comparison with null is false, so this fails too if the second advice never appeared.
        Assert.True(nextSeenAt > first);
    }

    [Fact]
    public void The_same_level_asks_the_same_number_of_tries_each_time()
    {
        // Each call builds and disposes its own player, so the second drive inherits nothing from
        // the first. The seconds are compared without tolerance.
        static DriveReport Drive()
        {
            using var player = In(string.Format(Stones, "hint speed=60 say=Brake hard"));
            return player.TryToReachGoal(DriveStyle.Novice);
        }

        var first = Drive();

        Assert.Equal(first.Tries, Drive().Tries);
        Assert.Equal(first.Seconds, Drive().Seconds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_level_says_which_key_flips_before_its_first_flip_in_the_second_round_alone(bool secondRound)
    {
        const string Advice = "hold A in the air to flip backwards";
        using var player = Player.InLevel(First + (secondRound ? LevelDataManager.SecondRoundLevelIndexOffset : 0));
        var ramp = player.WaitForTrack().Drive.LevelTransform.Object.GetAllInChildren<BotHint>()
            .First(hint => hint.Flips != 0).Transform.Position.X;
        float? seenAt = null;

        player.Hold(Key.W).WaitUntil(
            () =>
            {
                seenAt ??= player.Sees(Advice) ? player.Car.Position.X : null;
                // Stops at the ramp or at a crash; the check below that the car is alive tells the
                // two apart.
                return player.Car.Position.X > ramp || !player.Car.IsAlive;
            },
            timeout: 30f);

        Assert.True(player.Car.IsAlive);
        if (secondRound)
            Assert.InRange(ramp - seenAt!.Value, 20f, 160f);
        else
            Assert.Null(seenAt);
    }

    /// <summary>
    /// Wraps the pieces in a fixed header and a closing goal, so callers pass only the track
    /// between them.
    /// </summary>
    private static Player In(string pieces) => Player.InLevel(
        First,
        new LevelFile("test", $"theme Forest\nspeed 145\nclearance 6\nstart 40\n{pieces}\ngoal").InPlaceOfFirstLevel());
}
