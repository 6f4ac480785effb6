namespace Vantorra.Game.Endless.Pickups;

/// <summary>The flame wheels that hang over the road's drops.</summary>
public sealed class FlameWheelPool : Component
{
    private const int Size = 20;
    private const float TimeStep = 0.1f; // s
    private const float ShortFlight = 1.5f; // s
    private const float LongFlight = 3f; // s

    // Far off the road, so that no range of the road ever holds a wheel that has not been hung.
    private static readonly Vector3 ParkingSpot = new(-250f, 250f, -250f);

    private readonly Queue<FlameWheel> wheels = new();

    public required Template<FlameWheel> Wheel { get; init; }

    /// <summary>
    /// Hangs two or three wheels where a fast car would fly, as long as the next in turn is free. Each opens towards the
    /// flight where it hangs, rising or falling, so that a car on that flight passes through it.
    /// </summary>
    public void HangAlongFlight(Vector3 launch, Vector3 direction, bool isLong)
    {
        var (count, speed) = (Rng.Range(2, 4), Rng.Range(100f, 140f) / Speeds.KmhPerMetrePerSecond);
        var arc = CalculateThrowMotion.GetBallisticPath(launch, direction, speed, TimeStep, isLong ? LongFlight : ShortFlight);
        for (var i = count; i > 0 && arc.Length >= count && wheels.Peek().CanBeMoved; i--)
        {
            var (index, wheel) = (Math.Min(i * (arc.Length / count), arc.Length - 1), wheels.Dequeue());
            wheel.Transform.SetPose(arc[index], Quaternion.FromTo(Vector3.Up, arc[index] - arc[index - 1]));
            wheel.LockWheelOnSet();
            wheels.Enqueue(wheel);
        }
    }

    internal void ResetPassedFlamewheelsOnNewLife(float startX, float endX)
    {
        foreach (var wheel in wheels.Where(wheel => wheel.Transform.Position.X > startX && wheel.Transform.Position.X < endX))
            wheel.Release();
    }

    /// <summary>Those that hang ahead stay until they are needed elsewhere.</summary>
    internal void ReleaseAll()
    {
        foreach (var wheel in wheels)
            wheel.CanBeMoved = true;
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < Size; i++)
        {
            var wheel = Wheel.Instantiate(Object);
            wheel.Transform.Position = ParkingSpot;
            wheel.Release();
            wheels.Enqueue(wheel);
        }
    }
}
