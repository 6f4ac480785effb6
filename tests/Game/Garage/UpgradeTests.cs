/*
 * Buys upgrades in the garage and checks what they leave on the model, in the stored data, on the
 * level badge and in the player's experience. A purchase starts a ceremony that takes time, so the
 * tests look both during it and after it, and break it off in several ways. Some raise the ad
 * manager's events directly, which skips the ad and goes straight to its result. WithUpgrades sets
 * the level that a test starts from.
 */
namespace Vantorra.Tests.Game.Garage;

public sealed class UpgradeTests
{
    [Fact]
    public void An_ad_buys_the_first_upgrade_with_its_ceremony_part_and_experience()
    {
        using var player = Garages.Open().Click("Upgrade").WaitToSee("lvl 2");
        player.AssertTidy();
        // The upgrade window already previews the spoiler on the model, although nothing has been
        // bought yet.
        Assert.Equal((1, false), (player.Shown(CarPart.Spoiler), player.CanClick("Pay coins")));
        player.Click("Watch ad").CloseAdEarly();
        Assert.Equal(CarUpgradeStorage.NeverUpgraded, player.Level());
        var experience = player.Progress.XP;

        player.Click("Watch ad").WatchAd();
        // As the ceremony starts, the preview comes off again and the badge keeps its old number.
        // The part and the new number arrive while it runs.
        Assert.Equal(
            (GarageUiState.UPGRADE_IN_PROGRESS, 0, "1"), (player.Garage.State, player.Shown(CarPart.Spoiler), Badge(player)));
        Assert.False(player.CanClick("Settings"));

        player.Wait(2f);
        Assert.Equal((1, 1, "2"), (player.Shown(CarPart.Spoiler), player.Fitted(CarPart.Spoiler), Badge(player)));
        Assert.Equal(experience + 200, player.Progress.XP);
    }

    [Fact]
    public void A_level_in_sections_keeps_its_progress_and_says_when_no_ad_is_left()
    {
        // The first watched ad completes one of three sections and the one closed early completes
        // none. The label names the section that is next, so it reads 2/3 after the restart.
        using var player = Garages.Open(new Scenario().WithUpgrades(6)).Click("Upgrade").Click("Watch part").WatchAd();
        player.Click("Watch part").CloseAdEarly();
        player.QuitAndStartAgain().OpenGarage().Click("Upgrade").WaitToSee("2/3").AssertTidy();

        player.Click("Watch part").WatchAd().Click("Watch part").WatchAd().WaitToSee("LVL 9");
        // The badge counts two above the stored level, so level 7 is shown as LVL 9.
        Assert.Equal(7, player.Level());

        player.UseUpAds(IronSourceManager.RewardedTypePartialUpgradeCar).Click("Upgrade").WaitToSee("1/3");
        player.Click("Watch part").WaitToSee("No more videos for this today!");
    }

    [Fact]
    public void A_watch_button_clicks_while_it_has_an_ad_and_greys_with_only_an_error_sound_once_none_is_left()
    {
        using var player = Garages.Open(new Scenario().WithUpgrades(6)).Click("Upgrade").WaitToSee("1/3").Wait(1f);
        var sources = player.Single<SoundController>().Object.GetAllInChildren<AudioSource>();
        // The wait lets earlier sounds run out, so the sources playing right after the press
        // belong to that press.
        int SoundsOf(Func<Player> press)
        {
            player.Wait(1f);
            press();
            return sources.Count(source => source.IsPlaying);
        }

        Assert.Equal(1, SoundsOf(() => player.Click("Watch part")));
        player.CloseAdEarly().UseUpAds(IronSourceManager.RewardedTypePartialUpgradeCar);
        // UseUpAds is followed by this event so that the open window learns that its ads are gone.
        IronSourceManager.Instance.OnRewardedAvailabilityChanged.Raise();

        Assert.False(player.Sees("Watch videos, or pay at once"));
        // One source again means that the error sound plays without a click sound on top of it.
        Assert.Equal(1, SoundsOf(() => player.Click("Watch part")));
        Assert.True(player.Sees("No more videos for this today!"));
    }

    // Level 4 ends on a bumper and level 8 on an ornament, and neither has an animation to wait for.
    [Theory]
    [InlineData(4, "waits")]
    [InlineData(8, "waits")]
    [InlineData(6, "pages on")]
    [InlineData(6, "leaves")]
    [InlineData(6, "quits")]
    public void Every_part_and_the_experience_arrive_whatever_the_player_does_meanwhile(int level, string meanwhile)
    {
        using var player = Garages.Open(new Scenario().WithUpgrades(level - 1)).Click("Upgrade");
        var experience = player.Progress.XP;
        // The car starts one level below, and this event buys the level under test without playing
        // an ad.
        IronSourceManager.Instance.OnUpgradeCarRewardedAdWatched.Raise();

        // Paging breaks in after 1.5 seconds, leaving and quitting after 0.1. Any other word just
        // waits for the ceremony to finish.
        _ = meanwhile switch
        {
            "pages on" => player.Wait(1.5f).Press(Key.Right).Wait(0.1f).Press(Key.Left),
            "leaves" => player.Wait(0.1f).Press(Key.Escape).OpenGarage(),
            "quits" => player.Wait(0.1f).QuitAndStartAgain().OpenGarage(),
            _ => player.Wait(2.5f),
        };

        var parts = CarDataManager.Instance.GetCarPartDatas(UpgradeTables.Upgrades.GetCarPartsAtLevel(Car.Charger, level))!;
        Assert.All(parts, part =>
            Assert.Equal((part.Index, part.Index), (player.Fitted(part.CarPart), player.Shown(part.CarPart))));
        // The wheels must be back at full size even when the ceremony was broken off.
        Assert.All(player.Garage.Display.Model!.Visuals.WheelParents, wheel => Near.Equal(Vector3.One, wheel.LocalScale, 0.01f));
        // The experience is paid exactly once, whichever way the ceremony ended. For level 6 the
        // badge reads 8.
        Assert.Equal((experience + 200, $"{level + 2}", true), (player.Progress.XP, Badge(player), player.CanClick("Play")));
    }

    [Fact]
    public void At_the_last_level_nothing_is_for_sale_and_sets_can_be_equipped()
    {
        using var player = Garages.Open(new Scenario { Coins = 99999 }.WithUpgrades(11)).Click("Sets");
        var experience = player.Progress.XP;
        // At the last level both events must change nothing, which the coins and experience at the
        // end confirm.
        IronSourceManager.Instance.OnRewardedAvailabilityChanged.Raise();
        IronSourceManager.Instance.OnUpgradeCarRewardedAdWatched.Raise();
        player.AssertTidy();
        Assert.DoesNotContain(["Pay coins", "Pay gems", "Watch ad", "Watch part"], player.CanClick);

        // The set has no paint, so the paint that is on the car stays in the picture and on the car.
        player.Click("Equip").Click(Car.Charger.GetName()).Wait(0.5f).Click("12");
        // Engine 3 is only previewed here. After Equip the same number is read from the stored
        // parts.
        Assert.Equal((3, 5), (player.Shown(CarPart.Engine), player.Shown(CarPart.Paintjob)));
        player.Click("Equip");
        Assert.Equal((3, 5), (player.Fitted(CarPart.Engine), player.Shown(CarPart.Paintjob)));

        player.Click("Sets").Garage.UpgradeWindow.Sets.Object.GetInChildren<Button>()!.Click();
        player.Click("Equip").Wait(1.5f);
        // Equipping the first set in the list takes every fitted part off the car again.
        Assert.Empty(CarDataManager.Instance.GetFittedPartIDs(Car.Charger));
        Assert.Equal((99999, experience), (player.Progress.Coins, player.Progress.XP));
    }

    [Fact]
    public void An_upgraded_car_is_quicker()
    {
        static float TimeToGoal(Scenario scenario)
        {
            using var player = Garages.Open(scenario).Play().WaitForTrack().Hold(Key.W);
            // The time is read as the car passes X 150, and that player is disposed of before the
            // other run begins.
            return player.WaitUntil(() => player.Car.Position.X > 150f).Drive.GameTime;
        }

        // The upgraded car must need at least 5 but at most 30 percent less time.
        Assert.InRange(TimeToGoal(new Scenario().WithUpgrades(11)) / TimeToGoal(new Scenario()), 0.7f, 0.95f);
    }

    [Fact]
    public void The_tutorial_points_to_the_button_once()
    {
        const string hint = "Make your car faster!";
        using var player = Garages.Open(new Scenario { Table = LevelTable.OfLength(20), LevelsWon = 13 });

        Assert.True(player.Sees(hint));
        player.AssertTidy();
        // Seeing the hint once is enough: it is gone the next time the garage opens.
        Assert.False(player.Click("Back").OpenGarage().Sees(hint));
    }

    private static string Badge(Player player) => player.Garage.GarageUpgradeUI.CarUpgradeLevelText.Value;
}
