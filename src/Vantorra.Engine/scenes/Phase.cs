namespace Vantorra.Engine.Scenes;

/// <summary>The moments of a frame at which components are called.</summary>
[Flags]
internal enum Phase
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    Animate = 4,
    AfterFrame = 8,
}
