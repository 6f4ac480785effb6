/*
 * Photographs the endless mode in three independent parts, each run only if its pictures are
 * wanted. The screens come from a scripted run against a test server, while the biomes and set
 * pieces are found by letting a pilot drive until they turn up. The set pieces are searched for
 * over several seeded runs that share one record of what has been taken.
 */
namespace Vantorra.Dev.Shots;

/// <summary>The endless mode: its screens, both biomes by day and by night, and every set piece as the bot meets it.</summary>
internal sealed class EndlessShots : IShotGroup
{
    private const float SecondsIntoPiece = 2.6f;
    private const float LongestDrive = 13_000f; // m
    private const int Seeds = 3;

    public string Name => "endless";

    public void Take(Photographer photographer)
    {
        if (photographer.Wants("screen"))
            TakeScreens(photographer);
        if (photographer.Wants("biome"))
            TakeBiomes(photographer);
        if (photographer.Wants("piece"))
            TakeSetPieces(photographer);
    }

    private static void TakeScreens(Photographer photographer)
    {
        using var server = new TestServer();
        using var player = Player.InMenu(EndlessSteps.Unlocked with { Server = server.Address });
        void Shoot(string name) => photographer.Shoot($"screen-{name}", player.Wait(1f).Game.World);

        player.Click("Endless");
        Shoot("menu-first");
        player.EnterEndless();
        Shoot("start");
        new EndlessPilot(player) { Flips = 1 }.DriveTo(900f);
        photographer.Shoot("screen-driving", player.Game.World);
        player.Crash();
        Shoot("continue");
        // The ads for a new life are used up here, so that the second crash leads to the page that
        // asks for gems.
        player.Click("Watch ad").WatchAd().UseUpAds(IronSourceManager.RewardedTypeRespawn);
        Shoot("new-life");
        player.Crash();
        Shoot("continue-gems");
        player.Click("Price");
        Shoot("store");
        player.Press(Key.Escape).Click("End run").Wait(5f);
        Shoot("result");
        // The game is started again after the finished run, and the menu is photographed a second
        // time, now with that run behind it.
        player.QuitAndStartAgain().Click("Endless");
        Shoot("menu-boards");
    }

    private static void TakeBiomes(Photographer photographer)
    {
        using var player = Player.InMenu().EnterEndless();
        var pilot = new EndlessPilot(player);
        foreach (var biome in Enum.GetValues<EndlessBiome>())
        {
            pilot.DriveUntil(() => SpecialLevelPartsHandler.Instance.CurrentEndlessBiome == biome);
            foreach (var (name, hour) in (ReadOnlySpan<(string, float)>)[("day", 11f), ("dusk", 18.8f), ("night", 23f)])
            {
                player.Single<TimeController>().Hour = hour;
                // The pilot drives 400 m further after each change of hour, so the three pictures
                // of a biome come from different places along the road.
                pilot.DriveTo(pilot.Distance + 400f);
                photographer.Shoot($"biome-{biome}-{name}".ToLowerInvariant(), player.Game.World);
            }
        }
    }

    private static void TakeSetPieces(Photographer photographer)
    {
        // The name for being outside any set piece counts as taken from the start, so the open
        // road is never photographed as one. The set outlives each seed's run, so later seeds only
        // add pieces that earlier ones did not meet.
        HashSet<string> taken = [EndlessAnalyticsManager.Outside];
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var player = Player.InMenu(new Scenario { Seed = seed }).EnterEndless();
            var pilot = new EndlessPilot(player);
            while (pilot.Distance < LongestDrive)
            {
                pilot.DriveUntil(() => !taken.Contains(pilot.SetPiece) || pilot.Distance >= LongestDrive);
                // The drive above also ends at the distance limit, where the current piece may be
                // an old one; Add returns false for it, and no picture is taken twice.
                if (pilot.SetPiece is var piece && taken.Add(piece))
                    TakeSetPiece(photographer, player, pilot, piece.ToLowerInvariant().Replace(' ', '-'));
            }
        }
    }

    private static void TakeSetPiece(Photographer photographer, Player player, EndlessPilot pilot, string name)
    {
        player.Single<TimeController>().Hour = 12f;
        for (var view = 1; view <= 2; view++)
        {
            // The second wait starts after the first picture, so the views fall about 2.6 × 0.8 =
            // 2.08 s and 2.08 + 2.6 = 4.68 s after the piece is met.
            var until = Time.Now + SecondsIntoPiece * (view == 1 ? 0.8f : 1f);
            pilot.DriveUntil(() => Time.Now > until);
            photographer.Shoot($"piece-{name}-{view}", player.Game.World);
        }
    }
}
