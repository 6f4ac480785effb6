/*
 * Plays through the competition pages in up to three separate tours, each with its own player, and
 * photographs the stops. The daily and tournament tours race against a fresh test server, while
 * the offline tour has none. Each tour gets a shoot function that puts the tour's name before the
 * picture's, and its steps must stay in order, since every click relies on the page reached
 * before.
 */
namespace Vantorra.Dev.Shots;

/// <summary>The daily races and a tournament from entry to prize, with their ghosts, against a new server.</summary>
internal sealed class CompetitionShots : IShotGroup
{
    public string Name => "competition";

    public void Take(Photographer photographer)
    {
        string[] tours = ["daily", "tournament", "offline"];
        foreach (var tour in tours.Where(photographer.Wants))
        {
            // A using declaration accepts null, so the offline tour simply has nothing to dispose
            // of here. The player is declared later and is therefore disposed of before its
            // server.
            using var server = tour == "offline" ? null : new TestServer();
            using var player =
                Player.InMenu(RacingSteps.Racer(server) with { Cars = [Car.Vette, Car.Monster, Car.Pickup, Car.Camaro] });
            void Shoot(string name) => photographer.Shoot($"{tour}-{name}", player.Wait(0.8f).Game.World);

            if (tour == "daily")
                TourDailyRaces(player, photographer, Shoot);
            else if (tour == "tournament")
                TourTournament(player, Shoot);
            else
                TourOffline(player, Shoot);
        }
    }

    private static void TourDailyRaces(Player player, Photographer photographer, Action<string> shoot)
    {
        // Hooked up before the first page opens, so that captures are painted on each frame that
        // ends from here on, including those that pass while a picture's wait runs.
        player.Game.FrameEnded += () => photographer.PaintCaptures(player.Game.World);
        player.OpenDailyRaces();
        shoot("cards");
        player.Click("Start race 1").PayEntry().StartFromGarage().WaitForTrack().Press(Key.S).Hold(Key.W);
        shoot("ghost");
        player.DriveToGoal().Wait(3f);
        shoot("result");
        player.Click("Continue").Wait(6f);
        shoot("won");
    }

    private static void TourTournament(Player player, Action<string> shoot)
    {
        player.OpenTournaments();
        shoot("selection");
        player.Click("Practice Grand tournament");
        shoot("practice");
        player.Press(Key.Escape).JoinTournament("Grand tournament").Wait(4.5f);
        shoot("filling");
        player.Wait(3f).Click("Play");
        shoot("versus");
        player.Click("Continue").WaitForLevel().Wait(3f).Hold(Key.W);
        shoot("race");
        player.DriveToGoal().Click("Continue").WaitToSee("VS");
        shoot("victory");
        player.Click("Continue").WaitToSee("Ready to race").Wait(4f);
        shoot("bracket");
        // The tournament is left after one race: quitting brings up a question, and the prize is
        // photographed after the forfeit.
        player.Click("Quit");
        shoot("quit");
        player.Click("Forfeit");
        shoot("prize");
    }

    private static void TourOffline(Player player, Action<string> shoot)
    {
        player.Click("Daily");
        shoot("daily");
        player.OpenTournaments().Click("Join Daily tournament");
        shoot("tournament");
    }
}
