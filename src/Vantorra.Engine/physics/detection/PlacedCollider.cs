using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Vantorra.Engine.Physics.Detection;

/// <summary>A collider as the index last saw it: where it stands and whose it is.</summary>
internal sealed class PlacedCollider : IDynamicTreeProxy, IPartitionedSetIndex
{
    private readonly ColliderIndex index;
    private readonly Action markStale;
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;
    private bool isMirrored;
    private bool isStale;

    public PlacedCollider(Collider collider, ColliderIndex index)
    {
        (Collider, this.index) = (collider, index);
        markStale = MarkStale;
    }

    public Collider Collider { get; }

    /// <summary>
    /// Counts up in the order of switching on, and gives everything that is found a repeatable order. 0 while off.
    /// </summary>
    public int Id { get; private set; }

    public RigidBody? Body { get; private set; }

    public Bounds Bounds { get; private set; }

    /// <summary>Means nothing for a collider that has <see cref="Triangles"/>.</summary>
    public Convex Shape { get; private set; }

    public TriangleTree? Triangles { get; private set; }

    /// <summary>Whether this has moved or appeared since the last step.</summary>
    public bool HasMoved { get; set; }

    public DynamicTree? Tree { get; set; }

    public bool IsAwake => Body?.Solver?.IsAwake ?? false;

    public Vector3 Travel => Body?.Solver?.Travel ?? Vector3.Zero;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => Travel * 4f;

    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    public void SwitchOn()
    {
        Id = index.NextId();
        toWorld = default;
        Collider.Transform.Moved += markStale;
        MarkStale();
    }

    public void SwitchOff()
    {
        Id = 0;
        Collider.Transform.Moved -= markStale;
        index.Remove(this);
        Body?.ForgetMassProperties();
        Body = null;
    }

    public void MarkStale()
    {
        if (isStale || Id == 0)
            return;
        isStale = true;
        index.Enqueue(this);
    }

    /// <summary>Catches up with the collider, and tells whether anything was different.</summary>
    public bool Update()
    {
        isStale = false;
        if (Id == 0)
            return false;
        var body = Collider.FindBody();
        var triangles = Collider.TrianglesFor(body);
        if (Collider.Transform.LocalToWorld == toWorld && body == Body && triangles == Triangles)
            return false;

        if (body != Body)
        {
            Body?.ForgetMassProperties();
            body?.ForgetMassProperties();
        }

        (Body, Triangles, toWorld) = (body, triangles, Collider.Transform.LocalToWorld);
        if (triangles is null)
        {
            Shape = Collider.ToConvex();
            Bounds = Shape.Bounds;
            return true;
        }

        Bounds = Collider.LocalBounds.Transformed(toWorld);
        isMirrored = toWorld.GetDeterminant() < 0f;
        if (!Matrix4x4.Invert(toWorld, out toLocal))
            toLocal = default;
        return true;
    }

    /// <summary>Refills a list with the numbers of the convex pieces that may reach into a box.</summary>
    public void CollectPieces(Bounds box, List<int> pieces)
    {
        pieces.Clear();
        if (!Bounds.Intersects(box))
            return;
        if (Triangles is null)
            pieces.Add(0);
        else if (toLocal.M44 != 0f)
            Triangles.Collect(box.Transformed(toLocal), pieces);
    }

    public Convex Piece(int number) => Triangles?.At(number, toWorld, isMirrored) ?? Shape;

    /// <summary>Whether a shape overlaps this anywhere along a move. The list is for scratch work.</summary>
    public bool Meets(in Convex shape, Vector3 move, List<int> pieces)
    {
        CollectPieces(shape.Bounds.Swept(move), pieces);
        foreach (var number in pieces)
        {
            if (Piece(number).IsMetBy(shape, move))
                return true;
        }

        return false;
    }

    public bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        if (Triangles is null)
            return Shape.Raycast(ray, out distance, out normal);
        var local = new Ray(
            Vector3.TransformNormal(ray.Origin - toWorld.Translation, toLocal), Vector3.TransformNormal(ray.Direction, toLocal),
            ray.Length);
        if (!Triangles.Raycast(local, out distance, out normal))
            return false;
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)));
        return true;
    }
}
