namespace Vantorra.Game.Endless.Surroundings;

/// <summary>What stands behind the road in one biome. A tile has its origin at its left edge.</summary>
public sealed record BiomeScenery(
    IReadOnlyList<Template> FarTiles, IReadOnlyList<Template> InbetweenTiles, Color Fog, Color Clouds);
