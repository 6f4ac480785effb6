/*
 * Checks what the menu's top bar shows against the player's progress: currency counters, rewards,
 * the name panel and a tooltip, along with the separate ticking counter. A Player starts the game
 * and moves its time on with Wait; tests that care about the values in between hook FrameEnded and
 * record the counter's text after each frame.
 */
namespace Vantorra.Tests.Game.UiShell;

public sealed class TopBarTests
{
    /// <summary>
    /// Looked up afresh at each use, so a Player must have reached the menu first.
    /// </summary>
    private static MenuTopUI Bar => MainMenuUI.Instance.TopUI;

    [Fact]
    public void A_gain_runs_up_within_a_second_and_a_loss_shows_at_once()
    {
        using var player = Player.InMenu(new Scenario { Coins = 1000 });

        player.Progress.Coins += 5000;
        player.Wait(0.1f);
        Assert.InRange(Shown(Bar.Coins), 1001, 5999);
        player.Wait(1f);
        Assert.Equal(6000, Shown(Bar.Coins));

        // No time passes between the loss and the check, so the counter must jump without a
        // run-up.
        player.Progress.Coins = 10;
        Assert.Equal(10, Shown(Bar.Coins));
    }

    /// <summary>
    /// The expected values are the distinct numbers shown: 10 goes in by twos, 3 and 6 by ones, and
    /// 41 in four tens and a last one.
    /// </summary>
    [Theory]
    [InlineData(Currency.Coin, 10, new[] { 100, 102, 104, 106, 108, 110 })]
    [InlineData(Currency.Gem, 3, new[] { 100, 101, 102, 103 })]
    [InlineData(Currency.Gem, 41, new[] { 100, 110, 120, 130, 140, 141 })]
    [InlineData(Currency.Ticket, 6, new[] { 100, 101, 102, 103, 104, 105, 106 })]
    public void A_reward_is_bumped_into_its_counter(Currency currency, int amount, int[] expected)
    {
        using var player = Player.InMenu(new Scenario { Coins = 100, Gems = 100, Tickets = 100 });
        MainMenuUI.Instance.SwitchMenuSection(MainMenuSection.RACING_MODE_SELECTION);
        var counter = currency switch { Currency.Coin => Bar.Coins, Currency.Gem => Bar.Gems, _ => Bar.Tickets };
        var (finishes, seen) = (0, new List<int>());
        player.Game.FrameEnded += () => seen.Add(Shown(counter));

        _ = currency switch
        {
            Currency.Coin => player.Progress.Coins += amount,
            Currency.Gem => player.Progress.Gems += amount,
            _ => player.Progress.Tickets += amount,
        };
        // The balance has already risen, but no frame has ended since, so this call must hold the
        // counter at 100 until the reward's bumps arrive.
        GameData.Instance.ShowCurrencyReward(null, currency, amount, "Prize", onFinishedCallback: () => finishes++);
        player.WaitToSee($"+{amount}").Wait(11f);

        Assert.Equal(expected, seen.Distinct());
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void Overlapping_rewards_that_are_clicked_away_each_finish_once_on_the_true_balances()
    {
        using var player = Player.InMenu();
        List<string> finished = [];
        (player.Progress.Coins, player.Progress.Gems) = (250, 5);

        GameData.Instance.ShowCurrencyReward(null, Currency.Coin, 250, "", onFinishedCallback: () => finished.Add("coins"));
        GameData.Instance.ShowCurrencyReward(null, Currency.Gem, 5, "", onFinishedCallback: () => finished.Add("gems"));
        // The gem reward was shown last and is the first to be skipped, hence the finishing order
        // below. The later wait of 11 s would expose a callback that ran twice.
        player.Click("Skip").Click("Skip");

        Assert.Equal((250, 5), (Shown(Bar.Coins), Shown(Bar.Gems)));
        player.Wait(11f);
        Assert.Equal(["gems", "coins"], finished);
    }

    /// <summary>
    /// A null `taken` means refusal: the old name stays and the panel remains open. The 14
    /// characters of the last case are cut to 12 and accepted, with the reason shown only as a
    /// notice.
    /// </summary>
    [Theory]
    [InlineData("Al", null, "at least 3")]
    [InlineData("a,!>b", null, "cannot have")]
    [InlineData("WANKER", null, "cannot be \"WANKER\"!")]
    [InlineData("Classic", "Classic", null)]
    [InlineData("Thirteen chars", "Thirteen cha", "12 characters at most")]
    public void A_name_is_taken_or_refused_with_its_reason(string typed, string? taken, string? reason)
    {
        using var player = Player.InMenu();
        var before = player.Progress.PlayerName;

        player.Click("Change name").Type("Name", typed);
        Assert.True(reason is null || player.Sees(reason));
        player.Click("Set name");

        Assert.Equal(taken ?? before, Bar.PlayerNameText.Value);
        Assert.Equal(taken is null, Bar.ChangeNamePanel.Object.IsActive);
        Assert.Equal(taken ?? before, player.QuitAndStartAgain().Progress.PlayerName);
    }

    /// <summary>
    /// With the name field open, G is a typed letter and must not set off the test reward.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void The_test_keys_need_the_debug_switch_and_no_field_in_focus(bool debugKeys, bool isTyping, bool showsReward)
    {
        using var player = Player.InMenu(new Scenario { Setup = new GameSetup { DebugKeys = debugKeys } });
        if (isTyping)
            player.Click("Change name");

        player.Press(Key.G).Wait(0.5f);

        Assert.Equal(showsReward, player.Sees("Testi"));
    }

    [Fact]
    public void A_tooltip_goes_by_itself()
    {
        using var player = Player.InMenu().Click("Experience").Wait(3.5f);
        Assert.True(player.Sees("gain experience"));
        Assert.False(player.Wait(1f).Sees("gain experience"));
    }

    [Fact]
    public void The_ticking_counter_shows_the_new_amount_and_then_counts_up_to_it_in_steps()
    {
        using var player = Player.On(new CountersGround(), new Scenario { Coins = 1000 }).Wait(0.1f);
        var (text, seen) = (World.Current.Scenes.FindAll<CoinInfo>().Single().AmountText, new List<string>());
        player.Game.FrameEnded += () => seen.Add(text.Value);

        player.Progress.Coins = 1100;
        player.Wait(2f);

        // The new amount shows first, then the count starts again near 1000 and climbs in threes.
        // Distinct drops the second 1100, so the end is checked on the full list.
        Assert.Equal(["1100", "1003", "1006"], seen.Distinct().Take(3));
        Assert.Equal("1100", seen[^1]);
    }

    /// <summary>
    /// A group separator in the text would make int.Parse throw.
    /// </summary>
    private static int Shown(BalanceCounter counter) => int.Parse(counter.Text.Value);
}
