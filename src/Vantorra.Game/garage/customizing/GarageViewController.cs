namespace Vantorra.Game.Garage.Customizing;

/// <summary>Answers the tabs and arrows of the customization, and keeps the tabs in step with the view.</summary>
public sealed class GarageViewController
{
    public required CarCustomizationInfo CarCustomizationInfo { get; init; }

    public required IReadOnlyList<CarCustomizationTab> Tabs { get; init; }

    private static GarageUI Garage => GarageUI.Instance;

    public void OnTabPressed(GarageViewState view)
    {
        CarCustomizationInfo.SwitchTo(view);
        foreach (var tab in Tabs)
            tab.SetHighLighted(tab.CarPart == CarCustomizationInfo.GetCarPartByGarageViewState(view));
    }

    public void SwitchToNextCustomizationView() => OnTabPressed(CarCustomizationInfo.Neighbour(1));

    public void SwitchToPreviousCustomizationView() => OnTabPressed(CarCustomizationInfo.Neighbour(-1));

    internal void OnCustomizeExit()
    {
        OnTabPressed(GarageViewState.OVERVIEW);
        // What was only tried on comes off, so that the garage shows the car that will be driven.
        Garage.Display.SetPreviouslyUsedCarPartsToCar();
        Garage.OpenCarSelectionUI();
    }

    internal void SwitchCarCustomizationInfo()
    {
        CarCustomizationInfo.SetStatsToCar(Garage.CarType, Garage.Display.Model!.Visuals.GeneralCarCameraOffset);
        foreach (var tab in Tabs)
        {
            var fewest = tab.CarPart is CarPart.Paintjob or CarPart.Tire ? 2 : 1;
            tab.Object.SetActive(CarDataManager.Instance.GetNumberOfCarParts(Garage.CarType, tab.CarPart) >= fewest);
        }
    }
}
