namespace Vantorra.Content.Cars;

/// <summary>Where on a body the parts that can be fitted go.</summary>
public static class CarAnchors
{
    private const float OrdinaryHalfWidth = 1.08f;

    /// <summary>Parts are modelled for an ordinary car and shrunk for a narrow one.</summary>
    public static float PartScale(CarDesign design) => Scalar.Clamp(design.HalfWidth / OrdinaryHalfWidth + 0.2f, 0.5f, 1f);

    public static Vector3 Engine(CarDesign design) =>
        OnSkyline(design, design.EngineZ ?? Scalar.Lerp(design.Cabin.Front, design.Nose, 0.4f));

    public static Vector3 Ornament(CarDesign design) => OnSkyline(design, design.Nose - 0.22f) + Vector3.Up * 0.04f;

    public static Vector3 Bumper(CarDesign design) =>
        new(0f, design.Sill + (design.Kind == CarKind.Bike ? 0.75f : 0.16f), design.Nose + 0.14f);

    /// <summary>On the boot, or at the end of the roof when the cabin reaches the tail.</summary>
    public static Vector3 Spoiler(CarDesign design) =>
        !design.Cabin.IsOpen && design.Cabin.Roof[^1].Z - design.Tail < 0.7f
            ? OnSkyline(design, design.Cabin.Roof[^1].Z + 0.2f)
            : OnSkyline(design, design.Tail + 0.25f);

    /// <summary>On the roof, or behind the seats of an open car.</summary>
    public static Vector3 Accessories(CarDesign design) => OnSkyline(design, design.Cabin.IsOpen
        ? design.Cabin.Rear - 0.45f
        : Math.Max((design.Cabin.Roof[0].Z + design.Cabin.Roof[^1].Z) / 2f, design.Cabin.Roof[0].Z - 1.1f));

    private static Vector3 OnSkyline(CarDesign design, float z) => new(0f, design.SkylineAt(z), z);
}
