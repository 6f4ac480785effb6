namespace Vantorra.Engine.Rendering;

/// <summary>Looks along its object's forward axis. Of the enabled cameras, the deepest fills the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that fills the screen, or null while none is enabled. Among equals the latest wins.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Stage.Current.Cameras)
            {
                if (main is null || camera.Depth >= main.Depth)
                    main = camera;
            }

            return main;
        }
    }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>The layers that are seen.</summary>
    public LayerMask LayerMask { get; set; } = LayerMask.All;

    /// <summary>What shows where there is no sky.</summary>
    public Color ClearColor { get; set; } = Color.Hex(0xBFE3F5);

    public bool ShowsSky { get; set; } = true;

    /// <summary>A hint for devices that keep no depth unless asked. The desktop renderer always keeps it.</summary>
    public bool WantsDepthTexture { get; set; }

    public int Depth { get; init; }

    /// <summary>How it sees the world on the screen right now.</summary>
    public CameraView View => ViewOn(World.Current.Host.ScreenSize);

    /// <summary>Pixels from the bottom left corner, and in Z the distance in front of the camera (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point) => View.WorldToScreen(point);

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => View.ScreenToWorld(point);

    /// <summary>Has the present view painted into a texture when this frame is drawn. A disabled camera can do it too.</summary>
    public void Capture(Texture target) => Stage.Current.Captures[target] = ViewOn(new Vector2(target.Width, target.Height));

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);

    private CameraView ViewOn(Vector2 size) =>
        new(Transform.Position, Transform.Rotation, size, FieldOfView, NearClip, FarClip, LayerMask, ClearColor, ShowsSky);
}
