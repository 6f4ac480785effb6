namespace Vantorra.Content.Cars;

/// <summary>How plainly a car's body and wheels are modelled, for the size that they take up on screen.</summary>
/// <param name="Tolerance">How far a body's surfaces may stray from the true ones, in metres.</param>
/// <param name="RoundDetail">The share of their sides that round parts keep: see <see cref="MeshBuilder.Detail"/>.</param>
public sealed record ModelDetail(string Name, float Tolerance, float RoundDetail)
{
    private const float PictureHeight = 720f; // pixels
    private const float HalfPixel = 0.5f;

    public static ModelDetail Full { get; } = new("Full", 0f, 1f);

    public static ModelDetail Far { get; } = new("Far", 0.03f, 0.5f);

    public static ModelDetail Farthest { get; } = new("Farthest", 0.08f, 0.375f);

    /// <summary>For a car a few pixels long: its shape and colours, and little else.</summary>
    public static ModelDetail Distant { get; } = new("Distant", 0.2f, 0.25f);

    /// <summary>The finest first.</summary>
    public static IReadOnlyList<ModelDetail> All { get; } = [Full, Far, Farthest, Distant];

    /// <summary>Whether surfaces bend in fewer steps and thin parts are left out.</summary>
    public bool IsPlain => Tolerance > 0f;

    /// <summary>Whether a part this thick is modelled: what is thinner than the tolerance is left out.</summary>
    public bool Shows(float thickness) => thickness >= Tolerance;

    /// <summary>
    /// The share of the picture's height below which something of this size strays from its true model by half a pixel
    /// or less, in a picture as high as the busiest levels are measured in.
    /// </summary>
    public float SmallerThan(float size) => IsPlain ? ShareWithin(size, Tolerance) : float.PositiveInfinity;

    /// <summary>Like <see cref="SmallerThan"/>, for a model that strays by so much in its own units.</summary>
    public static float ShareWithin(float size, float stray) => size * HalfPixel / (stray * PictureHeight);

    /// <summary>
    /// The levels of a model made at each detail, finest first: each shows until the next is small enough on screen to take
    /// its place.
    /// </summary>
    public static LodLevel[] Levels(IReadOnlyList<IReadOnlyList<Renderer>> models, Func<ModelDetail, float> smallerThan) =>
        [.. models.Select((shown, i) => new LodLevel(i + 1 < All.Count ? smallerThan(All[i + 1]) : 0f, shown))];

    public MeshBuilder Builder() => new() { Detail = RoundDetail };

    /// <summary>The name of a mesh at this detail: a plain one says so.</summary>
    public string Named(string mesh) => IsPlain ? $"{Name} {mesh.ToLowerInvariant()}" : mesh;
}
