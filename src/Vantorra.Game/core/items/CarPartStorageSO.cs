namespace Vantorra.Game.Core.Items;

/// <summary>The item catalogue: what each item id stands for and what it costs. Cars and parts share one space of ids.</summary>
public sealed class CarPartStorageSO
{
    private const string CarLetters = "qwertyuiopasdfghjklzxcvbnm1234567890QWERTYUIOPASDFGHJKLZXCVBNM";

    private readonly OrderedDictionary<Car, int> carIds = [];
    private readonly Dictionary<int, CarPartData> parts = [];
    private readonly Dictionary<(Car, CarPart), List<int>> partIds = [];
    private readonly Dictionary<int, ItemData> items = [];

    public IReadOnlyDictionary<int, CarPartData> Parts => parts;

    public IReadOnlyDictionary<int, ItemData> Items => items;

    /// <summary>What every player owns from the start.</summary>
    public required IReadOnlyList<int> DefaultItems { get; init; }

    /// <summary>A car's place among those added is its letter on the server, so their order never changes.</summary>
    public void AddCar(int id, Car car)
    {
        items.Add(id, new ItemData(ItemType.Car, CarPrices.GetCarPurchaseCurrency(car), CarPrices.GetCarPrice(car)));
        carIds.Add(car, id);
    }

    /// <summary>Adds the car's next part of a kind.</summary>
    public void AddPart(int id, Car car, CarPart kind, CarPartTier tier)
    {
        partIds.TryAdd((car, kind), []);
        var ids = partIds[(car, kind)];
        var (currency, price) = CarPrices.OfPart(kind, ids.Count, tier);
        items.Add(id, new ItemData(ItemType.CarPart, currency, price));
        parts.Add(id, new CarPartData(car, kind, ids.Count));
        ids.Add(id);
    }

    public int? IdOf(Car car) => carIds.TryGetValue(car, out var id) ? id : null;

    /// <summary>By part number.</summary>
    public IReadOnlyList<int> PartIds(Car car, CarPart kind) => partIds.GetValueOrDefault((car, kind)) ?? [];

    /// <summary>An unknown id packs as the first car.</summary>
    public char GetCharAccordingToCar(int carId) => CarLetters[Math.Max(0, carIds.Values.ToList().IndexOf(carId))];

    /// <summary>Logs each car's letter beside its name, to read a packed list from the server by eye.</summary>
    public void TestPrintAllCharsForCar()
    {
        foreach (var (car, id) in carIds)
            Log.Info($"{GetCharAccordingToCar(id)} == {car}\n");
    }

    /// <summary>Null if any letter stands for no car: a damaged list is not read in part.</summary>
    public List<int>? GetCarListAccordinToString(string letters)
    {
        var ids = new List<int>(letters.Length);
        foreach (var place in letters.Select(letter => CarLetters.IndexOf(letter)))
        {
            if (place < 0 || place >= carIds.Count)
                return null;
            ids.Add(carIds.GetAt(place).Value);
        }
        return ids;
    }
}
