/*
 * Plays rounds of the first cup and checks places, points, gems and the opening of the next cup,
 * which has index 1. EnterFirstCup goes from the menu into the first round; after a round the
 * tests read the results through Cups, and those that play on click Next.
 */
namespace Vantorra.Tests.Playthroughs;

[Slow]
public class CupTests
{
    private static CupDataHandlerSO Cups => GameManager.Instance.CupDataHandler;

    [Fact]
    public void Winning_a_cup_pays_its_gems_and_opens_the_next()
    {
        using var player = EnterFirstCup();
        var keysBefore = SecretCollectibleManager.Instance.TotalNumberOfSecretsCollected;
        List<string> grids = [];
        for (var round = 0; round < 3; round++)
        {
            player.WaitForLevel().DriveToGoal();
            var places = Cups.CurrentCupResults.GetCurrentCupRoundResult().DriverInfos;
            Assert.Equal([300, 200, 100, 0], places.Select(driver => driver.PointsGainedInRound));
            // Names are sorted so that the finishing order drops out and the line-up alone is
            // compared: the same four drivers in all three rounds.
            grids.Add(string.Join(' ', places.Select(driver => driver.DriverName).Order()));
            // The next cup opens only with the third round, index 2.
            Assert.Equal(round == 2, Cups.IsCupOpen(1));
            player.Click("Next").Wait(0.1f);
        }

        Assert.Single(grids.Distinct());
        // Keys found on the way pass the key track's milestones, which pay gems of their own.
        var keyGems = KeyTrackScreen.Milestones
            .MilestonesBetween(keysBefore, SecretCollectibleManager.Instance.TotalNumberOfSecretsCollected)
            .Where(milestone => milestone.Reward.Currency == Currency.Gem)
            .Sum(milestone => milestone.Reward.Amount);
        Assert.Equal((2, Cups.GetCupData(0).GemReward + keyGems), (player.Progress.Tickets, player.Progress.Gems));
    }

    [Fact]
    public void Crashing_out_of_every_round_comes_last_and_opens_nothing()
    {
        using var player = EnterFirstCup();
        for (var round = 0; round < 3; round++)
        {
            player.WaitForLevel().Wait(4f).Car.SetDead(FailReason.Crash);
            player.Click("Next").Wait(0.1f);
        }

        Assert.Equal((4, false, 0), (player.Progress.GetCupResult(0), Cups.IsCupOpen(1), player.Progress.Gems));
    }

    [Fact]
    public void Crashing_after_an_opponent_has_takes_third_place_and_still_ends_the_round_as_a_win()
    {
        using var player = EnterFirstCup().Wait(4f);
        var wreck = player.Drive.Field.Opponents[0];

        // The order matters: the first car to crash takes fourth place, so the player, crashing
        // second, gets third. Both are disqualified, yet the round ends as a Victory.
        wreck.SetDead(FailReason.Crash);
        player.Car.SetDead(FailReason.Crash);

        var places = Cups.CurrentCupResults.GetCurrentCupRoundResult().DriverInfos;
        Assert.Equal([3, 4], places.Where(driver => driver.IsDisqualified).Select(driver => driver.DriverPositionInRound));
        Assert.Equal(
            (true, wreck.PlayerName, GameResult.Victory),
            (places[2].IsPlayer, places[3].DriverName, player.Drive.GameResult));
    }

    [Fact]
    public void Only_the_first_win_of_a_cup_pays_and_a_worse_place_never_replaces_a_better_one()
    {
        using var player = Player.InMenu(RacingSteps.Racer(server: null));
        var (progress, reward) = (player.Progress, Cups.GetCupData(0).GemReward);
        // Serves as the baseline, so that `after` holds only the gems gained from the results.
        var gems = progress.Gems;
        List<(int Place, int Gems)> after = [];
        foreach (var place in (int[])[3, 2, 1, 1, 2])
        {
            progress.SetCupResult(0, place);
            after.Add((progress.GetCupResult(0), progress.Gems - gems));
        }

        // The stored place follows 3, 2, 1 and then stays at 1; the reward comes with the first 1
        // and is not paid again for the second.
        Assert.Equal([(3, 0), (2, 0), (1, reward), (1, reward), (1, reward)], after);
    }

    private static Player EnterFirstCup() =>
        Player.InMenu(RacingSteps.Racer(server: null)).Click("Cups").Click("Open").PayEntry().StartFromGarage();
}
