using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Garage;

/// <summary>Switches the garage's groups of controls on and off, and speaks for all of them on its banner.</summary>
public sealed class GaragePanels
{
    public required SceneObject CarSelectionUiParent { get; init; }

    public required SceneObject CustomizationUiParent { get; init; }

    public required SceneObject UpgradePreviewParent { get; init; }

    public required SceneObject TabCustomizeCar { get; init; }

    public required Text CarNameText { get; init; }

    /// <summary>None of these is open when the garage opens.</summary>
    public required IReadOnlyList<SceneObject> Windows { get; init; }

    /// <summary>Opens the settings window over the garage, or closes it.</summary>
    public required Action ToggleSettings { get; init; }

    public required Canvas SubCanvasMenuTop { get; init; }

    /// <summary>A title and a message for the banner over the garage.</summary>
    public Signal<string, string> OnAnnounced { get; } = new();

    internal static void OpenWindow(SceneObject window)
    {
        window.SetActive(true);
        BackStack.Instance.AddToBackStack(window);
    }

    internal void Show(GarageUiState state)
    {
        CarSelectionUiParent.SetActive(state == GarageUiState.SELECT_CAR);
        CustomizationUiParent.SetActive(state == GarageUiState.CUSTOMIZE_CAR);
        UpgradePreviewParent.SetActive(state == GarageUiState.UPGRADE_PREVIEW);
        SubCanvasMenuTop.Enabled = state != GarageUiState.UPGRADE_IN_PROGRESS;
    }

    internal void ShowCar(Car car)
    {
        CarNameText.Value = car.GetName();
        TabCustomizeCar.SetActive(CarDataManager.Instance.GetIsCarOpen(car));
    }

    internal void HideWindows()
    {
        foreach (var window in Windows)
            window.SetActive(false);
    }

    internal void Announce(string title, string message) => OnAnnounced.Raise(title, message);
}
