/*
 * Helpers that find generated meshes by name, probe the ground with rays and check mesh data for
 * the track tests. Volume adds the signed tetrahedra between the origin and each triangle, so its
 * result means something only when the meshes together enclose a space.
 */
namespace Vantorra.Tests.Game.Track;

/// <summary>Looks at what the track's builders have made.</summary>
internal static class Built
{
    extension(Component builder)
    {
        // Throws unless exactly one renderer below the builder has this name.
        public MeshRenderer Shown(string name) =>
            builder.Object.GetAllInChildren<MeshRenderer>().Single(shown => shown.Object.Name == name);

        public List<Mesh> Meshes() => builder.Object.GetAllInChildren<MeshRenderer>().ConvertAll(shown => shown.Mesh);
    }

    public static Vector3[] WorldVertices(this MeshRenderer shown) =>
        Array.ConvertAll(shown.Mesh.Vertices, shown.Transform.TransformPoint);

    /// <summary>A box has eight triangles around it and four more on its ends.</summary>
    public static int Triangles(int openBeams, int closedBeams) => 8 * openBeams + 12 * closedBeams;

    public static int Triangles(this MeshRenderer shown) => shown.Mesh.Indices.Length / 3;

    /// <summary>
    /// Casts down from a height of 900 and gives null where the ray hits nothing.
    /// </summary>
    public static float? GroundHeight(float x, float z) =>
        PhysicsWorld.Raycast(new Vector3(x, 900f, z), Vector3.Down, out var hit) ? hit.Point.Y : null;

    public static void AssertSound(Mesh mesh)
    {
        Assert.True(
            mesh.Indices.Length % 3 == 0 && mesh.Indices.All(i => i >= 0 && i < mesh.Vertices.Length), $"Indices of {mesh.Name}");
        // A vector's length is NaN or infinite as soon as one component is, so one check covers
        // all three.
        Assert.True(
            mesh.Vertices.Concat(mesh.Normals).All(vector => float.IsFinite(vector.Length())), $"Vertices of {mesh.Name}");
        Assert.True(mesh.Uv.All(uv => float.IsFinite(uv.X + uv.Y)), $"UVs of {mesh.Name}");
        // A mesh may have no UVs at all, but not a partial set.
        Assert.True(mesh.Uv.Length == 0 || mesh.Uv.Length == mesh.Vertices.Length, $"UV count of {mesh.Name}");
    }

    /// <summary>Negative for a closed solid that is inside out.</summary>
    public static float Volume(params Mesh[] meshes) => meshes.Sum(mesh => mesh.Indices.Chunk(3)
        .Sum(t => Vector3.Dot(mesh.Vertices[t[0]], Vector3.Cross(mesh.Vertices[t[1]], mesh.Vertices[t[2]])) / 6f));
}
