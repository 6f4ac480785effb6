/*
 * Hangs moving extras on a car that is already built, and sets up the poses for winning and
 * losing. Add first seats a driver if the cabin is open, then gives a few particular cars their
 * own extra, all wired to the CarController on the main body. AddResultPoses stands apart from it
 * and only needs the object to be posed. Meshes are kept in static fields, while the duck's
 * template is built anew when it is read.
 */
namespace Vantorra.Content.Cars.Ornaments;

/// <summary>
/// The moving extras of the cars: drivers, toys, glaring lamps, a trailer, and the poses of winning and losing.
/// </summary>
internal static class CarOrnaments
{
    /// <summary>
    /// The rod ends at 0.14, inside the body, whose underside is at 0.26 - 0.16 = 0.1, so no gap
    /// shows between them.
    /// </summary>
    private static readonly PartMeshes Duck = new("Duck", part => part.Trim
        .Ellipsoid(new(0f, 0.26f, -0.04f), new(0.2f, 0.16f, 0.28f), Color.Hex(0xFFD92B))
        .Cone(new(0f, 0.28f, -0.2f), new(0f, 0.42f, -0.38f), 0.1f, 0.01f, Color.Hex(0xFFD92B), 5)
        .Sphere(new(0f, 0.5f, 0.1f), 0.16f, Color.Hex(0xFFD92B))
        .Ellipsoid(new(0f, 0.47f, 0.27f), new(0.09f, 0.035f, 0.11f), Color.Hex(0xFF6A13), 6)
        .Cylinder(Vector3.Down * 0.05f, Vector3.Up * 0.14f, 0.04f, CarColors.Chrome, 6)
        .BothSides(side => side.Sphere(new(0.12f, 0.55f, 0.18f), 0.03f, CarColors.Shadow, 4)));

    /// <summary>
    /// Modelled upwards from the origin, so the object it is added to acts as the pivot.
    /// </summary>
    private static readonly PartMeshes Arm = new("Swing arm", part =>
        part.Trim.BothSides(side => side.Beam(new(0.2f, 0f, 0f), new(0.2f, 0.74f, 0f), 0.09f, CarColors.Steel)));

    private static Template<WobbleHead> WobblingDuck => new("Duck", root =>
    {
        var head = Duck.AddTo(root.AddChild("Head"));
        // With gravity off, the head's own weight can't tip it, and the joint's spring is left to
        // bring it upright.
        var body = root.Add(new RigidBody { Mass = 1f, GyrationRadius = 0.8f, CenterOfMass = Vector3.Zero, UseGravity = false });
        var joint = new ConfigurableJoint();
        // Changes only the X axis, up to 35 degrees either way with a spring; copying the joint's
        // existing value keeps its settings for the other axes.
        joint.Angular = joint.Angular with { X = JointAxis.Limited(35f).WithSpring(130f, 3f) };
        return root.Add(new WobbleHead { Body = body, Joint = root.Add(joint), Head = head.Transform });
    });

    /// <summary>
    /// The main body must carry a CarController. Most extras go under body, but the tow ball goes
    /// under the main body itself.
    /// </summary>
    public static void Add(Car car, CarDesign design, CarMounts mounts, SceneObject body)
    {
        var controller = mounts.MainBody.Require<CarController>();
        if (design.Cabin.IsOpen)
            Drivers.Seat(body, design, controller);
        // There is no default case: a car not listed gets at most a driver.
        switch (car)
        {
            // Reads the second wheel model, so this car's mounts must hold at least two.
            case Car.Mopo:
                Arm.AddTo(body.AddChild("Swing arm", new(0f, 0.6f, -0.3f)))
                    .Add(new SwingArm { Car = controller, Wheel = mounts.WheelModels[1].Transform, DeltaAngle = 0f });
                break;
            // Height is looked up at the same 1.3 where the toy stands, so it rests on the body's
            // outline; change both numbers together.
            case Car.HippieVan:
                body.AddChild("Toy", new(0f, design.SkylineAt(1.3f), 1.3f)).Add(new WobbleHeadSpawner { Head = WobblingDuck });
                break;
            // The lamps mirror each other about the centre line, and AddGlare uses the sign of X
            // to push each glare outwards.
            case Car.Cop:
                AddGlare(body, new(-0.6f, design.Height + 0.17f, -0.2f), CarColors.TailLamp);
                AddGlare(body, new(0.6f, design.Height + 0.17f, -0.2f), Color.Hex(0x2F7BFF));
                break;
            // Placed 0.25 behind the tail. The caravan is modelled about its hitch, so its origin
            // belongs at this point.
            case Car.Toronado:
                mounts.MainBody.AddChild("Tow ball", new(0f, 0f, design.Tail - 0.25f))
                    .Add(new TrailerHitch { Car = controller, Trailer = Caravan.Template });
                break;
        }
    }

    public static void AddResultPoses(SceneObject pose)
    {
        var (level, up) = (Vector3.Zero, Vector3.Up * 0.45f);
        // Cheer starts and ends level, so its half-second loop has no jump. Droop ends lowered and
        // tilted, which is why the reset clip must put back both position and turn.
        var animator = pose.Add(new Animator())
            .Add(new Clip(CarMetaAnimationsController.ResetTrigger).Move(pose, (0f, level)).Turn(pose, (0f, level)))
            .Add(new Clip("Cheer").Looping()
                .Move(pose, (0f, level), (0.25f, up, Ease.easeOutQuad), (0.5f, level, Ease.easeInQuad))
                .Turn(pose, (0f, level), (0.25f, new Vector3(-9f, 0f, 0f), Ease.easeOutQuad), (0.5f, level, Ease.easeInQuad)))
            .Add(new Clip("Droop")
                .Move(pose, (0f, level), (0.7f, Vector3.Down * 0.14f, Ease.easeOutBounce))
                .Turn(pose, (0f, level), (0.7f, new Vector3(3.5f, 0f, 4f), Ease.easeOutBounce)))
            .OnBool(CarMetaAnimationsController.Won, true, "Cheer")
            .OnBool(CarMetaAnimationsController.Lost, true, "Droop");
        pose.Add(new CarMetaAnimationsController { Animator = animator });
    }

    private static void AddGlare(SceneObject body, Vector3 lamp, Color color)
    {
        var pivot = body.AddChild("Glare", lamp);
        // Shifts the sprite sideways by 0.7 of the lamp's X: a lamp at -0.6 has its glare 0.42
        // further left. Shadows are off because these quads stand for light.
        MeshRenderer Sprite(string name, Material look, float size, Color tint)
        {
            var sprite = pivot.AddChild(name, Vector3.Right * lamp.X * 0.7f);
            sprite.Transform.LocalScale = new(size);
            return sprite.Add(new MeshRenderer(Sprites.Quad, look) { Tint = tint, CastsShadow = false });
        }

        // Only the bulb takes the lamp's colour; the flare stays white.
        pivot.Add(new CarLightFlare
        {
            Flare = Sprite("Flare", EffectSprites.Star, 0.7f, Color.White.WithAlpha(0.7f)),
            Bulb = Sprite("Bulb", Sprites.Glow, 1f, color.WithAlpha(0.7f)),
        });
    }
}
