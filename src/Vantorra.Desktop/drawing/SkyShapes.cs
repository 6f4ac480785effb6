namespace Vantorra.Desktop.Drawing;

/// <summary>
/// Flat cut-outs for the sky, made for a distance of 1. Their vertices are grey: white takes the shape's own colour and
/// black that of the sky behind it.
/// </summary>
internal static class SkyShapes
{
    private const int StarCount = 1600;
    private const int RidgePeaks = 90;

    /// <summary>A row of domes on one flat base in the XY plane, highest in the middle and shaded from below.</summary>
    public static Mesh Cloud(int seed)
    {
        const int Corners = 11;
        var (random, shape) = (new RandomSource(seed), new Cutout());
        foreach (var place in (ReadOnlySpan<int>)[-2, 2, -1, 1, 0])
        {
            var radius = random.Range(0.7f, 1.15f) * (1f - 0.2f * Math.Abs(place));
            var middle = new Vector2(place * 0.95f + random.Range(-0.2f, 0.2f), radius * (0.75f - 0.3f * Math.Abs(place)));
            shape.Fan(Corners, corner =>
            {
                var (sin, cos) = float.SinCosPi(2f * corner / Corners + seed);
                var point = new Vector3(middle.X + cos * radius * 1.2f, MathF.Max(0f, middle.Y + sin * radius), 0f);
                return (point, 0.66f + 0.24f * point.Y);
            });
        }

        return shape.Build("Cloud");
    }

    /// <summary>Grouped by height and by bearing, so that drawing can skip the groups outside the picture.</summary>
    public static Mesh Stars()
    {
        const int Heights = 3, Bearings = 12;
        var random = new RandomSource(3);
        var stars = new List<(int Group, Vector3 Direction, float Size, float Brightness)>(StarCount);
        for (var i = 0; i < StarCount; i++)
        {
            var direction = random.OnUnitSphere();
            direction.Y = MathF.Abs(direction.Y);
            var size = 0.0014f + 0.0016f * MathF.Pow(random.Value, 6f);
            var brightness = random.Range(0.35f, 1f) * Scalar.InverseLerp(0.03f, 0.25f, direction.Y);
            var bearing = (int)((MathF.Atan2(direction.X, direction.Z) / MathF.PI + 1f) / 2f * Bearings);
            var height = (int)(direction.Y * Heights);
            stars.Add((Math.Min(height, Heights - 1) * Bearings + Math.Min(bearing, Bearings - 1), direction, size, brightness));
        }

        var shape = new Cutout();
        foreach (var group in stars.GroupBy(star => star.Group).OrderBy(group => group.Key))
        {
            foreach (var (_, direction, size, brightness) in group)
            {
                var turn = Quaternion.LookRotation(direction);
                shape.Fan(4, corner => (turn * (Quaternion.Euler(0f, 0f, corner * 90f) * new Vector3(size, 0f, 1f)), brightness));
            }

            shape.EndPart();
        }

        return shape.Build("Stars");
    }

    /// <summary>Two ranges of hills of height 1 at most, the farther one paler, both rising out of the haze.</summary>
    public static Mesh Ridges()
    {
        var (random, shape) = (new RandomSource(11), new Cutout());
        foreach (var (top, strength) in new[] { (1f, 0.7f), (0.6f, 1f) })
        {
            var peaks = Enumerable.Range(0, RidgePeaks)
                .Select(i => Quaternion.Euler(0f, (i + random.Range(-0.35f, 0.35f)) * 360f / RidgePeaks, 0f)
                    * new Vector3(0f, top * (Swell(i, phase: top * 5f) + random.Range(-0.2f, 0.2f)), 1f))
                .ToArray();
            for (var i = 0; i < RidgePeaks; i++)
            {
                var (left, right) = (peaks[i], peaks[(i + 1) % RidgePeaks]);
                Vector3[] corners = [left.Flat, left, right, right.Flat];
                shape.Fan(4, corner => (corners[corner], MathF.Sqrt(corners[corner].Y / top) * strength));
            }
        }

        return shape.Build("Ridges");
    }

    /// <summary>The slow rise and fall under a range's single peaks.</summary>
    private static float Swell(int peak, float phase) => 0.58f + 0.22f * float.SinPi(peak * 22f / RidgePeaks + phase);

    private sealed class Cutout
    {
        private readonly List<Vector3> vertices = [];
        private readonly List<Color> colors = [];
        private readonly List<int> indices = [];
        private readonly List<int> partEnds = [];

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

        /// <summary>Lets drawing skip what came since the last part on its own.</summary>
        public void EndPart() => partEnds.Add(indices.Count);

        public Mesh Build(string name) =>
            new(name, [.. vertices], [.. indices], normals: []) { Colors = [.. colors], PartEnds = [.. partEnds] };
    }
}
