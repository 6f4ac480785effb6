namespace Vantorra.Content.Themes.Looks;

/// <summary>A theme's sky, fog and light.</summary>
public sealed record SkyLook
{
    public required Color Zenith { get; init; }

    public required Color Horizon { get; init; }

    public required Color Fog { get; init; }

    public float FogStart { get; init; } = 60f; // m

    /// <summary>The land is built out to here, so keep it within the camera's far plane.</summary>
    public float FogEnd { get; init; } = 760f; // m

    /// <summary>The hills painted on the sky, beyond the fog.</summary>
    public required Color Ridge { get; init; }

    public float RidgeHeight { get; init; } = 5f; // degrees

    public float Clouds { get; init; } = 0.5f;

    public Color CloudColor { get; init; } = Color.White;

    public float Stars { get; init; }

    /// <summary>Where the disc of the sun or moon stands.</summary>
    public Vector3 Disc { get; init; } = new(0.7f, 0.3f, 1f);

    public Color DiscColor { get; init; } = Color.Hex(0xFFF6D8);

    public float DiscSize { get; init; } = 6f; // degrees

    public Color Sunlight { get; init; } = Color.Hex(0xFFF1D6);

    public float SunIntensity { get; init; } = 1.2f;

    /// <summary>The light's pitch and yaw. It comes over the camera's shoulder, so that the car's near side is lit.</summary>
    public Vector2 SunAngles { get; init; } = new(42f, -42f);

    /// <summary>The light on shaded faces that look up, sideways and down.</summary>
    public (Color Up, Color Side, Color Down) Ambient { get; init; } =
        (Color.Hex(0x8FA1C7), Color.Hex(0x858CA8), Color.Hex(0x66616B));
}
