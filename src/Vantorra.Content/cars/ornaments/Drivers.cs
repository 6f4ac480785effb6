/*
 * Builds a driver from meshes and seats it in an open car or on a bike. Seat places a fixed seat
 * object, hangs the torso and arms under it, and lets an Animator move the torso from the lean and
 * bump values that DriverAnimations is named for. A bike differs in seat position, arms, stoop and
 * visible legs.
 */
namespace Vantorra.Content.Cars.Ornaments;

/// <summary>The helmeted figure in open cars and on the bike, modelled about its hips.</summary>
internal static class Drivers
{
    /// <summary>
    /// Degrees for a lean of 1, on top of the stoop: 12 + 22 = 34 on a bike, -4 + 22 = 18 in a car.
    /// </summary>
    private const float LeanAngle = 22f;
    private const float Bounce = 0.3f;

    /// <summary>
    /// Keep Suit and Shoulder above the meshes: static fields are set in written order, and a mesh
    /// builder run earlier would read zeros.
    /// </summary>
    private static readonly Color Suit = Color.Hex(0x2B3550);
    private static readonly Vector3 Shoulder = new(0.26f, 0.52f, 0f);

    private static readonly PartMeshes Torso = new("Driver", part => part.Trim
        .TaperedBox(new(0f, 0.3f, 0f), new(0.4f, 0.6f, 0.3f), new(1.25f, 1f), Suit)
        .Sphere(new(0f, 0.82f, 0.04f), 0.26f, CarColors.Ivory, 10)
        .Ellipsoid(new(0f, 0.84f, 0.03f), new(0.08f, 0.26f, 0.28f), CarColors.Red, 10)
        .Ellipsoid(new(0f, 0.81f, 0.16f), new(0.235f, 0.11f, 0.19f), CarColors.Glass)
        .BothSides(side => side.Sphere(Shoulder, 0.11f, CarColors.Red, 6)));

    private static readonly PartMeshes ArmsOnWheel = Arms(new(0.3f, 0.3f, 0.18f), new(0.16f, 0.34f, 0.42f));
    private static readonly PartMeshes ArmsOnHandlebar = Arms(new(0.38f, 0.44f, 0.34f), new(0.4f, 0.53f, 0.64f));

    private static readonly PartMeshes Legs = new("Legs", part => part.Trim.BothSides(side => side
        .Tube(0.1f, Suit, new(0.14f, 0.06f, 0f), new(0.32f, -0.14f, 0.45f), new(0.32f, -0.6f, 0.25f))
        .Box(new(0.32f, -0.68f, 0.32f), new(0.15f, 0.16f, 0.34f), CarColors.Red)));

    public static void Seat(SceneObject body, CarDesign design, CarController car)
    {
        var isBike = design.Kind == CarKind.Bike;
        // Cars seat the driver left of the centre line, 0.36 for a half width of 1; a bike seats
        // him on it.
        var seat = body.AddChild(
            "Seat", new(isBike ? 0f : -design.HalfWidth * 0.36f, design.Height - (isBike ? 1.12f : 1.08f), design.SeatZ));
        // The legs hang from the seat and not the torso, so they stay still when the driver leans.
        if (isBike)
            Legs.AddTo(seat);
        var torso = Torso.AddTo(seat.AddChild("Driver")).Transform;
        (isBike ? ArmsOnHandlebar : ArmsOnWheel).AddTo(torso.Object);
        var stoop = isBike ? 12f : -4f;
        // Each bump handler rewrites one axis and keeps the other, so the two can arrive in any
        // order. A vertical bump of 0 gives (0 - 0.25) * 0.3, which is 0.075 below the seat.
        var animator = seat.Add(new Animator())
            .OnFloat(DriverAnimations.LeanAmount, lean =>
                torso.LocalRotation = Quaternion.Euler(stoop + lean * LeanAngle, 0f, 0f))
            .OnFloat(DriverAnimations.BumpX, bump => torso.LocalPosition = torso.LocalPosition with { Z = -bump * Bounce })
            .OnFloat(DriverAnimations.BumpY, bump => torso.LocalPosition = torso.LocalPosition with
            {
                Y = (-bump - 0.25f) * Bounce,
            });
        // Takes the last wheel model as reference, so the car needs at least one.
        seat.Add(new DriverAnimations { Car = car, Animator = animator, PhysicsReferenceObject = car.WheelModels[^1] });
    }

    private static PartMeshes Arms(Vector3 elbow, Vector3 hand) => new("Arms", part =>
        part.Trim.BothSides(side => side.Tube(0.075f, Suit, Shoulder, elbow, hand).Sphere(hand, 0.09f, CarColors.Red, 6)));
}
