namespace Vantorra.Game.LevelObjects.Markers;

/// <summary>Marks an object that a level's designer placed, as against what the track and the theme grew around it.</summary>
public sealed class LevelItem : Component;
