/*
 * Gives each car a sprite whose picture is painted on first use by posing the body, spoiler and
 * wheels in a Portrait. PaintAhead starts a single background task that asks for the garage cars'
 * pictures early. Each picture sits in a Lazy, so a list that needs one already in progress waits
 * for it instead of painting it again.
 */
namespace Vantorra.Content.Cars.Portraits;

/// <summary>A portrait of every car in its factory paint, facing right. Each is painted when it is first shown.</summary>
public static class CarIcons
{
    private static readonly Lazy<Task> AllPainted = new(() => Task.Run(() =>
    {
        foreach (var car in GarageUI.CarTypes)
            Table!.GetCarIconSpriteOrNullByCarType(car)!.PictureFor(0f);
    }));

    public static CarUiIconHandler Table { get; } = new(CarDataManager.AllCars.ToDictionary(
        car => car, car => new Sprite(new Lazy<Texture>(() => Paint(car)), Portrait.Aspect)));

    /// <summary>Paints the garage's cars on another thread. That also models them, so that paging does not wait.</summary>
    internal static void PaintAhead() => _ = AllPainted.Value;

    private static Texture Paint(Car car)
    {
        var look = CarLook.Of(car);
        var (design, paint) = (look.Design, look.Materials[0]);
        var portrait = new Portrait();
        AddBody(portrait, (look.Body.Paint, look.Body.Trim, look.Body.Lamps), paint, Matrix4x4.Identity);

        // Spoilers are modelled two metres wide, so half the car's width is the scale across: a
        // half width of 0.9 gives 0.855.
        var spoilerScale = new Vector3(CarAnchors.PartScale(design)) with { X = design.HalfWidth * 0.95f };
        AddBody(portrait, SpoilerModels.Of(design.Spoiler).Meshes, paint,
            Matrix4x4.Pose(CarAnchors.Spoiler(design), Quaternion.Identity, spoilerScale));

        foreach (var hub in CarMeasurements.Of(design).Hubs)
        {
            // A hub takes the front tyre's size only if its Z equals the front axle's exactly;
            // otherwise it gets the rear's.
            var axle = hub.Z == design.Front.Z ? design.Front : design.Rear;
            var size = new Vector3(axle.TireWidth, axle.Radius, axle.Radius);
            portrait.Add(WheelModels.MeshOf(design.Rims), Material.Plain, Matrix4x4.Pose(hub, Quaternion.Identity, size));
        }
        return portrait.Paint();
    }

    private static void AddBody(Portrait portrait, (Mesh Paint, Mesh Trim, Mesh Lamps) meshes, Material paint, Matrix4x4 pose)
    {
        portrait.Add(meshes.Paint, paint, pose);
        portrait.Add(meshes.Trim, Material.Plain, pose);
        portrait.Add(meshes.Lamps, Material.Glowing, pose);
    }
}
