namespace Vantorra.Game.Cars.Cameras;

/// <summary>
/// After a crash the camera stays where the car died and turns after the wreck, but never lets it roll off into the
/// distance or sink out of sight: it drifts after it, keeps a little above it and comes round in front of what stands
/// between them.
/// </summary>
internal static class WreckCamera
{
    private const float SideReach = 12f; // m; the camera follows at about 11
    private const float AlongReach = 5f; // m ahead or behind, so that the view stays side on
    private const float HighestAbove = 5f; // m
    private const float LowestAbove = 1.5f; // m
    private const float ClosestView = 4f; // m
    private const float Clearance = 0.6f; // m in front of what is in the way
    private const float HalfLife = 0.08f; // s

    // Cones, drums and crates that a blast throws about would make the camera dart in and out as they fly past.
    private const float HeaviestLooseProp = 100f; // kg
    private const int MostLoosePropsInTheWay = 4;

    // A mesh smaller than this on every side, such as a coin, hides little of a car.
    private const float SmallestCover = 1.5f; // m

    // Where something stands so close to the wreck that the camera could not come in front of it at a fair distance,
    // it looks over it or past its end instead, trying these in turn.
    private static readonly Vector2[] OtherViews = [new(0f, 3f), new(0f, 6f), new(1f, 2f), new(-1f, 2f), new(1f, 6f), new(-1f, 6f)];

    /// <param name="heading">The car's heading when it died: the side that the camera keeps to.</param>
    public static void Watch(VirtualCamera camera, Vector3 wreck, Quaternion heading, SceneObject ignoring)
    {
        var from = camera.Transform.Position;
        var away = heading.Inverted * (from - wreck);
        var side = Scalar.Sign(away.X) * MathF.Min(MathF.Abs(away.X), SideReach);
        var along = Scalar.Clamp(away.Z, -AlongReach, AlongReach);
        var above = Scalar.Clamp(from.Y - wreck.Y, LowestAbove, HighestAbove);
        var wanted = wreck + heading * new Vector3(side, 0f, along) + Vector3.Up * above;

        if (!TryInFrontOfCover(wreck, wanted, ignoring, out var seen))
        {
            foreach (var other in OtherViews)
            {
                var spot = wreck + heading * new Vector3(side, 0f, along + other.X * AlongReach) + Vector3.Up * (above + other.Y);
                if (TryInFrontOfCover(wreck, spot, ignoring, out var clear))
                {
                    seen = clear;
                    break;
                }
            }
        }

        camera.Transform.Position = Vector3.Lerp(from, seen, 1f - MathF.Pow(0.5f, Time.Delta / HalfLife));
    }

    /// <summary>
    /// Whether the wreck can be seen from a spot, or from a fair distance in front of what stands in the way. Where
    /// it cannot, <paramref name="seen"/> is just in front of what is in the way, which shows the wreck from too close but
    /// never from behind a wall.
    /// </summary>
    private static bool TryInFrontOfCover(Vector3 wreck, Vector3 spot, SceneObject ignoring, out Vector3 seen)
    {
        var (toward, reach) = ((spot - wreck).Normalized, Vector3.Distance(spot, wreck));
        seen = spot;
        if (CoverBetween(wreck, toward, reach, ignoring) is not { } cover)
            return true;
        seen = wreck + toward * MathF.Max(cover - Clearance, cover / 2f);
        return cover - Clearance >= ClosestView;
    }

    /// <summary>
    /// How far from the wreck the first thing stands that hides it, on the way to the camera: a collider, or a mesh that
    /// has none, such as a press's frame or a beam overhead.
    /// </summary>
    private static float? CoverBetween(Vector3 wreck, Vector3 toward, float reach, SceneObject ignoring)
    {
        var solid = SolidCoverBetween(wreck, toward, reach, ignoring);
        var seen = MeshRaycast.Nearest(wreck, toward, solid ?? reach, ignoring, HidesTheWreck);
        return seen ?? solid;
    }

    /// <summary>
    /// What is drawn solid and stands still or moves on its own path. What rides a loose body is left to the colliders,
    /// which tell the light props that fly past from the heavy ones.
    /// </summary>
    private static bool HidesTheWreck(MeshRenderer mesh) =>
        mesh is { CastsShadow: true, Tint.A: >= 1f, Material.Blend: BlendMode.Opaque }
        && MathF.Max(mesh.Bounds.Size.X, MathF.Max(mesh.Bounds.Size.Y, mesh.Bounds.Size.Z)) >= SmallestCover
        && mesh.Object.GetInParents<RigidBody>() is not { IsKinematic: false };

    private static float? SolidCoverBetween(Vector3 wreck, Vector3 toward, float reach, SceneObject ignoring)
    {
        var start = 0f;
        for (var passed = 0; passed <= MostLoosePropsInTheWay; passed++)
        {
            if (!PhysicsWorld.Raycast(wreck + toward * start, toward, out var hit, reach - start, Layers.Ground, ignoring))
                return null;
            if (hit.Body is not { IsKinematic: false, Mass: < HeaviestLooseProp })
                return start + hit.Distance;

            // A ray that starts inside a collider passes through it.
            start += hit.Distance + 0.01f;
        }

        return null;
    }
}
