namespace Vantorra.Game.UiShell.Menu;

/// <summary>Shows a panel while its section of the menu is up.</summary>
public sealed class EnableBasedOnMainMenuState : Component
{
    public required MainMenuSection EnabledIfThisState { get; init; }

    public required SceneObject EnabledParent { get; init; }

    public void CheckIfMainMenuStateMatches() =>
        EnabledParent.SetActive(MainMenuStateHandler.Current.CurrentMainMenuSection == EnabledIfThisState);
}
