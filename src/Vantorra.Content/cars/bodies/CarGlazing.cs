namespace Vantorra.Content.Cars.Bodies;

/// <summary>A film over a body's windows, on which slanted glints can slide.</summary>
internal static class CarGlazing
{
    /// <summary>About as wide as the narrower glint.</summary>
    public const float GlintWidth = 0.1f; // m

    private const float Lift = 0.01f; // m off the pane

    // How fast the glints repeat along each of the car's axes.
    private static readonly Vector3 TurnsPerMetre = new(0.3f, -0.35f, 0.55f);

    public static Material Material { get; } = PartMeshes.Polished with
    {
        Texture = Texture.Paint(128, 1, uv => uv.X is < 0.14f or (> 0.19f and < 0.23f) ? CarColors.Glint : CarColors.Glass),
    };

    public static Mesh Over(Mesh trim)
    {
        var corners = Array.FindAll(trim.Indices, corner => trim.Colors[corner] == CarColors.Glass);
        var normals = Array.ConvertAll(corners, corner => trim.Normals[corner]);
        var vertices = Array.ConvertAll(corners, corner => trim.Vertices[corner] + trim.Normals[corner] * Lift);
        return new Mesh("Glazing", vertices, [.. Enumerable.Range(0, corners.Length)], normals)
        {
            Uv = Array.ConvertAll(vertices, vertex => new Vector2(Vector3.Dot(vertex, TurnsPerMetre), 0f)),
        };
    }
}
