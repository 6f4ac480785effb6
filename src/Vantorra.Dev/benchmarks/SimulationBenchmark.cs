using System.Diagnostics;

namespace Vantorra.Dev.Benchmarks;

/// <summary>How fast the game runs without a window on one core, while the bot drives the first level.</summary>
internal sealed class SimulationBenchmark : IBenchmark
{
    // The earlier drives give the compiler time to optimise; the best of all of them counts.
    private const int Drives = 12;
    private const float LongestDrive = 90f; // seconds
    private const float RivalSpacing = 12f; // metres

    public string Name => "simulation";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        var alone = Enumerable.Range(0, Drives).Select(_ => Drive(rivals: 0)).ToList();
        yield return ("times_real_time", alone.Max(drive => drive.TimesRealTime));
        yield return ("bytes_per_frame", alone[^1].BytesPerFrame);
        yield return ("times_real_time_four_cars", Enumerable.Range(0, Drives / 3).Max(_ => Drive(rivals: 3).TimesRealTime));
    }

    private static (double TimesRealTime, double BytesPerFrame) Drive(int rivals)
    {
        using var player = Player.InLevel(SceneController.FirstLevelIndex);

        // The figure is for one core, so the physics shares none of its searches with others.
        PhysicsWorld.SharedSearchFrom = int.MaxValue;
        AddRivals(player.Car, rivals);
        var bot = new Autopilot(player.WaitForTrack().Game);
        var (clock, bytes, frames) = (new Stopwatch(), 0L, 0);

        // The frame that ends the drive saves the game, and is not part of driving.
        while (LevelPath.Instance.GetDistanceToGoal(player.Car.Position) > 15f && player.Car.IsAlive
            && frames * Simulation.FrameTime < LongestDrive)
        {
            bot.PressPedals();
            var before = GC.GetAllocatedBytesForCurrentThread();
            clock.Start();
            player.Game.Step();
            clock.Stop();
            (bytes, frames) = (bytes + GC.GetAllocatedBytesForCurrentThread() - before, frames + 1);
        }

        return (frames * Simulation.FrameTime / clock.Elapsed.TotalSeconds, (double)bytes / frames);
    }

    private static void AddRivals(CarController leader, int count)
    {
        for (var i = 1; i <= count; i++)
        {
            var spot = new SceneObject("Rival", leader.Root.Parent);
            spot.Transform.SetPose(leader.Position + leader.Forward * (i * RivalSpacing) + Vector3.Up, leader.Transform.Rotation);
            spot.Add(new CarSpot { IsPlayerCar = false, MaxSpeedKMH = leader.MaxSpeedKMH + i });
        }
    }
}
