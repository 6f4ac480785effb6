namespace Vantorra.Engine.Rendering;

/// <summary>
/// Triangles whose front faces run clockwise. The optional arrays are empty or as long as the vertices. A mesh belongs to
/// no world, so one that never changes may be kept in a static field and shared.
/// </summary>
public sealed class Mesh : IDisposable
{
    public Mesh(string name, Vector3[] vertices, int[] indices, Vector3[]? normals = null)
    {
        Name = name;
        Vertices = vertices;
        Indices = indices;
        Normals = normals ?? SmoothNormals(vertices, indices);
        Bounds = Bounds.Around(vertices);
    }

    public string Name { get; }

    public Vector3[] Vertices { get; private set; }

    public int[] Indices { get; }

    public Vector3[] Normals { get; private set; }

    public Vector2[] Uv { get; init; } = [];

    /// <summary>The weights of a material's first texture (X) and its second (Y), which add up to 1.</summary>
    public Vector2[] Uv2 { get; init; } = [];

    public Color[] Colors { get; init; } = [];

    /// <summary>Where the indices of each part of a <see cref="Join"/> end, so that drawing can skip each part alone.</summary>
    public int[] PartEnds { get; init; } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>Rises whenever the vertices are replaced.</summary>
    public int Version { get; private set; }

    /// <summary>Tells the renderer that it can free its copy.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>Moves the vertices and recalculates normals and bounds. Do it to a <see cref="Copy"/> of a shared mesh.</summary>
    public void Deform(Vector3[] vertices)
    {
        if (vertices.Length != Vertices.Length)
            throw new ArgumentException(
                $"Mesh \"{Name}\" has {Vertices.Length} vertices, not {vertices.Length}.", nameof(vertices));
        Vertices = vertices;
        Normals = SmoothNormals(vertices, Indices);
        Bounds = Bounds.Around(vertices);
        Version++;
    }

    public Mesh Copy() => new(Name, [.. Vertices], Indices, Normals) { Uv = Uv, Uv2 = Uv2, Colors = Colors, PartEnds = PartEnds };

    /// <summary>
    /// One mesh that looks like all the parts drawn with the same material, their triangles in the order given, and that
    /// is culled part by part as they were. A part
    /// without one of the optional arrays lends the defaults that drawing assumes: no texture offset, all of the first
    /// texture, white.
    /// </summary>
    public static Mesh Join(string name, IReadOnlyList<Mesh> parts)
    {
        var (vertexCount, indexCount) = (0, 0);
        foreach (var part in parts)
            (vertexCount, indexCount) = (vertexCount + part.Vertices.Length, indexCount + part.Indices.Length);

        var (vertices, normals, indices) = (new Vector3[vertexCount], new Vector3[vertexCount], new int[indexCount]);
        var partEnds = new List<int>();
        var (uv, uv2, colors) = (Joined(parts, mesh => mesh.Uv, Vector2.Zero),
            Joined(parts, mesh => mesh.Uv2, Vector2.UnitX), Joined(parts, mesh => mesh.Colors, Color.White));
        var (firstVertex, firstIndex) = (0, 0);
        foreach (var part in parts)
        {
            part.Vertices.CopyTo(vertices, firstVertex);
            part.Normals.CopyTo(normals, firstVertex);
            for (var i = 0; i < part.Indices.Length; i++)
                indices[firstIndex + i] = part.Indices[i] + firstVertex;
            (firstVertex, firstIndex) = (firstVertex + part.Vertices.Length, firstIndex + part.Indices.Length);
            if (part.Indices.Length > 0)
                partEnds.Add(firstIndex);
        }

        return new Mesh(name, vertices, indices, normals) { Uv = uv, Uv2 = uv2, Colors = colors, PartEnds = [.. partEnds] };
    }

    public void Dispose() => IsDisposed = true;

    /// <summary>Empty when no part has the array, so that the mesh stays as light as its parts.</summary>
    private static T[] Joined<T>(IReadOnlyList<Mesh> parts, Func<Mesh, T[]> array, T missing)
    {
        var (length, isNeeded) = (0, false);
        foreach (var part in parts)
            (length, isNeeded) = (length + part.Vertices.Length, isNeeded || array(part).Length > 0);
        if (!isNeeded)
            return [];

        var (joined, first) = (new T[length], 0);
        foreach (var part in parts)
        {
            var own = array(part);
            if (own.Length > 0)
                own.CopyTo(joined, first);
            else
                Array.Fill(joined, missing, first, part.Vertices.Length);
            first += part.Vertices.Length;
        }

        return joined;
    }

    /// <summary>Faces that share a vertex are shaded smoothly across it; the others stay flat.</summary>
    private static Vector3[] SmoothNormals(Vector3[] vertices, int[] indices)
    {
        var normals = new Vector3[vertices.Length];
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        for (var i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared() > 1e-20f ? Vector3.Normalize(normals[i]) : Vector3.Up;
        return normals;
    }
}
