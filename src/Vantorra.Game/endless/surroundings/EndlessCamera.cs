namespace Vantorra.Game.Endless.Surroundings;

/// <summary>Chooses among the endless road's cameras: one for steep climbs, one for high flights, and the usual one.</summary>
public sealed class EndlessCamera : Component, ISingle
{
    private const float UpwardLinger = 1f; // s

    private static readonly LayerMask Road = LayerMask.Of(Layers.Platform);

    private Transform target = null!;
    private bool upEnabled;
    private bool downEnabled;
    private float offPlankFor;

    public static EndlessCamera Instance => World.Current.Single<EndlessCamera>();

    public required VirtualCamera NormalCam { get; init; }
    public required VirtualCamera UpwardCam { get; init; }
    public required VirtualCamera DownwardCam { get; init; }

    /// <summary>How near a plank has to be to count as under the car.</summary>
    public float MinDist { get; init; } = 5f; // m

    /// <summary>The height above the road from which the camera looks down.</summary>
    public float MaxDist { get; init; } = 20f; // m

    /// <summary>Nose up is negative.</summary>
    public float MinUpAngle { get; init; } = -40f; // degrees

    public float? CustomEnterTime { get; init; } // s
    public float? CustomExitTime { get; init; } // s

    private VirtualCamera[] Cameras => field ??= [NormalCam, UpwardCam, DownwardCam];

    /// <summary>Without following, the cameras stay where they are and only turn after the car.</summary>
    public void SetFollowTarget(bool state)
    {
        foreach (var camera in Cameras)
        {
            camera.Follow = state ? target : null;
            if (state)
                camera.Snap();
        }

        if (state)
            Switch(NormalCam, isOn: true, seconds: 0f);
    }

    internal void OnTargetJumped(Vector3 displacement)
    {
        foreach (var camera in Cameras)
            camera.OnTargetJumped(displacement);
    }

    protected override void OnStart()
    {
        target = Object.AddChild("Target", localRotation: EndlessRun.Facing).Transform;
        foreach (var camera in Cameras)
        {
            (camera.Follow, camera.LookAt) = (target, target);
            camera.Lens = camera.Lens with { FarClip = CameraController.Instance.FarClippingPlane };
            camera.Object.SetActive(false);
        }

        var drive = LevelController.Instance;
        drive.OnGameStarted.Listen(this, () => Switch(NormalCam, isOn: true, CustomEnterTime));
        drive.OnGameFinished.Listen(this, () => Enabled = false);

        // The director drops every camera for a new car.
        drive.OnPlayerCarSet.Listen(this, () => upEnabled = downEnabled = false);
    }

    protected override void OnFrame()
    {
        if (EndlessRun.Car is not { IsAlive: true } car)
            return;
        var isOverRoad = PhysicsWorld.Raycast(car.Position, Vector3.Down, out var hit, 3f * MaxDist, Road);
        offPlankFor = isOverRoad && hit.Distance <= MinDist ? 0f : offPlankFor + Time.Delta;
        if (isOverRoad && hit.Distance <= MinDist)
            Set(UpwardCam, ref upEnabled, Scalar.DeltaAngle(0f, hit.Object.Transform.EulerAngles.X) < MinUpAngle);
        else if (offPlankFor > UpwardLinger)
            Set(UpwardCam, ref upEnabled, false);

        if (isOverRoad)
            Set(DownwardCam, ref downEnabled, hit.Distance > MaxDist);
    }

    protected override void OnAfterFrame() => target.Position = EndlessRun.Car?.Position ?? target.Position;

    // The run is over.
    protected override void OnDisable()
    {
        SetFollowTarget(false);
        Set(UpwardCam, ref upEnabled, false);
        Set(DownwardCam, ref downEnabled, false);
    }

    private static void Switch(VirtualCamera camera, bool isOn, float? seconds)
    {
        if (isOn)
            CameraController.InstanceOrNull?.SetVirtualCamera(camera, VirtualCameraType.CameraZone, seconds);
        else
            CameraController.InstanceOrNull?.DisableVirtualCamera(camera, seconds);
    }

    private void Set(VirtualCamera camera, ref bool isOn, bool wanted)
    {
        if (isOn != wanted)
            Switch(camera, isOn = wanted, wanted ? CustomEnterTime : CustomExitTime);
    }
}
