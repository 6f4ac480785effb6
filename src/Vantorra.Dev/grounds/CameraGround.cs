/*
 * Builds a long flat level for trying out cameras. Build first adds the opening ride, then a zone
 * with a camera of its own and a zone that only offsets the view, both made by AddVolume. The
 * first zone's camera is also handed to AddShakes, so it has to exist before that call.
 * AddSpareCameras adds the cameras that belong to no zone.
 */
namespace Vantorra.Dev.Grounds;

/// <summary>A flat level with an opening ride of its own, both kinds of camera zone, and the small stand-alone cameras.</summary>
public sealed class CameraGround : IProvingGround
{
    public const float ZoneX = 100f;
    public const float OffsetZoneX = 300f;

    public void Build(LevelMetaData level)
    {
        var root = level.Flat(length: 2000f).Object;
        var ride = root.AddChild("Opening ride");
        var cart = CameraRig.AddCart(ride, [new Vector3(60f, 20f, -30f), new Vector3(20f, 8f, -20f), new Vector3(-4f, 4f, -11f)]);
        ride.Add(new OverridedStartCameraRun { Cart = cart, CartCamera = CameraRig.AddCartCamera(ride, cart),
            DisableGameUIWhileRunning = true });

        var zone = AddVolume(root, ZoneX, length: 80f);
        var zoneCamera = zone.AddChild("Camera").Add(
            new VirtualCamera { FollowOffset = new Vector3(0f, 6f, -30f), Noise = new CameraNoise() });
        zone.Add(
            new CameraZone { Cam = zoneCamera, ShouldFollowPlayer = true, ShouldLookAtPlayer = true, CustomEnterTime = 0.5f });
        // With each box centred on its object, this zone spans x from 240 to 360 and the first one
        // from 60 to 140, so the car leaves one before it enters the other.
        AddVolume(root, OffsetZoneX, length: 120f).Add(new CameraOffsetZone { FovOffset = 8f, EnterTime = 0.5f });

        AddShakes(root, zoneCamera);
        AddSpareCameras(root);
    }

    private static SceneObject AddVolume(SceneObject root, float x, float length)
    {
        var volume = root.AddChild("Camera zone", Vector3.Right * x);
        volume.Add(new BoxCollider { Size = new Vector3(length, 30f, 30f), IsTrigger = true });
        return volume;
    }

    private static void AddShakes(SceneObject root, VirtualCamera shaken)
    {
        root.Add(new CinemachineCameraShakeListener { Vcam = shaken });
        // There is one shake for each CarPart, and its first argument grows with the enum value:
        // value 0 gives 3, value 2 gives 5.
        root.Add(new CinemachineCameraShakeTriggerer
        {
            Shake = new CameraShakeValues(2f, 0.5f),
            CarPartShakeProperties = [.. Enum.GetValues<CarPart>().Select(part => new CameraShakeValues(3f + (int)part, 0.3f))],
        });
        // Add returns the component, so Object leads back to its scene object, which starts
        // switched off.
        root.AddChild("Slam").Add(new ShakeCamera()).Object.SetActive(false);
    }

    private static void AddSpareCameras(SceneObject root)
    {
        root.AddChild("FogDistance", Vector3.Right * 50f);
        root.AddChild("Show camera").Add(new CarCamera()).Object.Add(new Camera { Depth = -1 });

        var follower = root.AddChild("Chase camera").Add(new CameraFollow { Offset = new Vector3(0f, 2f, -8f) });
        follower.Object.Add(new Camera { Depth = -1 });
        // The car is looked up when the event arrives, not while the level is built. Without a
        // player car the target becomes null.
        LevelController.Instance.OnPlayerCarSet.Listen(
            follower, () => follower.CarToFollow = LevelController.Instance.PlayerCar?.Transform);
    }
}
