namespace Vantorra.Content.Cars.Cameras;

/// <summary>The camera of every drive. Offsets are from the car: to its right, up, and ahead.</summary>
public static class CameraRig
{
    private const float BlendTime = 1.1f; // s

    // Close beside the car and a little behind it, so that the road ahead runs into the picture instead of off its edge;
    // low, and aimed a little under the car, so that a car standing still sits high enough to clear the pedals and their
    // labels.
    private static readonly Vector3 FollowOffset = new(10f, 2.4f, -4.6f);
    private static readonly Vector3 AimOffset = new(0f, -0.6f, 2.2f);

    // The faster the car, the further the camera trails, and the more it looks down the road.
    private static readonly CameraDamping Damping = new(new Vector3(0.3f, 0.4f, 0.2f), Horizontal: 0.1f, Vertical: 0.2f);

    // From low by the front bumper, along the flank, to where the follow camera waits.
    private static readonly Vector3[] StartPath =
        [new(5.8f, 0.8f, 4.4f), new(8f, 1.3f, 2.4f), new(9.6f, 2.3f, -1f), FollowOffset];

    internal static void AddTo(Scene scene)
    {
        var rig = scene.AddRoot("Virtual cameras");
        var cart = AddCart(rig, StartPath);
        var main = scene.AddRoot("Game camera");
        main.Add(new Camera());
        main.Add(new FixDepthForAndroid());
        var director = main.Add(new CameraDirector { DefaultBlendTime = BlendTime });
        var controller = main.Add(new CameraController
        {
            ForwardCamera = rig.AddChild("Forward").Add(FollowCamera(Vector3.One)),
            BackwardCamera = rig.AddChild("Backward").Add(FollowCamera(new Vector3(1.15f, 1f, -0.4f))),
            CartCamera = AddCartCamera(rig, cart),
            Cart = cart,
            StartCameraAimOffsets = [new Vector3(0f, 0.3f, 0.4f), AimOffset],
            NearClipPlane = 0.5f,
            SnowEffect = AddSnow(main),
        });
        director.OnCameraActivated.Bind(controller.OnCameraActivated);
    }

    public static DollyCart AddCart(SceneObject parent, IReadOnlyList<Vector3> waypoints) =>
        parent.AddChild("Cart").Add(
            new DollyCart { Path = parent.AddChild("Track").Add(new DollyPath { Waypoints = waypoints }) });

    public static VirtualCamera AddCartCamera(SceneObject parent, DollyCart cart) =>
        parent.AddChild("Cart camera").Add(new VirtualCamera { Priority = 0, Follow = cart.Transform });

    private static VirtualCamera FollowCamera(Vector3 offsetScale) => new()
    {
        FollowOffset = FollowOffset,
        AimOffset = AimOffset,
        OffsetScale = offsetScale,
        Damping = Damping,
        Noise = new CameraNoise(),
    };

    private static SceneObject AddSnow(SceneObject camera)
    {
        // Mostly to the right, where the camera is about to be.
        var snow = camera.AddChild("Snow", new Vector3(12f, 3f, 22f));
        snow.Add(new ParticleEmitter
        {
            Rate = 220f,
            RatePerMetre = 9f,
            MaxParticles = 1400,
            Shape = EmitterShape.Box(new Vector3(60f, 26f, 40f)),
            Lifetime = (1.6f, 2.4f),
            StartSpeed = (0f, 0.8f),
            StartSize = (0.08f, 0.2f),
            SizeOverLife = KeyCurve.Linear((0f, 0f), (0.1f, 1f), (0.8f, 1f), (1f, 0f)),
            Gravity = 0.6f,
            Drag = 2f,
        });
        snow.SetActive(false);
        return snow;
    }
}
