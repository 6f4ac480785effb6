namespace Vantorra.Engine.Scenes;

/// <summary>An object's position, rotation and scale, relative to its parent and in the world.</summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private Vector3 scale;
    private int version;
    private bool isStale = true;

    internal Transform(SceneObject sceneObject) => Object = sceneObject;

    /// <summary>Raised when the world pose changes for the first time since it was last read.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; }

    public Transform? Parent => Object.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value != localRotation)
                Change(ref localRotation, value.Normalized);
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh.matrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.rotation;
        set => LocalRotation = Parent is { } parent ? parent.Rotation.Inverted * value : value;
    }

    /// <summary>The scale in the world. It is exact unless a turned child sits under an unevenly scaled parent.</summary>
    public Vector3 Scale
    {
        get => Fresh.scale;
        set => LocalScale = Parent is { } parent ? Divide(value, parent.Scale) : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Matrix4x4 LocalToWorld => Fresh.matrix;

    /// <summary>Changes whenever the world pose may have, so that followers can tell cheaply.</summary>
    public int Version => Fresh.version;

    private Transform Fresh
    {
        get
        {
            if (isStale)
                Recalculate();
            return this;
        }
    }

    public void SetPose(Vector3 position, Quaternion worldRotation)
    {
        Position = position;
        Rotation = worldRotation;
    }

    /// <summary>Turns by Euler angles about this object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Quaternion.Euler(eulerAngles);

    public void RotateAround(Vector3 point, Vector3 worldAxis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, worldAxis);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Quaternion.LookRotation(point - Position, up);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Divide(localRotation.Inverted * (inParent - localPosition), localScale);
    }

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    internal void Invalidate()
    {
        // Whatever hangs below a stale transform is stale already.
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Transform.Invalidate();
    }

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0f ? 0f : value.X / by.X, by.Y == 0f ? 0f : value.Y / by.Y, by.Z == 0f ? 0f : value.Z / by.Z);

    private void Change<T>(ref T part, T value) where T : struct, IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Invalidate();
    }

    private void Recalculate()
    {
        (matrix, rotation, scale) = (Matrix4x4.Pose(localPosition, localRotation, localScale), localRotation, localScale);
        if (Parent?.Fresh is { } parent)
            (matrix, rotation, scale) = (matrix * parent.matrix, parent.rotation * rotation, parent.scale * scale);
        version++;
        isStale = false;
    }
}
