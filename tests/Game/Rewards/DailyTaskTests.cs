/*
 * Plays through the life of daily tasks in a simulated game: progress from drives and reports,
 * claims, the gem prize, redraws, storage and the change at midnight. A Scenario plants tasks as
 * (type, current amount, amount needed), a Player clicks and drives, and the checks read the
 * running game's singletons or the stored text. Positions in WithTasks matter, because the tests
 * find a task at the same index in Manager.Tasks. Several tests restart the game halfway, so that
 * what they check next has come back from storage.
 */
using static Vantorra.Game.Rewards.Tasks.DailyTaskType;

namespace Vantorra.Tests.Game.Rewards;

public sealed class DailyTaskTests
{
    private static readonly Scenario AllDone =
        new Scenario().WithTasks((BackFlips, 3, 3), (FrontFlips, 8, 8), (CompleteLevel, 7, 7));

    /// <summary>
    /// Looked up anew on each use, since a restart within a test can put another instance in its
    /// place.
    /// </summary>
    private static DailyTaskUI Manager => DailyTaskUI.Instance;

    [Fact]
    public void A_drive_completes_tasks_whose_toasts_come_in_turn_and_whose_claims_pay_once()
    {
        // The three coins that finish the first task also lift the second from 2 to 5, so both
        // finish together and their toasts have to queue.
        var scenario =
            new Scenario().WithTasks((CoinsCollectedOneGame, 0, 3), (CoinsCollectedTotal, 2, 5), (CompleteLevel, 0, 2));
        using var player = Player.InLevel(SceneController.FirstLevelIndex, scenario).Hold(Key.W).WaitToSee("pick up 3 coins");
        Assert.False(player.Sees("Pick up 5 coins"));
        player.WaitToSee("Pick up 5 coins").WaitUntil(() => !player.Sees("Task complete!")).HoldGasToTheEnd();

        player.QuitAndStartAgain();
        // Read after the restart, so the pay for the drive is already in the balance and only the
        // claims can add to it.
        var (coins, marker) =
            (player.Progress.Coins, MainMenuUI.Instance.Object.GetInChildren<DailyTaskButton>()!.ClaimsAvailableParent);
        Assert.True(marker.IsActive);
        Assert.Equal(1, Manager.Tasks[2].CurrentAmount);

        // With the doubling ads used up, a claim pays without first offering the double, so two
        // clicks in a row take both rewards.
        player.UseUpAds(IronSourceManager.RewardedTypeDoubleDailyTaskCoins)
            .Click("Tasks").Wait(1f).Click("Claim").Click("Claim").Wait(1f);
        Assert.Equal(coins + 300, player.Progress.Coins);
        // The clicks run only if the marker is off; coming back to the screen must not offer the
        // claims again.
        Assert.False(marker.IsActive || player.Click("Levels").Click("Tasks").Wait(1f).CanClick("Claim"));
    }

    /// <summary>
    /// Distances add up, 18 + 19 = 37, while 18 and 19 coins in separate games leave a one-game
    /// task at 0. A one-game task that is reached keeps the report that finished it: 20 stays
    /// although 30 follows. A speed run must be strictly below its target, so 55 against 55 fails
    /// and 54 passes.
    /// </summary>
    [Theory]
    [InlineData(SpeedRunSpecificLevel, 55, new[] { 55, 60 }, false, 0)]
    [InlineData(SpeedRunSpecificLevel, 55, new[] { 55, 54 }, true, 54)]
    [InlineData(CoinsCollectedOneGame, 20, new[] { 18, 19 }, false, 0)]
    [InlineData(EndlessPointsOneGame, 20, new[] { 19, 20, 30 }, true, 20)]
    [InlineData(DistanceDriven, 40, new[] { 18, 19 }, false, 37)]
    public void Reports_add_up_unless_the_task_is_about_one_game(
        DailyTaskType type, int target, int[] reports, bool isDone, int amount)
    {
        using var player = Player.InMenu(new Scenario().WithTasks((BackFlips, 0, 9), (type, 0, target)));
        foreach (var report in reports)
            Manager.CompleteDailyTask(type, report);
        Assert.Equal((isDone, amount), (Manager.Tasks[1].IsCompleted, Manager.Tasks[1].CurrentAmount));
    }

    [Fact]
    public void An_endless_run_counts_its_points_once_towards_the_total()
    {
        // The target lies far out of reach, since a finished task takes no further reports and its
        // amount could then fall short of the points.
        using var player = Player.InMenu(new Scenario().WithTasks((BackFlips, 0, 9), (EndlessPointsTotal, 0, 1_000_000)))
            .EnterEndless();
        new EndlessPilot(player).DriveTo(300f);

        var points = (int)EndlessPointManager.Instance.Points;
        player.EndRun().Wait(1f);

        // Without this floor, a run that scored nothing would pass the next check as 0 equal to 0.
        Assert.InRange(points, 100, int.MaxValue);
        Assert.Equal(points, Manager.Tasks[1].CurrentAmount);
    }

    [Fact]
    public void Every_drawn_task_is_within_reach_and_worded_in_full()
    {
        foreach (var levelsWon in new[] { 0, 55 })
        {
            using var player = Player.InMenu(MenuScenarios.LongMap(levelsWon));
            // ToList fixes the draws, so the checks below look at the same 400 days instead of
            // drawing afresh at each pass.
            var days = Enumerable.Range(0, 400).Select(_ => new DailyTaskDraw(DailyTasks.Settings).DrawDay()).ToList();
            var tasks = days.SelectMany(day => day).ToList();
            var types = tasks.Select(task => task.TaskType).ToHashSet();

            // Key tasks are left out of the comparison because a day may hold two of them.
            Assert.All(days, day => Assert.Distinct(day.Select(task => task.TaskType).Where(type => type != CollectSecretKeys)));
            // Bonus levels and game modes must be absent while no level is won and must turn up
            // once 55 are.
            Assert.Equal(levelsWon > 0, types.Overlaps([CompleteBonusLevel, PlayGameMode]));
            Assert.True(levelsWon == 0 || types.Count == 24);
            Assert.DoesNotContain(tasks, task => task is { TaskType: DieSpecificWay, SpecificLevelId: "2" or "10" });
            Assert.All(tasks.Where(task => task.TaskType == SpeedRunSpecificLevel),
                task => Assert.Equal(22, task.AmountNeededForCompletion));
            // Besides the two marker strings, the pattern catches a plural s stranded behind a
            // full stop or a closing tag.
            Assert.All(tasks, task => Assert.DoesNotMatch("!!!|;;;|\\.s$|>s$", DailyTasks.Settings.GetDescriptionForATask(task)));
        }
    }

    /// <summary>
    /// The id is read according to the type: for a level it counts from zero, so "1" is worded as
    /// level 2, for a game mode it picks the mode, and for a way to die it picks the whole
    /// sentence, which then shows no amount.
    /// </summary>
    [Theory]
    [InlineData(CoinsCollectedTotal, "-1", 1, "Pick up <color=#FFC81E>1</color> coin")]
    [InlineData(CoinsCollectedTotal, "-1", 20, "Pick up <color=#FFC81E>20</color> coins")]
    [InlineData(EndlessPointsOneGame, "-1", 500, "Score <color=#FFC81E>500</color> points in one endless run")]
    [InlineData(SpeedRunSpecificLevel, "1", 27, "Win<color=#72EBF8> level 2</color> in under <color=#FFC81E>27</color> seconds")]
    [InlineData(DieSpecificWay, "5", 2, "Drown")]
    [InlineData(PlayGameMode, "1", 2, "Start a game of <color=#72EBF8>Cups</color>")]
    public void A_sentence_names_its_subject_in_colour(DailyTaskType type, string id, int target, string sentence)
    {
        using var player = Player.InMenu();
        var task = new DailyTaskData
        {
            TaskType = type, Difficulty = DailyTaskDifficulty.Medium, SpecificLevelId = id, AmountNeededForCompletion = target,
        };
        Assert.Equal(sentence, DailyTasks.Settings.GetDescriptionForATask(task));
    }

    [Fact]
    public void Stored_tasks_keep_their_form_and_outlive_damaged_neighbours()
    {
        const string task =
            """{"SpecificLevelId":"1","AmountNeededForCompletion":1,"CurrentAmount":0,"Difficulty":0,"TaskType":3"""
            + ""","IsCompleted":false,"Claimed":false,"IsRewardedAdWatched":false,"CoinsAwarded":100}""";
        using var player = Player.InMenu(AllDone);
        var pastTheMap = task.Replace("\"1\"", "\"9999\"");
        // Entries are separated by "!". Before the good task come a cut-off object, a null, an
        // empty object, a level beyond the map and a task of type 22; loading must drop these five
        // without losing the sixth.
        LocalDataManager.Instance.DailyTaskProgress = $"{{\"Ta!null!{{}}!{pastTheMap}!{task.Replace(":3,", ":22,")}!{task}";

        player.Click("Tasks").WaitToSee("Win level 2");
        // Level index 0 is not the task's level 1, so this report must leave the amount at 0;
        // otherwise the saved text would differ from the constant.
        Manager.CompleteDailyTask(CompleteSpecificLevel, 1, specificId: 0);
        Manager.SaveProgress();

        // Compares the exact text, so renaming, reordering or adding a stored field breaks this
        // check, as it would change the form of progress already saved.
        Assert.Equal(task, LocalDataManager.Instance.DailyTaskProgress);
        player.Click("Play").WaitUntil(() => GameManager.Instance is { IsGarageOpen: true, SelectedGlobalOrderNumber: 1 });
    }

    [Fact]
    public void Twin_tasks_are_each_paid_for_themselves()
    {
        // Both tasks have the same type, so a claim that found its task by type alone could pay or
        // mark the wrong one.
        using var player = Player.InMenu(new Scenario().WithTasks((CollectSecretKeys, 1, 1), (CollectSecretKeys, 3, 3)));

        // An ad closed early pays nothing and leaves the claim open for the next try.
        player.Click("Tasks").Wait(1f).Click("Claim").Click("Double it").CloseAdEarly();
        Assert.Equal(0, player.Progress.Coins);
        player.Click("Claim").Click("Double it").WatchAd().Click("Claim").Click("Just collect");

        var doubled = Assert.Single(Manager.Tasks, task => task.IsRewardedAdWatched);
        // The easy task pays 100 and the other 200. Doubling the easy one gives 200 + 200 = 400,
        // doubling the other gives 100 + 400 = 500.
        Assert.Equal(doubled.Difficulty == DailyTaskDifficulty.Easy ? 400 : 500, player.Progress.Coins);
        Assert.False(player.Click("Levels").Click("Tasks").Wait(1f).CanClick("Claim"));
    }

    [Theory]
    [InlineData("watch", 10)]
    [InlineData("decline", 5)]
    [InlineData("escape", 5)]
    [InlineData("close early", 5)]
    [InlineData("quit", 5)]
    public void However_the_offer_ends_the_gems_come_once_and_new_tasks_follow(string ending, int gems)
    {
        using var player = Player.InMenu(AllDone).Click("Tasks").Click("Claim all").WaitToSee("Choose your prize");
        // The last arm quits while the ad is still running, so the prize has to be settled after
        // the restart, at its plain 5 gems.
        _ = ending switch
        {
            "watch" => player.Click("Double it").WatchAd(),
            "decline" => player.Click("Just collect"),
            "escape" => player.Press(Key.Escape),
            "close early" => player.Click("Double it").CloseAdEarly(),
            _ => player.Click("Double it").Wait(1f).QuitAndStartAgain().Click("Tasks"),
        };
        // Claim all is clicked once more on the fresh tasks, where it must bring nothing: the
        // final balance still holds the 600 coins of the first three.
        var stored = player.Wait(1.5f).WaitToSee("0/3 completed").Click("Claim all").Single<LocalDataManager>().DailyTaskProgress;
        Assert.False(player.CanClick("Claim"));

        player.QuitAndStartAgain();

        Assert.Equal((600, gems, stored),
            (player.Progress.Coins, player.Progress.Gems, LocalDataManager.Instance.DailyTaskProgress));
    }

    /// <summary>
    /// The price is 100, but a balance of exactly 100 is refused and 101 is the least that works.
    /// From 900 a double click leaves 800, not 700.
    /// </summary>
    [Theory]
    [InlineData(100, 100)]
    [InlineData(101, 1)]
    [InlineData(900, 800)]
    public void A_redraw_needs_more_than_its_price_and_a_double_click_pays_once(int coins, int left)
    {
        using var player = Player.InMenu(new Scenario { Coins = coins }.WithTasks((BackFlips, 3, 3), (FrontFlips, 0, 8)));
        // The pixel is taken before the first click, so the second one lands on the same spot
        // whatever the redraw has changed there.
        var pixel = player.Click("Tasks").Wait(1f).Game.PointAt("Redraw");
        player.Game.ClickAt(pixel);
        player.Game.ClickAt(pixel);

        Assert.Equal(left, player.Wait(1f).Progress.Coins);
        Assert.Equal(left == coins, player.Sees("8 Front Flips"));
    }

    [Fact]
    public void Tasks_change_at_local_midnight_through_summer_time_and_not_when_the_clock_goes_back()
    {
        using var player = Player.InMenu(AllDone);
        player.Device.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Helsinki");

        // The night of the 25th is an hour longer.
        Assert.True(ChangesAt(day: 24, 18, 30, "2h 30min"));
        // Until the clocks change Helsinki is three hours ahead of UTC, so the 25th begins at
        // 21:00 UTC on the 24th; at 20:58:30 there are 90 seconds left, shown as 1min.
        Assert.False(ChangesAt(day: 24, 20, 59, "0h 1min"));
        // The next midnight comes at 22:00 UTC, as the offset has dropped to two hours; from
        // 21:00:30 that is 24h 59min 30s.
        Assert.True(ChangesAt(day: 24, 21, 1, "24h 59min"));
        Assert.Equal([18, 18], NotificationCenter.Current.Scheduled.Select(reminder => reminder.FireTime.Hour));
        Assert.False(ChangesAt(day: 25, 21, 30, "0h 30min"));
        // The clock now stands before the last change. The tasks stay, and the countdown still
        // runs to the end of the 25th, 36 hours away.
        Assert.False(ChangesAt(day: 24, 10, 0, "36h 0min"));
        Assert.True(ChangesAt(day: 25, 22, 1, "23h 59min"));
        // The finished tasks of AllDone were replaced unclaimed, and the change must not pay for
        // them.
        Assert.Equal(0, player.Progress.Coins);

        bool ChangesAt(int day, int hour, int minute, string timeLeft)
        {
            var before = LocalDataManager.Instance.DailyTaskProgress;
            // Half a minute is taken off so that the seconds a click costs cannot tip the
            // countdown into another minute.
            player.Device.Clock.UtcNow = new DateTimeOffset(2026, 10, day, hour, minute, 0, TimeSpan.Zero).AddSeconds(-30);
            player.Click("Levels").Click("Tasks").WaitToSee($"New tasks in {timeLeft}");
            return LocalDataManager.Instance.DailyTaskProgress != before;
        }
    }

    /// <summary>
    /// Both players have a finished task to claim; only the levels won differ, so the screen must
    /// open by itself at 22 wins but not at 5.
    /// </summary>
    [Fact]
    public void A_veteran_with_a_prize_waiting_finds_the_tasks_open_at_the_start()
    {
        using var novice = Player.InMenu(MenuScenarios.LongMap(5).WithTasks((BackFlips, 3, 3))).Wait(1f);
        Assert.False(novice.Sees("Daily tasks"));
        using var veteran = Player.InMenu(MenuScenarios.LongMap(22).WithTasks((BackFlips, 3, 3))).Wait(1f);
        Assert.True(veteran.Sees("Daily tasks"));
    }
}
