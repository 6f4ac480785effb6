namespace Vantorra.Dev.Headless;

/// <summary>Who a <see cref="Player"/> is when a test begins, and what differs from the shipped game.</summary>
public sealed record Scenario
{
    /// <summary>So many main levels from the start of the map have been won with one star, in a slow time.</summary>
    public int LevelsWon { get; init; }

    public int Coins { get; init; }

    public int Gems { get; init; }

    public int Tickets { get; init; }

    public int Nitros { get; init; }

    /// <summary>The answer that the consent form was given. With null the menu will ask.</summary>
    public bool? AllowsAds { get; init; } = true;

    /// <summary>Owned beside the first car. The last of them is the selected one.</summary>
    public IReadOnlyList<Car> Cars { get; init; } = [];

    /// <summary>Makes any other change to the saved progress, before the game starts.</summary>
    public Action? Prepare { get; init; }

    /// <summary>In place of the map's levels. See <see cref="LevelTable.Arrange"/>.</summary>
    public IReadOnlyList<LevelData>? Table { get; init; }

    public IReadOnlyList<LevelData>? TournamentTable { get; init; }

    /// <summary>Texts by their path in the content folder, such as level files, beside or in place of the shipped ones.</summary>
    public IReadOnlyDictionary<string, string> Files { get; init; } = new Dictionary<string, string>();

    public GameSetup Setup { get; init; } = new();

    public Platform Platform { get; init; } = Platform.PC;

    public int Seed { get; init; } = 1;

    /// <summary>The address of a <see cref="TestServer"/>, or of any other. Without one the player is offline.</summary>
    public Task<Uri>? Server { get; init; }

    /// <summary>For a <see cref="TestServer"/> that stands for the server inside the game: what it set aside at its start.</summary>
    public Task<string?>? ServerDataSetAside { get; init; }

    /// <summary>Every level's scene is built by this, on a root that already has its <see cref="LevelMetaData"/>.</summary>
    public Scenario WithLevels(Action<LevelMetaData> build) => this with
    {
        Setup = Setup with
        {
            OtherScenes = name => int.TryParse(name, out var index)
                ? scene => build(scene.AddRoot("Level").Add(new LevelMetaData { UniqueLevelIndex_DONT_TOUCH = index }))
                : Setup.OtherScenes?.Invoke(name),
        },
    };

    internal Device CreateDevice()
    {
        var device = new Device { Platform = Platform, Seed = Seed, Server = Server, ServerDataSetAside = ServerDataSetAside };
        if (Table is null && TournamentTable is null && Files.Count == 0)
            return device;

        var content = device.CopyContent();
        if (Table is not null)
            LevelDataBaker.SaveLevelsVurnoData(content, Table);
        if (TournamentTable is not null)
            LevelDataBaker.SaveTournamentLevels(content, TournamentTable);
        foreach (var (path, text) in Files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(content, path))!);
            File.WriteAllText(Path.Combine(content, path), text);
        }

        return device;
    }

    /// <summary>Leaves a save on the device as if this player had played before.</summary>
    internal void SaveProgress(Device device)
    {
        using var simulation = new Simulation(device: device);
        new Template("Managers", PlayerDataManagers.AddTo).Instantiate();
        simulation.Step();

        var (data, saved) = (PlayfabDataManager.Instance, LocalDataManager.Instance);
        (data.Coins, data.Gems, data.Tickets, data.PlayerData.Nitros) = (Coins, Gems, Tickets, Nitros);
        WinLevels(data.PlayerData);
        data.PlayerData.AddItems([.. Cars.Select(CarDataManager.Instance.GetCarItemID)]);
        if (Cars.Count > 0)
            saved.CurrentCar = Cars[^1];
        (saved.IsFirstStart, saved.ColumnsUnlocked) = (false, LevelsWon);
        RecordAdConsent();

        // Such a player has chosen a level on the map before: the first, unless the scenario says otherwise.
        PlayerPrefsHelper.CurrentGlobalOrderNumber = 0;
        Prepare?.Invoke();
        data.JsonifySnapshotData();
    }

    internal void SaveAdConsent(Device device)
    {
        using var simulation = new Simulation(device: device);
        RecordAdConsent();
    }

    private void RecordAdConsent()
    {
        if (AllowsAds is { } isAllowed)
            AdConsent.Record(isAllowed);
    }

    private void WinLevels(PlayerData progress)
    {
        const float slowTime = 600f; // s
        var catalogue = new SceneObject("Catalogue").Add(new LevelDataManager());
        foreach (var level in catalogue.CurrentLevels.Where(level => !level.IsBonusLevel && level.ColumnNumber < LevelsWon))
            progress.LevelData[level.Index] = new Level { Stars = 1, Time = slowTime };
    }
}
