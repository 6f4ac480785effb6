/*
 * Builds the towed caravan as a template whose origin is the hitch, with the body stretching
 * backwards along negative Z. The template puts the shell, rigid body, collider and coupling on
 * the root, then adds two wheel anchors with a wheel model under each.
 */
namespace Vantorra.Content.Cars.Ornaments;

/// <summary>The little holiday trailer that estate cars tow in traffic, modelled about its hitch.</summary>
internal static class Caravan
{
    /// <summary>
    /// Goes to both the Trailer and the wheel models' scale, so the simulated and the visible wheel
    /// stay the same size.
    /// </summary>
    private const float WheelRadius = 0.4f;
    /// <summary>
    /// Moves the wheels and the centre of mass together, which sits 0.1 ahead of the axle; the
    /// collider's centre is a separate literal.
    /// </summary>
    private const float AxleZ = -2.1f;

    /// <summary>
    /// The coloured band and the windows are 1.74 wide against the shell's 1.7, so they stand 0.02
    /// proud on each side and don't flicker against it.
    /// </summary>
    private static readonly PartMeshes Shell = new("Caravan", part => part.Trim
        .Beam(Vector3.Zero, Vector3.Back, 0.1f, CarColors.Gunmetal)
        .Slab(0f, 1.7f, CarColors.Ivory, (-0.8f, -0.1f), (-0.65f, 0.55f), (-0.95f, 1.2f), (-1.6f, 1.45f), (-2.5f, 1.3f),
            (-3.2f, 0.7f), (-3.35f, -0.1f))
        .Slab(0f, 1.74f, Color.Hex(0x19B5B0), (-0.78f, -0.12f), (-0.68f, 0.35f), (-3.29f, 0.35f), (-3.37f, -0.12f))
        .Slab(0f, 1.74f, CarColors.Glass, (-1.15f, 0.65f), (-1.25f, 1.08f), (-2.1f, 1.08f), (-2.3f, 0.65f)));

    public static Template<Trailer> Template => new("Caravan", root =>
    {
        Shell.AddTo(root).Layer = Layers.Car;
        var body = root.Add(new RigidBody { Mass = 80f, GyrationRadius = 1f, CenterOfMass = new(0f, 0f, AxleZ + 0.1f) });
        root.Add(new BoxCollider { Center = new(0f, 0.65f, -2f), Size = new(1.7f, 1.3f, 2.4f) });
        // Left comes first, and ConvertAll keeps that order, so a wheel model shares its anchor's
        // index.
        Transform[] anchors =
        [
            root.AddChild("Left", new(-0.92f, 0.25f, AxleZ)).Transform,
            root.AddChild("Right", new(0.92f, 0.25f, AxleZ)).Transform,
        ];
        return root.Add(new Trailer
        {
            RB = body,
            Coupling = root.Add(new HingeJoint { Axis = Vector3.Right, Swing = JointAxis.Limited(40f) }),
            Radius = WheelRadius,
            Wheels = anchors,
            WheelModels = Array.ConvertAll(anchors, AddWheel),
        });
    });

    private static Transform AddWheel(Transform anchor)
    {
        var wheel = WheelModels.Of(RimStyle.Hubcap).Instantiate(anchor.Object).Transform;
        wheel.LocalScale = new(0.26f, WheelRadius, WheelRadius);
        return wheel;
    }
}
