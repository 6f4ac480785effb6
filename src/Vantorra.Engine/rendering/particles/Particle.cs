namespace Vantorra.Engine.Rendering;

/// <summary>One particle as it is to be drawn, in world space. The angle is in degrees; a mesh tumbles by it about the axis.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, Color Color, float Angle, Vector3 Axis);
