namespace Vantorra.Engine.Physics;

/// <summary>
/// How a surface grips and bounces. Two surfaces average their values, but one without friction slides on anything.
/// </summary>
public sealed record PhysicsMaterial(float Friction = 0.6f, float Bounciness = 0f)
{
    public static PhysicsMaterial Default { get; } = new();

    public static PhysicsMaterial Frictionless { get; } = new(Friction: 0f);

    internal float FrictionOn(PhysicsMaterial other) => Friction * other.Friction == 0f ? 0f : (Friction + other.Friction) / 2f;

    internal float BouncinessOn(PhysicsMaterial other) => (Bounciness + other.Bounciness) / 2f;
}
