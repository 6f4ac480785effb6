namespace Vantorra.Game.Core.Flow;

/// <summary>
/// The screens' part of moving between menu, garage, store and level. <see cref="GameManager"/> keeps the state and
/// offers the operations; the screens switch themselves on and off behind this, so the flow names no screen. A feature
/// that needs something of the main menu asks here too, and so never names the menu.
/// </summary>
public interface IScreenFlow
{
    void OpenMenu(GameManager game);

    void CloseMenu(GameManager game);

    /// <summary>Called only when the garage is to change state.</summary>
    void ToggleGarage(GameManager game, bool isOpen);

    void CloseMenuAndGarage(GameManager game);

    void ToggleStore(GameManager game, bool isOpen);

    void LeaveForLoadingScreen(GameManager game);

    /// <summary>Covers the menu while the garage gets ready for a launch that passes through it.</summary>
    void ShowGarageLoadingScreen();

    // What the features ask of the main menu.

    /// <summary>The section of the main menu that is up, or was last.</summary>
    MainMenuSection MenuSection { get; }

    MainMenuSection PreviousMenuSection { get; }

    /// <summary>Brings a section of the main menu up, or refreshes the one that is.</summary>
    void OpenMenuSection(MainMenuSection section);

    /// <summary>Presses the side bar's button of a section, as the player would; false while it is not offered.</summary>
    bool PressMenuSectionButton(MainMenuSection section);

    /// <summary>Asks the player for the name that other players see.</summary>
    void AskPlayerName();

    /// <summary>The main menu's object, where what the menu shows in passing is put.</summary>
    SceneObject MenuObject { get; }

    /// <summary>Shows the menu's side bar, or hides it while a screen must be left by its own buttons.</summary>
    void ShowMenuSideBar(bool isVisible);

    /// <summary>A line in the menu's top corner that keeps itself up to date; null takes it away.</summary>
    void ShowMenuNote(Func<string>? text);

    /// <summary>Lights the backdrop's car for its portrait, or puts the light out.</summary>
    void LightCarPortrait(bool isOn);

    /// <summary>Loads the car models one at a time, whenever no drive and no screen needs the processor.</summary>
    IEnumerator<Wait> PreloadCars();
}
