namespace Vantorra.Game.Core.Progress;

/// <summary>A daily race's reference time at each difficulty, in seconds.</summary>
public sealed record EventLevelTargetTimes(float Easy, float Medium, float Hard);
