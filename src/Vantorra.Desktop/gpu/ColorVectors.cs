namespace Vantorra.Desktop.Gpu;

/// <summary>Colours as shaders take them.</summary>
internal static class ColorVectors
{
    public static Vector4 AsVector4(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>The colour with some other number in place of its alpha.</summary>
    public static Vector4 With(this Color color, float fourth) => new(color.R, color.G, color.B, fourth);
}
