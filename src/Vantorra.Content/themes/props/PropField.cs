namespace Vantorra.Content.Themes.Props;

/// <summary>Strews props over the ground and merges them into one mesh for each square of land.</summary>
internal sealed class PropField(Ground ground)
{
    private const float NearChunk = 100f; // m
    private const float FarChunk = 250f; // m
    private const float TallestSmall = 3.2f; // m
    private const float GroveSize = 60f; // m
    private const float CameraSideClearing = 60f; // m

    /// <summary>
    /// The widest prop that an outer belt strews in its plain variants. The fewer sides of a round part move its outline by a
    /// tenth of its radius or more, which would show on a mountain, a cooling tower or a crater even from afar.
    /// </summary>
    private const float WidestPlain = 40f; // m

    private readonly Dictionary<(int X, int Z, PropClass Class), MeshBuilder> chunks = [];
    private readonly RandomSource random = new(ground.Seed);

    public IEnumerable<(Mesh Mesh, PropClass Class)> Chunks() =>
        chunks.OrderBy(chunk => (chunk.Key.X, chunk.Key.Z)).AsParallel().AsOrdered()
            .Select(chunk => (chunk.Value.Build("Props"), chunk.Key.Class));

    public void Strew(Scatter scatter)
    {
        var (belt, variants) = (scatter.Belt, VariantsFor(scatter));
        Strew(scatter, variants, belt.From, belt.To, scatter.Per100m);
        if (belt.Surrounds)
            Strew(scatter, variants, -belt.From - CameraSideClearing, -belt.To - CameraSideClearing, scatter.Per100m / 3f);
    }

    /// <summary>The outer belts are always far from the camera, and take plainer variants of all but the largest props.</summary>
    private static IReadOnlyList<Mesh> VariantsFor(Scatter scatter) =>
        scatter.Belt.Surrounds && scatter.Prop.Variants.Max(WidestSide) * scatter.MaxScale <= WidestPlain
            ? scatter.Prop.PlainVariants
            : scatter.Prop.Variants;

    private static float WidestSide(Mesh mesh) => MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z);

    private void Strew(Scatter scatter, IReadOnlyList<Mesh> variants, float nearSide, float farSide, float per100m)
    {
        var (spacing, overrun) = (100f / per100m, scatter.Belt.Surrounds ? 600f : 220f);
        for (var distance = ground.Floor.From - overrun / 2f; distance < ground.Floor.To + overrun; distance += spacing)
        {
            var side = random.Range(nearSide, farSide);
            var point = ground.Route.PointAt(distance + random.Range(0f, spacing), side);
            var isInGrove =
                Scalar.InverseLerp(0.35f, 0.6f, ground.Patchiness(point, GroveSize)) >= random.Value * scatter.Clumping;

            // Inside a bend a belt runs into the track's other parts.
            if (isInGrove && MathF.Abs(ground.Route.Locate(point).Side - side) < 1f)
                Plant(scatter, variants, point, ground.Route.TurnAt(distance));
        }
    }

    private void Plant(Scatter scatter, IReadOnlyList<Mesh> variants, Vector3 point, Quaternion facing)
    {
        var (model, scale) = (random.Pick(variants), random.Range(scatter.MinScale, scatter.MaxScale));
        if (FootOf(point, model.Bounds.Extents.X * scale * 0.7f, scatter.Belt.Surrounds) is not { } foot)
            return;

        var size = scatter.Belt.Surrounds ? FarChunk : NearChunk;
        var kind = scatter.Belt.Surrounds ? PropClass.Far
            : model.Bounds.Max.Y * scale < TallestSmall ? PropClass.Small : PropClass.Near;
        var key = (Scalar.FloorToInt(point.X / size), Scalar.FloorToInt((point.Z + NearChunk / 5f) / size), kind);
        if (!chunks.TryGetValue(key, out var chunk))
            chunks[key] = chunk = new MeshBuilder();
        var turn = facing * Quaternion.Euler(0f, random.Range(-scatter.Turn, scatter.Turn), 0f);
        using (chunk.At(foot, turn, new Vector3(scale)))
            chunk.Add(model, Color.White.Shaded(random.Range(0.92f, 1.06f)));
    }

    /// <summary>
    /// The lowest ground under a prop, so that no edge of it hangs in the air; none in water or on a near cliff.
    /// </summary>
    private Vector3? FootOf(Vector3 point, float radius, bool isFar)
    {
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var direction in (ReadOnlySpan<Vector3>)[Vector3.Left, Vector3.Right, Vector3.Back, Vector3.Forward])
        {
            var edge = ground.At(point + direction * MathF.Max(radius, 2f));
            if (edge.IsWater)
                return null;
            (lowest, highest) = (MathF.Min(lowest, edge.Position.Y), MathF.Max(highest, edge.Position.Y));
        }

        return isFar || highest - lowest < 2.5f ? point with { Y = lowest } : null;
    }
}
