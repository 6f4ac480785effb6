/*
 * Walks one player through the garage in a single session and shoots each stop on the way. The
 * steps depend on their order: each click, key press or page turn starts from the screen that the
 * last one left, so a moved step changes the pictures after it.
 */
namespace Vantorra.Dev.Shots;

/// <summary>The showroom, each part view, the upgrade window, the ceremony and the popups.</summary>
internal sealed class GarageShots : IShotGroup
{
    public string Name => "garage";

    public void Take(Photographer photographer)
    {
        var scenario = new Scenario
        {
            Coins = 4200,
            Gems = 60,
            Cars = [Car.Pantera, Car.Camaro, Car.Charger],
            Prepare = () => PlayfabDataManager.Instance.PlayerData.CarLevelData[Car.Camaro] = 6,
        };
        using var player = Player.InMenu(scenario).OpenGarage();
        Shoot("showroom");
        player.Click("Customize");
        // Views that map to no car part are left out.
        foreach (var view in Enum.GetValues<GarageViewState>()
            .Where(view => CarCustomizationInfo.GetCarPartByGarageViewState(view) is not null))
        {
            player.Garage.GarageViewController.OnTabPressed(view);
            player.Click("Previous part");
            Shoot($"part-{view}".ToLowerInvariant());
        }
        player.Press(Key.Escape).Click("Upgrade");
        Shoot("upgrade-ad");
        player.Press(Key.Escape).PageTo(Car.Camaro).Click("Upgrade").Click("Watch part").WatchAd();
        Shoot("upgrade-partial");
        player.Click("Pay coins");
        Shoot("ceremony", seconds: 0.75f);
        player.Wait(2f).PageTo(Car.Fastback);
        Shoot("key-car");
        player.Click("Buy car");
        Shoot("purchase");
        player.Press(Key.Escape).PageTo(Car.Schoolbus);
        Shoot("bus");
        player.Click("Buy car");
        Shoot("missing-funds");
        player.Press(Key.Escape).PageTo(Car.Monster);
        Shoot("hidden-car");
        player.PageTo(Car.Pantera).Click("Customize").Click("Previous part");
        Shoot("part-rear-engine");

        // The wait runs even when the filter rejects the name, because arguments are evaluated
        // before the call. So the session keeps the same timing under any filter.
        void Shoot(string name, float seconds = 1f) => photographer.Shoot(name, player.Wait(seconds).Game.World);
    }
}
