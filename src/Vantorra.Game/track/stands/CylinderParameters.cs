namespace Vantorra.Game.Track.Stands;

/// <summary>A drum that lies across two legs.</summary>
public sealed record CylinderParameters
{
    public MaterialType Material { get; init; }

    /// <summary>Used while <see cref="Material"/> is none.</summary>
    public Material? OverridedMaterial { get; init; }

    /// <summary>The drum's radius in metres is the square of this.</summary>
    public float Radius { get; init; } = 0.7f;

    public int NumberOfSides { get; init; } = 15;

    public float UvScale { get; init; } = 1f;

    /// <summary>Of the legs, and of the rings that join them to the drum.</summary>
    public float RibbonWidth { get; init; } = 0.2f;

    /// <summary>How far the drum reaches beyond each leg.</summary>
    public float OusideRibbonAmount { get; init; } = 0.5f;
}
