namespace Vantorra.Game.Core.Progress;

/// <summary>The player's progress. Levels are keyed by their index; what a stored record lacks reads as empty.</summary>
public sealed class PlayerData
{
    public Dictionary<int, Level> LevelData { get; set => field = WithoutNulls(value); } = [];

    public Dictionary<int, Level> HardLevelData { get; set => field = WithoutNulls(value); } = [];

    /// <summary>The item ids of cars and parts.</summary>
    public List<int> OwnedItems { get; set => field = value ?? []; } = [];

    /// <summary>The position in its upgrade list that each upgraded car has reached.</summary>
    public Dictionary<Car, int> CarLevelData { get; set => field = value ?? []; } = [];

    /// <summary>The hidden keys found in each level.</summary>
    public Dictionary<int, List<int>> SecretCollectibles { get; set => field = WithoutNulls(value); } = [];

    public XpData XpData { get; set => field = value ?? new(); } = new();

    public Dictionary<int, EventData> EventData { get; set => field = WithoutNulls(value); } = [];

    /// <summary>The best place in each cup, by its id; 1 is a win.</summary>
    public Dictionary<int, int> Cups { get; set => field = value ?? []; } = [];

    /// <summary>A copy of what the save store holds, renewed with each snapshot.</summary>
    public EndlessData? EndlessData { get; set; }

    public int Nitros { get; set; }

    public int NitroOffersCollected { get; set; }

    internal int KeysFound => SecretCollectibles.Values.Sum(keys => keys.Count);

    /// <summary>Adds those that are not owned yet, in order.</summary>
    public void AddItems(IEnumerable<int> itemIds) => OwnedItems.AddRange(itemIds.Except(OwnedItems).ToList());

    private static Dictionary<int, T> WithoutNulls<T>(Dictionary<int, T>? map) =>
        map?.Where(entry => entry.Value is not null).ToDictionary() ?? [];
}
