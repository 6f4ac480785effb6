/*
 * Hangs a pool's wheels along a throw at a given launch angle, then compares each wheel's
 * direction with the slope of the flight at its place. The pool makes its wheels beforehand and
 * keeps them inactive until needed, so the same list serves before and after.
 */
namespace Vantorra.Tests.Game.Endless;

public sealed class FlameWheelTests
{
    private static readonly Template<FlameWheel> Wheel = new("Flame wheel", wheel => wheel.Add(
        new FlameWheel { ActiveWheelEffect = wheel.AddChild("Burning"), ExplosionWheelEffect = wheel.AddChild("Bursting") }));

    [Theory]
    [InlineData(15f, false)]
    [InlineData(40f, false)]
    [InlineData(60f, true)]
    public void Wheels_wait_far_off_the_road_and_each_opens_towards_the_flight_where_it_hangs(float launchDegrees, bool isLong)
    {
        using var simulation = new Simulation();
        var pool = new SceneObject("Flame wheels").Add(new FlameWheelPool { Wheel = Wheel });
        var wheels = pool.Object.GetAllInChildren<FlameWheel>(includeInactive: true);
        Assert.All(wheels, wheel => Assert.Equal(new Vector3(-250f, 250f, -250f), wheel.Transform.Position));

        var (launch, slope) = (new Vector3(10f, 5f, 0f), MathF.Tan(launchDegrees * Scalar.DegToRad));
        pool.HangAlongFlight(launch, new Vector3(1f, slope, 0f).Normalized, isLong);

        var hung = wheels.Where(wheel => wheel.Object.IsActive).ToList();
        Assert.InRange(hung.Count, 2, 3);
        foreach (var wheel in hung)
        {
            // On a throw from the launch, the slope at a point is twice its rise over its run less the launch's slope.
            var (run, rise) = (wheel.Transform.Position.X - launch.X, wheel.Transform.Position.Y - launch.Y);
            // With height = slope * run - k * run * run, the slope at that point is slope - 2k *
            // run, which is this expression once k is replaced.
            var flight = new Vector3(1f, 2f * rise / run - slope, 0f).Normalized;
            var across = Vector3.Angle(flight, wheel.Transform.Up);
            // The up axis may point either way along the flight, so 178 degrees counts as 2.
            Assert.True(MathF.Min(across, 180f - across) < 4f, $"{wheel.Transform.Up} across a flight along {flight}");
        }
    }
}
