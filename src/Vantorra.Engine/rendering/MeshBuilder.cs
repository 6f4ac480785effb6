namespace Vantorra.Engine.Rendering;

/// <summary>Collects flat-shaded, coloured faces into one mesh. <see cref="Shapes"/> adds whole solids to it.</summary>
public sealed class MeshBuilder
{
    private const int FewestSides = 4;

    private readonly List<Vector3> vertices = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private bool isMirrored;

    /// <summary>
    /// Below 1, the round solids of <see cref="Shapes"/> get that share of the sides that they are asked for, though never
    /// fewer than <see cref="FewestSides"/>: a plainer stand-in for a model seen from afar.
    /// </summary>
    public float Detail { get; init; } = 1f;

    /// <summary>Places what is added inside <c>using (mesh.At(position)) …</c>. Placements nest.</summary>
    public Placement At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var placement = new Placement(this, frame);
        SetFrame(Matrix4x4.Pose(position, rotation ?? Quaternion.Identity, scale ?? Vector3.One) * frame);
        return placement;
    }

    /// <summary>The corners run clockwise as seen from outside.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Polygon([a, b, c], color);

    /// <inheritdoc cref="Triangle"/>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Polygon([a, b, c, d], color);

    /// <summary>A convex face whose corners run clockwise as seen from outside.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, Color color)
    {
        var first = vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, color);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>Adds a finished mesh, its colours multiplied by the tint.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        var first = vertices.Count;
        for (var i = 0; i < mesh.Vertices.Length; i++)
            AddVertex(mesh.Vertices[i], (mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White) * (tint ?? Color.White));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>How many sides a round solid asked for with so many has at this builder's detail.</summary>
    public int SidesFor(int sides) =>
        sides <= FewestSides ? sides : Math.Max(FewestSides, (int)MathF.Round(sides * Math.Min(Detail, 1f)));

    public Mesh Build(string name) => new(name, [.. vertices], [.. indices]) { Colors = [.. colors] };

    private void SetFrame(Matrix4x4 next) => (frame, isMirrored) = (next, next.GetDeterminant() < 0f);

    private void AddVertex(Vector3 position, Color color)
    {
        vertices.Add(Vector3.Transform(position, frame));
        colors.Add(color);
    }

    private void AddTriangle(int a, int b, int c) => indices.AddRange(a, isMirrored ? c : b, isMirrored ? b : c);

    /// <summary>Ends a placement begun with <see cref="At"/>.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetFrame(outer);
    }
}
