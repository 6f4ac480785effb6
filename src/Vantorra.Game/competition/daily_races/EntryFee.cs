namespace Vantorra.Game.Competition.DailyRaces;

/// <summary>Asks the player to agree to a race's tickets, or to buy those that are missing. It takes none itself.</summary>
internal static class EntryFee
{
    /// <param name="question">Its beginning, which the number of tickets completes.</param>
    public static void Ask(int tickets, string title, string question, Action onAgreed)
    {
        // PENDING(rewards): TicketOfferController.ShowNotEnoughTicketsPopup, or else ShowSpendTicketConfirmationPopup
        if (PlayfabDataManager.Instance.Tickets >= tickets)
            onAgreed();
    }
}
