namespace Vantorra.Content.Cars;

/// <summary>The meshes and paints of one car, shared by all its copies.</summary>
internal sealed class CarLook
{
    private static readonly OnDemand<CarLook> Looks = new(CarDataManager.NumberOfCars, index => new CarLook((Car)index));

    private CarLook(Car car)
    {
        var paints = PaintJobs.Of(car);
        Design = CarDesigns.Of(car);
        Bodies = [.. ModelDetail.All.Select(detail => CarBody.Build(Design, detail))];
        Materials = new OnDemand<Material>(paints.Length, index => PaintMap.Material(paints[index], Design));
        PaintedMeshes = [.. Bodies.Select((body, detail) => new OnDemand<Mesh>(paints.Length, index => index == PaintJobs.Racing
            ? body.WithRaceKit(Design, ModelDetail.All[detail])
            : body.Paint))];
    }

    public CarDesign Design { get; }

    public CarBody Body => Bodies[0];

    /// <summary>By <see cref="ModelDetail.All"/>: the true body, then the plainer ones for a car smaller on screen.</summary>
    public IReadOnlyList<CarBody> Bodies { get; }

    /// <summary>By paint job.</summary>
    public IReadOnlyList<Material> Materials { get; }

    /// <summary>By detail, like <see cref="Bodies"/>, then by paint job.</summary>
    public IReadOnlyList<IReadOnlyList<Mesh>> PaintedMeshes { get; }

    public static CarLook Of(Car car) => Looks[(int)car];
}
