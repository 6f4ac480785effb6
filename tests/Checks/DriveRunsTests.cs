/*
 * Checks the rules around automatic test drives: which levels are driven, when a style of driving
 * passes, and how a newcomer is imitated and judged. The tests work on small lists and numbers,
 * without driving a level.
 */
namespace Vantorra.Tests.Checks;

public sealed class DriveRunsTests
{
    /// <summary>
    /// The last index is a second-round copy: 1,000,000 plus the index of level 397. Only level 2
    /// has a hard variant.
    /// </summary>
    private static readonly LevelData[] Known =
    [
        new() { Index = 397 },
        new() { Index = 2, HasHardLevelVariant = true },
        new() { Index = 50, IsRacingLevel = true },
        new() { Index = 1_000_397 },
    ];

    [Theory]
    [InlineData(new int[0], false, "397 2 50 1000397 2h")]
    [InlineData(new int[0], true, "2h")]
    [InlineData(new[] { 2, 50 }, false, "2 50")]
    [InlineData(new[] { 2, 50 }, true, "2h")]
    public void With_no_index_every_level_copy_and_hard_variant_is_driven(int[] wanted, bool hardOnly, string expected)
    {
        // Hard variants follow after all the normal runs. Naming levels leaves their hard variants
        // out unless only hard ones are asked for.
        var runs = TestDrives.Variants(Known, wanted, hardOnly).Select(run => $"{run.Level.Index}{(run.IsHard ? "h" : "")}");

        Assert.Equal(expected, string.Join(" ", runs));
    }

    /// <summary>
    /// Driving directly must win all 4 runs here. With the gas held, even 0 wins pass, but one
    /// broken drive fails.
    /// </summary>
    [Theory]
    [InlineData(DriveStyle.Direct, 4, 4, 0, true)]
    [InlineData(DriveStyle.Direct, 4, 3, 0, false)]
    [InlineData(DriveStyle.GasOnly, 4, 1, 0, true)]
    [InlineData(DriveStyle.GasOnly, 4, 0, 0, true)]
    [InlineData(DriveStyle.GasOnly, 4, 3, 1, false)]
    public void Holding_the_gas_fails_only_on_a_broken_drive(DriveStyle style, int runs, int won, int broken, bool passes) =>
        Assert.Equal(passes, TestDrives.IsPassed(style, runs, won, broken));

    [Fact]
    public void A_newcomer_who_needs_more_tries_than_a_label_promises_fails_the_run_until_the_first_hard_level()
    {
        LevelData[] map =
        [
            new() { Index = 1, LevelCode = "1", NameOrNull = "Kind", Difficulty = Difficulty.Easy },
            new() { Index = 2, LevelCode = "2", NameOrNull = "Wall", Difficulty = Difficulty.Easy },
            new() { Index = 3, LevelCode = "3", NameOrNull = "Lost", Difficulty = Difficulty.Medium },
            new() { Index = 4, LevelCode = "4", NameOrNull = "Beast", Difficulty = Difficulty.Hard },
            new() { Index = 5, LevelCode = "5", NameOrNull = "After", Difficulty = Difficulty.Easy },
        ];

        // Level 1 takes exactly the 2 tries allowed and keeps its promise; level 2 takes one more.
        // A level never won, with 31 tries, is reported as more than 30. Level 4 is the first hard
        // one, so neither it nor the 9 tries of level 5 count.
        var broken = NoviceBudget.BrokenPromises(map, [(map[0], true, 2), (map[1], true, 3), (map[2], false, 31),
            (map[3], false, 31), (map[4], true, 9)]);

        Assert.Equal(
            [
                "2 Wall is labelled Easy, which promises a newcomer the goal in 2 tries, but took 3",
                "3 Lost is labelled Medium, which promises a newcomer the goal in 4 tries, but took more than 30",
            ],
            broken);
    }

    [Fact]
    public void A_newcomer_presses_a_quarter_second_late_and_holds_a_tap_for_a_tenth()
    {
        var hands = new NoviceHands();
        // The brake is down in frame 0 only, and one pair of hands sees all 40 frames in order,
        // since it must remember the press to give it later.
        var tap = Enumerable.Range(0, 40).Select(frame => hands.Press(new Pedals(Brake: frame == 0)).Brake).ToList();

        // Gives -1 if the brake never goes down, which the next check then rejects.
        var pressed = tap.FindIndex(isDown => isDown);
        Assert.Equal(NoviceHands.ReactionTime, pressed * Simulation.FrameTime, 0.02f);
        Assert.Equal(0.1f, tap.Count(isDown => isDown) * Simulation.FrameTime, 0.02f);
    }
}
