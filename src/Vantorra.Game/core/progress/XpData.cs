namespace Vantorra.Game.Core.Progress;

/// <summary>The player's experience, and the level that it makes, counted from 0.</summary>
public sealed record XpData(int XP = 0, int Level = 0);
