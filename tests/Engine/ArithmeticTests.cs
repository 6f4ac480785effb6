/*
 * Pins Scalar.Clamp and Vector2.SmoothDamp to numbers worked out by hand, among them swapped
 * limits and a step that would overshoot.
 */
namespace Vantorra.Tests.Engine;

public sealed class ArithmeticTests
{
    /// <summary>
    /// With the limits swapped the maximum wins, as it is applied last: 5 is raised to 10 and then
    /// lowered to 1.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f, 10f, 5f)]
    [InlineData(-2f, 1f, 10f, 1f)]
    [InlineData(12f, 1f, 10f, 10f)]
    [InlineData(5f, 10f, 1f, 1f)]
    [InlineData(0f, 10f, 1f, 1f)]
    [InlineData(20f, 10f, 1f, 1f)]
    public void Clamp_raises_to_the_minimum_and_then_lowers_to_the_maximum(float value, float min, float max, float clamped) =>
        Assert.Equal(clamped, Scalar.Clamp(value, min, max));

    [Fact]
    public void A_smoothing_step_decays_by_a_cubic_fit_and_stops_on_a_goal_that_it_would_pass()
    {
        const float frame = 1f / 60f;
        var velocity = Vector2.Zero;

        // With the smoothing time as long as the frame, a is 2 and the decay 1 / 6.8, where the exponential gives 0.135.
        var step = Vector2.SmoothDamp(Vector2.Zero, new Vector2(1f, -2f), ref velocity, frame, frame);
        // After the step (1 + a) / 6.8 of the way is left, here 3 / 6.8 on both axes.
        Assert.Equal(1f - 3f / 6.8f, step.X, 5);
        Assert.Equal(-2f + 6f / 6.8f, step.Y, 5);
        Assert.Equal(240f / 6.8f, velocity.X, 3);
        Assert.Equal(-480f / 6.8f, velocity.Y, 3);

        // At this speed the step would pass the goal, so it must end on the goal with no velocity
        // left.
        velocity = new Vector2(1000f, 0f);
        Assert.Equal(Vector2.UnitX, Vector2.SmoothDamp(Vector2.Zero, Vector2.UnitX, ref velocity, 0.5f, 0.1f));
        Assert.Equal(Vector2.Zero, velocity);
    }
}
