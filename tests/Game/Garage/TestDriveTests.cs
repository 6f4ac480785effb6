/*
 * Follows a car that is lent for watching an ad, from each place that lends one: the garage's
 * button, the spotlight card and the offer at the start of a level. A loan begins only when the ad
 * is watched to its end, and the tests check both when it ends and where none is offered. The
 * offers depend on how many times a level was started, so Restart and StartsWithOffer count
 * starts, with the first Play as number one.
 */
namespace Vantorra.Tests.Game.Garage;

public sealed class TestDriveTests
{
    [Fact]
    public void A_borrowed_car_stays_through_a_crash_and_goes_back_after_a_win_or_on_leaving()
    {
        using var player = Garages.Open().PageTo(Car.Impala).Click("Test drive");
        player.AssertTidy();
        // An ad closed early lends nothing, so the same button must work again afterwards.
        player.Click("Watch ad").CloseAdEarly().Wait(1f);
        Assert.False(TestDrive.IsTestDriving);
        player.Click("Test drive").Click("Watch ad").WatchAd().WaitForDrive();
        Assert.Equal(Car.Impala, player.Car.CarType);

        player.WaitForTrack().Hold(Key.W).Wait(0.5f).Release(Key.W).Car.SetDead(FailReason.KillZoned);
        player.WaitUntil(() => player.Drive.GameState == GameState.GameOver);
        // Restarting after a crash keeps the loan, while restarting after a win returns the
        // player's own Charger.
        Assert.Equal(Car.Impala, Restart(player).Car.CarType);
        Assert.Equal(Car.Charger, Restart(player.HoldGasToTheEnd()).Car.CarType);

        Leave(player).PageTo(Car.Impala).Click("Test drive").Click("Watch ad").WatchAd().WaitForDrive();
        Assert.Equal(Car.Charger, Leave(player).Play().Car.CarType);
        // Neither of the two loans has made the Impala the player's own.
        Assert.False(CarDataManager.Instance.GetIsCarOpen(Car.Impala));

        static Player Leave(Player player)
        {
            player.Drive.SetGameAborted();
            GameManager.Instance.OpenMenu();
            return player.OpenGarage();
        }
    }

    [Fact]
    public void A_test_drive_needs_its_level_and_an_ad()
    {
        using var player = Garages.Open().PageTo(Car.Fastback).Click("Try at level 5").WaitToSee("Reach level 5 to unlock");
        Assert.False(player.CanClick("Watch ad"));

        player.Press(Key.Escape).UseUpAds(IronSourceManager.RewardedTypeTestDriveGarage).Click("Spotlight");
        player.WaitToSee("No more test drives").Click("Test drive").WaitToSee("No more videos for this today!");
        Assert.False(player.CanClick("Watch ad"));
    }

    [Fact]
    public void The_free_drive_card_stays_away_while_ads_are_off_and_keeps_its_car_for_when_they_are_on()
    {
        using var player = Garages.Open(new Scenario { AllowsAds = false });
        var spotlight = player.Garage.TestDrives.SpotLight;
        // The card cannot be clicked while ads are off, but its car is already chosen. The name is
        // kept to compare once ads are on.
        Assert.False(player.Wait(0.5f).CanClick("Spotlight"));
        var offered = spotlight.CarNameText.Value;

        // Settings flips the Ads switch, so this call turns ads on and the later one turns them
        // off again.
        Settings(player).OpenGarage().Wait(0.5f).Click("Spotlight");
        Assert.Equal(offered, player.Garage.CarType.GetName());
        Assert.True(player.CanClick("Test drive"));

        player.PageTo(Car.Charger);
        Assert.False(Settings(player).OpenGarage().Wait(0.5f).CanClick("Spotlight"));

        static Player Settings(Player player) =>
            player.Click("Back").Wait(0.5f).Click("Settings").Click("Ads").Press(Key.Escape).Wait(0.3f);
    }

    [Fact]
    public void A_cup_is_named_over_play_and_lends_no_cars()
    {
        using var player = Player.InMenu();
        var game = player.Single<GameManager>();
        // The mode is set before the garage opens, and the garage is opened through the manager
        // instead of by a click.
        game.Mode = GameMode.Cup;
        game.ToggleGarage(true);

        player.Wait(0.5f).PageTo(Car.Impala).WaitToSee($"\"{game.CupDataHandler.GetCupData(0).CupName}\"").AssertTidy();
        Assert.DoesNotContain(["Test drive", "Spotlight"], player.CanClick);
    }

    [Theory]
    [InlineData(10, "")]
    [InlineData(16, "3 5 7")]
    public void A_seasoned_player_is_offered_a_car_at_the_third_start_and_then_at_every_second(int levelsWon, string starts)
    {
        // Play is the first start, so counting goes on from 2. With 16 levels won the offers come
        // at starts 3, 5 and 7, and with 10 there are none.
        using var player = Garages.Open(new Scenario { Table = LevelTable.OfLength(20), LevelsWon = levelsWon }).Play();

        Assert.Equal(starts, StartsWithOffer(player, from: 2, to: 7));
    }

    [Fact]
    public void An_offer_that_is_taken_restarts_the_level_in_that_car_and_makes_offers_rarer()
    {
        using var player = Garages.Open(new Scenario { Table = LevelTable.OfLength(20), LevelsWon = 16 }).Play();
        // Longer than the list of paint jobs, and with cars that are owned or are none.
        player.Progress.TitleData.TestDriveCars = [.. Enumerable.Repeat(Car.Charger, 8), Car.None, Car.Viper];
        // Two restarts after the first start make this the third, which brings the first offer.
        // Closing its ad early changes nothing, and two more restarts reach the next offer at the
        // fifth.
        Restart(Restart(player)).Click("Test drive").Click("Agree").CloseAdEarly().Wait(1f);
        Assert.False(TestDrive.IsTestDriving);
        Restart(Restart(player)).Click("Test drive").Click("Agree").WatchAd().Wait(0.2f).WaitForDrive();
        // The Viper is the only car in the list that can be lent. It stands at index 9, past the
        // last paint job, and so comes with paint 0.
        Assert.Equal((Car.Viper, 0), (player.Car.CarType, player.Car.Visuals.GetCarPart(CarPart.Paintjob)));

        // After an accepted offer, seven more starts bring a single offer, at the fifth, instead
        // of three.
        Assert.Equal("5", StartsWithOffer(player.HoldGasToTheEnd(), from: 1, to: 7));
    }

    [Fact]
    public void A_daily_race_offers_no_car()
    {
        using var server = new TestServer();
        using var player = Contests.InDailyRace(server);
        // With 16 levels passed, the player counts as seasoned, so only the daily race can be what
        // keeps the offer away.
        player.Single<GameManager>().LastMainLevelPassedAfterLevelButtonsBuilt = 16;
        player.Progress.Gems = 3;

        // Elsewhere the third of these starts would bring the first offer.
        for (var retries = 0; retries < 3; retries++)
            player.Crash().WaitToSee("You lose").Click("Retry").WaitForLoading().StartDailyRace();

        Assert.False(player.Wait(0.6f).CanClick("Test drive"));
    }

    private static Player Restart(Player player)
    {
        // The state may already be NotStarted from the drive before. The short wait lets the
        // restart begin, so that WaitForDrive does not return on the old one.
        player.Single<GameUI>().RestartPressed();
        return player.Wait(0.1f).WaitForDrive();
    }

    /// <summary>
    /// Each number costs one restart, made inside the filter, so from must be the number of the
    /// very next start. The offer gets 0.6 seconds to appear.
    /// </summary>
    private static string StartsWithOffer(Player player, int from, int to) =>
        string.Join(' ', Enumerable.Range(from, to - from + 1).Where(_ => Restart(player).Wait(0.6f).CanClick("Test drive")));
}
