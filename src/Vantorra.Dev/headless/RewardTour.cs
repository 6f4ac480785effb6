/*
 * Maps the name of each rewards screen to a function that starts a new game and steers it there. A
 * stop takes the shared scenario, then clicks through the menu, calls one of the game's managers
 * directly, or drives in a level first. The final wait picks the moment that is seen, so its
 * length matters as much as the clicks. No game starts until a stop is called, and the player it
 * returns is still running, for the caller to dispose of.
 */
using static Vantorra.Game.Rewards.Tasks.DailyTaskType;

namespace Vantorra.Dev.Headless;

/// <summary>The way to each screen of the rewards, for their pictures and for the check of their layout.</summary>
public static class RewardTour
{
    private const float Settle = 0.9f; // s

    /// <summary>
    /// The task at 3 of 3 gives the stops that click "Claim" something to claim, and 40 gems cover
    /// the exchange for 25.
    /// </summary>
    private static readonly Scenario Driver = new Scenario { LevelsWon = 2, Coins = 1250, Gems = 40 }
        .WithTasks((BackFlips, 3, 3), (CoinsCollectedTotal, 64, 100), (FinishLevelWithoutDying, 1, 5));

    public static IReadOnlyDictionary<string, Func<Player>> Stops { get; } = new Dictionary<string, Func<Player>>
    {
        ["consent"] = () => Player.InMenu(Driver with { AllowsAds = null }).Wait(Settle),
        ["tasks"] = () => Player.InMenu(Driver).Click("Tasks").Wait(Settle),
        ["task-offer"] = () => Player.InMenu(Driver).Click("Tasks").Click("Claim").Wait(Settle),
        ["task-toast"] = () => InLevel(_ => DailyTaskUI.Instance.CompleteNextTask()),
        ["ad"] = () => Player.InMenu(Driver).Click("Tasks").Click("Claim").Click("Double it").Wait(2.6f),
        ["key-track"] = () => Player.InMenu(Driver.WithKeys(found: 17, lastShown: 8)).Wait(2.6f),
        ["key-track-start"] = () => Player.InMenu(Driver.WithKeys(found: 2, lastShown: -1)).Click("Keys").Wait(Settle),
        ["all-keys"] = () => Player.InMenu(Driver.WithKeys(found: 40, lastShown: 40, placed: 40)).Wait(Settle),
        ["store"] = () => Player.InMenu(Driver).Click("Store").Wait(Settle),
        ["store-coins"] = () => AtCoins().Wait(Settle),
        ["store-question"] = () => AtCoins().Click("Coins for 25 gems").Wait(Settle),
        ["store-received"] = () => AtCoins().Click("Coins for 25 gems").Click("Exchange").Wait(Settle),
        ["season"] = () => InStoreOn(month: 12, day: 20).Wait(Settle),
        ["season-pack"] = () => InStoreOn(month: 1, day: 20).Click("Claim").Wait(Settle),
        ["nitro-offer"] = () => Player.InMenu(Driver).Click("Nitros").Wait(Settle),
        ["nitro-gift"] = () => InMenu(() => NitroOfferController.Instance.ShowFirstTimeNitroPopup()),
        ["ticket-offer"] = () => InMenu(() => TicketOfferController.Instance.ShowTicketOfferPopup(1)),
        ["ticket-gift"] = () => InMenu(() => TicketOfferController.Instance.ShowFreeDailyTicketPopup(() => { })),
        ["ticket-price"] = () => InMenu(() => TicketOfferController.Instance.ShowNotEnoughTicketsPopup(3, null)),
        ["skip"] = () => Failed(),
        ["skip-question"] = () => Failed().Click("Skip level").Wait(Settle),
        ["experience"] = () => InMenu(() => PlayfabDataManager.Instance.AddXP(2400), seconds: 0.7f),
        ["level-up"] = () => InMenu(() => PlayfabDataManager.Instance.AddXP(3500), seconds: 2.7f),
        ["level-up-summary"] = () => InMenu(() => PlayfabDataManager.Instance.AddXP(3500), seconds: 4.6f),
    };

    /// <summary>
    /// The coins have to be scrolled into view first, because only a control with visible bounds
    /// can be found for a click.
    /// </summary>
    private static Player AtCoins() => Player.InMenu(Driver).Click("Store").Scroll("Shelves", -30f);

    private static Player Failed() => InLevel(player => player.Drive.SetPlayerDead(FailReason.Crash));

    private static Player InMenu(Action happening, float seconds = Settle)
    {
        // The menu settles before the happening, so the wait after it counts from the happening
        // alone: the same 3500 XP shows one screen after 2.7 s and another after 4.6 s.
        var player = Player.InMenu(Driver).Wait(Settle);
        happening();
        return player.Wait(seconds);
    }

    private static Player InLevel(Action<Player> happening)
    {
        var player = Player.InLevel(SceneController.FirstLevelIndex, Driver with { LevelsWon = 0 }).Hold(Key.W).Wait(5f);
        // The argument is evaluated first, so W is already up when the happening runs.
        happening(player.Release(Key.W));
        return player.Wait(2.5f);
    }

    private static Player InStoreOn(int month, int day)
    {
        var player = Player.InMenu(Driver);
        // Set before the store is opened, so that it opens on this date. Each later step adds its
        // own time to the new value.
        player.Device.Clock.UtcNow = new DateTimeOffset(2027, month, day, 9, 0, 0, TimeSpan.Zero);
        return player.Click("Store");
    }
}
