namespace Vantorra.Game.Garage.TestDrives;

/// <summary>A rota of cars for the spotlight, one a day.</summary>
public static class TestDriveSpotLightHandler
{
    private static readonly Car[] CarsAvailableForSpotlight =
        [Car.Schoolbus, Car.Delorean, Car.Mustang, Car.CorvetteC7, Car.Bugatti, Car.Pickup_1954_monster];

    public static Car GetCarFromListByDayNumber(int dayNumber) =>
        CarsAvailableForSpotlight[Scalar.Repeat(dayNumber, CarsAvailableForSpotlight.Length)];
}
