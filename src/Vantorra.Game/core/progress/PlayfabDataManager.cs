
namespace Vantorra.Game.Core.Progress;

/// <summary>Owns the economy and the progress while the game runs, and saves them as one snapshot.</summary>
public sealed class PlayfabDataManager : Component, ISoleSingle
{
    private Routine? pendingSave;

    public static PlayfabDataManager Instance => World.Current.Single<PlayfabDataManager>();

    public required CarPartStorageSO CarPartStorage { get; init; }

    public Signal OnCoinsValueChanged { get; } = new();

    public Signal OnGemsValueChanged { get; } = new();

    public Signal OnTicketsValueChanged { get; } = new();

    public Signal OnExperienceValueChanged { get; } = new();

    public Signal OnNitrosValueChanged { get; } = new();

    public int Coins { get; set => SetBalance(ref field, value, OnCoinsValueChanged); }

    public int Gems { get; set => SetBalance(ref field, value, OnGemsValueChanged); }

    public int Tickets { get; set => SetBalance(ref field, value, OnTicketsValueChanged); }

    public PlayerData PlayerData { get; set; } = new();

    public TitleData TitleData { get; set; } = new();

    /// <summary>The player's two-letter country code; empty until it is known.</summary>
    public string Flag { get; set; } = "";

    public int XP => PlayerData.XpData.XP;

    public int Nitros => PlayerData.Nitros;

    public int NitroOffersCollected => PlayerData.NitroOffersCollected;

    public string PlayerName => Saved.PlayerName;

    private static LocalDataManager Saved => LocalDataManager.Instance;

    public static string GetRandomDefaultPlayerName() => $"Player{Rng.Range(1000, 9999)}";

    /// <summary>Does not save: the caller does, with whatever earned it.</summary>
    public void AddXP(int xp)
    {
        PlayerData.XpData = new XpData(XP + xp, ExperienceHelpers.GetLevelByExperience(XP + xp) - 1);
        OnExperienceValueChanged.Raise();
    }

    /// <inheritdoc cref="AddXP"/>
    public void ChangeNitrosAmount(int changeAmount)
    {
        PlayerData.Nitros = Math.Max(0, Nitros + changeAmount);
        OnNitrosValueChanged.Raise();
    }

    public void SetTitleData(TitleData titleData) => TitleData = titleData;

    public void GiveDefaultOpenItems() => PlayerData.AddItems(CarPartStorage.DefaultItems);

    /// <summary>The best place reached in a cup, or 0.</summary>
    public int GetCupResult(int id) => PlayerData.Cups.GetValueOrDefault(id);

    public bool GetIsCupFinished(int id) => GetCupResult(id) == 1;

    /// <summary>Keeps the better place. The first win pays the selected cup's gems.</summary>
    public void SetCupResult(int id, int place)
    {
        var old = GetCupResult(id);
        if (old != 0 && old < place)
            return;

        PlayerData.Cups[id] = place;
        if (place == 1 && old != 1)
        {
            var gems = GameManager.Instance.CupDataHandler.SelectedCup.GemReward;
            Gems += gems;
            GameData.Instance.ShowCurrencyReward(null, Currency.Gem, gems, "CUP WON!");
        }

        SavePlayfabdataLocally();
    }

    /// <summary>Saves in the next frame, so that a burst of changes costs one write.</summary>
    public void SavePlayfabdataLocally()
    {
        if (pendingSave is not { IsRunning: true })
            pendingSave = CallLater(0f, JsonifySnapshotData);
    }

    /// <summary>Saves at once.</summary>
    public void JsonifySnapshotData()
    {
        pendingSave?.Stop();
        PlayerData.EndlessData = Saved.EndlessData;
        var now = World.Current.Host.Clock.GetLocalNow();
        StoredSnapshot.Write(new SnapShot(Coins, Gems, Tickets, now, PlayerData, Saved.PlayerName));
    }

    /// <summary>Takes up the stored snapshot, or begins a new player.</summary>
    public void DeserializeSnapshotJson()
    {
        var snapshot = StoredSnapshot.Read();
        PlayerData = snapshot?.PlayerData ?? new PlayerData();
        (Coins, Gems, Tickets) = (snapshot?.Coins ?? 0, snapshot?.Gems ?? 0, snapshot?.Tickets ?? 0);

        // Storing the name also fixes a new player's random one.
        Saved.PlayerName = string.IsNullOrEmpty(snapshot?.PlayerName) ? Saved.PlayerName : snapshot.PlayerName;
        if (snapshot is not null)
        {
            Saved.SetMissingEndlessData(PlayerData.EndlessData ?? new EndlessData());
            PlayerData.EndlessData = Saved.EndlessData;
            Saved.PreviousShownExperience = XP;
        }

        GiveDefaultOpenItems();
    }

    public string GetJsonStringForServer() => JsonHelpers.Serialize(new ServerForm(CarPartStorage).Pack(this));

    /// <summary>Takes the server's copy of the progress in place of this device's.</summary>
    /// <exception cref="InvalidDataException">The record does not hold together; nothing has been changed.</exception>
    public void ConvertServerDataToPlayerDate(ServerPlayerData server)
    {
        PlayerData = new ServerForm(CarPartStorage).Unpack(server, PlayerData);
        GiveDefaultOpenItems();
        if (PlayerData.EndlessData is { } endless)
            Saved.SetEnldessData(endless);
        if (!string.IsNullOrEmpty(server.PlayerName))
            Saved.PlayerName = server.PlayerName;
        if (!string.IsNullOrEmpty(server.EmailAddress))
            PlayerPrefsHelper.VerifiedEmailAddress = server.EmailAddress;
        (Gems, Coins, Tickets) = (server.Gems, server.Coins, server.Tickets);
    }

    protected override void OnStart()
    {
        DeserializeSnapshotJson();
        CountryLookup.GetCountryCode(code => Flag = code);
    }

    protected override void OnQuit()
    {
        if (pendingSave is { IsRunning: true })
            JsonifySnapshotData();
    }

    private void SetBalance(ref int balance, int value, Signal changed)
    {
        balance = Math.Max(0, value);
        changed.Raise();
        SavePlayfabdataLocally();
    }
}
