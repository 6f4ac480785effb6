namespace Vantorra.Engine.Physics.Dynamics;

/// <summary>
/// A body's centre and how easily it moves along the world's axes and turns about its own: 0 where it is locked.
/// </summary>
internal readonly record struct MassProperties(Vector3 Center, float Mass, Vector3 InverseInertia, AxisLocks Locks)
{
    private const float ThinnestSide = 0.05f; // m

    public Vector3 FreeMoves => new(Free(AxisLocks.PositionX), Free(AxisLocks.PositionY), Free(AxisLocks.PositionZ));

    public Vector3 FreeTurns => new(Free(AxisLocks.Pitch), Free(AxisLocks.Yaw), Free(AxisLocks.Roll));

    /// <summary>
    /// Spreads the mass evenly through the boxes around the solid colliders, or a metre cube if there are none.
    /// </summary>
    public static MassProperties Of(RigidBody body, Vector3? center)
    {
        var toBody = Matrix4x4.CreateTranslation(-body.Transform.Position)
            * Matrix4x4.CreateFromQuaternion(body.Transform.Rotation.Inverted);
        var (volume, firstMoment, secondMoment) = (0f, Vector3.Zero, Vector3.Zero);
        var components = body.Object.World.Lifecycle.BorrowList();
        body.Object.CollectInChildren(components);
        foreach (var component in components)
        {
            if (component is not Collider { Enabled: true, IsTrigger: false } collider || collider.FindBody() != body)
                continue;
            var box = collider.LocalBounds.Transformed(collider.Transform.LocalToWorld * toBody);
            var (middle, size) = (Rounded(box.Center), Vector3.Max(Rounded(box.Size), new Vector3(ThinnestSide)));
            var share = size.X * size.Y * size.Z;
            volume += share;
            firstMoment += middle * share;
            secondMoment += (middle * middle + size * size / 12f) * share;
        }

        body.Object.World.Lifecycle.Return(components);
        var mean = volume > 0f ? firstMoment / volume : Vector3.Zero;
        var spread = volume > 0f ? secondMoment / volume - mean * mean : Vector3.One / 12f;
        var inertia = body.Mass * (body.GyrationRadius is { } radius
            ? new Vector3(radius * radius)
            : new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y));
        var properties = new MassProperties(center ?? mean, body.Mass, Vector3.One / inertia, body.Locks);
        return properties with { InverseInertia = properties.InverseInertia * properties.FreeTurns };
    }

    // To a few millimetres, so that where a body happens to stand does not change how it turns.
    private static Vector3 Rounded(Vector3 metres) => Vector3.Round(metres * 256f) / 256f;

    private float Free(AxisLocks axis) => (Locks & axis) == 0 ? 1f : 0f;
}
