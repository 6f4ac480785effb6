namespace Vantorra.Game.LevelUi.Info;

/// <summary>Shows the player's record on a level of the map, once there is one.</summary>
public sealed class PersonalBestTimeUI : Component
{
    public required Text TimeText { get; init; }

    internal void SetPersonalBest()
    {
        var isOnMap = GameManager.Instance is { IsCup: false, IsEndless: false, IsEvent: false, IsTournament: false };
        var record = isOnMap ? LevelController.Instance.Level.CurrentRecord : null;
        Object.SetActive(record is { HasTime: true });
        TimeText.Set($"{record?.Time ?? 0f:00.00}");
    }
}
