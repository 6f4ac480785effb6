namespace Vantorra.Game.Track.Meshes;

/// <summary>Stitches cross-sections, given in world space, into a textured strip and turns it into a mesh.</summary>
public sealed class Messi
{
    private SharpStrip? sharpStrip;
    private MeshRenderer? created;

    public Material? Material { get; set; }

    public List<Vector3> Vertices { get; } = [];

    public List<int> Tris { get; } = [];

    public List<Vector3> Normals { get; } = [];

    public List<Vector2> UVs { get; } = [];

    public List<Vector2> UV2s { get; } = [];

    /// <summary>The size of one texture repeat, in widths of the strip.</summary>
    public float UvScale { get; init; } = 1f;

    /// <summary>Lets U run along the strip and V across it.</summary>
    public bool InvertUV { get; init; }

    /// <summary>Replaces <see cref="UvScale"/> with a scale for each direction.</summary>
    public Vector2? CustomUvScale { get; init; }

    public Vector2 CustomUvOffset { get; init; }

    /// <summary>The number of points in the latest section.</summary>
    public int Count { get; private set; }

    private float AlongScale => (InvertUV ? CustomUvScale?.Y : CustomUvScale?.X) ?? UvScale;

    private float AcrossScale => (InvertUV ? CustomUvScale?.X : CustomUvScale?.Y) ?? UvScale;

    private MeshRenderer Created => created ?? throw new InvalidOperationException("No mesh has been created yet.");

    /// <summary>
    /// Adds a section. A smooth one shares its points with its neighbours; a sharp one gives each face its own.
    /// </summary>
    public void AddVertices(
        ReadOnlySpan<Vector3> section,
        bool closeLoop = false,
        bool makeSharp = false,
        bool dontAddTris = false,
        float? overrideDistance = null,
        float? overridedUv = null)
    {
        Count = section.Length;
        var length = PolylineLength(section);
        var distance = overrideDistance ?? (Vertices.Count > 0 ? Vector3.Distance(Vertices[^1], section[^1]) : 0f);
        var along = distance / AlongScale / length + (overridedUv ?? Along(UVs.Count > 0 ? UVs[^1] : CustomUvOffset));

        if (makeSharp)
            AddSharp(section, length, along, closeLoop);
        else
            AddSmooth(section, SectionUvs(section, length, along), closeLoop, dontAddTris);
    }

    /// <summary>Closes both ends of a strip whose sections have four points.</summary>
    public void FillEnds(bool makeSharp)
    {
        if (Count != 4)
            return;
        if (makeSharp)
        {
            sharpStrip?.FillEnds();
            return;
        }

        var end = Vertices.Count - Count;
        for (var i = 0; i < Count - 2; i++)
            Tris.AddRange(0, i + 1, i + 2, end, end + i + 1, end + i + 2);
    }

    /// <summary>
    /// Keeps only the last section, and its normals if they were given, so that the next mesh continues this one without
    /// a seam in its texture.
    /// </summary>
    public void CreateSplit()
    {
        if (Count == 0 || Vertices.Count <= 2 * Count)
            return;
        var section = Vertices[^Count..].ToArray();
        Vector3[] normals = Normals.Count == Vertices.Count ? [.. Normals[^Count..]] : [];
        var before = Vertices.Count - Count - 1;
        var (distance, along) = (Vector3.Distance(Vertices[before], section[^1]), Along(UVs[before]));
        Clear();
        AddVertices(section, overrideDistance: distance, overridedUv: along);
        Normals.AddRange(normals);
    }

    public void AddMessi(Messi another)
    {
        AddTriangles(Vertices.Count, [.. another.Tris]);
        Vertices.AddRange(another.Vertices);
        UVs.AddRange(another.UVs);
        Normals.AddRange(another.Normals);
    }

    /// <summary>Makes a child that stands at the world's origin, shows the mesh, and frees it when destroyed.</summary>
    public MeshRenderer CreateMesh(SceneObject parent, string name, bool smooth = true)
    {
        CheckVertices();
        var holder = parent.AddChild(name);
        holder.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        holder.Transform.Scale = Vector3.One;

        var normals = smooth || Normals.Count == 0 ? null : Normals.ToArray();
        var mesh = new Mesh(name, [.. Vertices], [.. Tris], normals) { Uv = [.. UVs], Uv2 = [.. UV2s] };
        return created = holder.Add(new MeshRenderer(holder.Own(mesh), Material));
    }

    /// <summary>
    /// Lays a box under each stretch between two pairs of vertices, except the first: that is a deck's start face.
    /// </summary>
    public void AddCollider(float width, float thickness, bool followLevelPath, PhysicsMaterial physicMaterial)
    {
        var vertices = Created.Mesh.Vertices;
        var count = vertices.Length - (followLevelPath ? 2 : 0);
        for (var i = 3; i + 2 < count; i += 2)
        {
            var (from, to) = ((vertices[i - 1] + vertices[i]) / 2f, (vertices[i + 1] + vertices[i + 2]) / 2f);
            var step = to - from;
            var up = followLevelPath ? Vector3.Up : step.Normalized.Turned(-90f, Vector3.Right);
            var box = Created.Object.AddChild("Collider", (from + to - up * thickness) / 2f, Quaternion.LookRotation(step, up));
            box.Add(new BoxCollider { Size = new Vector3(width, thickness, step.Length()), Material = physicMaterial });
        }
    }

    public void RemoveShadows() => Created.CastsShadow = false;

    internal void AddTriangles(int firstVertex, params ReadOnlySpan<int> indices)
    {
        foreach (var index in indices)
            Tris.Add(firstVertex + index);
    }

    private static float PolylineLength(ReadOnlySpan<Vector3> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }

    private float Along(Vector2 uv) => InvertUV ? uv.X : uv.Y;

    private Vector2[] SectionUvs(ReadOnlySpan<Vector3> section, float length, float along, float offsetX = 0f)
    {
        var uvs = new Vector2[section.Length];
        var across = 0f;
        for (var i = 0; i < section.Length; i++)
        {
            if (i > 0)
                across += Vector3.Distance(section[i - 1], section[i]) / AcrossScale / length;
            uvs[i] = InvertUV ? new Vector2(along + offsetX, across) : new Vector2(across + offsetX, along);
        }

        return uvs;
    }

    private void AddSmooth(ReadOnlySpan<Vector3> section, Vector2[] uvs, bool closeLoop, bool dontAddTris)
    {
        var (first, n) = (Vertices.Count / Count * Count, Count);
        Vertices.AddRange(section);
        UVs.AddRange(uvs);

        // These faces reach forward to the next section, which has not been added yet.
        for (var i = 0; i < n - 1 && !dontAddTris; i++)
            AddTriangles(first + i, 0, n, 1, n, n + 1, 1);
        if (closeLoop)
            AddTriangles(first, n - 1, 2 * n - 1, 0, 2 * n - 1, n, 0);
    }

    private void AddSharp(ReadOnlySpan<Vector3> section, float length, float along, bool closeLoop)
    {
        if (sharpStrip is not null && UVs.Count == 0)
            along = Along(sharpStrip.LastUv) + Vector3.Distance(sharpStrip.LastPoint, section[^1]) / length;

        var uvs = SectionUvs(section, length, along, CustomUvOffset.X);
        if (sharpStrip is null)
            sharpStrip = new SharpStrip(this, [.. section], uvs);
        else
            sharpStrip.Continue([.. section], uvs, closeLoop);
    }

    private void Clear()
    {
        Vertices.Clear();
        Tris.Clear();
        Normals.Clear();
        UVs.Clear();
        UV2s.Clear();
    }

    /// <summary>Collapses the faces that the last section holds out to a section that never came.</summary>
    private void CheckVertices()
    {
        for (var i = 0; i < Tris.Count; i++)
            Tris[i] = Math.Min(Tris[i], Vertices.Count - 1);
    }
}
