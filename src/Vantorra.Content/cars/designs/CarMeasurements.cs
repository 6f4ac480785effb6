namespace Vantorra.Content.Cars.Designs;

/// <summary>
/// What a car's colliders and wheels are derived from. The car faces +Z and stands at rest on the plane Y = 0, with Z = 0
/// midway between its axles.
/// </summary>
/// <param name="Hubs">The wheel centres at rest: front left, front right, rear left, rear right (a bike: front, rear).</param>
/// <param name="Hull">The body from its sills up to the bonnet.</param>
/// <param name="Roof">The cabin above the hull; on an open car or a bike, the room that the driver takes.</param>
public sealed record CarMeasurements(
    CarKind Kind, Axle Front, Axle Rear, Vector3[] Hubs, Bounds Hull, Bounds Roof, Vector3 DriverHead)
{
    /// <summary>No roof covers the driver.</summary>
    public bool IsOpen { get; private init; }

    public static CarMeasurements Of(Car car) => Of(CarDesigns.Of(car));

    public static CarMeasurements Of(CarDesign design)
    {
        var (cabin, belt) = (design.Cabin, design.TopAt(design.SeatZ));
        var hull = new Bounds(new(-design.HalfWidth, design.Sill, design.Tail), new(design.HalfWidth, belt, design.Nose));
        var (roofFront, roofRear) = cabin.IsOpen
            ? (design.SeatZ + 0.4f, design.SeatZ - 0.4f)
            : (cabin.Roof[0].Z, cabin.Roof[^1].Z);
        var roofHalfWidth = design.HalfWidth * 0.7f;
        var roof = new Bounds(new(-roofHalfWidth, belt, roofRear), new(roofHalfWidth, design.Height, roofFront));
        Vector3[] hubs = [.. HubsOf(design, design.Front), .. HubsOf(design, design.Rear)];
        return new(design.Kind, design.Front, design.Rear, hubs, hull, roof, new(0f, design.Height - 0.25f, design.SeatZ))
        {
            IsOpen = cabin.IsOpen,
        };
    }

    private static Vector3[] HubsOf(CarDesign design, Axle axle) => design.Kind == CarKind.Bike
        ? [new(0f, axle.Radius, axle.Z)]
        : [new(-design.HalfTrack(axle), axle.Radius, axle.Z), new(design.HalfTrack(axle), axle.Radius, axle.Z)];
}
