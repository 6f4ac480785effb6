using System.Runtime.InteropServices;

namespace Vantorra.Engine.Rendering;

/// <summary>
/// Holds every mesh below its object inside a sphere about the object, so that a camera that sees none of the sphere
/// passes over all of them without working out their poses. It culls nothing until it is fitted, and whoever moves,
/// scales or adds parts below beyond what it was fitted to must fit it again.
/// </summary>
public sealed class CullingSphere : Component
{
    // Room for the rounding of the poses that are worked out along the way.
    private const float Slack = 1e-3f;

    /// <summary>In the object's own units.</summary>
    public float Radius { get; private set; } = float.PositiveInfinity;

    /// <summary>The enabled meshes that it holds: those below it that no nearer sphere holds.</summary>
    public ReadOnlySpan<Renderer> Held => CollectionsMarshal.AsSpan(HeldList);

    /// <summary>Where the sphere is in the world, as a box that holds it, and so every mesh's bounds below.</summary>
    public Bounds WorldBounds
    {
        get
        {
            var pose = Transform.LocalToWorld;
            return Bounds.Centered(pose.Translation, new Vector3(2f * Radius * Stretch(pose)));
        }
    }

    /// <summary>
    /// Whether the last frame drawn showed something that it holds, or a shadow of it, so that what only moves for the
    /// eye may rest meanwhile. While nothing draws the stage, everything counts as in sight.
    /// </summary>
    public bool WasInSight => Drawn.FramesDrawn == 0 || seenIn == Drawn.FramesDrawn;

    /// <summary>How near the cameras that saw it in the last frame drawn came to its middle. 0 while nothing draws.</summary>
    public float SightDistance => WasInSight ? seenFrom : float.PositiveInfinity;

    internal List<Renderer> HeldList { get; } = [];

    private Stage Drawn => stage ??= Object.World.State<Stage>();

    private Stage? stage;
    private long seenIn;
    private float seenFrom;

    /// <summary>Its place among the stage's spheres that hold something.</summary>
    internal int StageSlot { get; set; }

    /// <summary>Fits the sphere about the meshes below, wherever their parts may go.</summary>
    /// <param name="furthest">How far from its parent each part below may be placed. By default, where it is now.</param>
    public void Fit(Func<Transform, float>? furthest = null)
    {
        var radius = 0f;
        foreach (var renderer in Object.GetAllInChildren<MeshRenderer>(includeInactive: true))
            radius = MathF.Max(radius, Reach(renderer, furthest));
        Radius = radius * (1f + Slack) + Slack;
    }

    /// <summary>For whoever draws: the sphere is in sight this frame, or casts a shadow into it, from a camera so far away.</summary>
    public void MarkInSight(float distance)
    {
        var frame = Drawn.FramesDrawn;
        seenFrom = seenIn == frame ? MathF.Min(seenFrom, distance) : distance;
        seenIn = frame;
    }

    /// <summary>The sphere that holds what is at or below an object and not held by a nearer one.</summary>
    internal static CullingSphere? Nearest(SceneObject? from)
    {
        for (var above = from; above is not null; above = above.Parent)
        {
            if (above.Get<CullingSphere>() is { IsActiveAndEnabled: true } sphere)
                return sphere;
        }

        return null;
    }

    protected override void OnEnable() => Object.World.Enclosures++;

    protected override void OnDisable() => Object.World.Enclosures++;

    /// <summary>
    /// The most that a pose lengthens any line: the root of the largest eigenvalue of its square, which is no more than the
    /// largest sum along a row of that square. A pose that scales evenly gives the scale itself.
    /// </summary>
    private static float Stretch(in Matrix4x4 pose)
    {
        var (x, y, z) = (new Vector3(pose.M11, pose.M12, pose.M13), new Vector3(pose.M21, pose.M22, pose.M23),
            new Vector3(pose.M31, pose.M32, pose.M33));
        var (xy, yz, zx) = (MathF.Abs(Vector3.Dot(x, y)), MathF.Abs(Vector3.Dot(y, z)), MathF.Abs(Vector3.Dot(z, x)));
        var largest = MathF.Max(x.LengthSquared() + xy + zx, MathF.Max(y.LengthSquared() + xy + yz, z.LengthSquared() + yz + zx));
        return MathF.Sqrt(largest);
    }

    /// <summary>
    /// Each part's pose is a turn, a scale along its axes and a move, so a point goes no further from the parent than its
    /// largest scale times its own distance, plus the move.
    /// </summary>
    private float Reach(MeshRenderer renderer, Func<Transform, float>? furthest)
    {
        var mesh = renderer.Mesh.Bounds;
        var distance = (Vector3.Abs(mesh.Center) + mesh.Extents).Length();
        for (var part = renderer.Transform; part != Transform; part = part.Parent!)
        {
            var scale = Vector3.Abs(part.LocalScale);
            distance = distance * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))
                + MathF.Max(part.LocalPosition.Length(), furthest?.Invoke(part) ?? 0f);
        }

        return distance;
    }
}
