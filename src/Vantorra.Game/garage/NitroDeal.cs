using Vantorra.Game.Rewards.Offers;

namespace Vantorra.Game.Garage;

/// <summary>When opening the garage brings up a nitro popup: a gift the first time, later one offer a session.</summary>
internal static class NitroDeal
{
    public static void CheckIfShouldShowNitroDealPopup()
    {
        var (offers, progress) = (NitroOfferController.Instance, PlayfabDataManager.Instance);
        if (!offers.PlayerHasUnlockedNitroPopups || offers.AmountOfNitroPopupsPerThisSession > 0
            || offers.AmountOfLevelStartsSinceLastNitroPopup <= 1)
            return;
        if (progress.PlayerData.NitroOffersCollected == 0)
        {
            offers.ShowFirstTimeNitroPopup();
            progress.PlayerData.NitroOffersCollected++;
            progress.SavePlayfabdataLocally();
        }
        else if (progress.Nitros <= 0)
        {
            offers.AmountOfNitroPopupsPerThisSession++;
            offers.AmountOfLevelStartsSinceLastNitroPopup = 0;
            offers.ShowNitroPopup();
        }
    }
}
