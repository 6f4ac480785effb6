namespace Vantorra.Game.Core.Flow;

/// <summary>
/// The screens' part of moving between menu, garage, store and level. <see cref="GameManager"/> keeps the state and
/// offers the operations; the screens switch themselves on and off behind this, so the flow names no screen.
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

    /// <summary>Loads the car models one at a time, whenever no drive and no screen needs the processor.</summary>
    IEnumerator<Wait> PreloadCars();
}
