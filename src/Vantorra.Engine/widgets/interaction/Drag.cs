namespace Vantorra.Engine.Widgets.Interaction;

/// <summary>Where a drag began, where it is, and how far it came this frame, in pixels.</summary>
public readonly record struct Drag(Vector2 Start, Vector2 Position, Vector2 Delta);
