namespace Vantorra.Engine.Rendering;

/// <summary>
/// Rays against what is drawn rather than what collides, for whoever must know what the eye sees: much that stands in a
/// scene is only a mesh, with no collider for a physics ray to meet.
/// </summary>
public static class MeshRaycast
{
    private const float Flat = 1e-9f; // below this a ray runs along a triangle's plane, and meets it nowhere

    /// <summary>
    /// How far along a ray the nearest mesh lies that <paramref name="counts"/>, passing the meshes within
    /// <paramref name="ignoring"/> and the stand-ins of a level of detail; null when none lies within reach. Only the meshes
    /// whose boxes the ray crosses are asked about and searched, so that the rest of a busy stage costs one box each.
    /// </summary>
    public static float? Nearest(
        Vector3 origin, Vector3 direction, float reach, SceneObject? ignoring, Func<MeshRenderer, bool> counts)
    {
        var segment = direction.Normalized * reach;
        var nearest = 1f; // a share of the segment
        var renderers = Stage.Current.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer renderer || !Crosses(renderer.Bounds, origin, segment, nearest)
                || renderer.IsStandIn || (ignoring is not null && renderer.Object.IsWithin(ignoring)) || !counts(renderer)
                || !Matrix4x4.Invert(renderer.Transform.LocalToWorld, out var toLocal))
                continue;

            // Measured as a share of the segment, a hit needs no rescaling back from the mesh's own units.
            var from = Vector3.Transform(origin, toLocal);
            nearest = FirstTriangle(renderer.Mesh, from, Vector3.Transform(origin + segment, toLocal) - from, nearest);
        }

        return nearest < 1f ? nearest * reach : null;
    }

    /// <summary>Whether the segment meets the box before the share <paramref name="limit"/> of its length.</summary>
    private static bool Crosses(in Bounds box, Vector3 from, Vector3 along, float limit)
    {
        var (enter, exit) = (0f, limit);
        return Slab(from.X, along.X, box.Min.X, box.Max.X, ref enter, ref exit)
            && Slab(from.Y, along.Y, box.Min.Y, box.Max.Y, ref enter, ref exit)
            && Slab(from.Z, along.Z, box.Min.Z, box.Max.Z, ref enter, ref exit);
    }

    private static bool Slab(float from, float along, float min, float max, ref float enter, ref float exit)
    {
        if (MathF.Abs(along) < Flat)
            return from >= min && from <= max;
        var (near, far) = ((min - from) / along, (max - from) / along);
        if (near > far)
            (near, far) = (far, near);
        (enter, exit) = (MathF.Max(enter, near), MathF.Min(exit, far));
        return enter <= exit;
    }

    /// <summary>The share of the segment at which it first meets the mesh, from either side, or else the limit.</summary>
    private static float FirstTriangle(Mesh mesh, Vector3 from, Vector3 along, float limit)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var corner = vertices[indices[i]];
            var (one, other) = (vertices[indices[i + 1]] - corner, vertices[indices[i + 2]] - corner);
            var across = Vector3.Cross(along, other);
            var determinant = Vector3.Dot(one, across);
            if (MathF.Abs(determinant) < Flat)
                continue;

            var (inverse, offset) = (1f / determinant, from - corner);
            var u = Vector3.Dot(offset, across) * inverse;
            if (u is < 0f or > 1f)
                continue;
            var up = Vector3.Cross(offset, one);
            var v = Vector3.Dot(along, up) * inverse;
            if (v < 0f || u + v > 1f)
                continue;
            var share = Vector3.Dot(other, up) * inverse;
            if (share > 0f && share < limit)
                limit = share;
        }

        return limit;
    }
}
