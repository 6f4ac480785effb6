namespace Vantorra.Content.Cars;

/// <summary>The meshes and paints of one car, shared by all its copies.</summary>
internal sealed class CarLook
{
    private static readonly OnDemand<CarLook> Looks = new(CarDataManager.NumberOfCars, index => new CarLook((Car)index));

    private CarLook(Car car)
    {
        var paints = PaintJobs.Of(car);
        Design = CarDesigns.Of(car);
        Body = CarBody.Build(Design);
        Materials = new OnDemand<Material>(paints.Length, index => PaintMap.Material(paints[index], Design));
        PaintedMeshes =
            new OnDemand<Mesh>(paints.Length, index => index == PaintJobs.Racing ? Body.WithRaceKit(Design) : Body.Paint);
    }

    public CarDesign Design { get; }

    public CarBody Body { get; }

    /// <summary>By paint job, like <see cref="PaintedMeshes"/>.</summary>
    public IReadOnlyList<Material> Materials { get; }

    public IReadOnlyList<Mesh> PaintedMeshes { get; }

    public static CarLook Of(Car car) => Looks[(int)car];
}
