namespace Vantorra.Game.LevelUi.Info;

/// <summary>How far a ghost has come, from 0 at the start to 1 at the goal, after so many seconds.</summary>
public readonly record struct PositionSliderData(float Time, float Value01);
