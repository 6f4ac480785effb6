namespace Vantorra.Game.Garage;

/// <summary>When opening the garage brings up a nitro popup: a gift the first time, later one offer a session.</summary>
internal static class NitroDeal
{
    public static void CheckIfShouldShowNitroDealPopup()
    {
        var (game, progress) = (GameManager.Instance, PlayfabDataManager.Instance);
        if (!game.PlayerHasUnlockedNitroPopups || game.AmountOfNitroPopupsPerThisSession > 0
            || game.AmountOfLevelStartsSinceLastNitroPopup <= 1)
            return;
        if (progress.PlayerData.NitroOffersCollected == 0)
        {
            NitroOfferController.Instance.ShowFirstTimeNitroPopup();
            progress.PlayerData.NitroOffersCollected++;
            progress.SavePlayfabdataLocally();
        }
        else if (progress.Nitros <= 0)
        {
            game.AmountOfNitroPopupsPerThisSession++;
            game.AmountOfLevelStartsSinceLastNitroPopup = 0;
            NitroOfferController.Instance.ShowNitroPopup();
        }
    }
}
