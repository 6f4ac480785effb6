namespace Vantorra.Game.Endless.SetPieces;

/// <summary>The cinematics of one biome, and the one that leads out of it.</summary>
public sealed record BiomePieces(
    IReadOnlyList<Template<SpecialLevelCinematic>> Cinematics, Template<SpecialLevelCinematic> Change);
