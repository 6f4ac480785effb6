namespace Vantorra.Content.Tuning;

/// <summary>The save store and the catalogues, which everything else stands on.</summary>
public static class PlayerDataManagers
{
    /// <summary>Add these before anything that reads the progress when it starts.</summary>
    public static void AddTo(SceneObject managers)
    {
        managers.Add(new LocalDataManager());
        managers.Add(new PlayfabDataManager { CarPartStorage = ItemCatalogue.Items });
        managers.Add(new CarDataManager { CarPartStorageSO = ItemCatalogue.Items });
        managers.Add(new CarPartInfo { PartsOf = PartCatalogue.PartsOf });
    }
}
