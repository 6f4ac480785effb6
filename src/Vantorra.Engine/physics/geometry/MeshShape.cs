/*
 * Keeps one set of collision data per mesh in a weak table, and builds the triangle tree and the
 * hull from it when each is first asked for.
 */
using System.Runtime.CompilerServices;

namespace Vantorra.Engine.Physics.Geometry;

/// <summary>What collision needs of a mesh, worked out once and shared by all its colliders in every world.</summary>
internal sealed class MeshShape
{
    private const int MostHullPoints = 96;

    private static readonly ConditionalWeakTable<Mesh, MeshShape> Known = [];

    private readonly Vector3[] vertices;
    private readonly int[] indices;
    private readonly int version;

    private MeshShape(Mesh mesh) =>
        (vertices, indices, version, Bounds) = (mesh.Vertices, mesh.Indices, mesh.Version, mesh.Bounds);

    public Bounds Bounds { get; }

    public TriangleTree Triangles => field ??= new TriangleTree(vertices, indices);

    private Hull Hull => field ??= new Hull(vertices, MostHullPoints);

    public static MeshShape Of(Mesh mesh)
    {
        // A changed mesh version gets a fresh shape, since a tree or hull already built describes
        // the old vertices. Whoever still holds the earlier shape goes on using it.
        if (!Known.TryGetValue(mesh, out var shape) || shape.version != mesh.Version)
            Known.AddOrUpdate(mesh, shape = new MeshShape(mesh));
        return shape;
    }

    public Convex HullAt(in Matrix4x4 matrix) => Convex.Around(Hull, matrix);
}
