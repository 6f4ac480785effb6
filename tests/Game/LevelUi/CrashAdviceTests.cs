/*
 * Checks the text a player gets after a crash. Most tests call CrashAdvice.For directly with a
 * CrashReading that holds the reason, the wreck's place, how upright the car was and whether a
 * train hit it, and compare the wording. Tips from the level, the keyboard and the nitro in stock
 * are passed as further arguments. The last tests crash a real car and look for the advice among
 * the texts on the screen.
 */
namespace Vantorra.Tests.Game.LevelUi;

public sealed class CrashAdviceTests
{
    private static readonly Vector3 Wreck = new(200f, 0f, 0f);

    /// <summary>
    /// A train hit outranks the car's pose: -1 gives the train advice when the flag is set. The
    /// pose limit depends on the reason, since 0.2 counts as tipped over for a crash but still as
    /// falling short in the kill zone, where -0.5 does not.
    /// </summary>
    [Theory]
    [InlineData(FailReason.Crash, -1f, false, "tilt with A and D")] // on its roof
    [InlineData(FailReason.Crash, 0.2f, false, "tilt with A and D")] // on its side or its nose
    [InlineData(FailReason.Crash, 1f, true, "train has passed")]
    [InlineData(FailReason.Crash, -1f, true, "train has passed")]
    [InlineData(FailReason.Crash, 1f, false, "Ease off with S")] // its driver's head hit something
    [InlineData(FailReason.KillZoned, 0.2f, false, "Fell short? Hit the jump faster, or fire nitro with Shift")]
    [InlineData(FailReason.KillZoned, -0.5f, false, "tilt with A and D")] // flipped over off the road
    [InlineData(FailReason.Drawned, 1f, false, "Fell short?")]
    [InlineData(FailReason.CircleSaw, -1f, false, "Stop short of the saw")]
    [InlineData(FailReason.Squeezed, 1f, false, "Wait for the press")]
    [InlineData(FailReason.Electrified, 1f, false, "lightning has passed")]
    [InlineData(FailReason.TrainDefeat, 1f, false, "nitro with Shift")]
    public void Each_way_of_crashing_gets_its_own_advice(FailReason reason, float upright, bool hitATrain, string advice) =>
        Assert.Contains(advice, CrashAdvice.For(new CrashReading(reason, Wreck, upright, hitATrain), [], hasKeyboard: true));

    /// <summary>
    /// The whole text is compared, not a part of it, so a nitro hint added at the end would fail.
    /// </summary>
    [Theory]
    [InlineData(FailReason.KillZoned, "Fell short? Hit the jump faster.")]
    [InlineData(FailReason.TrainDefeat, "Keep W down all the way.")]
    public void Without_a_nitro_in_stock_the_advice_offers_none(FailReason reason, string advice) =>
        Assert.Equal(advice, CrashAdvice.For(new CrashReading(reason, Wreck, 1f, false), [], true, hasNitro: false));

    /// <summary>
    /// The distance is rounded to whole metres: 212.6 becomes 213, while 0.4 becomes 0 and drops
    /// the sentence. Other reasons ignore the distance, as the kill zone row shows.
    /// </summary>
    [Theory]
    [InlineData(FailReason.TrainDefeat, 212.6f, "The train won by 213 m. Keep W down all the way.")]
    [InlineData(FailReason.TrainDefeat, 0.4f, "Keep W down all the way.")] // beaten on the line
    [InlineData(FailReason.KillZoned, 212.6f, "Fell short? Hit the jump faster.")]
    public void A_race_lost_to_the_train_says_how_far_ahead_it_was(FailReason reason, float shortOfGoal, string advice) =>
        Assert.Equal(advice, CrashAdvice.For(new CrashReading(reason, Wreck, 1f, false, shortOfGoal), [], true, hasNitro: false));

    [Fact]
    public void Without_a_keyboard_the_advice_names_no_key()
    {
        // Going through the enum's values brings a newly added reason into this check by itself.
        // The car lies on its roof, which leads several reasons to the tilt advice that would
        // otherwise name A and D.
        foreach (var reason in Enum.GetValues<FailReason>())
        {
            var advice = CrashAdvice.For(new CrashReading(reason, Wreck, -1f, false), [], hasKeyboard: false);
            // The word boundaries make a key match only as a word of its own, so a capital S at
            // the start of "Stop" is allowed.
            Assert.DoesNotMatch(@"\b(A and D|S|W|Shift)\b", advice);
        }

        // A lost race against other cars is no crash to explain, so the advice is an empty string
        // even with a keyboard.
        Assert.Equal("", CrashAdvice.For(new CrashReading(FailReason.RaceDefeat, Wreck, 1f, false), [], true));
    }

    /// <summary>
    /// The wreck lies at x 200. A tip counts from at least 120 m before it to at least 5 m beyond
    /// it, but not at 160 m before or 30 m beyond.
    /// </summary>
    [Theory]
    [InlineData(80f, "Here")] // the wreck lies 120 m past the tip's place
    [InlineData(205f, "Here")] // just short of it
    [InlineData(40f, "Fell short?")] // 160 m past it: the road has moved on to something else
    [InlineData(230f, "Fell short?")] // the car died before it reached the place
    public void The_levels_own_tip_for_the_place_comes_before_the_general_advice(float tipX, string advice)
    {
        using var simulation = new Simulation();
        var tip = new SceneObject("Tip").Add(new RoadTip { Text = "Here" });
        tip.Transform.Position = new Vector3(tipX, 3f, 0f);
        var crash = new CrashReading(FailReason.KillZoned, Wreck, 1f, false);
        Assert.StartsWith(advice, CrashAdvice.For(crash, [tip], hasKeyboard: true));
    }

    [Theory]
    [InlineData(true, "tilt with A and D")] // over onto its roof on the flat
    [InlineData(false, "Fell short?")] // into a gap that no car clears
    public void A_crash_shows_its_advice_under_the_quip(bool flips, string advice)
    {
        const string Level = "speed 130\ntime 60\nstart 60\nstraight 60\n";
        // The two endings share the same opening road, so only the last pieces decide the crash: a
        // long flat to flip on, or a gap of 200 m.
        using var player = Player.InLevelOf(Level + (flips ? "straight 400\ngoal" : "gap 200 rise=-30\nstraight 100\ngoal"))
            .WaitForTrack();
        (flips ? player.CrashByFlipping() : player.Hold(Key.W).WaitUntil(() => !player.Car.IsAlive, timeout: 30f))
            .WaitToSee("Restart");
        Assert.Contains(player.Texts, text => text.Contains(advice, StringComparison.Ordinal));
    }

    [Fact]
    public void Flying_over_the_stepping_stones_repeats_the_levels_advice_to_brake()
    {
        using var player = Player.InLevel(2).WaitForTrack().Hold(Key.W);
        // The gas is held without a break, so the car flies over the stones where the level asks
        // for braking. The text is read only once the crash screen offers the checkpoint.
        player.WaitUntil(() => !player.Car.IsAlive, timeout: 60f).Release(Key.W).WaitToSee("Checkpoint");
        Assert.Contains("Brake again: three stones, and no net", player.Texts);
    }
}
