namespace Vantorra.Engine.Scenes;

/// <summary>An object's position, rotation and scale, relative to its parent and in the world.</summary>
public sealed class Transform
{
    private readonly World world;
    private Transform? parent;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private Vector3 scale;
    private int version;

    // The world pose is worked out when it is read, not when something above moves: a moved car would otherwise walk
    // every part that it carries, several times a frame. What was worked out holds while the local pose is untouched and
    // the parent's version is the one that it was worked out from; once checked, it holds until anything in the world
    // moves again.
    private bool isDirty = true;
    private int parentVersion;
    private long checkedAt = -1;

    // Those who listen for moves are still told at once, the first time that the pose changes since it was read. Counting
    // them below each transform keeps the telling to the branches that lead to one.
    private Action? moved;
    private int listeners;
    private bool isTold = true;

    internal Transform(SceneObject sceneObject)
    {
        Object = sceneObject;
        world = sceneObject.World;
        parent = sceneObject.Parent?.Transform;
    }

    /// <summary>Raised when the world pose changes for the first time since it was last read.</summary>
    internal event Action? Moved
    {
        add
        {
            if (value is null)
                return;
            moved += value;
            CountListeners(1);
        }
        remove
        {
            var before = moved;
            moved -= value;
            if (!ReferenceEquals(before, moved))
                CountListeners(-1);
        }
    }

    public SceneObject Object { get; }

    public Transform? Parent => parent;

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
            var now = world.PoseChanges;
            if (checkedAt != now)
                Check(now);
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

    /// <summary>Call before the object leaves its parent.</summary>
    internal void LeaveParent()
    {
        for (var above = parent; above is not null; above = above.parent)
            above.listeners -= listeners;
    }

    /// <summary>Call once the object has its new parent.</summary>
    internal void JoinParent()
    {
        parent = Object.Parent?.Transform;
        for (var above = parent; above is not null; above = above.parent)
            above.AddListeners(listeners);
        Invalidate();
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

    private void Invalidate()
    {
        isDirty = true;
        world.PoseChanges++;
        if (listeners > 0)
            Tell();
    }

    private void Tell()
    {
        // Whatever hangs below a transform that was told is told already.
        if (isTold)
            return;
        isTold = true;
        moved?.Invoke();
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Transform;
            if (child.listeners > 0)
                child.Tell();
        }
    }

    private void CountListeners(int change)
    {
        for (var counted = this; counted is not null; counted = counted.parent)
            counted.AddListeners(change);
    }

    /// <summary>A transform that nobody listened below has not been kept up to date on whether it was told.</summary>
    private void AddListeners(int count)
    {
        if (listeners == 0 && count > 0)
            isTold = NeedsRecalculating();
        listeners += count;
    }

    /// <summary>Whether a read would work the pose out again, which is what a new listener must know.</summary>
    private bool NeedsRecalculating() =>
        checkedAt != world.PoseChanges
        && (isDirty || parent is { } above && (above.NeedsRecalculating() || above.version != parentVersion));

    private void Check(long now)
    {
        if (parent is { } above)
        {
            if (above.checkedAt != now)
                above.Check(now);
            if (above.version != parentVersion)
                isDirty = true;
        }

        if (isDirty)
            Recalculate();
        checkedAt = now;
    }

    private void Recalculate()
    {
        (matrix, rotation, scale) = (Matrix4x4.Pose(localPosition, localRotation, localScale), localRotation, localScale);
        if (parent is { } above)
        {
            (matrix, rotation, scale) = (matrix * above.matrix, above.rotation * rotation, above.scale * scale);
            parentVersion = above.version;
        }

        version++;
        isDirty = false;
        isTold = false;
    }
}
