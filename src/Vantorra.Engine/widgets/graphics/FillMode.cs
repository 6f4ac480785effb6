namespace Vantorra.Engine.Widgets.Graphics;

/// <summary>The way in which an image grows as its fill amount rises.</summary>
public enum FillMode
{
    Rightwards,
    Upwards,

    /// <summary>From the top, like a clock's hand. It cuts sprites and square panels.</summary>
    Clockwise,
}
