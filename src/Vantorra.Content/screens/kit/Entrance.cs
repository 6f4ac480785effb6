namespace Vantorra.Content.Screens.Kit;

/// <summary>The ways in which a widget comes on.</summary>
public enum Entrance
{
    Pop,
    Fade,

    /// <summary>Comes down on the screen from close up, like a rubber stamp.</summary>
    Stamp,
    FromLeft,
    FromRight,
    FromTop,
    FromBottom,
}
