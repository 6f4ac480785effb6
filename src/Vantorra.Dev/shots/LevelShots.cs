/*
 * Opens the level files that match the filter one by one, lets the bot drive and shoots at each
 * share of the path in Progress.
 */
namespace Vantorra.Dev.Shots;

/// <summary>Three views of every level, through the game's own camera, while the bot drives it.</summary>
internal sealed class LevelShots : IShotGroup
{
    private static readonly float[] Progress = [0.2f, 0.55f, 0.85f];

    public string Name => "levels";

    public void Take(Photographer photographer)
    {
        var (map, tournament) = LevelSurvey.ReadTables();
        // The filter is tested against the bare index: "12" also picks 112, while "12-2" picks
        // nothing.
        foreach (var index in LevelSurvey.IndexesOfFiles().Where(index => photographer.Wants($"{index}")))
        {
            var row = map.Concat(tournament).FirstOrDefault(row => row.Index == index) ?? new LevelData { Index = index };
            using var player = LevelSurvey.Open(row);
            var bot = new Autopilot(player.Game);
            player.Game.FrameEnded += bot.PressPedals;
            for (var view = 0; view < Progress.Length; view++)
            {
                // A crash ends the wait too, so the remaining views then show the wreck.
                player.WaitUntil(() =>
                    LevelPath.Instance.LevelProgressPercentage01 >= Progress[view] || !player.Car.IsAlive, timeout: 120f);
                photographer.Shoot($"{index}-{view + 1}", player.Game.World);
            }
        }
    }
}
