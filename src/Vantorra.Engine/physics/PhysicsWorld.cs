namespace Vantorra.Engine.Physics;

/// <summary>The current world's gravity and layer matrix, and questions about what is where.</summary>
public static class PhysicsWorld
{
    public static Vector3 Gravity
    {
        get => Simulator.Gravity;
        set => Simulator.Gravity = value;
    }

    /// <summary>
    /// From how many moving colliders on, the current world shares its searches for contacts and triggers among several
    /// cores. It changes nothing but the speed: every number gives the same steps.
    /// </summary>
    public static int SharedSearchFrom
    {
        get => Simulator.SharedSearchFrom;
        set => Simulator.SharedSearchFrom = value;
    }

    private static Simulator Simulator => World.Current.Physics;

    /// <summary>Whether colliders on two layers touch and set off each other's triggers. At first all do.</summary>
    public static void SetLayersCollide(int first, int second, bool collide) => Simulator.Layers.Set(first, second, collide);

    /// <summary>
    /// The nearest hit. Rays pass through triggers, the backs of triangles, the collider that they start in, and
    /// everything on or below the ignored object.
    /// </summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null,
        SceneObject? ignoring = null) =>
        Simulator.Queries.Raycast(new Ray(origin, direction.Normalized, maxDistance), mask ?? LayerMask.All, ignoring, out hit);

    /// <summary>One hit for each collider on the ray, the nearest first.</summary>
    public static List<RayHit> RaycastAll(
        Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, LayerMask? mask = null) =>
        Simulator.Queries.RaycastAll(new Ray(origin, direction.Normalized, maxDistance), mask ?? LayerMask.All);

    /// <summary>The colliders, triggers included, that reach into a sphere. Pass a list to have it refilled.</summary>
    public static List<Collider> OverlapSphere(
        Vector3 center, float radius, LayerMask? mask = null, List<Collider>? found = null) =>
        Simulator.Queries.Overlap(Convex.Sphere(center, radius), mask ?? LayerMask.All, found ?? []);
}
