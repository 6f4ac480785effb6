
namespace Vantorra.Game.Garage.Upgrades;

/// <summary>Receives the events of the garage's upgrade reveal.</summary>
public sealed class CarUpgradeAnimatorReferences : Component
{
    public void UpgradeCarPart() => GarageUI.InstanceOrNull?.Reveal.UpgradeCarPartOnLevel();

    public void CheckForNextCarPartUpgrade() => GarageUI.InstanceOrNull?.Reveal.StartNextCarUpgradeProcedure();

    public void PlayCarPartSound(CarPart part) => PlayChangeOf(part);

    /// <summary>A paint job sprays; every other part ratchets into place.</summary>
    public static void PlayChangeOf(CarPart part)
    {
        if (part == CarPart.Paintjob)
            SoundController.Instance.PlayPaintJobChangeSound();
        else
            SoundController.Instance.PlayCarPartChangeSound();
    }
}
