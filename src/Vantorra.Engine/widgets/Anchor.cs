namespace Vantorra.Engine.Widgets;

/// <summary>Nine places in a rectangle.</summary>
public enum Anchor
{
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
}
