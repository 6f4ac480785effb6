/*
 * Photographs a set of car models in the studio, one picture for each chosen paint job, with the
 * other parts varied along with the paint.
 */
namespace Vantorra.Dev.Shots;

/// <summary>Every paint job and part, on bodies of each kind and from both ends.</summary>
internal sealed class CarPartShots : IShotGroup
{
    private static readonly Car[] Models =
        [Car.Charger, Car.Camaro, Car.HotRod, Car.HippieVan, Car.Countach, Car.Viper, Car.Monster, Car.Mopo];

    public string Name => "parts";

    public void Take(Photographer photographer)
    {
        foreach (var car in Models)
        {
            var paints = PaintJobs.Of(car).Length;
            // The Charger runs through its paint jobs from 1 up, the other models only through
            // their last three: with 8 paint jobs, sets 5, 6 and 7.
            for (var set = car == Car.Charger ? 1 : paints - 3; set < paints; set++)
                Shoot(photographer, car, set);
        }
    }

    private static void Shoot(Photographer photographer, Car car, int set) =>
        photographer.Shoot($"{car.GetName()}-{set}", studio =>
        {
            var visuals = CarShots.Exhibit(studio, car, heading: set % 2 == 0 ? 58f : 118f);
            studio.Camera.FieldOfView += 5f;
            foreach (var part in CarDataManager.PartKinds)
            {
                var count = CarDataManager.Instance.GetNumberOfCarParts(car, part);
                // Parts other than paint wrap round within 1 to count - 1, leaving out 0: with a
                // count of 4, set 5 gives 1 + 4 % 3 = 2.
                visuals.SetCarPart(part, part == CarPart.Paintjob ? set : 1 + (set - 1) % (count - 1));
            }
        }, seconds: 0.3f);
}
