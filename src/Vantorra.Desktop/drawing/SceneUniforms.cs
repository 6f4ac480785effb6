namespace Vantorra.Desktop.Drawing;

/// <summary>What the surface shader knows of the camera and the light for each vertex.</summary>
internal readonly record struct SceneUniforms(
    Matrix4x4 WorldToClip,
    Matrix4x4 WorldToShadow,
    Vector4 Eye,
    Vector4 ToSunAndShadowTexel,
    Vector4 Sunlight,
    Vector4 AmbientSky,
    Vector4 AmbientEquator,
    Vector4 AmbientGround,
    Vector4 FogRamp);
