namespace Vantorra.Game.Track.Roads;

/// <summary>A linear congruential generator, so that a road's seed gives the same banks in every version of the game.</summary>
public sealed class DeterministicRandomNumberGenerator(long seed)
{
    private const long Multiplier = 1_664_525;
    private const long Increment = 1_013_904_223;
    private const long Modulus = 1L << 32;

    private long last = seed;

    public static long GenerateRandomSeed() => Calendar.Now.Ticks % Modulus;

    public long Next() => last = (last * Multiplier + Increment) % Modulus;

    public float NextFloat(float minValue = 0f, float maxValue = 1f) => minValue < maxValue
        ? minValue + (maxValue - minValue) * (float)((double)Next() / Modulus)
        : throw new ArgumentException("minValue must be less than maxValue");
}
