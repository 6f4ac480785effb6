/*
 * Opens a level for each wanted piece, lets the bot drive up to it and shoots it in motion.
 */
namespace Vantorra.Dev.Shots;

/// <summary>Each moving piece through the game's own camera, as the bot reaches it.</summary>
internal static class MachineShots
{
    private const float Arrival = 91f; // m

    public static void Take(Photographer photographer)
    {
        foreach (var name in MachineExhibits.Pieces.Keys.Where(photographer.Wants))
        {
            using var player = Player.InLevelOf(MachineExhibits.LevelOf(name)).WaitForTrack();
            player.Game.FrameEnded += new Autopilot(player.Game).PressPedals;
            // The crossing is shot from further away, at 79 m instead of 91 m.
            var place = name == "crossing" ? Arrival - 12f : Arrival;
            player.WaitUntil(() => player.Car.Position.X > place || !player.Car.IsAlive, timeout: 30f);
            // Gives the piece time to act after the car arrives. A piece not named here gets 0.2
            // seconds.
            player.Wait(name is "crossing" or "cop" or "chaser" or "boulder" ? 0.8f
                : name is "magnet" or "swing" or "lift" or "ferry" or "catapult" or "trainrace" or "traffic" ? 1.6f : 0.2f);
            photographer.Shoot(name, player.Game.World);
        }
    }
}
