namespace Vantorra.Dev.Headless;

/// <summary>
/// Plays for as long as it is asked, from the map into a mode picked at random and back: levels, hard levels, daily races,
/// cups, tournaments, the endless road, the garage, the monkey's clicks, idling and starting the game again. The bot drives.
/// </summary>
public sealed class RandomPlay
{
    private const int MonkeySteps = 40;
    private const float LongestEndlessRun = 150f; // s
    private const float DrivingPatience = 70f; // s, for a level to load
    private const float ThemeVisit = 3f; // s
    private const float PopupPatience = 2f; // s
    private const float ScreenPatience = 10f; // s

    private readonly Player player;
    private readonly RandomSource dice;
    private readonly Monkey monkey;
    private readonly (string Name, Action Play)[] outings;

    public RandomPlay(Player player, int seed)
    {
        (this.player, dice, monkey) = (player, new RandomSource(seed), new Monkey(player, seed));
        outings =
        [
            ("level", PlayLevel), ("hard level", PlayHardLevel), ("daily race", PlayDailyRace), ("cup", PlayCup),
            ("tournament", PlayTournament), ("endless", PlayEndless), ("garage", BrowseGarage), ("monkey", LetMonkeyPlay),
            ("idle", Idle), ("restart", StartAgain),
        ];
    }

    /// <summary>The simulated seconds spent in each outing, by name.</summary>
    public Dictionary<string, float> SecondsIn { get; } = [];

    /// <summary>What went otherwise than a player would expect, such as a button that never came, and where.</summary>
    public List<string> Detours { get; } = [];

    private ManualClock Clock => player.Device.Clock;

    /// <summary>
    /// Starts one open level of each theme, so that the looks and props that all worlds share have all been made, looks at
    /// every car, and goes on each outing once, so that every screen has been built. Until then memory grows with each new
    /// thing met.
    /// </summary>
    public void SeeEverything()
    {
        player.Game.World.MakeCurrent();
        var catalogue = LevelDataManager.Instance;
        var levels = catalogue.CurrentLevels
            .Where(level => !level.IsBonusLevel && catalogue.IsLevelOpen(level.GlobalOrderNumber))
            .DistinctBy(level => level.Theme)
            .ToList();
        foreach (var level in levels)
        {
            player.Enter(level.Index).WaitForTrack().Hold(Key.W).Wait(ThemeVisit).Release(Key.W);
            monkey.ReturnToMap();
        }

        LookAtEveryCar();
        foreach (var outing in outings.Where(outing => outing.Play != StartAgain).OrderBy(_ => dice.Value))
            Go(outing);
    }

    /// <summary>Goes out from the map once and comes back. Throws when the game logs an error or strands the player.</summary>
    public void PlayOnce() => Go(dice.Pick(outings));

    private void Go((string Name, Action Play) outing)
    {
        var (name, play) = outing;
        var start = Clock.UtcNow;
        try
        {
            play();
        }
        catch (TimeoutException astray)
        {
            Detours.Add($"{name}: {astray.Message}. The screen shows: {string.Join(" | ", player.Texts)}");
        }
        finally
        {
            player.Game.Input.SetPedals(default);
            SecondsIn[name] = SecondsIn.GetValueOrDefault(name) + (float)(Clock.UtcNow - start).TotalSeconds;
        }

        monkey.ReturnToMap();
    }

    private void PlayLevel()
    {
        if (dice.Chance(0.5f) && ReachableLevelButtons() is [_, ..] buttons)
            player.Game.ClickAt(dice.Pick(buttons));
        player.Wait(0.5f).Click("Play");
        StartFromGarage();
        Drive(mayRestart: true);
    }

    private void PlayHardLevel()
    {
        player.Click("Hard").Wait(1f).Click("Play");
        StartFromGarage();
        Drive(mayRestart: true);
    }

    private void PlayDailyRace()
    {
        player.OpenDailyRaces().Wait(1f);
        var race = Enumerable.Range(1, 3).Where(number => player.CanClick($"Start race {number}")).ToList();
        if (race.Count == 0)
            return;
        player.Click($"Start race {dice.Pick(race)}");
        if (WaitToBeAbleToClick("Price", PopupPatience))
            player.PayEntry();
        StartFromGarage();
        // The card before the race; with no gems for a second try, the bot goes back as a player would.
        if (!WaitToBeAbleToClick("Race", DrivingPatience))
            return;
        if (player.Click("Race").Wait(0.5f).CanClick("Race"))
        {
            player.Click("Menu");
            return;
        }

        Drive(mayRestart: false);
    }

    private void PlayCup()
    {
        player.Click("Cups").Click("Open");
        if (WaitToBeAbleToClick("Price", PopupPatience))
            player.PayEntry();
        StartFromGarage();
        for (var round = 0; round < 3; round++)
        {
            Drive(mayRestart: false);
            player.Click("Next").Wait(0.5f);
        }
    }

    private void PlayTournament()
    {
        player.OpenTournaments().JoinTournament(dice.Chance(0.5f) ? "Daily tournament" : "Grand tournament");
        for (var round = 0; round < 3 && WaitToBeAbleToClick("Play", ScreenPatience); round++)
        {
            player.StartRound();
            Drive(mayRestart: false);
            player.LeaveRound();
        }

        if (WaitToBeAbleToClick("Claim", ScreenPatience))
            player.Click("Claim");
    }

    private void PlayEndless()
    {
        player.Click("Endless").Click("Drive!");
        StartFromGarage();
        player.WaitForLevel();
        var (driver, until) = (new Driver(), dice.Range(20f, LongestEndlessRun));
        for (var seconds = 0f; seconds < until && player.Car.IsAlive; seconds += Simulation.FrameTime)
        {
            player.Game.Input.SetPedals(driver.Decide(player.Car, new Intent(Flips: dice.Chance(0.01f) ? 1 : 0)));
            player.Game.Step();
        }

        player.Game.Input.SetPedals(default);
        if (!player.Car.IsAlive)
            player.Wait(1f).Click("End run");
    }

    private void BrowseGarage()
    {
        player.Click("Play").WaitUntil(() => GameManager.Instance.IsGarageOpen && !player.Garage.IsLoadingCar);
        for (var look = dice.Range(1, 8); look > 0; look--)
            player.Press(dice.Chance(0.5f) ? Key.Left : Key.Right).WaitUntil(() => !player.Garage.IsLoadingCar).Wait(0.3f);
        for (var step = 0; step < MonkeySteps / 2; step++)
            monkey.Act();
    }

    private void LetMonkeyPlay()
    {
        for (var step = dice.Range(MonkeySteps, 10 * MonkeySteps); step > 0; step--)
            monkey.Act();
    }

    private void Idle() => player.Wait(dice.Range(5f, 60f));

    /// <summary>A new game has a garage that has not made any car yet, so the player looks at each one again.</summary>
    private void StartAgain()
    {
        player.QuitAndStartAgain();
        LookAtEveryCar();
    }

    /// <summary>The garage keeps the model of each car that it has shown until the game quits, a megabyte or two each.</summary>
    private void LookAtEveryCar()
    {
        monkey.ReturnToMap();
        player.Click("Play").WaitUntil(() => GameManager.Instance.IsGarageOpen && !player.Garage.IsLoadingCar);
        foreach (var _ in GarageUI.CarTypes)
            player.Press(Key.Right).WaitUntil(() => !player.Garage.IsLoadingCar);
        monkey.ReturnToMap();
    }

    /// <summary>Racing levels skip the garage. A popup in the garage is closed, as a player in a hurry would.</summary>
    private void StartFromGarage()
    {
        player.WaitUntil(() => GameManager.Instance.IsGarageOpen || player.Drive.GameState != GameState.Null, DrivingPatience);
        if (player.Drive.GameState != GameState.Null)
            return;
        player.WaitUntil(() => !player.Garage.IsLoadingCar).Wait(0.5f);
        for (var tries = 0; tries < 3 && !player.CanClick("Play") && player.CanClick("Close"); tries++)
            player.Click("Close").Wait(0.5f);
        player.Click("Play");
    }

    /// <summary>Lets the bot drive the level that is loading to its end, now and then starting it over on the way.</summary>
    private void Drive(bool mayRestart)
    {
        player.WaitUntil(() => player.Drive.GameState != GameState.Null, DrivingPatience);
        if (mayRestart && dice.Chance(0.25f))
        {
            player.WaitForTrack().Hold(Key.W).Wait(dice.Range(1f, 6f)).Release(Key.W);
            player.Click("Pause").Click("Restart").WaitForLoading();
        }

        player.TryToReachGoal();
        player.Wait(dice.Range(0.5f, 3f));
    }

    private bool WaitToBeAbleToClick(string name, float patience)
    {
        for (var waited = 0f; waited < patience; waited += 0.25f)
        {
            if (player.CanClick(name))
                return true;
            player.Wait(0.25f);
        }

        return false;
    }

    private List<Vector2> ReachableLevelButtons()
    {
        player.Game.World.MakeCurrent();
        return [.. ScreenView.Reachable.Where(found => found.Control.Object.GetInParents<LevelButtonUI>() is not null)
            .Select(found => found.Pixel)];
    }
}
