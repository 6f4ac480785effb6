namespace Vantorra.Engine.Widgets;

/// <summary>A direction on the screen, numbered like the parts of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
