namespace Vantorra.Game.Track.Stands;

/// <summary>A free-standing scaffold, which reaches ahead of its object and down from it.</summary>
public sealed record ConstructionScaffoldingParameters : ScaffoldParameters
{
    public float Length { get; init; } = 30f;

    public float Height { get; init; } = 30f;
}
