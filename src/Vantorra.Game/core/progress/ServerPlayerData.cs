namespace Vantorra.Game.Core.Progress;

/// <summary>
/// The progress as the server keeps it: lists indexed by level index, cup id and car. The names are its JSON keys; those
/// ending in 2 are for second-round levels and those ending in H for hard ones.
/// </summary>
public sealed record ServerPlayerData
{
    public List<int>? stars { get; init; }
    public List<float>? time { get; init; }
    public int Coins { get; init; }
    public int Gems { get; init; }
    public int Tickets { get; init; }
    public string? PlayerName { get; init; }

    /// <summary>What form 0 has in place of <see cref="bCString"/>.</summary>
    public List<List<int>?>? bonusCollected { get; init; }

    /// <summary>One letter for each car that has taken the level's three-star bonus.</summary>
    public List<string?>? bCString { get; init; }

    public List<int>? OwnedItems { get; init; }
    public List<int>? CarLevelData { get; init; }
    public List<List<int>?>? SecretCollectibles { get; init; }
    public XpData? XpData { get; init; }
    public List<int>? Cups { get; init; }
    public List<int>? EndlessData { get; init; }
    public int DataVersion { get; init; }
    public string? EmailAddress { get; init; }
    public int Nitros { get; init; }
    public int NitroOffersCollected { get; init; }
    public List<int>? stars2 { get; init; }
    public List<float>? time2 { get; init; }
    public List<List<int>?>? bonusCollected2 { get; init; }
    public List<List<int>?>? SecretCollectibles2 { get; init; }
    public List<string?>? bCString2 { get; init; }
    public List<int>? starsH { get; init; }
    public List<float>? timeH { get; init; }
    public List<string?>? bCStringH { get; init; }
}
