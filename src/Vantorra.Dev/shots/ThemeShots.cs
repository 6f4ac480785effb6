/*
 * Drives the same track once per wanted theme and shoots each at the same spot.
 */
namespace Vantorra.Dev.Shots;

/// <summary>Every theme around the same short track, so that they can be compared.</summary>
internal sealed class ThemeShots : IShotGroup
{
    private const string Track = """
        start 150
        kicker 22 angle=18
        gap 30 rise=-3 river=12
          arc 5
        landing 60
        goal
        """;

    public string Name => "themes";

    public void Take(Photographer photographer)
    {
        foreach (var theme in Enum.GetValues<Theme>().Where(theme => photographer.Wants($"{theme}")))
        {
            using var player = Player.InLevelOf($"theme {theme}\nspeed 130\n{Track}");
            // Counted from 0, the start takes 150 and the kicker 22, so at 168 the car is still on
            // the ramp, 4 short of its end.
            player.Hold(Key.W).WaitUntil(() => player.Car.Position.X > 168f);
            photographer.Shoot($"{theme}", player.Game.World);
        }
    }
}
