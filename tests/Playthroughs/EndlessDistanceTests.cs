/*
 * Drives the endless road for twenty kilometres with three seeds and expects no death at all.
 */
using Xunit.Abstractions;

namespace Vantorra.Tests.Playthroughs;

public sealed class EndlessDistanceTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_first_car_drives_twenty_kilometres_through_both_biomes(int seed)
    {
        using var player = Player.InMenu(new Scenario { Seed = seed }).EnterEndless();
        var pilot = new EndlessPilot(player);

        pilot.DriveTo(20_000f);

        // Written before the check, so that a failed run also lists its deaths.
        output.WriteLine(string.Join(", ", pilot.Deaths) + string.Join(", ", pilot.SetPieces));
        Assert.Empty(pilot.Deaths);
    }
}
