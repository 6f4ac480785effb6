namespace Vantorra.Game.LevelObjects.Jointed;

/// <summary>The ready-made ways of mounting a <see cref="PhysicsObject"/>.</summary>
public enum PhysicsObjectType
{
    None,
    FreeAfterTouch,
    Floating,
    HingeWithSpring,
    HingeWithoutSpring,
}
