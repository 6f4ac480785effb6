using System.Runtime.CompilerServices;

namespace Vantorra.Game.Track.Ramps;

/// <summary>A curve stretched so that both its times and its values run from 0 to 1.</summary>
public sealed class RampProfile
{
    private const int RangeSamples = 10_000;

    // Curves do not change, and many ramps share one: sampling it again was a tenth of each build.
    private static readonly ConditionalWeakTable<KeyCurve, Range> Ranges = [];

    private readonly KeyCurve curve;
    private readonly float minX, maxX, minY, maxY;

    public RampProfile(KeyCurve curve)
    {
        this.curve = curve;
        (minX, maxX) = (curve.Keys.Min(key => key.Time), curve.Keys.Max(key => key.Time));
        (minY, maxY) = Ranges.GetValue(curve, static curve => Range.Of(curve)).Values;
    }

    public float GetValue01(float x01) => Scalar.InverseLerp(minY, maxY, ValueAt(curve, minX, maxX, x01));

    private static float ValueAt(KeyCurve curve, float minX, float maxX, float x01) =>
        curve.Evaluate(Scalar.Lerp(minX, maxX, x01));

    /// <summary>The lowest and highest value of a curve, which can swing beyond its keys.</summary>
    private sealed record Range((float Min, float Max) Values)
    {
        public static Range Of(KeyCurve curve)
        {
            var (minX, maxX) = (curve.Keys.Min(key => key.Time), curve.Keys.Max(key => key.Time));
            var (minY, maxY) = (curve.Keys.Min(key => key.Value), curve.Keys.Max(key => key.Value));
            for (var i = 0; i < RangeSamples; i++)
            {
                var value = ValueAt(curve, minX, maxX, (float)i / RangeSamples);
                (minY, maxY) = (MathF.Min(minY, value), MathF.Max(maxY, value));
            }

            return new Range((minY, maxY));
        }
    }
}
