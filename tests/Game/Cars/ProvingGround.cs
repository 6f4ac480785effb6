/*
 * Opens a headless game on a course built by Layout and lets a test run it by fixed pedals or by
 * the driving bot. Hold, HoldUntil and DriveTo each set the pedals and then step the simulation,
 * so game time passes only inside such calls. The constructor already runs 1.2 s, and Dispose ends
 * the session.
 */
namespace Vantorra.Tests.Game.Cars;

/// <summary>The game in its debug-level mode, with one car waiting at the origin of a course that the test lays.</summary>
internal sealed class ProvingGround : IDisposable
{
    public const float SpeedLimit = 140f;

    private readonly Driver driver = new();
    private readonly Player person;

    public ProvingGround(Action<Course> lay, Car car = Car.Charger, float speedLimit = SpeedLimit) =>
        person = Dev.Headless.Player.On(new Layout(lay, car, speedLimit)).Wait(1.2f);

    public Simulation Sim => person.Game;

    public LevelController Drive => person.Drive;

    public CarController Player => person.Car;

    /// <summary>
    /// Uses the length of the whole velocity, so falling and sliding count as speed and the result
    /// is never negative.
    /// </summary>
    public float SpeedKMH => Player.RB.Velocity.Length() * Speeds.KmhPerMetrePerSecond;

    public void Hold(Pedals pedals, float seconds)
    {
        // Nothing resets the pedals afterwards; they stay as set until a later call replaces them.
        Sim.Input.SetPedals(pedals);
        Sim.Run(seconds);
    }

    public void HoldUntil(Pedals pedals, Func<bool> condition, float timeout = 20f)
    {
        Sim.Input.SetPedals(pedals);
        Sim.RunUntil(condition, timeout);
    }

    /// <summary>Lets the bot drive until the car is that far along, or dead.</summary>
    public void DriveTo(float x, Intent intent = default) => Sim.RunUntil(() =>
    {
        // The bot decides inside the condition, so it picks new pedals each time RunUntil tests
        // it.
        Sim.Input.SetPedals(driver.Decide(Player, intent));
        return Player.Position.X >= x || !Player.IsAlive;
    });

    /// <summary>Starts the drive with the car somewhere else.</summary>
    public void Throw(Vector3 position, float pitch, Vector3 velocity = default)
    {
        // The drive is started and given a moment to run before the car is moved, so the placing
        // and the velocity come last.
        Drive.StartImmediately();
        Sim.Run(0.05f);
        // A yaw of 90 degrees points the car along positive X, the way the course runs.
        Player.Place(position, Quaternion.Euler(-pitch, 90f, 0f));
        Player.SetAiCarVelocity(velocity);
    }

    public void Dispose() => person.Dispose();

    private sealed record Layout(Action<Course> Lay, Car Car, float Limit) : IProvingGround
    {
        public void Build(LevelMetaData level)
        {
            level.SpeedLimit = Limit;
            var course = new Course(level.Object);
            var start = course.Spot(0f, new CarSpot { OverrideCar = true, OverrideCarType = Car });
            // The goal stands at 3000 m whatever the course lays, so a test that must not finish
            // has to stay short of it.
            level.Object.Add(
                new LevelPath { Start = start, Goal = level.Object.AddChild("Goal", Vector3.Right * 3000f).Transform });
            Lay(course);
        }
    }
}
