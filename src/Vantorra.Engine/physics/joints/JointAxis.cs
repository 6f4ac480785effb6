namespace Vantorra.Engine.Physics.Joints;

/// <summary>
/// How far a joint gives along or about one axis, in metres or degrees, and the spring that pulls it back to where it began.
/// A spring is in newtons a metre or newton metres a radian.
/// </summary>
public readonly record struct JointAxis(float Min, float Max, float Spring = 0f, float Damper = 0f)
{
    public static JointAxis Locked => default;

    public static JointAxis Free => new(float.NegativeInfinity, float.PositiveInfinity);

    internal bool IsLocked => Min >= Max;

    internal bool IsFree => float.IsInfinity(Min) && float.IsInfinity(Max);

    internal bool IsSprung => !IsLocked && Spring + Damper > 0f;

    /// <summary>
    /// With <see cref="Bias"/>, the spring and damper as a soft constraint, which is stable however stiff they are.
    /// </summary>
    internal float Softness => 1f / (Damper + Spring * Time.PhysicsStep);

    internal float Bias => Spring * Time.PhysicsStep * Softness;

    public static JointAxis Limited(float eachWay) => new(-eachWay, eachWay);

    public JointAxis WithSpring(float spring, float damper = 0f) => this with { Spring = spring, Damper = damper };
}
