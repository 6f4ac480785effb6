namespace Vantorra.Desktop.Drawing;

/// <summary>What the surface shader knows of the fog and the light for each pixel.</summary>
internal readonly record struct PixelUniforms(
    Vector4 FogColorAndMode, Vector4 ToSunAndShadowStep, Vector4 Sunlight, Vector4 SkyAbove, Vector4 SkyAround);
