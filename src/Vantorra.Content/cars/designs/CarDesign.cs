namespace Vantorra.Content.Cars.Designs;

/// <summary>The description that one car is modelled from, in the metres and axes of <see cref="CarMeasurements"/>.</summary>
public sealed record CarDesign
{
    private const float SeatedDriverHeight = 0.8f;
    private const float RiderHeight = 1.15f;

    public CarKind Kind { get; init; }

    /// <summary>The top of the body seen from the side, from nose to tail, without the cabin.</summary>
    public required (float Z, float Y)[] Profile { get; init; }

    public required Cabin Cabin { get; init; }

    public required PaintJob Paint { get; init; }

    public Axle Front { get; init; } = new(1.45f);

    public Axle Rear { get; init; } = new(-1.45f);

    public float HalfWidth { get; init; } = 1.08f;

    /// <summary>The height of the body's lower edge.</summary>
    public float Sill { get; init; } = 0.36f;

    /// <summary>From slab-sided (0) to pebble-like (1): how much the shoulders and corners are cut away.</summary>
    public float Roundness { get; init; } = 0.3f;

    /// <summary>The stretch of an open load bed.</summary>
    public (float Front, float Rear)? Bed { get; init; }

    public GrilleStyle Grille { get; init; }

    public LampStyle Lamps { get; init; }

    public LampStyle TailLamps { get; init; } = LampStyle.Square;

    public BumperStyle Bumpers { get; init; }

    public RimStyle Rims { get; init; }

    public SpoilerStyle Spoiler { get; init; }

    /// <summary>Where a fitted engine stands, when that is not the middle of the bonnet.</summary>
    public float? EngineZ { get; init; }

    /// <summary>The touches that only this car has.</summary>
    public Action<Bodywork>[] Details { get; init; } = [];

    public float Nose => Profile[0].Z;

    public float Tail => Profile[^1].Z;

    public float SeatZ => Cabin.IsOpen ? Cabin.Rear + 0.4f : float.Max(Cabin.Roof[0].Z - 0.45f, Cabin.Roof[^1].Z);

    public float Height => Cabin.IsOpen
        ? TopAt(SeatZ) + (Kind == CarKind.Bike ? RiderHeight : SeatedDriverHeight)
        : Cabin.Roof.Max(point => point.Y);

    public float TopAt(float z) => HeightAlong(Profile, z);

    /// <summary>The top of the whole car, its cabin included.</summary>
    public float SkylineAt(float z) => Cabin.IsOpen || z >= Cabin.Front || z <= Cabin.Rear
        ? TopAt(z)
        : HeightAlong([(Cabin.Front, TopAt(Cabin.Front)), .. Cabin.Roof, (Cabin.Rear, TopAt(Cabin.Rear))], z);

    public float HalfTrack(Axle axle) => Kind switch
    {
        CarKind.Ordinary => HalfWidth + 0.11f - axle.TireWidth / 2f,
        CarKind.OpenWheeled => HalfWidth + 0.06f + axle.TireWidth / 2f,
        CarKind.Monster => HalfWidth + 0.1f,
        _ => 0f,
    };

    private static float HeightAlong(ReadOnlySpan<(float Z, float Y)> line, float z)
    {
        var next = 1;
        while (next < line.Length - 1 && line[next].Z > z)
            next++;
        return Scalar.Lerp(line[next - 1].Y, line[next].Y, Scalar.InverseLerp(line[next - 1].Z, line[next].Z, z));
    }
}
