namespace Vantorra.Game.Competition.Drives;

/// <summary>Who drove, and in what.</summary>
/// <param name="Flag">A country code.</param>
/// <param name="CarParts">Item ids. Without any, the car has its default parts.</param>
public sealed record PlayerProfile(string? Name, string? Flag, Car Car, int[]? CarParts = null)
{
    private const int LongestName = 24; // characters

    /// <summary>The player of this device, in the car as it is fitted now.</summary>
    public static PlayerProfile Local => new(
        PlayfabDataManager.Instance.PlayerName,
        PlayfabDataManager.Instance.Flag,
        CarDataManager.Instance.CurrentCar,
        CarDataManager.Instance.CurrentCarParts);

    /// <summary>A stand-in for a player who could not be fetched.</summary>
    public static PlayerProfile GetRandomProfile() =>
        new(PlayfabDataManager.GetRandomDefaultPlayerName(), GameData.Instance.GetRandomFlag(), Car.Charger);

    public PlayerProfileCompressed GetCompressed() => new(Name, Flag, (int)Car, StringCompression.Compress(CarParts));

    /// <summary>Without what a newer version or a forger may have put in: unknown cars and parts, markup, unfit names.</summary>
    internal PlayerProfile Repaired() => new(
        Presentable(string.Concat((Name ?? "").Where(IsPrintable).Take(LongestName))),
        Flag,
        CarDataManager.AllCars.Contains(Car) ? Car : Car.Charger,
        CarParts?.Where(CarDataManager.Instance.DoesCarPartExist).Distinct().ToArray());

    /// <summary>Dresses a model in this profile's parts, and in none that the local player has chosen for that car.</summary>
    internal int[] PartsOverDefaults() => [.. CarDataManager.Instance.GetDefaultCarParts(Car), .. CarParts ?? []];

    private static string Presentable(string name) => PlayerNames.FaultOf(name) is null ? name : PlayerNames.Unnamed;

    private static bool IsPrintable(char letter) => !char.IsControl(letter) && !char.IsSurrogate(letter) && letter != '<';
}
