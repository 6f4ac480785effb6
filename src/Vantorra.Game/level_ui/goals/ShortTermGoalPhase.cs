namespace Vantorra.Game.LevelUi.Goals;

/// <summary>One step of the sequence that points out a goal.</summary>
public sealed record ShortTermGoalPhase(float TimingInSecondsAfterStart, Action<ShortTermGoalUI> Actions);
