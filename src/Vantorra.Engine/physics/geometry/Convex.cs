using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vantorra.Engine.Physics.Geometry;

/// <summary>
/// A box, ball, capsule, hull or triangle as it stands in the world. Its points are measured from its own centre, which
/// keeps them exact kilometres from the origin.
/// </summary>
internal readonly struct Convex : ISupportMappable
{
    // What lies this far in or out of a box is surely in or out of it, whatever the rounding of a search for a gap.
    public const float Hair = 1e-3f; // m

    private readonly Kind kind;
    private readonly Vector3 a;
    private readonly Vector3 b;
    private readonly Vector3 c;
    private readonly float radius;
    private readonly Hull? hull;

    private Convex(
        Kind kind, Vector3 center, Vector3 a, Vector3 b = default, Vector3 c = default, float radius = 0f, Hull? hull = null) =>
        (this.kind, Center, this.a, this.b, this.c, this.radius, this.hull) = (kind, center, a, b, c, radius, hull);

    private enum Kind
    {
        Round,
        Box,
        Hull,
        Triangle,
    }

    public Vector3 Center { get; }

    public bool IsTriangle => kind == Kind.Triangle;

    public bool IsRound => kind == Kind.Round;

    /// <summary>From a capsule's centre to the centre of one end.</summary>
    public Vector3 HalfLine => a;

    /// <summary>Out of a triangle's front.</summary>
    public Vector3 FaceNormal => Vector3.Normalize(Vector3.Cross(b - a, c - a));

    public Bounds Bounds => kind switch
    {
        Kind.Round or Kind.Box =>
            Bounds.Centered(Center, 2f * (Vector3.Abs(a) + Vector3.Abs(b) + Vector3.Abs(c) + new Vector3(radius))),
        _ => new Bounds(
            Center - new Vector3(Reach(Vector3.Left), Reach(Vector3.Down), Reach(Vector3.Back)),
            Center + new Vector3(Reach(Vector3.Right), Reach(Vector3.Up), Reach(Vector3.Forward))),
    };

    /// <summary>About how near the surface comes to the centre.</summary>
    public float InnerRadius => kind switch
    {
        Kind.Round => radius,
        Kind.Box => MathF.Min(a.Length(), MathF.Min(b.Length(), c.Length())),
        _ => MathF.Min(Reach(a.Normalized), MathF.Min(Reach(b.Normalized), Reach(c.Normalized))) / 2f,
    };

    private Convex Core => IsRound ? Capsule(Center, a, 0f) : this;

    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, Vector3.Zero, radius);

    public static Convex Capsule(Vector3 center, Vector3 halfLine, float radius) =>
        new(Kind.Round, center, halfLine, radius: radius);

    public static Convex Box(Vector3 center, Quaternion rotation, Vector3 halfSize)
    {
        halfSize = Vector3.Max(halfSize, new Vector3(1e-4f));
        return new Convex(
            Kind.Box, center, rotation * Vector3.Right * halfSize.X, rotation * Vector3.Up * halfSize.Y,
            rotation * Vector3.Forward * halfSize.Z);
    }

    public static Convex Around(Hull hull, in Matrix4x4 matrix) => new(
        Kind.Hull, Vector3.Transform(hull.Center, matrix), matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3(),
        hull: hull);

    public static Convex Triangle(Vector3 first, Vector3 second, Vector3 third)
    {
        var center = (first + second + third) / 3f;
        return new Convex(Kind.Triangle, center, first - center, second - center, third - center);
    }

    /// <summary>The point that lies furthest in a direction, measured from the centre.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        var along = new Vector3(Vector3.Dot(a, direction), Vector3.Dot(b, direction), Vector3.Dot(c, direction));
        switch (kind)
        {
            case Kind.Round:
                var length = direction.Length();
                return a * Scalar.Sign(along.X) + (length > 0f ? direction * (radius / length) : Vector3.Zero);
            case Kind.Box:
                return a * Scalar.Sign(along.X) + b * Scalar.Sign(along.Y) + c * Scalar.Sign(along.Z);
            case Kind.Hull:
                var point = hull!.Furthest(along);
                return a * point.X + b * point.Y + c * point.Z;
            default:
                return along.X >= along.Y && along.X >= along.Z ? a : along.Y >= along.Z ? b : c;
        }
    }

    public float Reach(Vector3 direction) => Vector3.Dot(Furthest(direction), direction);

    /// <summary>Whether a point, measured from the centre, lies straight over or under this triangle.</summary>
    public bool Covers(Vector3 point)
    {
        var normal = Vector3.Cross(b - a, c - a);
        return Vector3.Dot(Vector3.Cross(b - a, point - a), normal) >= 0f
            && Vector3.Dot(Vector3.Cross(c - b, point - b), normal) >= 0f
            && Vector3.Dot(Vector3.Cross(a - c, point - c), normal) >= 0f;
    }

    /// <summary>
    /// This shape's point nearest to another or deepest in it, the way out, and the gap, which is negative in an overlap.
    /// </summary>
    public bool Measure(in Convex other, out Vector3 point, out Vector3 normal, out float gap)
    {
        // A curved surface gives an exact normal only when it is measured from the line inside it.
        var (offset, rounding) = (other.Center - Center, radius + other.radius);
        if (rounding > 0f
            && NarrowPhase.Distance(Core, other.Core, JQuaternion.Identity, offset, out var own, out _, out var inward, out gap))
        {
            (point, normal, gap) = (own + inward * radius, -(Vector3)inward, gap - rounding);
            return true;
        }

        var isFound = NarrowPhase.Collision(this, other, JQuaternion.Identity, offset, out own, out _, out inward, out var depth);
        (point, normal, gap) = (own, -(Vector3)inward, -depth);
        return isFound;
    }

    /// <summary>
    /// Whether the two are surely more than a distance apart, or more than a gap apart all along a straight move of the
    /// other, which a plane between them shows cheaply. The gap across any plane is no wider than the true one, so a
    /// search for the gap would find it wider still.
    /// </summary>
    public bool IsApartFrom(in Convex other, float distance, float gap, Vector3 move)
    {
        if (kind == Kind.Box && other.kind == Kind.Box)
            return PairedWith(other).AreApart(distance, gap, move);

        // Across the line between the centres.
        var offset = other.Center - Center;
        var length = offset.Length();
        if (length == 0f)
            return false;
        var across = offset / length;
        return BoxPair.IsApart(length, Reach(across) + other.Reach(-across), Vector3.Dot(move, across), 1f, distance, gap);
    }

    /// <summary>Whether a point lies inside this box, and not just a hair inside.</summary>
    public bool Holds(Vector3 point)
    {
        if (kind != Kind.Box)
            return false;
        foreach (var axis in (ReadOnlySpan<Vector3>)[a, b, c])
        {
            var half = axis.Length();
            if (MathF.Abs(Vector3.Dot(point - Center, axis)) > half * (half - Hair))
                return false;
        }

        return true;
    }

    /// <summary>Whether a box along the world's axes lies more than a hair beyond one of this box's faces.</summary>
    public bool IsClearOf(in Bounds box)
    {
        if (kind != Kind.Box)
            return false;
        var (offset, extents) = (box.Center - Center, box.Extents);
        foreach (var axis in (ReadOnlySpan<Vector3>)[a, b, c])
        {
            var half = axis.Length();
            if (MathF.Abs(Vector3.Dot(offset, axis)) - Vector3.Dot(extents, Vector3.Abs(axis)) > half * (half + Hair))
                return true;
        }

        return false;
    }

    public bool Overlaps(in Convex other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Center - Center);

    /// <summary>
    /// Whether the other overlaps this anywhere along a straight move. Between two boxes, a corner well inside the other or
    /// a plane well between them settles it at once.
    /// </summary>
    public bool IsMetBy(in Convex other, Vector3 move)
    {
        if (kind == Kind.Box && other.kind == Kind.Box)
        {
            var pair = PairedWith(other);
            if (pair.ShareACorner())
                return true;
            if (pair.AreApart(float.PositiveInfinity, 0f, move))
                return false;
        }

        return Overlaps(other) || (move != Vector3.Zero && IsCrossedBy(other, move));
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var offset = point - Center;
        if (kind == Kind.Round)
        {
            var onLine = a == Vector3.Zero ? a : a * Scalar.Clamp(Vector3.Dot(offset, a) / a.LengthSquared(), -1f, 1f);
            return Vector3.Distance(offset, onLine) <= radius ? point : Center + onLine + (offset - onLine).Normalized * radius;
        }

        return NarrowPhase.Distance(this, Sphere(point, 0f), JQuaternion.Identity, offset, out var nearest, out _, out _, out _)
            ? Center + (Vector3)nearest
            : point;
    }

    /// <summary>A ray that starts inside hits nothing.</summary>
    public bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        if (kind == Kind.Box)
            return RaycastBox(ray, out distance, out normal);
        var isHit = NarrowPhase.RayCast(this, ray.Origin - Center, ray.Direction, out distance, out var outward);
        normal = outward;
        return isHit && distance > 0f && distance <= ray.Length && normal != Vector3.Zero;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private BoxPair PairedWith(in Convex other) => new(Center, a, b, c, other.Center, other.a, other.b, other.c);

    private bool IsCrossedBy(in Convex other, Vector3 move) =>
        NarrowPhase.Sweep(this, other, JQuaternion.Identity, other.Center - Center, move, out _, out _, out _, out var time)
            && time <= 1f;

    private bool RaycastBox(in Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.NegativeInfinity, Vector3.Zero);
        var exit = ray.Length;
        foreach (var axis in (ReadOnlySpan<Vector3>)[a, b, c])
        {
            var (start, rate, half) =
                (Vector3.Dot(ray.Origin - Center, axis), Vector3.Dot(ray.Direction, axis), axis.LengthSquared());
            if (rate == 0f)
            {
                if (MathF.Abs(start) > half)
                    return false;
                continue;
            }

            var side = Scalar.Sign(rate);
            if ((-side * half - start) / rate is var entry && entry > distance)
                (distance, normal) = (entry, -side * axis);
            exit = MathF.Min(exit, (side * half - start) / rate);
        }

        normal = Vector3.Normalize(normal);
        return distance >= 0f && distance <= exit;
    }
}
