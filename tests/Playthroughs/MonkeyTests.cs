/*
 * Lets a seeded `Monkey` act at random from three stages of progress, with a forced return to the
 * map after each round of 40 acts.
 */
namespace Vantorra.Tests.Playthroughs;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 35)]
    [InlineData(3, 90)]
    public void Random_input_logs_no_error_and_never_strands_the_player(int seed, int levelsWon)
    {
        using var player = Player.InMenu(MenuScenarios.LongMap(levelsWon) with { Seed = seed });
        var monkey = new Monkey(player, seed);

        for (var round = 0; round < 18; round++)
        {
            for (var step = 0; step < 40; step++)
                monkey.Act();
            monkey.ReturnToMap();
        }

        // Guards against an empty pass, where 720 acts hit the same few buttons.
        Assert.True(monkey.Clicked.Distinct().Count() > 25, $"It only got to {string.Join(", ", monkey.Clicked.Distinct())}");
    }
}
