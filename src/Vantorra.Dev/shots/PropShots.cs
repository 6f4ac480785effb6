/*
 * Shoots each sample piece twice while the bot drives past, then a set of deadly pieces shortly
 * after a drive at full gas has ended.
 */
namespace Vantorra.Dev.Shots;

/// <summary>Each hazard, obstacle and sight through the game's camera, as the bot comes to it and as it is there.</summary>
internal static class PropShots
{
    /// <summary>
    /// Relative to the piece, and in driving order, since the car only moves forward between the
    /// views.
    /// </summary>
    private static readonly (string Name, float Metres)[] Views = [("before", -14f), ("at", 2f)];

    private static readonly string[] Deaths =
        ["crusher stop", "lightning stop", "saw stop", "spiketrap stop", "grinder 60", "barrels 60", "water 60", "lava 60"];

    public static void Take(Photographer photographer)
    {
        // One wanted view is enough to open the level. The photographer drops the other.
        bool IsWanted(string piece) => Views.Any(view => photographer.Wants($"{piece}-{view.Name}"));
        foreach (var (piece, lines) in PropTour.Samples.Where(sample => IsWanted(sample.Key)))
        {
            using var player = Player.InLevelOf(PropTour.Around(lines));
            // A sample may place several objects of that name, so their middle counts. Average
            // throws if there are none.
            var place = player.Drive.MetaData!.Object.Children.Where(child => child.Name == piece)
                .Average(child => child.Transform.Position.X);
            player.Game.FrameEnded += new Autopilot(player.Game).PressPedals;
            foreach (var (view, metres) in Views)
            {
                player.WaitUntil(() => player.Car.Position.X >= place + metres || !player.Car.IsAlive, timeout: 30f);
                photographer.Shoot($"{piece}-{view}", player.Game.World);
            }
        }

        foreach (var lines in Deaths.Where(lines => photographer.Wants(NameOfDeath(lines))))
        {
            using var player = Player.InLevelOf(PropTour.Around($"straight 60\n{lines}")).HoldGasToTheEnd().Wait(0.8f);
            photographer.Shoot(NameOfDeath(lines), player.Game.World);
        }
    }

    /// <summary>
    /// Only the first word counts: "crusher stop" becomes "death-crusher".
    /// </summary>
    private static string NameOfDeath(string lines) => $"death-{lines.Split(' ')[0]}";
}
