namespace Vantorra.Engine.Cameras;

/// <summary>
/// Gives its object's <see cref="Camera"/> the view of the foremost virtual camera, and blends when that changes.
/// </summary>
public sealed class CameraDirector : Component
{
    private Camera camera = null!;
    private CameraBlend? blend;

    /// <summary>In scaled seconds, for the blends that begin from now on. 0 cuts.</summary>
    public float DefaultBlendTime { get; set; } = 1.5f;

    /// <inheritdoc cref="VirtualCamera.Channel"/>
    public int Channel { get; init; }

    public VirtualCamera? LiveCamera => blend?.To.OrNull();

    public bool IsBlending => blend is { IsUnderWay: true };

    /// <summary>The incoming camera and the outgoing one, if there was one.</summary>
    public Signal<VirtualCamera, VirtualCamera?> OnCameraActivated { get; } = new();

    /// <summary>After everything that places the cameras' targets.</summary>
    protected override int ExecutionOrder => 100;

    /// <summary>Ends the blend that is under way.</summary>
    public void Cut() => blend?.Finish();

    protected override void OnCreate() => camera = Require<Camera>();

    protected override void OnDisable() => blend = null;

    protected override void OnAfterFrame()
    {
        var roster = CameraRoster.Current;
        if (roster.ForemostOn(Channel) is { } foremost && foremost != blend?.To)
        {
            var outgoing = LiveCamera;
            blend = new CameraBlend(foremost, outgoing is null ? null : blend, DefaultBlendTime);
            OnCameraActivated.Raise(foremost, outgoing);
        }

        // Those that wait keep up too, so that none has to catch up when its turn comes.
        foreach (var waiting in roster.Cameras)
            waiting.Update();
        if (blend is not null)
            Show(blend.Advance(Time.Delta));
    }

    private void Show(in Shot shot)
    {
        Transform.SetPose(shot.Position, shot.Rotation * CameraNoise.Turn(shot.Shake, Time.Now));
        (camera.FieldOfView, camera.NearClip, camera.FarClip) = shot.Lens;
    }
}
