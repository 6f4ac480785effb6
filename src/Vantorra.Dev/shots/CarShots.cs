namespace Vantorra.Dev.Shots;

/// <summary>Every car as it leaves the factory.</summary>
internal sealed class CarShots : IShotGroup
{
    public string Name => "cars";

    public void Take(Photographer photographer)
    {
        foreach (var car in CarDataManager.AllCars)
            photographer.Shoot($"{(int)car:00}-{car.GetName()}", studio => Exhibit(studio, car, heading: 118f));
    }

    /// <summary>
    /// Stands a car still in the studio, filling the picture. At a heading of 90 degrees it is seen from the side.
    /// </summary>
    public static CarVisualsController Exhibit(Studio studio, Car car, float heading)
    {
        var visuals = CarStand.Show(car, heading);
        var size = CarMeasurements.Of(car);
        var (height, length) = (size.Roof.Max.Y, Math.Max(size.Hull.Size.Z, 4f));
        var middle = Vector3.Up * height * 0.47f;
        studio.Camera.FieldOfView = 22f;
        studio.Look(middle + new Vector3(0f, 0.2f, -1f) * Math.Max(length * 1.95f, height * 4.2f), middle);
        return visuals;
    }
}
