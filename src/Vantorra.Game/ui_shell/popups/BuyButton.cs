/*
 * Runs a price button from set-up to payment. InitializeButton stores the price and currency and
 * installs the press handler, which compares them with the wallet at the moment of the press and
 * goes on to Accept or Refuse. The clicked flag links the two: Accept sets it, and only another
 * InitializeButton clears it. Changes of coins or gems recolour the price in between.
 */
using Vantorra.Game.UiShell.Channels;

namespace Vantorra.Game.UiShell.Popups;

/// <summary>Shows a price and pays it, at most once for each set-up, or tells the player what is missing.</summary>
public sealed class BuyButton : Component
{
    private static readonly Color UnaffordableAfterChange = new(1f, 0f, 0f);

    private int price;
    private Currency currency;
    private bool clicked;

    public required Text PurchaseText { get; init; }

    public required Text PriceText { get; init; }

    public required Image MoneyImage { get; init; }

    public required Func<Currency, Sprite> CurrencySprites { get; init; }

    public required Button Button { get; init; }

    public required ColorSO NotEnoughCurrencyPriceColorSO { get; init; }

    /// <summary>
    /// Having exactly the price is enough. The wallet is read anew each time, so the answer can
    /// change between set-up and press.
    /// </summary>
    public bool HasEnoughMoney => price <= currency switch
    {
        Currency.Coin => Wallet.Coins,
        Currency.Gem => Wallet.Gems,
        Currency.Ticket => Wallet.Tickets,
        Currency.Key => Wallet.PlayerData.KeysFound,
        _ => throw new InvalidOperationException("Unexpected currency!"),
    };

    /// <summary>Any price button has turned the player away for want of this currency.</summary>
    public static Signal<Currency> OnFundsMissing => World.Current.State<Refusals>().Signal;

    private static PlayfabDataManager Wallet => PlayfabDataManager.Instance;

    /// <param name="handlePurchase">Whether the button takes the price itself.</param>
    public void InitializeButton(
        int price,
        Currency currency,
        bool handlePurchase,
        Action? onClick,
        BuyButtonType type = BuyButtonType.Buy,
        Action? onNotEnoughFunds = null,
        bool ignoreMissingFunds = false,
        bool hideCurrency = false,
        string? caption = null)
    {
        (this.price, this.currency, clicked) = (price, currency, false);
        PriceText.Object.SetActive(true);
        PriceText.Set($"{price}");
        PriceText.Color = HasEnoughMoney ? Color.White : NotEnoughCurrencyPriceColorSO.Color;
        MoneyImage.Object.SetActive(!hideCurrency);
        MoneyImage.Sprite = CurrencySprites(currency);
        PurchaseText.Value = caption ?? type.ToString();
        Button.SetListener(() =>
        {
            if (HasEnoughMoney || ignoreMissingFunds)
                Accept(handlePurchase, onClick);
            else
                Refuse(handlePurchase, onNotEnoughFunds);
        });
    }

    protected override void OnStart()
    {
        Wallet.OnCoinsValueChanged.Listen(this, OnMoneyChanged);
        Wallet.OnGemsValueChanged.Listen(this, OnMoneyChanged);
    }

    /// <summary>
    /// With handlePurchase false nothing is deducted here, and onClick is left to deal with the
    /// price.
    /// </summary>
    private void Accept(bool handlePurchase, Action? onClick)
    {
        if (clicked)
            return;
        // Set before onClick runs, so that a callback which sets the button up again leaves it
        // ready for another purchase.
        clicked = true;
        if (handlePurchase)
            OnPurchase();
        onClick?.Invoke();
    }

    private void Refuse(bool handlePurchase, Action? onNotEnoughFunds)
    {
        // A purchase can itself leave too little for a second press. With 100 coins and a price of
        // 80, the first press leaves 20 and the next one lands here, where it stays silent because
        // the button has already been paid.
        if (!clicked || !handlePurchase)
        {
            SoundController.Instance.PlayNotEnoughFundsSound();
            var funds =
                currency switch { Currency.Coin => "coins", Currency.Gem => "gems", Currency.Key => "keys", _ => "funds" };
            ObjectPool.Instance.SetAnimatedUiInfoText($"Not enough {funds}!", Input.PointerPosition, 0.7f);
            OnFundsMissing.Raise(currency);
        }

        // Once a press has been accepted, this callback no longer runs, even where the message
        // above still shows.
        if (!clicked)
            onNotEnoughFunds?.Invoke();
    }

    private void OnPurchase()
    {
        if (currency == Currency.Coin)
            Wallet.Coins -= price;
        else if (currency == Currency.Gem)
            Wallet.Gems -= price;
        else if (currency == Currency.Ticket)
            Wallet.Tickets -= price;
        Wallet.SavePlayfabdataLocally();
        SoundController.Instance.PlayPurchaseSuccessSound();
    }

    private void OnMoneyChanged() => PriceText.Color = HasEnoughMoney ? Color.White : UnaffordableAfterChange;

    /// <summary>
    /// A private type, so other classes reach the signal only through OnFundsMissing, which looks
    /// it up in the current world.
    /// </summary>
    private sealed class Refusals
    {
        public Signal<Currency> Signal { get; } = new();
    }
}
