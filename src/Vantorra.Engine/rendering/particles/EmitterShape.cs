namespace Vantorra.Engine.Rendering.Particles;

/// <summary>Where particles are born and which way they set out, in the emitter's own space.</summary>
public sealed class EmitterShape
{
    private readonly Func<RandomSource, (Vector3 Place, Vector3 Direction)> draw;

    private EmitterShape(Func<RandomSource, (Vector3, Vector3)> draw) => this.draw = draw;

    /// <summary>From a disc along +Z, leaning outwards by up to some degrees.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0f) => new(random =>
    {
        var (outwards, reach) = (Around(random), MathF.Sqrt(random.Value));
        var lean = degrees * reach;
        return (outwards * radius * reach, outwards * Scalar.SinDegrees(lean) + Vector3.Forward * Scalar.CosDegrees(lean));
    });

    /// <summary>From inside a ball, away from its middle.</summary>
    public static EmitterShape Sphere(float radius = 0f) => new(random =>
    {
        var direction = random.OnUnitSphere();
        return (direction * radius * MathF.Cbrt(random.Value), direction);
    });

    /// <summary>From inside a box, along +Z.</summary>
    public static EmitterShape Box(Vector3 size) => new(random =>
        (size * (new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f)), Vector3.Forward));

    /// <summary>From a circle in the XY plane, leaning from +Z (0 degrees) to straight outwards (90).</summary>
    public static EmitterShape Ring(float radius, float degrees = 90f) => new(random =>
    {
        var outwards = Around(random);
        return (outwards * radius, outwards * Scalar.SinDegrees(degrees) + Vector3.Forward * Scalar.CosDegrees(degrees));
    });

    internal (Vector3 Place, Vector3 Direction) Draw(RandomSource random) => draw(random);

    private static Vector3 Around(RandomSource random)
    {
        var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
        return new Vector3(cos, sin, 0f);
    }
}
