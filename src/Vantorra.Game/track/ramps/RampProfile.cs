namespace Vantorra.Game.Track.Ramps;

/// <summary>A curve stretched so that both its times and its values run from 0 to 1.</summary>
public sealed class RampProfile
{
    private const int RangeSamples = 10_000;

    private readonly KeyCurve curve;
    private readonly float minX, maxX, minY, maxY;

    public RampProfile(KeyCurve curve)
    {
        this.curve = curve;
        (minX, maxX) = (curve.Keys.Min(key => key.Time), curve.Keys.Max(key => key.Time));
        (minY, maxY) = (curve.Keys.Min(key => key.Value), curve.Keys.Max(key => key.Value));

        // The curve can swing beyond its keys.
        for (var i = 0; i < RangeSamples; i++)
        {
            var value = ValueAt((float)i / RangeSamples);
            (minY, maxY) = (MathF.Min(minY, value), MathF.Max(maxY, value));
        }
    }

    public float GetValue01(float x01) => Scalar.InverseLerp(minY, maxY, ValueAt(x01));

    private float ValueAt(float x01) => curve.Evaluate(Scalar.Lerp(minX, maxX, x01));
}
