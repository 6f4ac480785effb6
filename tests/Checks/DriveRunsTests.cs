namespace Vantorra.Tests.Checks;

public sealed class DriveRunsTests
{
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
        var runs = TestDrives.Variants(Known, wanted, hardOnly).Select(run => $"{run.Level.Index}{(run.IsHard ? "h" : "")}");

        Assert.Equal(expected, string.Join(" ", runs));
    }

    [Theory]
    [InlineData(DriveStyle.Direct, 4, 4, 0, true)]
    [InlineData(DriveStyle.Direct, 4, 3, 0, false)]
    [InlineData(DriveStyle.GasOnly, 4, 1, 0, true)]
    [InlineData(DriveStyle.GasOnly, 4, 0, 0, true)]
    [InlineData(DriveStyle.GasOnly, 4, 3, 1, false)]
    public void Holding_the_gas_fails_only_on_a_broken_drive(DriveStyle style, int runs, int won, int broken, bool passes) =>
        Assert.Equal(passes, TestDrives.IsPassed(style, runs, won, broken));
}
