namespace Vantorra.Game.LevelObjects.Markers;

/// <summary>Marks the end of the level's path. The trigger that ends the drive is tagged "goal".</summary>
public sealed class Goal : Component;
