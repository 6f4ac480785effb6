namespace Vantorra.Content.Cars.Paint;

/// <summary>A base colour with a pattern in an accent colour, which painted parts such as spoilers take too.</summary>
public sealed record PaintJob(string Name, Color Base, Color Accent, Livery Livery)
{
    public PaintJob(int baseRgb, int accentRgb, Livery livery, string name = "Factory")
        : this(name, Color.Hex(baseRgb), Color.Hex(accentRgb), livery)
    {
    }
}
