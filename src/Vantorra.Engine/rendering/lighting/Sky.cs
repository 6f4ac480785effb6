namespace Vantorra.Engine.Rendering.Lighting;

/// <summary>The backdrop behind everything. It is endlessly far away, so its object's pose does not matter.</summary>
public sealed class Sky : Component
{
    public Color Zenith { get; set; } = Color.Hex(0x2F8BE6);

    /// <summary>The colour low in the sky. At the horizon itself it melts into the fog.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xBFE3F5);

    /// <summary>Where the disc of the sun or moon stands. It is scenery, and need not agree with the light.</summary>
    public Vector3 SunDirection { get; set; } = new(0.55f, 0.3f, 1f);

    public Color SunColor { get; set; } = Color.Hex(0xFFF6D8);

    /// <summary>The disc's width in degrees; 0 for none.</summary>
    public float SunSize { get; set; } = 6f;

    /// <summary>From a clear sky (0) to a crowded one (1).</summary>
    public float Clouds { get; set; } = 0.5f;

    public Color CloudColor { get; set; } = Color.White;

    /// <summary>From none (0) to a clear night's (1).</summary>
    public float Stars { get; set; }

    /// <summary>How many degrees a range of far hills rises above the horizon; 0 for none.</summary>
    public float RidgeHeight { get; set; }

    public Color RidgeColor { get; set; } = Color.Hex(0x7FA6CF);

    /// <summary>Slides the clouds to the right and up. A change of 1 is a quarter turn.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Slides the hills as <see cref="Offset"/> does the clouds.</summary>
    public Vector2 RidgeOffset { get; set; }

    protected override void OnEnable() => Stage.Current.Skies.Add(this);

    protected override void OnDisable() => Stage.Current.Skies.Remove(this);
}
