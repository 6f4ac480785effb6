namespace Vantorra.Engine.Cameras;

/// <summary>The vertical field of view in degrees, and the nearest and furthest distances that are drawn.</summary>
public readonly record struct Lens(float FieldOfView, float NearClip = 0.3f, float FarClip = 1000f)
{
    internal static Lens Lerp(Lens from, Lens to, float t) => new(
        float.Lerp(from.FieldOfView, to.FieldOfView, t), float.Lerp(from.NearClip, to.NearClip, t),
        float.Lerp(from.FarClip, to.FarClip, t));
}
