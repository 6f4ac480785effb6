/*
 * Assembles the showroom under one room object and exposes the parts that the rest of the garage
 * drives. The constructor builds the hall, lights, turntable, effects and orbit camera; the
 * turntable comes before Display and Orbit, which both take its transform as the car's place.
 * AddViews then adds the close-up cameras, hidden at first, and returns them with the given
 * panels. Every virtual camera here is on the channel of the one director, which AddOrbit puts on
 * the real camera.
 */
namespace Vantorra.Content.Garage;

/// <summary>The garage's room, lights, cameras and effects. The car faces +Z, and the stage's top is at height 0.</summary>
internal sealed class ShowroomRig
{
    private const int CameraChannel = 1;
    private const float OrbitRadius = 10.6f;
    private const float OrbitHeight = 2.3f;

    // Far above the menu's scenery and any level.
    private static readonly Vector3 Site = new(0f, 600f, 0f);

    // A little above where a car rests, so that a new one lands on its springs.
    private static readonly Vector3 CarPlace = Vector3.Up * (CarRig.RideHeight + 0.45f);
    /// <summary>
    /// Pitching by -90° points local +Z up, which lays the ring of sparks flat round the stage.
    /// </summary>
    private static readonly Quaternion Upwards = Quaternion.Euler(-90f, 0f, 0f);
    /// <summary>
    /// The hall's far side is about 30 from the orbit camera at most, so 60 takes in the whole room
    /// and still cuts off what lies far below it.
    /// </summary>
    private static readonly Lens Lens = new(34f, NearClip: 0.3f, FarClip: 60f);

    private readonly SceneObject room;

    public ShowroomRig(SceneObject garage)
    {
        room = garage.AddChild("Showroom", Site);
        Hall.AddTo(room);
        AddLights();
        var turntable = room.AddChild("Turntable", CarPlace);
        Display = room.Add(new CarDisplay
        {
            CarPosition = turntable.Transform,
            Animations = room.Add(new GarageCarAnimations { PushSpeed = 2.2f }),
            CarDisappearsEffect = AddSparks(),
        });
        Reveal = room.Add(new PartReveal { PaintBurst = AddPaintBurst() });
        Orbit = AddOrbit(turntable.Transform);
    }

    public CarDisplay Display { get; }

    public PartReveal Reveal { get; }

    public OrbitCamera Orbit { get; }

    public CarCustomizationInfo AddViews(IReadOnlyList<CarPartSelectionMenu> panels)
    {
        // Points below are in the space of their group, so those under the turned one have X and Z
        // negated in the room: the spoiler camera's (4.8, 2.9, 6.6) stands at (-4.8, 2.9, -6.6),
        // behind the car.
        var front = room.AddChild("Views");
        // Turned round, so that these move back with a long car's tail as the others move on with its nose.
        var back = room.AddChild("Views from behind", localRotation: Quaternion.Euler(0f, 180f, 0f));
        var ceremony = front.AddChild("Ceremony").Hidden();
        return new CarCustomizationInfo
        {
            CameraGroups = new Dictionary<GarageViewState, SceneObject>
            {
                [GarageViewState.TIRE] = View(front, "Tire", new(8f, 0.9f, 3.6f), new(0.6f, 0.25f, 0.3f)),
                [GarageViewState.PAINTJOB] = View(front, "Paint", new(9f, 3.2f, 2.2f), new(0f, 0.5f, -0.1f)),
                [GarageViewState.ENGINE] = View(front, "Engine", new(4.9f, 3.2f, 6.6f), new(0f, 0.75f, 0.8f)),
                [GarageViewState.EXHAUST] = View(front, "Exhaust", new(4.4f, 1.1f, -7.8f), new(0f, 0.4f, -1.9f)),
                [GarageViewState.SPOILER] = View(back, "Spoiler", new(4.8f, 2.9f, 6.6f), new(0f, 0.85f, 1.2f)),
                [GarageViewState.HOOD_ORNAMENT] = View(front, "Ornament", new(-3f, 2.2f, 6.2f), new(0f, 0.85f, 1.9f)),
                [GarageViewState.FRONT_BUMPER] = View(front, "Bumper", new(-2.6f, 1.1f, 8f), new(0f, 0.5f, 2f)),
                [GarageViewState.ACCESSORIES] = View(front, "Accessories", new(-7.8f, 4f, 4.8f), new(0f, 0.9f, -0.2f)),
                [GarageViewState.UPGRADE_GAINED] = ceremony,
            },
            EngineBackCamParent = View(front, "Rear engine", new(4.6f, 3.6f, -6.2f), new(0f, 0.9f, -1f)),
            CeremonyCamera = AddCeremony(ceremony),
            CarPartSelections = panels,
        };
    }

    private static SceneObject View(SceneObject parent, string name, Vector3 from, Vector3 at)
    {
        var group = parent.AddChild(name).Hidden();
        AddCamera(group.AddChild("Camera", from), group.AddChild("Aim", at));
        return group;
    }

    /// <summary>
    /// Gives every shot the same channel, lens, noise and shake listener. New cameras should come
    /// from here, since one on another channel would be out of the director's reach.
    /// </summary>
    private static VirtualCamera AddCamera(SceneObject holder, SceneObject aim)
    {
        var camera = holder.Add(
            new VirtualCamera { Channel = CameraChannel, LookAt = aim.Transform, Lens = Lens, Noise = new CameraNoise() });
        holder.Add(new CinemachineCameraShakeListener { Vcam = camera });
        return camera;
    }

    private static GarageUpgradeCamera AddCeremony(SceneObject group)
    {
        // The track sweeps from the -X side of the nose round to the +X flank and climbs from 1 to
        // 3.2. The camera gets no position of its own because it follows the cart, while its aim
        // stays 0.7 above the group's origin.
        var cart = CameraRig.AddCart(group, [new(-5f, 1f, 7f), new(1f, 1.2f, 8.4f), new(7f, 2f, 6f), new(10.2f, 3.2f, 2f)]);
        AddCamera(group.AddChild("Camera"), group.AddChild("Aim", Vector3.Up * 0.7f)).Follow = cart.Transform;
        return group.Add(new GarageUpgradeCamera { Cart = cart, DollyTrackFollowCurve = KeyCurve.EaseInOut((0f, 0f), (1f, 1f)) });
    }

    private OrbitCamera AddOrbit(Transform turntable)
    {
        var main = room.AddChild("Garage camera");
        main.Add(new Camera { Depth = 1, ShowsSky = false, ClearColor = Palette.Ink });
        // Turned, so that the first look is at the car's flank and the orbit then comes round its nose.
        var orbit = room.AddChild("Orbit", Vector3.Up * OrbitHeight, Quaternion.Euler(0f, 42f, 0f))
            .AddChild("Camera", Vector3.Forward * OrbitRadius);
        // The camera hangs 10.6 along the +Z of a pivot turned by 42°, so it starts at about (7.1,
        // 2.3, 7.9) in the room, and turning the pivot would keep its distance.
        return orbit.Add(new OrbitCamera
        {
            Camera = AddCamera(orbit, room.AddChild("Orbit aim")),
            Director = main.Add(new CameraDirector { Channel = CameraChannel, DefaultBlendTime = 0.55f }),
            CarPosition = turntable,
        });
    }

    private void AddLights()
    {
        // This sends the light steeply down towards -X and -Z, so it falls on the nose and the +X
        // flank, the side that the orbit camera starts on.
        var key = room.AddChild("Key light", localRotation: Quaternion.Euler(70f, -115f, 0f));
        room.Add(new ShowroomLighting
        {
            KeyLight = key.Add(new Light()),
            // Brighter than the menu's sun, which stays on: only the brightest shines.
            Indoors = new EnvironmentLight(
                Color.Hex(0xB8AE9A), 2f, new(0.6f, 0.62f, 0.74f), new(0.68f, 0.68f, 0.8f), new(0.4f, 0.42f, 0.6f)),
        });
    }

    /// <summary>
    /// With no rate and no play on enable it stays idle until it is played as the display's
    /// CarDisappearsEffect. It then throws one burst from the stage's rim, gone within 0.7 seconds.
    /// </summary>
    private ParticleEmitter AddSparks() => room.AddChild("Car change", localRotation: Upwards).Add(new ParticleEmitter
    {
        Rate = 0f,
        Bursts = [new Burst(70)],
        Loops = false,
        PlaysOnEnable = false,
        Shape = EmitterShape.Ring(Hall.StageRadius, degrees: 4f),
        Lifetime = (0.35f, 0.7f),
        StartSpeed = (2f, 7f),
        StartSize = (0.08f, 0.16f),
        Stretch = 0.06f,
        Palette = [Palette.Cyan, Palette.White],
        SizeOverLife = KeyCurve.Linear((0f, 1f), (1f, 0f)),
        Material = Sprites.Soft,
    });

    /// <summary>
    /// Blobs stay large for most of their life and then shrink fast: one of size 0.45 that lives
    /// 0.9 seconds is still 0.36 after 0.54 seconds.
    /// </summary>
    private ParticleEmitter AddPaintBurst() => room.AddChild("Paint burst", Vector3.Up).Add(new ParticleEmitter
    {
        Rate = 0f,
        Bursts = [new Burst(110)],
        Loops = false,
        PlaysOnEnable = false,
        Shape = EmitterShape.Sphere(1.3f),
        Lifetime = (0.5f, 0.9f),
        StartSpeed = (4f, 10f),
        StartSize = (0.15f, 0.45f),
        Drag = 3.5f,
        Gravity = 0.2f,
        Palette = [Palette.Pink, Palette.Yellow, Palette.Cyan, Palette.Green, Palette.Orange],
        SizeOverLife = KeyCurve.Linear((0f, 1f), (0.6f, 0.8f), (1f, 0f)),
    });
}
