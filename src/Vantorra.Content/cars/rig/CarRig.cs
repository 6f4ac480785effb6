/*
 * Assembles the template of a car as a tree of objects. Build reads measurements and handling,
 * derives the tuning from both, then makes the main body, a light frame hinged to it, the wheels,
 * colliders, controller and dressing. The order matters, because later steps hang their parts on
 * objects and bodies made earlier. Measurements count height from the road, while the body's
 * origin floats RideHeight above it, so measured parts are placed through the Road offset.
 */
namespace Vantorra.Content.Cars.Rig;

/// <summary>
/// Builds any car's template from its measurements and its handling: two bodies, a hinge, colliders and wheels.
/// </summary>
public static class CarRig
{
    /// <summary>How far a resting car's position is above the road, whatever its size.</summary>
    public const float RideHeight = 0.85f;

    private const float AirDrag = 0.02f;
    /// <summary>
    /// The highest FlipRate in Handling, 480 degrees a second, is about 8.4 rad/s, so a held flip
    /// stays below this cap.
    /// </summary>
    private const float FastestSpin = 12f; // rad/s
    private const float FrameShareOfMass = 0.03f;
    private const float LargestSway = 3.5f; // degrees
    private const float SwayFrequency = 16f; // rad/s
    private const float SwayDampingRatio = 0.25f;
    private const float BlobSpread = 1.7f; // its soft rim reaches past the body

    // The frame's weight sits above its hinge, so that it rocks back under gas and forward under the brake.
    private const float FrameWeightHeight = 0.45f;

    /// <summary>
    /// Brings heights counted from the road into the body's space: a hub measured at 0.35 lands at
    /// 0.35 - 0.85 = -0.5.
    /// </summary>
    private static readonly Vector3 Road = Vector3.Down * RideHeight;

    public static Template Of(Car car) => new(car.ToString(), root => Build(root, car));

    private static void Build(SceneObject root, Car carType)
    {
        var (size, handling) = (CarMeasurements.Of(carType), Handling.Of(carType));
        var tuning = CarTunings.Of(handling, size);
        (root.Tag, root.Layer) = (Tags.CarMain, Layers.Car);

        var body = AddMainBody(root.AddChild("Body"), size, handling.Mass);
        var frame = AddFrame(root, body);
        var visualBody = frame.Object.AddChild("VisualBody");
        var roll = visualBody.AddChild("Roll", Road);
        var pivot = body.Object.AddChild("DriftCenterPoint", Vector3.Forward * (size.Front.Z / 2f));
        var wheels = AddWheelAnchors(body.Object, "Wheel", Road, size, tuning);
        // Subtracting the pivot's position puts the mounts exactly where the wheel anchors are.
        // With the front axle at 1.6 the pivot is 0.8 ahead, so each mount is set back by 0.8.
        // Both arrays follow size.Hubs, so an index means the same wheel in each.
        var mounts = AddWheelAnchors(pivot, "WheelMount", Road - pivot.Transform.LocalPosition, size, tuning);
        var wheelModels = Array.ConvertAll(mounts, mount => mount.Object.AddChild("WheelModel"));

        var solids = body.Object.AddChild("Colliders", Road);
        CarColliders.AddHull(solids, size, tuning);
        // The controller and the mounts given to Dress must share this one instance.
        var fitted = new FittedParts();
        // AddCapsule and AddWreck attach their colliders while this initialiser runs. The capsule
        // needs the Road offset because the frame, unlike the colliders' holder, is not lowered to
        // the road.
        var car = body.Object.Add(new CarController(tuning)
        {
            Fitted = fitted,
            Root = root,
            RB = body,
            WobblyBody = frame,
            CarCapsuleCollider = CarColliders.AddCapsule(frame.Object, size, Road),
            CarMeshCollider = CarColliders.AddWreck(solids, size),
            CenterOfMass =
                size.Kind == CarKind.Monster ? Road + Vector3.Up * (size.Rear.Radius + tuning.SuspensionTravel) : Vector3.Zero,
            VisualBody = visualBody.Transform,
            CarCurveRotationTransform = roll.Transform,
            DriftCenterPoint = pivot.Transform,
            Wheels = wheels,
            WheelModels = Array.ConvertAll(wheelModels, wheel => wheel.Transform),
        });
        // Must match the compression used in AddWheelAnchors: a wheel pressed this far sits at its
        // measured hub.
        car.OverrideTireCompression(CarTunings.RestingCompression);
        body.Object.Add(new CarCollisionHandler());
        body.Object.Add(new CarFlips());
        body.Object.Add(new ToggleableCameraImpulse());
        body.Object.Add(new CarSoundController { Sounds = CarSounds.Of(carType) });
        body.Object.AddChild("Shadow").Add(new BlobShadow { Size = BlobSize(size.Hull.Size), Ground = Layers.Ground });
        frame.Object.Add(new CollisionForward { Car = car });
        CarColliders.AddHead(solids, size).Add(new DriverCollisionListener { Car = car });

        NameSign.AddTo(visualBody, size.Roof.Max.Y - RideHeight);

        var shell = roll.AddChild("Shell");
        AddTrailingFog(shell, car, size);
        CarDressing.Dress(carType, new CarMounts(body.Object, shell, wheelModels, fitted));
    }

    private static Vector2 BlobSize(Vector3 hull) => new Vector2(hull.X, hull.Z) * BlobSpread;

    /// <summary>
    /// The locks leave pitch as the only rotation and keep the car in one plane.
    /// </summary>
    private static RigidBody AddMainBody(SceneObject holder, CarMeasurements size, float mass) => holder.Add(new RigidBody
    {
        Mass = mass * (1f - FrameShareOfMass),
        GyrationRadius = CarTunings.GyrationRadius(size),
        CenterOfMass = Vector3.Zero,
        Drag = AirDrag,
        AngularDrag = CarTunings.AngularDrag,
        MaxAngularVelocity = FastestSpin,
        Locks = AxisLocks.PositionZ | AxisLocks.Yaw | AxisLocks.Roll,
    });

    private static RigidBody AddFrame(SceneObject root, RigidBody body)
    {
        var holder = root.AddChild("WobblyFrame");
        holder.Tag = Tags.Car;
        // The body holds 97% of the car's mass, so this yields the other 3%: 970 * 0.03 / 0.97 =
        // 30 for a car of 1000 kg.
        var frame = holder.Add(new RigidBody
        {
            Mass = body.Mass * FrameShareOfMass / (1f - FrameShareOfMass),
            GyrationRadius = 1f,
            CenterOfMass = Vector3.Up * FrameWeightHeight,
            Drag = AirDrag,
            AngularDrag = 0f,
            MaxAngularVelocity = 2f * FastestSpin,
        });
        // Both scale with mass, so heavy and light frames sway alike. For 30 kg they are 30 * 256
        // = 7680 and 30 * 2 * 0.25 * 16 = 240. A damping ratio below 1 lets the frame overshoot
        // before it settles.
        var (spring, damper) = (frame.Mass * SwayFrequency * SwayFrequency, frame.Mass * 2f * SwayDampingRatio * SwayFrequency);
        holder.Add(new HingeJoint
        {
            ConnectedBody = body,
            Axis = Vector3.Right,
            Swing = JointAxis.Limited(LargestSway).WithSpring(spring, damper),
        });
        return frame;
    }

    // An anchor is where its hub would be with the spring fully pressed.
    private static Transform[] AddWheelAnchors(
        SceneObject parent, string name, Vector3 origin, CarMeasurements size, CarTuning tuning)
    {
        var lift = Vector3.Up * (tuning.SuspensionTravel * (1f - CarTunings.RestingCompression));
        // Each second hub is turned half way round the vertical axis, so the order of size.Hubs
        // decides which way a wheel faces.
        return [.. size.Hubs.Select((hub, i) =>
            parent.AddChild(name, origin + hub + lift, Quaternion.Euler(0f, i % 2 * 180f, 0f)).Transform)];
    }

    private static void AddTrailingFog(SceneObject shell, CarController car, CarMeasurements size)
    {
        var tail = shell.AddChild("TrailingFog", size.Hull.Center with { Z = size.Hull.Min.Z - 0.5f });
        var fog = tail.Add(new ParticleEmitter
        {
            Rate = 0f,
            Lifetime = 0.7f,
            StartSpeed = 0.5f,
            StartSize = 1.1f,
            StartColor = Color.White.WithAlpha(0.35f),
            SizeOverLife = KeyCurve.Linear((0f, 0.6f), (0.3f, 1f), (1f, 0f)),
            Material = Sprites.Soft,
        });
        tail.Add(new TrailingFog { Car = car, Fog = fog });
    }
}
