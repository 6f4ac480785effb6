/*
 * Plays one long session from the very first start through levels, a daily race, a tournament, a
 * cup, an endless run and the purchase of a car. It is a single chain: each stage pays for or
 * unlocks a later one, so a step moved or removed can leave the next without its button, ticket or
 * coins. The progress is checked only at the end, while the waits on the way fail if an expected
 * screen does not come.
 */
namespace Vantorra.Tests.Playthroughs;

[Slow]
public sealed class PlaythroughTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a test gets its own server, and
    /// `Dispose` ends it.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_new_player_opens_every_mode_and_plays_each_one_with_restarts_on_the_way()
    {
        using var player = Player.FirstStart(new Scenario { Server = server.Address }).WaitToSee("Hold");

        player.WaitForTrack().CrashByFlipping().Click("Restart").DriveToGoal().Click("Next level").WaitForLoading();
        player.WaitToSee("Customize").Click("Play").WaitForLevel();
        player.DriveToCheckpoint().Crash().Click("Checkpoint").DriveToGoal().Click("Next level").WaitForLoading();
        player.WaitToSee("Customize").Click("Play").WaitForLevel().WaitForTrack();
        // The third level is restarted from the pause menu, after a restart by crash in the first
        // and a return to the checkpoint in the second.
        player.Hold(Key.W).Wait(2f).Release(Key.W).Click("Pause").Click("Restart").DriveToGoal().Click("Menu");

        // The account page's hidden corner opens the map, and the menu shows what that opens when the game next starts.
        player.Wait(3f).Press(Key.Escape).Click("Settings").Click("Account").Wait(0.5f);
        for (var press = 0; press < 11; press++)
            player.Game.ClickAt(Canvas.Screen.PointAt(new Vector2(0.97f, 0.97f)));
        player.Press(Key.Escape).QuitAndStartAgain();

        player.Click("Hard").Wait(1f).Click("Play").WaitToSee("Customize").Click("Play").WaitForLevel().DriveToGoal();
        player.Click("Menu").Click("Daily").WaitToSee("Easy challenger").Click("Start race 1").PayEntry().StartFromGarage();
        player.DriveToGoal().WaitToSee("You win").Click("Continue");

        // The first daily race is free. The day's free ticket and one from an ad pay for a tournament and a cup.
        player.Click("Racing").WaitToSee("Free daily ticket").Click("Collect").Click("Tournaments");
        player.Click("Free ticket").Click("Watch").WatchAd().Click("Collect").JoinTournament("Daily tournament");
        for (var round = 0; round < 3; round++)
            player.StartRound().DriveToGoal().LeaveRound();
        player.WaitToSee("You won the tournament!").Click("Claim").Wait(1f).Click("Levels");

        player.Click("Cups").Click("Open").PayEntry().WaitToSee("Free nitros!").Click("Collect").StartFromGarage();
        for (var round = 0; round < 3; round++)
            player.WaitForLevel().DriveToGoal().Click("Next").Wait(0.1f);

        player.WaitToSee("Hidden keys").Press(Key.Escape).Click("Endless").Click("Drive!").WaitToSee("Customize").Click("Play");
        // A crash is what ends an endless run, after three seconds of driving that have to earn
        // the points checked below.
        player.WaitForLevel().WaitForTrack().Hold(Key.W).Wait(3f).CrashByFlipping().Click("End run").Click("Menu");

        player.Click("Levels").Click("Play").WaitToSee("Customize").Click("Slow Jam").Click("Buy car").Click("Confirm");
        var bought = player.WaitToSee("CAR UNLOCKED!").Garage.CarType;
        player.Click("Play").WaitForLevel().DriveToGoal();

        var (catalogue, progress) = (LevelDataManager.Instance, player.Progress.PlayerData);
        // Stars in each of the first three levels, one hard level, one attempt at a daily race, a
        // result of 1 in the first cup, and the bought car as the one last driven.
        Assert.Equal(
            (3, 1, 1, 1, bought),
            (Enumerable.Range(0, 3).Count(level => catalogue.GetStarsFromLevel(level) > 0), progress.HardLevelData.Count,
                progress.EventData.Values.Sum(race => race.Attempts), player.Progress.GetCupResult(0), player.Car.CarType));
        // The purchase must have picked a car other than the Charger and opened it.
        Assert.Equal((false, true), (bought == Car.Charger, CarDataManager.Instance.GetIsCarOpen(bought)));
        Assert.True(LocalDataManager.Instance.EndlessPointsPersonalHighScore > 0);
    }
}
