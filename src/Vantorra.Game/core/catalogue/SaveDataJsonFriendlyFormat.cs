namespace Vantorra.Game.Core.Catalogue;

/// <summary>The row layout of a level table.</summary>
public sealed record SaveDataJsonFriendlyFormat(LevelData[] Levels);
