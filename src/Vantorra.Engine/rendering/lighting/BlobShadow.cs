namespace Vantorra.Engine.Rendering.Lighting;

/// <summary>A soft dark patch on the ground below its object, for the quality levels at which the sun casts no shadows.</summary>
public sealed class BlobShadow : Renderer
{
    private const float Darkness = 0.6f;
    private const float Lift = 0.04f; // m
    private const float RayLead = 0.5f; // m

    /// <summary>Across the object and along it, in metres.</summary>
    public Vector2 Size { get; set; } = new(3.4f, 6.4f);

    /// <summary>The height at which the patch has faded away, in metres.</summary>
    public float Reach { get; init; } = 14f;

    public LayerMask Ground { get; init; } = LayerMask.All;

    public override Bounds Bounds => Bounds.Centered(Transform.Position, new Vector3(2f * Reach + Size.Length()));

    /// <summary>Where <see cref="Sprites.Quad"/> lies as the patch, and its colour. Null with no ground within reach.</summary>
    public (Matrix4x4 Pose, Color Color)? Cast()
    {
        // In a loop the nearest ground is under the wheels, whichever way that is.
        if (!Probe(-Transform.Up, Size.X / 2f, out var hit) && !Probe(Vector3.Down, Reach, out hit))
            return null;

        var height = Scalar.Clamp01((hit.Distance - RayLead) / Reach);
        var along = Vector3.Cross(Transform.Right, hit.Normal);
        var length = Scalar.Lerp(Size.X, Size.Y, Transform.Forward.ProjectedOnPlane(hit.Normal).Length());
        var flat = Quaternion.LookRotation(-hit.Normal, along);
        var pose = Matrix4x4.Pose(hit.Point + hit.Normal * Lift, flat, new Vector3(Size.X, length, 1f));
        return (pose, Color.Black.WithAlpha(Darkness * (1f - height)));
    }

    private bool Probe(Vector3 direction, float distance, out RayHit hit) =>
        PhysicsWorld.Raycast(Transform.Position - direction * RayLead, direction, out hit, distance + RayLead, Ground, Object);
}
