namespace Vantorra.Content.Themes.Props;

/// <summary>Strews a prop over a belt, so many to a hundred metres of route, at a scale between two bounds.</summary>
public sealed record Scatter(Prop Prop, Belt Belt, float Per100m, float MinScale = 0.8f, float MaxScale = 1.25f)
{
    /// <summary>From evenly spread (0) to thick groves with clearings between them (1).</summary>
    public float Clumping { get; init; }

    /// <summary>How many degrees it may turn from facing the camera.</summary>
    public float Turn { get; init; } = 180f;
}
