/*
 * Turns the part named by a reveal event into a sound: paint jobs have their own, and every other
 * part shares the second, so a new CarPart value needs no change here.
 */
namespace Vantorra.Game.Cars.Visuals;

/// <summary>Receives the events of the garage's upgrade reveal.</summary>
public sealed class CarUpgradeAnimatorReferences : Component
{
    public void UpgradeCarPart()
    {
        // PENDING(garage): GarageUI.InstanceOrNull?.UpgradeCarPartOnLevel()
    }

    public void CheckForNextCarPartUpgrade()
    {
        // PENDING(garage): GarageUI.InstanceOrNull?.StartNextCarUpgradeProcedure()
    }

    public void PlayCarPartSound(CarPart part)
    {
        if (part == CarPart.Paintjob)
            SoundController.Instance.PlayPaintJobChangeSound();
        else
            SoundController.Instance.PlayCarPartChangeSound();
    }
}
