namespace Vantorra.Content.Cars.Bodies;

/// <summary>The surface that a design's side profile makes when it is swept across the car's width.</summary>
public sealed class HullShape(CarDesign design)
{
    public const int ArchSegments = 8;

    private const float ArchGap = 0.09f;
    private const float CornerLength = 0.6f;
    private const float Step = 0.004f;

    private readonly Axle[] arches = design.Kind is CarKind.Ordinary or CarKind.Monster ? [design.Front, design.Rear] : [];
    private readonly float shoulder = Scalar.Lerp(0.08f, 0.26f, design.Roundness);

    public IReadOnlyList<Axle> Arches => arches;

    /// <summary>The load bed and the open cockpit, where the top of the hull is hollowed out.</summary>
    public (float Front, float Rear)? Hollow { get; } = design.Cabin.IsOpen
        ? (design.Cabin.Front - 0.1f, design.Cabin.Rear)
        : design.Bed;

    /// <summary>A point of an arch as (z, y), from its front foot (0) to its rear foot.</summary>
    public static Vector2 OnArch(Axle axle, int segment, float beyond = 0f) =>
        new Vector2(axle.Z, axle.Radius)
        + new Vector2(float.CosPi((float)segment / ArchSegments), float.SinPi((float)segment / ArchSegments))
            * (axle.Radius + ArchGap + beyond);

    /// <summary>The places along the car, nose first, between which the surface runs straight.</summary>
    public float[] Stations()
    {
        List<float> stations = [.. design.Profile.Select(point => point.Z)];
        foreach (var distance in (float[])[0.1f, 0.3f, CornerLength])
            stations.AddRange(design.Nose - distance, design.Tail + distance);
        foreach (var axle in arches)
        {
            stations.AddRange(Enumerable.Range(0, ArchSegments + 1).Select(segment => OnArch(axle, segment).X));
            foreach (var beyond in (float[])[Step, 0.28f])
                stations.AddRange(OnArch(axle, 0, beyond).X, OnArch(axle, ArchSegments, beyond).X);
        }

        if (Hollow is var (front, rear))
            stations.AddRange(front + Step, front - Step, rear + Step, rear - Step);
        return [.. stations.Where(z => z <= design.Nose && z >= design.Tail).Distinct().OrderDescending()];
    }

    /// <summary>
    /// The right half of the cut at z, as (x, y): from the middle of the floor, up the side, to the middle of the top.
    /// </summary>
    public Vector2[] Section(float z)
    {
        var (side, floor, top) = (SideAt(z), FloorAt(z), CenterTopAt(z));
        var edge = Math.Max(floor, ArchAt(z));
        var wing = Math.Max(top, WingAt(z));
        var well = Math.Max(0f, side - 0.44f);
        var knee = Math.Min(floor + 0.16f, wing - shoulder);
        var isHollow = Hollow is var (front, rear) && z < front && z > rear;
        var rail = side - shoulder - (isHollow ? 0.08f : 0.2f);
        var deck = isHollow ? top - 0.34f : top + 0.035f;
        return
        [
            new(0f, floor), new(well, floor), new(well, edge),
            new(side - 0.08f * (1f - Scalar.InverseLerp(floor, knee, edge)), edge),
            new(side, Math.Max(edge, knee)),
            new(side, Math.Max(edge, wing - shoulder)),
            new(side - shoulder * 0.32f, Math.Max(edge, wing - shoulder * 0.32f)),
            new(side - shoulder, wing),
            new(rail, wing + 0.015f),
            new(Math.Max(0.05f, rail - (isHollow ? 0.01f : 0.1f + (wing - top) * 0.6f)), deck),
            new(0f, isHollow ? deck : deck + 0.03f),
        ];
    }

    public float SideAt(float z) =>
        design.HalfWidth * (1f - Scalar.Lerp(0.06f, 0.32f, design.Roundness) * Square(
            1f - Scalar.Clamp01(FromEnd(z) / CornerLength)));

    /// <summary>The overhangs rise a little, to clear the foot of a ramp.</summary>
    public float FloorAt(float z) => design.Sill + 0.1f * (1f - Scalar.Clamp01(FromEnd(z) / CornerLength));

    /// <summary>The height of the upper surface, some way out from the centre line.</summary>
    public float SurfaceAt(float z, float x)
    {
        var section = Section(z);
        var inner = section.Length - 1;
        while (inner > 6 && section[inner - 1].X < x)
            inner--;
        var (from, to) = (section[inner], section[inner - 1]);
        return Scalar.Lerp(from.Y, to.Y, Scalar.InverseLerp(from.X, to.X, x));
    }

    private static float Square(float value) => value * value;

    private float FromEnd(float z) => Math.Min(design.Nose - z, z - design.Tail);

    private float CenterTopAt(float z) => design.TopAt(z) - shoulder * 0.5f * (1f - Scalar.Clamp01(FromEnd(z) / 0.1f));

    private float ArchAt(float z) => arches.Aggregate(0f, (height, axle) =>
        Square(axle.Radius + ArchGap) - Square(z - axle.Z) is var rise and > -1e-4f
            ? axle.Radius + MathF.Sqrt(Math.Max(0f, rise))
            : height);

    /// <summary>Where the profile runs lower than a wheel needs, the wing swells over it.</summary>
    private float WingAt(float z) => arches.Aggregate(0f, (height, axle) =>
        Math.Max(height, axle.Radius * 2f + ArchGap + 0.05f + shoulder * 0.55f - 0.27f / axle.Radius * Square(z - axle.Z)));
}
