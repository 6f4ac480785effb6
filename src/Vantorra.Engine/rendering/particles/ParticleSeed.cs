namespace Vantorra.Engine.Rendering.Particles;

/// <summary>A particle at its birth. Its whole flight follows from this, so only drawing has to work it out.</summary>
internal readonly record struct ParticleSeed(
    double BornAt, float Lifetime, Vector3 Origin, Vector3 Velocity,
    float Size, Color Color, float Angle, float Spin, Vector3 Axis)
{
    public (Vector3 Position, Vector3 Velocity) Fly(float age, Vector3 acceleration, float drag)
    {
        if (drag < 0.01f)
            return (Origin + (Velocity + acceleration * age / 2f) * age, Velocity + acceleration * age);

        var (terminal, left) = (acceleration / drag, MathF.Exp(-drag * age));
        return (Origin + terminal * age + (Velocity - terminal) * (1f - left) / drag, terminal + (Velocity - terminal) * left);
    }
}
