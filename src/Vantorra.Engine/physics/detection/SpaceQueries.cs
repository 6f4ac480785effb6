/*
 * Narrows each query in two stages: the index, refreshed first so that moved colliders are seen
 * where they now stand, gives the candidates near the ray or box, and each candidate is then
 * filtered and tested itself. Both scratch lists are refilled by later queries on the same
 * instance, so two must not overlap.
 */
namespace Vantorra.Engine.Physics.Detection;

/// <summary>Answers rays and overlaps.</summary>
internal sealed class SpaceQueries(ColliderIndex index)
{
    private readonly List<PlacedCollider> near = [];
    private readonly List<int> pieces = [];

    public bool Raycast(Ray ray, LayerMask mask, SceneObject? ignoring, out RayHit hit)
    {
        hit = default;
        FindAlong(ray);
        foreach (var placed in near)
        {
            if (!Stops(placed, mask) || (ignoring is not null && placed.Collider.Object.IsWithin(ignoring)))
                continue;
            if (!placed.Raycast(ray, out var distance, out var normal))
                continue;
            hit = new RayHit(placed.Collider, ray.At(distance), normal, distance);
            // The ray now ends at this hit, so a later candidate replaces it only from within that
            // distance: hits at 7 m and then 3 m leave 3 m.
            ray = ray with { Length = distance };
        }

        return hit.Collider is not null;
    }

    public List<RayHit> RaycastAll(Ray ray, LayerMask mask)
    {
        List<RayHit> hits = [];
        FindAlong(ray);
        foreach (var placed in near)
        {
            if (Stops(placed, mask) && placed.Raycast(ray, out var distance, out var normal))
                hits.Add(new RayHit(placed.Collider, ray.At(distance), normal, distance));
        }

        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    public List<Collider> Overlap(in Convex shape, LayerMask mask, List<Collider> found)
    {
        found.Clear();
        index.Refresh();
        index.Find(shape.Bounds, near);
        foreach (var placed in near)
        {
            // Triggers count here, unlike for rays.
            if (mask.Contains(placed.Collider.Object.Layer) && placed.Meets(shape, Vector3.Zero, pieces))
                found.Add(placed.Collider);
        }

        return found;
    }

    private static bool Stops(PlacedCollider placed, LayerMask mask) =>
        !placed.Collider.IsTrigger && mask.Contains(placed.Collider.Object.Layer);

    private void FindAlong(in Ray ray)
    {
        index.Refresh();
        // A squared length that overflows, as from an origin 1e20 m out, is refused too.
        if (ray.Direction != Vector3.Zero && ray.Length > 0f && float.IsFinite(ray.Origin.LengthSquared()))
            index.Find(ray, near);
        else
            near.Clear();
    }
}
