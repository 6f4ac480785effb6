namespace Vantorra.Engine.Cameras;

/// <summary>
/// The seconds that a camera takes to catch up: along its follow target's right, up and forward, and in turning sideways and
/// up or down. 0 is rigid.
/// </summary>
public readonly record struct CameraDamping(Vector3 Follow, float Horizontal = 0f, float Vertical = 0f)
{
    // Caught up means within a hundredth of the distance.
    private const float TimeConstants = 4.6f;

    /// <summary>
    /// How far behind a follower is after its goal has moved evenly for a while. This is exact, so the lag is the same in
    /// long frames and short ones, and uneven frames do not shake the picture.
    /// </summary>
    internal static float Lag(float lagBefore, float goalMove, float damping, float seconds)
    {
        if (damping <= 0f)
            return 0f;
        var elapsed = seconds * TimeConstants / damping;
        var left = MathF.Exp(-elapsed);
        return lagBefore * left + goalMove * (elapsed > 1e-4f ? (1f - left) / elapsed : 1f);
    }
}
