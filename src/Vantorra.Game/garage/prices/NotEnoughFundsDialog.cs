using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Garage.Prices;

/// <summary>Tells the player that coins or gems are missing, and shows the way to the store.</summary>
public sealed class NotEnoughFundsDialog : Component
{
    private const int GemsTab = 2;
    private const int CoinsTab = 3;

    private Currency notEnoughCurrency;

    public required UiWindow UiWindow { get; init; }

    public required Sprite CoinSprite { get; init; }

    public required Sprite GemSprite { get; init; }

    public void OnStoreButtonClick()
    {
        PlayerPrefsHelper.StoreOpensAtPosition = notEnoughCurrency == Currency.Gem ? GemsTab : CoinsTab;
        Object.SetActive(false);
        GameManager.Instance.ToggleStore(true);
        FirebaseAnalytics.SetShopOpened("garage");
    }

    /// <summary>The store has nothing but coins and gems, so any other shortfall opens nothing.</summary>
    internal void Show(Currency currency)
    {
        notEnoughCurrency = currency;
        if (currency == Currency.Coin)
            UiWindow.SetupUiWindow("Not enough coins", "", "Collect coins on the track, or trade gems for them.", CoinSprite);
        else if (currency == Currency.Gem)
            UiWindow.SetupUiWindow(
                "Not enough gems", "", "Earn gems with stars and daily tasks.\n\nThe store has more.", GemSprite);
        else
            return;
        GaragePanels.OpenWindow(Object);
    }
}
