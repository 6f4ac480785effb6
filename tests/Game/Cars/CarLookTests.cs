/*
 * Checks how cars look on a stand, without driving them. Most checks fit parts through
 * CarVisualsController and compare snapshots from Appearance, taken before and after, as sets of
 * mesh and material pairs. Others compare design outlines sampled by Skyline, or ask which
 * renderers a camera sees from a given distance. The order inside a test matters, because fitted
 * parts stay on until they are replaced.
 */
namespace Vantorra.Tests.Game.Cars;

public sealed class CarLookTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so a case starts with its own
    /// simulation, and Dispose ends it afterwards.
    /// </summary>
    private readonly Simulation sim = new();

    /// <summary>
    /// Feeds the theory below from the catalogue, so a car added to AllCars is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<Car> Cars => [.. CarDataManager.AllCars];

    public void Dispose() => sim.Dispose();

    [Fact]
    public void No_two_cars_share_a_name_or_an_outline()
    {
        var outlines = CarDataManager.AllCars.Select(car => (Car: car, Skyline: Skyline(CarDesigns.Of(car)))).ToList();

        Assert.Equal(outlines.Count, CarDataManager.AllCars.Select(car => car.GetName()).Distinct().Count());
        // Pairs a car only with those after it in the list, so no pair comes twice and no car
        // meets itself: three cars give (0,1), (0,2) and (1,2).
        foreach (var (one, other) in outlines.SelectMany((one, i) => outlines.Skip(i + 1).Select(other => (one, other))))
        {
            // Takes the largest height difference at the same sample point, so two cars count as
            // different if their outlines part by more than 0.15 m in just one place.
            var widestGap = one.Skyline.Zip(other.Skyline, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(widestGap > 0.15f, $"{one.Car} and {other.Car} differ by only {widestGap} m.");
        }
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_part_on_sale_has_a_name_changes_the_car_and_comes_off_again(Car car)
    {
        var visuals = CarStand.Show(car);
        visuals.SetVisuals();
        var stock = Appearance(visuals);
        foreach (var part in CarDataManager.PartKinds)
        {
            var count = CarDataManager.Instance.GetNumberOfCarParts(car, part);
            Assert.Equal(count, PartCatalogue.PartsOf(car, part).Select(entry => entry.ModelName).Distinct().Count());
            // Starts with the stock look, so the first extra part must already differ from the
            // bare car. Index 0 is the stock part, which is why the loop begins at 1.
            List<HashSet<(Mesh, Material)>> seen = [stock];
            for (var index = 1; index < count; index++)
            {
                visuals.SetCarPart(part, index);
                var fitted = Appearance(visuals);
                Assert.False(seen.Exists(fitted.SetEquals), $"{part} {index} looks like an earlier one.");
                seen.Add(fitted);
            }

            // Going back to 0 both checks removal and leaves the car stock for the next kind of
            // part. Without it, the comparisons that follow would mix two changes.
            visuals.SetCarPart(part, 0);
            Assert.True(stock.SetEquals(Appearance(visuals)), $"A fitted {part} stayed on.");
        }

        // A vertex with a NaN or infinite coordinate has no finite length, so one check per vertex
        // covers its three coordinates.
        Assert.All(stock, shown =>
            Assert.True(Array.TrueForAll(shown.Item1.Vertices, vertex => float.IsFinite(vertex.Length()))));
        var finest = visuals.Object.Parent!.GetAllInChildren<MeshRenderer>().Where(shown => !shown.IsStandIn);
        Assert.InRange(finest.Sum(shown => shown.Mesh.Indices.Length / 3), 1000, 9000);
    }

    [Fact]
    public void From_afar_a_car_is_plainer_yet_painted_and_shod_alike_unless_it_keeps_its_finest()
    {
        var visuals = CarStand.Show(Car.Camaro);
        visuals.SetCarPart(CarPart.Paintjob, PaintJobs.Racing);
        visuals.SetCarPart(CarPart.Tire, 2);
        var camera = new SceneObject("Camera").Add(new Camera());
        // Moves the one camera back along Z, looking down +Z at the car from 1 m up, and returns
        // the renderers that its view would show.
        List<MeshRenderer> ShownFrom(float distance)
        {
            camera.Transform.SetPose(new Vector3(0f, 1f, -distance), Quaternion.Identity);
            return [.. visuals.Object.Parent!.GetAllInChildren<MeshRenderer>().Where(shown => shown.IsShownIn(camera.View))];
        }

        // Must run before the flag below is cleared: until then the car on the stand keeps its
        // full model even at 500 m.
        Assert.DoesNotContain(ShownFrom(500f), shown => shown.IsStandIn);

        visuals.KeepsFinestDetail = false;
        foreach (var (distance, detail) in new[] { (8f, ModelDetail.Full), (60f, ModelDetail.Far), (150f, ModelDetail.Farthest),
            (500f, ModelDetail.Distant) })
        {
            var shown = ShownFrom(distance);
            // Assert.Single also proves that two levels of detail are never shown together at
            // these distances.
            var paint = Assert.Single(shown, part => part.Mesh.Name.EndsWith("ace paint", StringComparison.OrdinalIgnoreCase));
            Assert.Equal((detail.Named("Race paint"), visuals.CarMaterial), (paint.Mesh.Name, paint.Material));
            var wheels = shown.Where(part => part.Mesh.Name.EndsWith("wheel", StringComparison.Ordinal)).ToList();
            Assert.Equal(4, wheels.Count);
            Assert.All(wheels, wheel => Assert.Equal(detail.IsPlain, wheel.IsStandIn));
        }
    }

    [Fact]
    public void Models_are_kept_and_numbers_outside_the_catalogue_change_nothing()
    {
        var visuals = CarStand.Show(Car.Camaro);
        // Fits the same two engines twice. The count of two children further down shows that a
        // model is kept and reused; building one for each call would leave more.
        foreach (var engine in (int[])[0, 2, 0, 2])
            visuals.SetCarPart(CarPart.Engine, engine);
        visuals.SetCarPart(CarPart.Exhaust, 1);
        var before = Appearance(visuals);

        // These numbers lie outside the Camaro's range, below zero as well as above the top. They
        // must leave the earlier part in place, not fall back to the stock one.
        foreach (var (part, index) in new[] { (CarPart.Engine, 4), (CarPart.Exhaust, 3), (CarPart.Tire, -1),
            (CarPart.Paintjob, 70) })
            visuals.SetCarPart(part, index);

        Assert.Equal(2, visuals.EngineParent.Object.Children.Count);
        Assert.True(before.SetEquals(Appearance(visuals)));
        Assert.Equal(0, visuals.GetCarPart(CarPart.Paintjob));
    }

    [Fact]
    public void Given_items_go_over_the_saved_choices_and_painted_parts_follow_the_paint()
    {
        var visuals = CarStand.Show(Car.Charger);
        var catalogue = CarDataManager.Instance;
        catalogue.SetCurrentCarPart(Car.Charger, CarPart.Accessories, 1);
        catalogue.SetCurrentCarPart(Car.Charger, CarPart.Paintjob, 1);

        // Gives paint 2 for this car and an engine that belongs to a Viper. The paint overrides
        // the saved 1, the foreign engine is ignored and leaves engine 0, and the saved accessory
        // stays because no given item replaces it.
        visuals.Initialize(
            Car.Charger, [catalogue.GetCarPartID(Car.Charger, CarPart.Paintjob, 2), catalogue.GetCarPartID(
                Car.Viper, CarPart.Engine, 3)]);

        Assert.Equal((2, 0), (visuals.GetCarPart(CarPart.Paintjob), visuals.CurrentEngine));
        var surfboard = visuals.AccessoriesParent.Object.GetInChildren<CarPartPaintJobChanger>()!;
        // Compares by reference, so an equal copy of the paint would fail: painted parts must
        // share the car's own material.
        Assert.Same(visuals.Materials[2], surfboard.MeshesWithPaintJob[0].Material);
        Assert.Same(visuals.Materials[2], visuals.Spoilers[0].GetInChildren<MeshRenderer>()!.Material);
    }

    [Fact]
    public void Traffic_drives_on_cheap_tyres_alone()
    {
        var visuals = CarStand.Show(Car.Pickup);
        // Fitted first so that the switch to traffic has a better tyre to replace.
        visuals.SetCarPart(CarPart.Tire, 2);

        visuals.SetIsAiCar();
        visuals.SetTires();

        Assert.All(visuals.WheelParents, wheel => Assert.Equal(
            "Cheap tyre", Assert.Single(wheel.Object.GetAllInChildren<MeshRenderer>(), tyre => !tyre.IsStandIn).Mesh.Name));
    }

    /// <summary>
    /// Samples the height at 41 points, 0.1 m apart, from -2 m to 2 m along the car. The fixed grid
    /// lets two cars be compared point by point.
    /// </summary>
    private static float[] Skyline(CarDesign design) =>
        [.. Enumerable.Range(-20, 41).Select(step => design.SkylineAt(step * 0.1f))];

    /// <summary>
    /// A set ignores order and repeats, so four equal wheels count once and a part that only moved
    /// makes no difference. Hidden models are not asked for, which lets kept but unused parts drop
    /// out.
    /// </summary>
    private static HashSet<(Mesh, Material)> Appearance(CarVisualsController visuals) =>
        [.. visuals.Object.Parent!.GetAllInChildren<MeshRenderer>().Select(shown => (shown.Mesh, shown.Material))];
}
