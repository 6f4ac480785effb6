namespace Vantorra.Engine.Rendering.Particles;

/// <summary>Colours that blend into each other from time 0 to time 1.</summary>
public sealed class ColorRamp(params (float Time, Color Color)[] stops)
{
    /// <summary>Stays for a while, then fades away.</summary>
    public static readonly ColorRamp FadeOut = new((0.4f, Color.White), (1f, Color.White.WithAlpha(0f)));

    public Color Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (time < stops[i].Time)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Scalar.InverseLerp(stops[i - 1].Time, stops[i].Time, time));
        }

        return stops[^1].Color;
    }
}
