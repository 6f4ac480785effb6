namespace Vantorra.Engine.Physics.Detection;

/// <summary>What is known of two colliders that touch, overlap or are about to. Vectors are as the first sees them.</summary>
internal sealed class Touch
{
    private const int MostPoints = 4;
    private const float SamePoint = 0.05f; // m

    public PlacedCollider First { get; private set; } = null!;

    public PlacedCollider Second { get; private set; } = null!;

    public TouchKey Key { get; private set; }

    public bool IsTrigger { get; private set; }

    /// <summary>Whether this step has looked at the two.</summary>
    public bool IsExamined { get; set; }

    public bool IsTouching { get; set; }

    public bool WasTouching { get; set; }

    public Vector3 RelativeVelocity { get; private set; }

    public Vector3 Impulse { get; private set; }

    public List<(Vector3 Point, Vector3 Normal)> Points { get; } = new(MostPoints);

    /// <summary>False once either collider has been switched off, even if it is on again.</summary>
    public bool IsCurrent => Key == new TouchKey(First.Id, Second.Id);

    public void Open(PlacedCollider first, PlacedCollider second)
    {
        (First, Second, Key) = (first, second, new TouchKey(first.Id, second.Id));
        IsTrigger = first.Collider.IsTrigger || second.Collider.IsTrigger;
        IsExamined = IsTouching = WasTouching = false;
    }

    public void Reset()
    {
        IsTouching = false;
        Impulse = RelativeVelocity = Vector3.Zero;
        Points.Clear();
    }

    public void NoteApproach(PlacedCollider seenBy, Vector3 velocity)
    {
        if (RelativeVelocity == Vector3.Zero)
            RelativeVelocity = seenBy == First ? velocity : -velocity;
    }

    public void AddPoint(PlacedCollider seenBy, Vector3 point, Vector3 normal, float impulse)
    {
        normal = seenBy == First ? normal : -normal;
        IsTouching = true;
        Impulse += normal * impulse;
        foreach (var known in Points)
        {
            if (Vector3.Distance(known.Point, point) < SamePoint)
                return;
        }

        if (Points.Count < MostPoints)
            Points.Add((point, normal));
    }
}
