namespace Vantorra.Content.Tuning;

/// <summary>The save store and the catalogues, which everything else stands on.</summary>
public static class PlayerDataManagers
{
    /// <summary>Add these before anything that reads the progress when it starts.</summary>
    public static void AddTo(SceneObject managers)
    {
        managers.Add(new LocalDataManager());
        var wallet = managers.Add(new PlayfabDataManager { CarPartStorage = ItemCatalogue.Items });
        // The screens that answer channels hear of the balances too.
        wallet.OnCoinsValueChanged.Bind(GameEvents.Current.CoinsChanged.Raise);
        wallet.OnGemsValueChanged.Bind(GameEvents.Current.GemsChanged.Raise);
        managers.Add(new CarDataManager { CarPartStorageSO = ItemCatalogue.Items });
        managers.Add(new CarPartInfo { PartsOf = PartCatalogue.PartsOf });
    }
}
