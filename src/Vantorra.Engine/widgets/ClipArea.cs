namespace Vantorra.Engine.Widgets;

/// <summary>Cuts the widgets below its object off at the edge of its rectangle, for the eye and the pointer.</summary>
public sealed class ClipArea : Component;
