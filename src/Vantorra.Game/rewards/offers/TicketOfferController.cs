
using Vantorra.Game.Competition.Tournaments;
using Vantorra.Game.Rewards.Ads;
using Vantorra.Game.Rewards.Display;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Rewards.Offers;

/// <summary>Owns every popup about tickets. Callers say what they need and what is to happen afterwards.</summary>
public sealed class TicketOfferController : Component, ISingle
{
    private int amountOfTicketsToReward;

    public static TicketOfferController Instance => World.Current.Single<TicketOfferController>();

    /// <summary>A window whose choices are its left button and its price button.</summary>
    public required Template<UiWindow> GenericTicketPopup { get; init; }

    public required Template<AdOrCoinsPopup> TicketOfferPopupPrefab { get; init; }

    public required Template<ReceivedPopup> TicketsReceivedPopupPrefab { get; init; }

    public static string GetTicketsString(int amount) => amount == 1 ? "1 ticket" : $"{amount} tickets";

    /// <summary>For an ad, or for coins when there is none.</summary>
    public void ShowTicketOfferPopup(int amount)
    {
        amountOfTicketsToReward = amount;
        TicketOfferPopupPrefab.Instantiate(Object).SetupOffer(
            amount, GetTicketsString(amount), IronSourceManager.RewardedTypeFreeTicket, PriceOf(amount), RewardTickets);
    }

    public void ShowNotEnoughTicketsPopup(int neededAmount, Action? onPurchased)
    {
        var popup = Open("Not enough tickets", $"Buy {GetTicketsString(neededAmount)} with coins?");
        popup.BuyButton.InitializeButton(PriceOf(neededAmount), TournamentManager.TicketBuyCurrency, handlePurchase: true, () =>
        {
            PlayfabDataManager.Instance.Tickets += neededAmount;
            Close(popup);
            onPurchased?.Invoke();
        });
    }

    /// <param name="handlePurchase">Whether the button takes the tickets itself.</param>
    public void ShowSpendTicketConfirmationPopup(int amount, string title, string body, bool handlePurchase, Action onConfirm)
    {
        var popup = Open(title, body);
        popup.BuyButton.InitializeButton(amount, Currency.Ticket, handlePurchase, caption: "Join", onClick: () =>
        {
            onConfirm();
            Close(popup);
        });
    }

    /// <summary>Sells the ticket that a race needs, or asks before it is spent. It does not take the ticket.</summary>
    /// <param name="question">Its beginning, which the ticket completes.</param>
    public void AskForEntryTicket(string title, Action onReady, string question = "Enter for ")
    {
        if (PlayfabDataManager.Instance.Tickets <= 0)
            ShowNotEnoughTicketsPopup(1, onReady);
        else
            ShowSpendTicketConfirmationPopup(1, title, $"{question}{GetTicketsString(1)}?", handlePurchase: false, onReady);
    }

    /// <param name="onConfirm">Grants the ticket.</param>
    public void ShowFreeDailyTicketPopup(Action onConfirm)
    {
        var popup = TicketsReceivedPopupPrefab.Instantiate(Object);
        popup.Setup(1, "Free daily ticket", "You have a free ticket. Come back tomorrow for another!");
        popup.Confirm.Listen(this, onConfirm);
    }

    protected override void OnEnable() =>
        IronSourceManager.Instance.OnFreeTicketAdWatched.ListenWhileEnabled(this, RewardTickets);

    private static int PriceOf(int tickets) => tickets * TournamentManager.PriceOfTicket;

    private static void Close(UiWindow popup)
    {
        popup.Object.SetActive(false);
        popup.Object.Destroy();
    }

    private UiWindow Open(string title, string body)
    {
        var popup = GenericTicketPopup.Instantiate(Object);
        popup.SetupUiWindow(title, "", body);
        popup.Ask(onAgree: null, onDecline: () => Close(popup));
        return popup;
    }

    private void RewardTickets()
    {
        var amount = Interlocked.Exchange(ref amountOfTicketsToReward, 0);
        if (amount <= 0)
        {
            Log.Error("Amount of tickets to reward is not set.", this);
            return;
        }

        TicketsReceivedPopupPrefab.Instantiate(Object).Setup(amount, "Success!", $"{GetTicketsString(amount)} received!");
        PlayfabDataManager.Instance.Tickets += amount;
    }
}
