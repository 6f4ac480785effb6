namespace Vantorra.Content.Themes.Land;

/// <summary>
/// The shape of the land around a route: a flat valley under the track, hills behind it, and rivers across it. The camera's
/// side stays low, so that nothing comes between it and the car.
/// </summary>
public sealed class Ground(Route route, ValleyFloor floor, IReadOnlyList<Ravine> ravines, GroundLook look, int seed)
{
    private const float BankWidth = 12f; // m
    private const float Riverbed = 0.8f; // of a ravine's depth

    private readonly SmoothNoise noise = new(seed);

    public Route Route => route;

    public ValleyFloor Floor => floor;

    public int Seed => seed;

    public GroundPoint At(Vector3 point)
    {
        var (distance, side) = route.Locate(point);
        var level = floor.At(distance);
        var height = level + Relief(point, side);
        foreach (var ravine in ravines)
        {
            var cut = Cut(ravine, distance, side);
            if (cut <= 0f)
                continue;
            var rim = MathF.Min(floor.At(ravine.From), floor.At(ravine.To));
            var water = rim - ravine.Depth * Riverbed;
            height = float.Lerp(height, rim - ravine.Depth, cut);
            if (height <= water)
                return new GroundPoint(point with { Y = water }, water - level, IsWater: true);
        }

        return new GroundPoint(point with { Y = height }, height - level, IsWater: false);
    }

    /// <summary>A smooth value from 0 to 1 that changes over about so many metres.</summary>
    public float Patchiness(Vector3 point, float size) => noise.At(point.X / size + size, point.Z / size - size);

    private float Relief(Vector3 point, float side)
    {
        var away = side > 0f ? Scalar.InverseLerp(30f, 260f, side) : Scalar.InverseLerp(90f, 330f, -side);
        var shape = Patchiness(point, look.HillSize) * 0.75f + Patchiness(point, look.HillSize * 0.37f) * 0.25f;
        var hills = Scalar.InverseLerp(0.25f, 0.9f, shape) * MathF.Pow(away, 0.75f) * look.HillHeight;
        var ripples = (Patchiness(point, 17f) - 0.6f) * look.Roughness * Scalar.InverseLerp(8f, 28f, MathF.Abs(side));
        return Terraced(hills) + ripples;
    }

    private float Terraced(float height)
    {
        if (look.TerraceHeight <= 0f)
            return height;
        var steps = height / look.TerraceHeight;
        return (MathF.Floor(steps) + Scalar.SmoothStep(0f, 1f, (steps % 1f - 0.5f) * 3f)) * look.TerraceHeight;
    }

    /// <summary>
    /// From 0 on the bank to 1 on the bed. The river winds once it is clear of the track, and peters out far away.
    /// </summary>
    private float Cut(Ravine ravine, float distance, float side)
    {
        const float Sway = 45f; // m
        var inside = MathF.Min(distance - ravine.From, ravine.To - distance);
        if (inside < -Sway)
            return 0f;
        var winding = (noise.At(side / 70f, ravine.From) - 0.5f) * 2f * Sway * Scalar.InverseLerp(8f, 110f, MathF.Abs(side));
        inside = MathF.Min(distance + winding - ravine.From, ravine.To - distance - winding);
        return Scalar.SmoothStep(0f, 1f, inside / BankWidth) * Scalar.InverseLerp(330f, 220f, MathF.Abs(side));
    }
}
