namespace Vantorra.Game.Core.Saving;

/// <summary>Everything that is saved on this device: the plain <see cref="SavedValues"/> and those that have rules.</summary>
public sealed class LocalDataManager : SavedValues, ISoleSingle
{
    private const float SaveRetryInterval = 3f; // real seconds
    private const string ShownExperienceKey = "tpopcdgdfars";
    private const string PartialUpgradesKey = "puppcawpoinobhu";
    private const string SavedLookKeyPrefix = "howgslwqagsdsakgslw";

    // In CarPart order.
    private static readonly string[] FittedPartKeys =
    [
        "dsdcxzyj", "dsdffefaiefc", "ddfgefc", "exhuigoihpn",
        "tirejokpjawojiadw", "tirefbvnvbniadw", "frbuaapoiuroih", "ccakaoroiaowidu",
    ];

    private float nextRetryTime;

    public static LocalDataManager Instance => World.Current.Single<LocalDataManager>();

    /// <summary>Where the experience bar begins to count. A long way behind the real amount, it skips the count.</summary>
    public float PreviousShownExperience
    {
        get
        {
            var (stored, xp) = (Store.GetFloat(ShownExperienceKey), PlayfabDataManager.Instance.XP);
            var isStale = stored > xp || (stored == 0f && xp > ExperienceHelpers.ExperienceLimitPerCurrencyTransaction);
            return isStale ? PreviousShownExperience = xp : stored;
        }
        set => Store.Set(ShownExperienceKey, MathF.Max(0f, value));
    }

    public EndlessData EndlessData => EndlessData.ReadFrom(this);

    public void SetEnldessData(EndlessData data)
    {
        data.WriteTo(this);
        Store.Save();
    }

    /// <summary>
    /// Takes a snapshot's statistics only where none are stored. Those that are stored are never older: a snapshot's copy
    /// is refreshed only when a snapshot is saved, while a statistic that waits in memory reaches the file with any save.
    /// </summary>
    public void SetMissingEndlessData(EndlessData data) => Store.FillIn(() => data.WriteTo(this));

    public int GetFittedPart(Car car, CarPart part) => GetPerCar(FittedPartKeys[(int)part], car);

    public void SetFittedPart(Car car, CarPart part, int index) => SetPerCar(FittedPartKeys[(int)part], car, index);

    public int GetPartialUpgradeProgressPerCar(Car car) => GetPerCar(PartialUpgradesKey, car);

    public void SetPartialUpgradeProgressPerCar(Car car, int value) => SetPerCar(PartialUpgradesKey, car, value);

    /// <summary>The car's saved look: its part numbers in <see cref="CarPart"/> order, joined by "!".</summary>
    public string? PlayerSavedCarGet(Car car) => Store.GetText(SavedLookKeyPrefix + car);

    public void PlayerSavedCarSet(Car car, string look) => Store.Set(SavedLookKeyPrefix + car, look);

    public string GetGameCenterName(string id) => Store.GetText(id) ?? "";

    public void SaveGameCenterName(string id, string name)
    {
        if (id != "" && name != "")
            Store.Set(id, name);
    }

    /// <summary>Forgets the save and the preferences.</summary>
    public void ClearData()
    {
        Preferences.DeleteAll();
        Store.Clear();
    }

    protected override void OnFrame()
    {
        if (Store.SaveError is null || Time.RealNow < nextRetryTime)
            return;
        nextRetryTime = Time.RealNow + SaveRetryInterval;
        Store.Save();
    }

    protected override void OnDestroy() => Store.Save();

    private int GetPerCar(string key, Car car) => Store.GetInts(key).ElementAtOrDefault((int)car);

    private void SetPerCar(string key, Car car, int value)
    {
        var values = Store.GetInts(key);
        Array.Resize(ref values, Math.Max(values.Length, CarDataManager.NumberOfCars));
        values[(int)car] = value;
        Store.Set(key, values);
    }
}
