namespace Vantorra.Engine.Rendering.Particles;

/// <summary>One particle as it is to be drawn, in world space. A mesh tumbles about the axis by the angle.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, Color Color, float Angle, Vector3 Axis);
