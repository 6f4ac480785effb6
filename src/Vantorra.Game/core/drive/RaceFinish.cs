namespace Vantorra.Game.Core.Drive;

/// <summary>A car that crossed the line of a race: who drove it, after how many seconds, and in which place.</summary>
public readonly record struct RaceFinish(string Driver, float Time, int Place, bool IsPlayer);
