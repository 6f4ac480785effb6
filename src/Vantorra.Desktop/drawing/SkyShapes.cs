namespace Vantorra.Desktop.Drawing;

/// <summary>
/// Flat cut-outs that stand around the viewer at a distance of 1. Their vertices are grey: white takes the shape's own
/// colour and black that of the sky behind it.
/// </summary>
internal static class SkyShapes
{
    public const int CloudCount = 44;

    private const int StarCount = 1600;
    private const int RidgePeaks = 90;
    private const float GoldenAngle = 137.508f;

    /// <summary>Each cloud has as many triangles as the next, and any first few are spread evenly around.</summary>
    public static Mesh Clouds()
    {
        var (random, shape) = (new RandomSource(7), new Cutout());
        for (var i = 0; i < CloudCount; i++)
        {
            var height = 5f + 27f * MathF.Pow(i * 0.7549f % 1f, 1.6f);
            var size = random.Range(0.7f, 1.2f) * (0.014f + height * 0.0014f);
            AddCloud(shape, random, Quaternion.Euler(-height, i * GoldenAngle, 0f), size, strength: Scalar.Lerp(0.6f, 1f, height / 16f));
        }

        return shape.Build("Clouds");
    }

    public static Mesh Stars()
    {
        var (random, shape) = (new RandomSource(3), new Cutout());
        for (var i = 0; i < StarCount; i++)
        {
            var direction = random.OnUnitSphere();
            direction.Y = MathF.Abs(direction.Y);
            var (turn, size) = (Quaternion.LookRotation(direction), 0.0016f + 0.0026f * MathF.Pow(random.Value, 6f));
            var brightness = random.Range(0.35f, 1f) * Scalar.InverseLerp(0.03f, 0.25f, direction.Y);
            shape.Fan(4, corner => (turn * new Vector3(float.SinPi(corner / 2f) * size, float.CosPi(corner / 2f) * size, 1f), brightness));
        }

        return shape.Build("Stars");
    }

    /// <summary>Two ranges of hills of height 1 at most, the farther one paler, both rising out of the haze.</summary>
    public static Mesh Ridges()
    {
        var (random, shape) = (new RandomSource(11), new Cutout());
        foreach (var (top, strength) in new[] { (1f, 0.55f), (0.6f, 1f) })
        {
            var peaks = Enumerable.Range(0, RidgePeaks)
                .Select(i => Quaternion.Euler(0f, (i + random.Range(-0.35f, 0.35f)) * 360f / RidgePeaks, 0f)
                    * new Vector3(0f, top * (0.58f + 0.22f * float.SinPi(i * 22f / RidgePeaks + top * 5f) + random.Range(-0.2f, 0.2f)), 1f))
                .ToArray();
            for (var i = 0; i < RidgePeaks; i++)
            {
                var (left, right) = (peaks[i], peaks[(i + 1) % RidgePeaks]);
                Vector3[] corners = [left.Flat, left, right, right.Flat];
                shape.Fan(4, corner => (corners[corner], corners[corner].Y / top * strength));
            }
        }

        return shape.Build("Ridges");
    }

    /// <summary>A row of domes on one flat base, highest in the middle and shaded from below.</summary>
    private static void AddCloud(Cutout shape, RandomSource random, Quaternion turn, float size, float strength)
    {
        const int Domes = 5, Corners = 8;
        foreach (var place in (ReadOnlySpan<int>)[-2, 2, -1, 1, 0])
        {
            var radius = size * random.Range(0.8f, 1.2f) * (1.35f - 1.9f * Math.Abs(place) / Domes);
            var middle = size * (place * 1.15f + random.Range(-0.2f, 0.2f));
            shape.Fan(Corners, corner =>
            {
                var (sin, cos) = float.SinCosPi(corner / (Corners - 1f));
                var point = new Vector3(middle - cos * radius * 1.35f, sin * radius, 1f);
                return (turn * point, strength * (0.62f + 0.36f * point.Y / size));
            });
        }
    }

    private sealed class Cutout
    {
        private readonly List<Vector3> vertices = [];
        private readonly List<Color> colors = [];
        private readonly List<int> indices = [];

        public void Fan(int corners, Func<int, (Vector3 Place, float Strength)> cornerAt)
        {
            var first = vertices.Count;
            for (var i = 0; i < corners; i++)
            {
                var (place, strength) = cornerAt(i);
                vertices.Add(place);
                colors.Add(Color.White.Shaded(strength));
                if (i >= 2)
                    indices.AddRange(first, first + i - 1, first + i);
            }
        }

        public Mesh Build(string name) => new(name, [.. vertices], [.. indices], normals: []) { Colors = [.. colors] };
    }
}
