namespace Vantorra.Game.LevelUi.Overlays;

/// <summary>What is shown of a tournament round that was won, or of one that was lost.</summary>
public sealed record RoundResultCard(SceneObject Root, Text SubTitleLabel, Text WinnerTimeLabel, Text LoserTimeLabel);
