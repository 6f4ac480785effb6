namespace Vantorra.Engine.Rendering.Particles;

/// <summary>A number drawn anew for each particle. Write it as <c>2f</c> or as <c>(1f, 3f)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}
