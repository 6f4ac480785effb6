/*
 * Starts the game once with a server and once without, and expects the connection check to have
 * finished either way, with just its verdict differing.
 */
namespace Vantorra.Tests.Game.Online;

public sealed class InternetCheckTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_start_finds_out_whether_the_game_is_online(bool hasServer)
    {
        using var server = new TestServer();
        using var player = Player.InMenu(new Scenario { Server = hasServer ? server.Address : null });
        var check = player.Single<InternetChecker>();

        Assert.Equal((true, hasServer), (check.IsInternetCheckDone, check.HasInternetConnection));
    }
}
