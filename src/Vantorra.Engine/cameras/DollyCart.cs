namespace Vantorra.Engine.Cameras;

/// <summary>Stands on a path, facing as the path's object does. A virtual camera rides it by following it.</summary>
public sealed class DollyCart : Component
{
    public required DollyPath Path { get; init; }

    /// <summary>0 at the path's start and 1 at its end.</summary>
    public float PathPosition { get; set; }

    protected override void OnAfterFrame() => Transform.SetPose(Path.PointAt(PathPosition), Path.Transform.Rotation);
}
