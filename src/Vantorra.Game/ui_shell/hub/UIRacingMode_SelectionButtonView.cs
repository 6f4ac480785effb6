
using Vantorra.Game.UiShell.Gadgets;
using Vantorra.Game.UiShell.Menu;

namespace Vantorra.Game.UiShell.Hub;

/// <summary>One large button of the racing hub: open, perhaps with a marker, or locked with the level that opens it.</summary>
public sealed class UIRacingMode_SelectionButtonView : Component
{
    public required GameMode OwnGameMode { get; init; }

    /// <summary>Only the open look may be clickable.</summary>
    public required ButtonActiveAndInactiveController Looks { get; init; }

    public required SceneObject AttentionMarker { get; init; }

    public required Text UnlocksAtLabel { get; init; }

    public void OnClick()
    {
        var menu = MainMenuUI.Instance;
        switch (OwnGameMode)
        {
            case GameMode.Tournament:
                menu.OpenTournament();
                break;
            case GameMode.Cup:
                LocalDataManager.Instance.CupsMenuHasBeenChosenBefore = true;
                menu.SideBar.OnRacingCupsButtonPressed();
                break;
            default:
                menu.SideBar.OnEventsButtonPressed();
                break;
        }
    }

    protected override void OnEnable()
    {
        Looks.SetButtonIsActive(GameModeUnlockData.IsUnlocked(OwnGameMode));
        UnlocksAtLabel.Value = $"Finish level {GameModeUnlockData.GetUnlockLevel(OwnGameMode)}";
        AttentionMarker.SetActive(RacingNews.IsNew(OwnGameMode));
    }
}
