namespace Vantorra.Engine.Physics;

/// <summary>What a body may not do. Positions are along the world's axes, turns are about the body's own.</summary>
[Flags]
public enum AxisLocks
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    Pitch = 8,
    Yaw = 16,
    Roll = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = Pitch | Yaw | Roll,
    All = Position | Rotation,
}
