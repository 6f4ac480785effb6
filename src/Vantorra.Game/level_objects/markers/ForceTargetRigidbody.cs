namespace Vantorra.Game.LevelObjects.Markers;

/// <summary>Marks a loose body that a level's forces are aimed at. It is a note for designers: no rule reads it.</summary>
public sealed class ForceTargetRigidbody : Component;
