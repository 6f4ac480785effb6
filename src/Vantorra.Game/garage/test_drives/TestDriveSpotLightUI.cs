using Vantorra.Game.Garage.CarList;

namespace Vantorra.Game.Garage.TestDrives;

/// <summary>A card that features one car to test-drive, and jumps to it in the list.</summary>
public sealed class TestDriveSpotLightUI : Component
{
    public required Image CarImage { get; init; }

    public required Text CarNameText { get; init; }

    public required Button Button { get; init; }

    public required CarUiIconHandler CarUiIconHandlerSO { get; init; }

    /// <summary>
    /// False for a car that cannot be lent, or while no ad could pay for the drive. The card also stays away while its car
    /// is the one shown.
    /// </summary>
    public bool InitSpotLight(Car car, bool adsAvailable)
    {
        var canBeLent = adsAvailable && GarageTestDrive.CanBeLent(car);
        Object.SetActive(canBeLent && car != GarageUI.Instance.CarType);
        CarNameText.Value = car.GetName();
        CarImage.Sprite = CarUiIconHandlerSO.GetCarIconSpriteOrNullByCarType(car) ?? CarImage.Sprite;
        Button.SetListener(() => GarageUI.Instance.OnCarSelectionButtonClicked(car));
        return canBeLent;
    }
}
