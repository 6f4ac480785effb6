namespace Vantorra.Game.Cars.Driving;

/// <summary>Which wheels leave marks: all, or the front wheel that a bend leans on.</summary>
internal enum SkidSide
{
    Both,
    Left,
    Right,
}
