/*
 * Fills one driver's card from the local profile or from the race's opponent, both ending in the
 * private Show. A car photo taken for the event is preferred, with the stock picture of the
 * driver's car as the fallback.
 */
using Vantorra.Game.Competition.DailyRaces;
using Vantorra.Game.Competition.Drives;
using Vantorra.Game.Garage.CarList;

namespace Vantorra.Game.LevelUi.Overlays;

/// <summary>One of the two drivers of a daily race: name, flag, car and time.</summary>
public sealed record DriverCard(Text Name, Image Flag, Image Car, Text Time, Text DeltaTime)
{
    /// <summary>Stands in for a photo that has not been taken yet.</summary>
    public required CarUiIconHandler StockPictures { get; init; }

    internal static string FormatTime(float seconds) => Helpers.FormatRaceTime(seconds, decimalAmount: 3);

    /// <summary>
    /// Both times may be left out, which blanks their labels, for a player who has no result yet.
    /// </summary>
    internal void ShowPlayer(string time = "", string deltaTime = "")
    {
        var player = PlayfabDataManager.Instance;
        var car = EventManager.Instance.PlayerCarSprite ?? StockPictureOf(PlayerProfile.Local);
        Show(player.PlayerName, player.Flag, car, time, deltaTime);
    }

    internal void ShowOpponent(CurrentEventLevelInfo race)
    {
        // The replay is needed only for its driver's profile, which tells which stock car to
        // picture.
        var drive = EventManager.Instance.GetReplay(LevelController.Instance.CurrentLevelIndex);
        var car = race.OpponentCarSprite ?? StockPictureOf(drive?.Profile);
        Show(race.OpponentName, race.OpponentFlag, car, FormatTime(race.OpponentTime), "");
    }

    /// <summary>
    /// Without a replay there is no profile, and the card then shows no car picture.
    /// </summary>
    private Sprite? StockPictureOf(PlayerProfile? driver) =>
        driver is null ? null : StockPictures.GetCarIconSpriteOrNullByCarType(driver.Car);

    private void Show(string name, string? flag, Sprite? car, string time, string deltaTime)
    {
        (Name.Value, Time.Value, DeltaTime.Value) = (name, time, deltaTime);
        (Flag.Sprite, Car.Sprite) = (GameData.Instance.GetFlagSprite(flag), car);
    }
}
