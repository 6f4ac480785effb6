/*
 * Wins a daily race against a test server, then plays it again as a replay and closes it, checking
 * the event manager's flags and the saved attempt count at each stage.
 */
namespace Vantorra.Tests.Game.Competition;

public sealed class DailyReplayTests
{
    [Fact]
    public void A_daily_race_driven_again_as_a_replay_shows_the_opponent_and_costs_no_attempt()
    {
        using var server = new TestServer();
        using var player = Contests.InDailyRace(server).HoldGasToTheEnd().WaitToSee("You win!");
        var events = player.Single<EventManager>();
        Assert.Equal(1, player.Progress.PlayerData.EventData[0].Attempts);

        events.StartReplay();
        player.WaitForLoading().Wait(1f);
        Assert.True(events.IsWatchingReplay);
        Assert.NotEmpty(player.Game.World.Scenes.FindAll<GhostCarController>());
        // Gas is held here too, to show that driving in a replay neither starts a race nor raises
        // the count from 1.
        player.HoldGasToTheEnd().Wait(1f);
        Assert.False(events.IsRaceOn);
        Assert.Equal(1, player.Progress.PlayerData.EventData[0].Attempts);

        events.CloseReplay();
        Assert.True(player.Wait(1f).Single<GameManager>().IsMainMenuOpen);
        Assert.False(events.IsWatchingReplay);
    }
}
