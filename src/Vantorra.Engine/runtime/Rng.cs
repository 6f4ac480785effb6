namespace Vantorra.Engine.Runtime;

/// <summary>The current world's shared random generator, seeded by the host.</summary>
public static class Rng
{
    public static RandomSource Source => World.Current.Random;

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Source.Value;

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => Source.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int maxExclusive) => Source.Range(min, maxExclusive);
}
