namespace Vantorra.Game.Rewards.Store;

/// <summary>A button that opens the store at one of its groups.</summary>
public sealed class OpenStore : Component
{
    public StoreOpensAtPosition StoreOpensAtPosition { get; set; }

    public void OpenStoreAtPosition()
    {
        PlayerPrefsHelper.StoreOpensAtPosition = (int)StoreOpensAtPosition;
        GameManager.Instance.ToggleStore(true);
        FirebaseAnalytics.SetShopOpened("tab");
    }
}
