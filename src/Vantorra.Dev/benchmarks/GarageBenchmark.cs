using System.Diagnostics;

namespace Vantorra.Dev.Benchmarks;

/// <summary>How long the garage takes to open, and to page to a car that it has not shown yet.</summary>
internal sealed class GarageBenchmark : IBenchmark
{
    public string Name => "garage";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var player = Player.InMenu();
        var opening = Milliseconds(player, () => player.Single<GameManager>().ToggleGarage(true));
        List<double> changes = [.. GarageUI.CarTypes.Skip(1).Select(_ => Milliseconds(player, player.Garage.OnNextCarClicked))];
        return [("open_ms", opening), ("car_change_ms", changes.Average()), ("car_change_ms_worst", changes.Max())];
    }

    private static double Milliseconds(Player player, Action step)
    {
        var start = Stopwatch.GetTimestamp();
        step();
        player.Wait(Simulation.FrameTime).WaitUntil(() => !player.Garage.IsLoadingCar);
        // On a screen, a car that scrolls into the list also has its portrait painted.
        CarIcons.Table.GetCarIconSpriteOrNullByCarType(player.Garage.CarType)!.PictureFor(0f);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
