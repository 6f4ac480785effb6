/*
 * Plays short scripted drives and shoots the screen at chosen moments. Take pairs a series name
 * with a way to start a player and a method that plays the drive. The local Series runs such a
 * pair and puts the series name in front of each picture's name. A series that runs gets a player
 * of its own, disposed of before the next one starts. Within a drive the waits add up from shot to
 * shot, so a changed wait also moves the later pictures.
 */
namespace Vantorra.Dev.Shots;

/// <summary>The screens of a drive, from its start to each kind of result.</summary>
internal sealed class HudShots : IShotGroup
{
    private const int SteppingStones = 2;
    private const int TrainRace = 58;
    private const int BoardwalkDash = 51;

    public string Name => "hud";

    public void Take(Photographer photographer)
    {
        Series("first", () => Player.FirstStart(), FirstLevel);
        Series("race", () => Player.InLevel(level => level.Race(headStart: 12f), Courses.Map()), Race);
        Series("train", () => Player.InLevel(TrainRace), TrainRaceLost);
        Series("boardwalk", () => Player.InLevel(BoardwalkDash), RaceStart);
        Series("hard", () => Player.InLevel(SceneController.FirstLevelIndex, Courses.Map(), hard: true), Result);
        Series("tip", () => Player.InLevel(SteppingStones), Tip);
        Series("nitro", () => Player.InLevel(SceneController.FirstLevelIndex, new Scenario { Nitros = 5 }), Nitro);
        Series("second", Courses.InSecondRound, SecondRound);
        Series("cup", Contests.InCup, Cup);
        Series("tournament", Contests.InTournament, Tournament);
        Series("endless", () => Player.InMenu(EndlessSteps.Unlocked), Endless);
        Series("signs", () => Player.On(new SignpostGround()), Signs);
        // Declared here rather than inside the series, so that it outlives the player that races
        // against it.
        using var server = new TestServer();
        Series("daily", () => Contests.InDailyRace(server), DailyRace);

        void Series(string series, Func<Player> start, Action<Player, Action<string>> play)
        {
            // The second test lets in a filter that is longer than the series name. "train 2" is
            // not contained in "train" but starts with it, so the series runs and the photographer
            // then drops the pictures that don't match. A filter of only "countdown" starts no
            // series.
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
        player.Hold(Key.W).Wait(3f).Flip(back: true).Wait(0.4f).Flip(back: false, turns: 2).Wait(0.4f);
        shoot("2 driving");
        player.Release(Key.W).Press(Key.Escape).Wait(0.5f);
        shoot("3 paused");
        player.Click("Resume").Crash().Wait(0.8f);
        shoot("4 failed");
        // The loading has to end before the drive to the goal begins. From the end of that drive
        // the next three pictures come after 1.5, 3.4 and 7.4 seconds.
        player.Click("Restart").WaitForLoading().DriveToGoal().Wait(1.5f);
        shoot("5 counting");
        player.Wait(1.9f);
        shoot("6 perfect");
        player.Wait(4f);
        shoot("7 result");
    }

    private static void Signs(Player player, Action<string> shoot)
    {
        player.Click("Train start").Wait(0.5f);
        shoot("1 train start");
        player.Wait(2.6f);
        shoot("2 fading");
    }

    private static void Tip(Player player, Action<string> shoot)
    {
        // Waits for the text itself, since the moment it appears depends on how the drive goes.
        player.WaitForTrack().Hold(Key.W).WaitUntil(() => player.Sees("Brake to hop"), timeout: 20f).Wait(0.6f);
        shoot("brake");
    }

    private static void TrainRaceLost(Player player, Action<string> shoot)
    {
        player.Wait(1.3f);
        shoot("1 countdown");
        player.Wait(3f).Hold(Key.W).Wait(4f);
        shoot("2 driving");
        // Letting go of the gas leaves the race to the opponent. The Restart button is the sign
        // that it is over.
        player.Release(Key.W).WaitUntil(() => player.Sees("Restart"), timeout: 60f).Wait(0.8f);
        shoot("3 lost");
        player.Wait(2f);
        shoot("4 lost later");
    }

    private static void RaceStart(Player player, Action<string> shoot)
    {
        player.Wait(0.6f);
        shoot("1 start");
        player.Wait(1.2f);
        shoot("2 countdown");
    }

    private static void Race(Player player, Action<string> shoot)
    {
        player.Wait(1.3f);
        shoot("1 countdown");
        player.HoldGasToTheEnd().Wait(7f);
        shoot("2 result");
    }

    private static void Nitro(Player player, Action<string> shoot)
    {
        var testDrive = player.WaitForTrack().Game.World.Scenes.Find<TestDrive>()!;
        // Raises the event by hand, so the picture doesn't depend on when the game would make an
        // offer.
        testDrive.OnOffered.Raise(Car.Demon);
        player.Wait(2f);
        shoot("1 test drive");
        // Takes the offer back before the drive, so that the boost is shot without it.
        testDrive.OnOfferWithdrawn.Raise(false);
        player.Hold(Key.W).Wait(1.5f).Press(Key.Shift).Wait(1f);
        shoot("2 boost");
    }

    private static void SecondRound(Player player, Action<string> shoot)
    {
        player.Hold(Key.W).Wait(1f).Flip(back: true, turns: 2).Wait(0.5f);
        shoot("1 driving");
        player.HoldGasToTheEnd().Wait(1f);
        shoot("2 failed");
        // The first try has only backward flips and ends in the failed picture. This one adds a
        // forward flip before it goes on to the result.
        player.Click("Restart").WaitForLoading().Flip(back: true, turns: 2).Flip(back: false).HoldGasToTheEnd().Wait(4f);
        shoot("3 result");
    }

    private static void Cup(Player player, Action<string> shoot)
    {
        // A cup takes three races here: two that lead on through "Next race" and the last one
        // below, which leads to the result.
        player.HoldGasToTheEnd().Click("Next race").WaitForLoading().HoldGasToTheEnd().Click("Next race").WaitForLoading();
        player.HoldGasToTheEnd().Wait(7f);
        shoot("result");
    }

    private static void Tournament(Player player, Action<string> shoot)
    {
        player.Wait(3.5f).Crash().Wait(1f);
        shoot("1 crash");
        player.Click("Checkpoint").HoldGasToTheEnd().Wait(1f);
        shoot("2 result");
    }

    private static void Endless(Player player, Action<string> shoot)
    {
        // Set before the run, so that a best of 25 points is already stored when the result shows.
        LocalDataManager.Instance.EndlessPointsPersonalHighScore = 25;
        player.EnterEndless().Hold(Key.W).Wait(3f).Flip(back: true).EndRun().Wait(4f);
        shoot("result");
    }

    private static void DailyRace(Player player, Action<string> shoot)
    {
        // The checkpoint has to be seen before the crash, because the next step goes on from it.
        player.Hold(Key.W).WaitToSee("Checkpoint").Crash().Wait(1f);
        shoot("1 crash");
        player.Click("Checkpoint").HoldGasToTheEnd().Wait(6f);
        shoot("2 result");
        // The second try is a race for gems, and its card says so.
        player.Click("Retry").WaitForLoading().WaitToSee("VS").Wait(1f);
        shoot("3 card");
    }

    private static void Result(Player player, Action<string> shoot)
    {
        player.DriveToGoal().Wait(4f);
        shoot("result");
    }
}
