namespace Vantorra.Engine.Cameras;

/// <summary>A world's enabled virtual cameras, in the order in which they were switched on or given their priority.</summary>
internal sealed class CameraRoster
{
    public static CameraRoster Current => World.Current.State<CameraRoster>();

    public List<VirtualCamera> Cameras { get; } = [];

    public VirtualCamera? ForemostOn(int channel)
    {
        VirtualCamera? foremost = null;
        foreach (var camera in Cameras)
        {
            if (camera.Channel == channel && (foremost is null || camera.Priority >= foremost.Priority))
                foremost = camera;
        }

        return foremost;
    }
}
