namespace Vantorra.Dev.Shots;

/// <summary>The screens of a drive, from its start to each kind of result.</summary>
internal sealed class HudShots : IShotGroup
{
    public string Name => "hud";

    public void Take(Photographer photographer)
    {
        Series("first", () => Player.FirstStart(), FirstLevel);
        Series("race", () => Player.InLevel(level => level.Race(headStart: 12f), Courses.Map()), Race);
        Series("hard", () => Player.InLevel(SceneController.FirstLevelIndex, Courses.Map(), hard: true), Result);

        void Series(string series, Func<Player> start, Action<Player, Action<string>> play)
        {
            if (!photographer.Wants(series) && !photographer.NameFilter.StartsWith(series, StringComparison.Ordinal))
                return;
            using var player = start();
            play(player, name => photographer.Shoot($"{series} {name}", player.Game.World));
        }
    }

    private static void FirstLevel(Player player, Action<string> shoot)
    {
        player.Wait(1.2f);
        shoot("1 start");
        player.Hold(Key.W).Wait(3f).Drive.OnFlipDone(wasBackflip: true, 1);
        player.Wait(0.4f).Drive.OnFlipDone(wasBackflip: false, 2);
        player.Wait(0.4f);
        shoot("2 driving");
        player.Release(Key.W).Press(Key.Escape).Wait(0.5f);
        shoot("3 paused");
        player.Click("Resume").Crash().Wait(0.8f);
        shoot("4 failed");
        player.Click("Restart").WaitForLoading().DriveToGoal().Wait(1.5f);
        shoot("5 counting");
        player.Wait(2.4f);
        shoot("6 result");
    }

    private static void Race(Player player, Action<string> shoot)
    {
        player.Wait(1.3f);
        shoot("1 countdown");
        player.HoldGasToTheEnd().Wait(4f);
        shoot("2 result");
    }

    private static void Result(Player player, Action<string> shoot)
    {
        player.DriveToGoal().Wait(4f);
        shoot("result");
    }
}
