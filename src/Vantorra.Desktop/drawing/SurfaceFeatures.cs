namespace Vantorra.Desktop.Drawing;

/// <summary>The switches of the surface shader. Each mix is its own program, so that no pixel pays for what it lacks.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Textured = 1,
    Blended = 2,
    Glossy = 4,
    Shadowed = 8,
    Lamplit = 16,
    Additive = 32,

    /// <summary>Takes the cheaper way where there is one, for drawing without a graphics card.</summary>
    Thrifty = 64,
}
