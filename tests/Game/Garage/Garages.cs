/*
 * Takes a test into the garage and on into a level, and gives short reads of what the garage
 * holds. Open starts in the menu, and Play carries on to a drive that is ready but not started.
 * Shown reads the model on display and Fitted reads the stored choice, so the two differ while a
 * part is only previewed.
 */
namespace Vantorra.Tests.Game.Garage;

/// <summary>What the garage's tests share.</summary>
internal static class Garages
{
    /// <summary>In the garage, with a short flat level waiting behind Play.</summary>
    public static Player Open(Scenario? scenario = null) =>
        Player.InMenu((scenario ?? new Scenario()).WithLevels(level => level.Flat(250f))).OpenGarage();

    /// <summary>
    /// Replaces any Prepare the scenario already had. The lambda looks up
    /// PlayfabDataManager.Instance when it is run, not when the scenario is built.
    /// </summary>
    public static Scenario WithUpgrades(this Scenario scenario, int level) =>
        scenario with { Prepare = () => PlayfabDataManager.Instance.PlayerData.CarLevelData[Car.Charger] = level };

    public static int Shown(this Player player, CarPart part) => player.Garage.Display.Model!.Visuals.GetCarPart(part);

    public static int Fitted(this Player player, CarPart part, Car car = Car.Charger) =>
        player.Single<CarDataManager>().GetCurrentCarPart(car, part);

    public static int Level(this Player player) =>
        player.Garage.CarUpgradeStorage.GetCurrentLevelForCarType(player.Garage.CarType);

    public static Player Play(this Player player) => player.Click("Play").WaitForDrive();

    public static Player WaitForDrive(this Player player) =>
        player.WaitUntil(() => player.Drive.GameState == GameState.NotStarted, timeout: 10f).WaitForLoading();

    public static void AssertTidy(this Player player) => Assert.Empty(LayoutAudit.AtAllSizes(player.Wait(0.8f).Game));
}
