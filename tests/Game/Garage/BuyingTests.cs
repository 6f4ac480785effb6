/*
 * Plays through the garage by its visible captions and checks what purchases cost, what they
 * change and what survives a restart. Each test opens a garage from a Scenario that sets what the
 * player starts with, then clicks, pages and waits through Player. Pay, Upgrade and FitAnotherPart
 * carry out one step each and check it on the spot, so a long run stops at the step that went
 * wrong. Prices come from the game's own tables, except where a test relies on a known amount.
 */
namespace Vantorra.Tests.Game.Garage;

[Slow]
public sealed class BuyingTests
{
    private const int Fortune = 1_000_000;

    /// <summary>
    /// Order matters: the parts chosen tab by tab are later compared, in this order, with those
    /// shown after the restart.
    /// </summary>
    private static readonly (string Tab, CarPart Part)[] Tabs =
    [
        ("Tires", CarPart.Tire), ("Paint", CarPart.Paintjob), ("Engines", CarPart.Engine), ("Mufflers", CarPart.Exhaust),
        ("Spoilers", CarPart.Spoiler), ("Accessories", CarPart.Accessories),
    ];

    public static TheoryData<Car> Cars => [.. GarageUI.CarTypes];

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_is_bought_fully_upgraded_and_dressed_for_exactly_its_prices_and_all_of_it_is_saved(Car car)
    {
        // Monster is opened by keys, not money, so its run starts with 100 of them; the others get
        // none.
        using var player = Garages.Open(
            new Scenario { Coins = Fortune, Gems = Fortune, Prepare = () => FindKeys(car == Car.Monster ? 100 : 0) });
        if (player.CanClick("Later"))
            player.Click("Later");
        player.Garage.OnCarSelectionButtonClicked(car == Car.Charger ? Car.Impala : car);
        player.WaitUntil(() => !player.Garage.IsLoadingCar).PageTo(car);

        if (!CarDataManager.Instance.GetIsCarOpen(car))
            Pay(player.Click("Buy car"), "Confirm", CarPrices.GetCarPurchaseCurrency(car), CarPrices.GetCarPrice(car));
        // Levels count from 0: with 10 of them the loop buys 0 to 9, and the garage must then
        // report 9.
        var levels = UpgradeTables.Upgrades.GetAmountOfUpgradeLevelsForCar(car);
        for (var level = 0; level < levels; level++)
            Upgrade(player, car, level);
        player.Click("Customize");
        var chosen = Array.ConvertAll(Tabs, tab => FitAnotherPart(player.Click(tab.Tab), car, tab.Part));
        // Spending earns experience, and a new experience level pays its reward once the bar has got there.
        player.Wait(10f);
        var balances = (player.Progress.Coins, player.Progress.Gems);

        player.QuitAndStartAgain().OpenGarage();
        Assert.Equal((car, levels - 1), (player.Garage.CarType, player.Level()));
        Assert.Equal(balances, (player.Progress.Coins, player.Progress.Gems));
        Assert.Equal(chosen, Tabs.Select(tab => player.Shown(tab.Part)));
        // Even the best car at its best stays within the bars.
        var stats = player.Wait(0.5f).Garage.Stats;
        Assert.All([stats.PowerStatUI, stats.FlipSpeedStatUI, stats.TopSpeedStatUI], row =>
            Assert.InRange(row.Bars!.Value.Current.Value, row.Bars.Value.Base.Value + 0.1f, 0.999f));
    }

    [Fact]
    public void The_experience_that_buying_a_car_earns_is_counted_where_it_covers_no_words_of_the_garage()
    {
        using var player = Garages.Open(new Scenario { Gems = 100 });
        var card = player.Game.World.Scenes.FindAll<ExperienceLevelSlider>()
            .Single(bar => bar.WorksInThisUiState == UiState.Garage).Animator.Object;
        var (frames, isShown) = (0, false);

        player.PageTo(Car.Impala).Click("Buy car").Click("Confirm");
        // The condition does the checking: it runs again and again, tests the overlap whenever the
        // card can be seen, and ends the wait once the card has appeared and gone. A card that
        // never appears fails by the timeout.
        player.WaitUntil(() =>
        {
            var shown = WidgetStage.Current.Survey().ToList();
            var bar = shown.Find(widget => widget.Widget.Object == card);
            isShown = bar is { Widget: not null, Alpha: > 0.05f };
            if (isShown)
            {
                frames++;
                // Words inside the card itself are left out; for the rest, the area of the ink,
                // moved to screen coordinates, is compared with the card's bounds.
                Assert.Empty(shown.Where(widget => widget.Widget is Text { PlainText: not "" } text
                        && !Path(text.Object).Contains(card)
                        && text.InkIn(widget.Frame.Area).Transformed(widget.Frame.ToScreen).Overlaps(bar.VisibleBounds))
                    .Select(widget => ((Text)widget.Widget).PlainText));
            }

            return frames > 0 && !isShown;
        }, timeout: 6f);

        static IEnumerable<SceneObject> Path(SceneObject? at)
        {
            for (; at is not null; at = at.Parent)
                yield return at;
        }
    }

    [Fact]
    public void Too_little_money_changes_nothing()
    {
        using var player = Garages.Open(new Scenario { Coins = 10, Gems = 1 }.WithUpgrades(9));
        var items = player.Progress.PlayerData.OwnedItems.Count;

        player.PageTo(Car.Impala).Click("Buy car").WaitToSee("Not enough gems").AssertTidy();
        // Play on a locked car leads to the same refusal as the buy button.
        player.Press(Key.Escape).Click("Play").WaitToSee("Not enough gems").Click("Later");
        player.PageTo(Car.Charger).Click("Upgrade").Click("Pay coins").WaitToSee("Not enough coins").Click("Later").Click("Back");
        player.Click("Customize").Click("Accessories").Click("Previous part").Click("Buy part").WaitToSee("Not enough gems");
        player.Click("Store");

        Assert.True(player.Single<GameManager>().IsStoreOpen);
        // Escape leaves the store for the tab it was opened from, where the part is still for
        // sale.
        Assert.True(player.Wait(0.5f).Press(Key.Escape).Wait(0.5f).CanClick("Buy part"));
        Assert.Equal((10, 1, items, 9),
            (player.Progress.Coins, player.Progress.Gems, player.Progress.PlayerData.OwnedItems.Count, player.Level()));
    }

    [Theory]
    [InlineData(Car.Porsche, Currency.Coin)]
    [InlineData(Car.Impala, Currency.Gem)]
    public void The_list_greys_a_price_the_moment_the_balance_falls_below_it_and_whitens_it_when_it_rises_again(
        Car car, Currency currency)
    {
        using var player = Garages.Open(new Scenario { Coins = Fortune, Gems = Fortune });
        var price = player.Game.World.Scenes.FindAll<CarSelectionButtonUI>().Single(button => button.Car == car).PriceText;
        void Set(int balance)
        {
            if (currency == Currency.Coin)
                player.Progress.Coins = balance;
            else
                player.Progress.Gems = balance;
        }

        Assert.Equal(Color.White, price.Color);
        // No frame is run between setting a balance and reading the colour. One below the price is
        // too little; the exact price is enough.
        Set(CarPrices.GetCarPrice(car) - 1);
        Assert.NotEqual(Color.White, price.Color);
        Set(CarPrices.GetCarPrice(car));
        Assert.Equal(Color.White, price.Color);
    }

    [Fact]
    public void Play_on_a_locked_car_offers_it_and_drives_it_once_it_is_bought()
    {
        using var player = Garages.Open(new Scenario { Gems = 30 }).PageTo(Car.Camaro);
        player.AssertTidy();

        // The first Enter opens the offer and the second must not accept it, so the 30 gems stay.
        // The car costs 25, which leaves the 5 checked below.
        player.Press(Key.Enter).Wait(0.5f).Press(Key.Enter).AssertTidy();
        Assert.Equal(30, player.Progress.Gems);
        player.Click("Cancel").Click("Buy car").Click("Confirm").WaitToSee("CAR UNLOCKED!").Play();

        Assert.Equal((Car.Camaro, 5), (player.Car.CarType, player.Progress.Gems));
    }

    [Fact]
    public void Keys_announce_the_last_car_that_they_opened_once_and_the_hidden_car_is_not_for_sale()
    {
        using var player =
            Garages.Open(new Scenario { Cars = [Car.Fastback, Car.Bluesmobile, Car.Charger], Prepare = () => FindKeys(50) });

        player.WaitToSee($"unlocked {Car.Bluesmobile.GetName()}!").AssertTidy();
        player.Press(Key.Space);
        Assert.Equal(Car.Bluesmobile, player.Garage.CarType);
        Assert.False(player.Click("Back").OpenGarage().Sees("New car!"));

        // 50 keys do not open Monster, so its page tells what opens it and offers neither sale nor
        // test drive.
        player.PageTo(Car.Monster).AssertTidy();
        Assert.Equal(
            (true, false, false), (player.Sees("Opens with"), player.CanClick("Buy car"), player.CanClick("Test drive")));
    }

    [Fact]
    public void A_part_that_is_only_tried_on_comes_off_and_a_bought_one_is_driven()
    {
        using var player = Garages.Open(new Scenario { Gems = 10 }).Click("Customize");

        player.Click("Next part").WaitToSee("Unlocks at level 4").AssertTidy();
        Assert.Equal((1, false), (player.Shown(CarPart.Engine), player.CanClick("Buy part")));
        player.Click("Paint");
        Assert.Equal(0, player.Shown(CarPart.Engine));

        // Four steps to the right reach paint 4, which takes the 10 gems. The part after it is
        // only tried on, so Escape brings 4 back.
        player.Press(Key.Right).Press(Key.Right).Press(Key.Right).Press(Key.Right).Click("Buy part").AssertTidy();
        player.Click("Confirm").Click("Next part").Press(Key.Escape);
        Assert.Equal((4, 0), (player.Shown(CarPart.Paintjob), player.Progress.Gems));
        Assert.Equal(4, player.Play().Car.Visuals.GetCarPart(CarPart.Paintjob));
    }

    /// <summary>
    /// Replaces entry 1 with the ids 0 to count - 1. Tests pass it as Prepare, because the player
    /// data has to exist first.
    /// </summary>
    private static void FindKeys(int count) =>
        PlayfabDataManager.Instance.PlayerData.SecretCollectibles[1] = [.. Enumerable.Range(0, count)];

    /// <summary>Clicks twice, as an impatient player does, and checks what was taken. Keys are never spent.</summary>
    private static void Pay(Player player, string name, Currency currency, int price)
    {
        player.WaitUntil(() => player.CanClick(name));
        // The button is looked up once, so the second click reaches the same control even if the
        // first has closed its dialog. A price taken twice would fail the balance check.
        var button = (Button)ScreenView.Find(name)!.Value.Control;
        var (coins, gems) = (player.Progress.Coins, player.Progress.Gems);
        button.Click();
        button.Click();
        Assert.Equal(
            (coins - (currency == Currency.Coin ? price : 0), gems - (currency == Currency.Gem ? price : 0)),
            (player.Progress.Coins, player.Progress.Gems));
    }

    private static void Upgrade(Player player, Car car, int level)
    {
        player.Click("Upgrade");
        var (coins, gems) = UpgradeTables.Upgrades.GetCurrencyPricesForCarAtLevel(car, level);
        // Early levels are earned by a watched ad, whose event is raised here directly. After them
        // even levels are paid in coins and odd ones in gems, so both currencies are exercised.
        if (level < UpgradeTables.Upgrades.GetForceAdUntillLevelForCar(car))
            IronSourceManager.Instance.OnUpgradeCarRewardedAdWatched.Raise();
        else if (level % 2 == 0)
            Pay(player, "Pay coins", Currency.Coin, coins);
        else
            Pay(player, "Pay gems", Currency.Gem, gems);
        Assert.Equal(level, player.Level());
    }

    /// <summary>Takes the next part after the fitted one, by buying it if need be, and returns its number.</summary>
    private static int FitAnotherPart(Player player, Car car, CarPart part)
    {
        var index = player.Click("Previous part").Shown(part);
        var cars = CarDataManager.Instance;
        if (cars.GetPartOpen(car, part, index))
            player.Click("Equip");
        else
            Pay(player.Click("Buy part"), "Confirm", cars.GetCurrencyForCarPart(car, part, index),
                cars.GetPriceForCarPart(car, part, index));
        // Shown would also accept a part that is only tried on; Fitted has to name the chosen one.
        Assert.Equal(index, player.Fitted(part, car));
        return index;
    }
}
