namespace Vantorra.Game.LevelUi.Overlays;

/// <summary>One of the two drivers of a daily race: name, flag, car and time.</summary>
public sealed record DriverCard(Text Name, Image Flag, Image Car, Text Time, Text DeltaTime)
{
    internal void ShowPlayer(string time = "", string deltaTime = "")
    {
        var player = PlayfabDataManager.Instance;
        Show(player.PlayerName, player.Flag, EventManager.Instance.PlayerCarSprite, time, deltaTime);
    }

    internal void ShowOpponent(CurrentEventLevelInfo race) =>
        Show(race.OpponentName, race.OpponentFlag, race.OpponentCarSprite, Helpers.FormatRaceTime(race.OpponentTime, 3), "");

    private void Show(string name, string? flag, Sprite? car, string time, string deltaTime)
    {
        (Name.Value, Time.Value, DeltaTime.Value) = (name, time, deltaTime);
        (Flag.Sprite, Car.Sprite) = (GameData.Instance.GetFlagSprite(flag), car);
    }
}
