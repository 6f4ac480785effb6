using static Vantorra.Game.Core.Items.CarPartTier;

namespace Vantorra.Content.Tuning;

/// <summary>The id and price of every car and part. Saves hold these ids, so none of them may ever change.</summary>
public static class ItemCatalogue
{
    private const int FirstPartId = 1000;

    // By kind, then by part number. Engines have prices of their own, and standard parts are never sold.
    private static readonly CarPartTier[][] Tiers =
    [
        [COINS_200, COINS_200, COINS_200, COINS_200],
        [COINS_200, COINS_500, COINS_700, COINS_1500, GEMS_10, GEMS_20],
        [COINS_200, COINS_500, COINS_1500, GEMS_10],
        [COINS_200, COINS_700, GEMS_5],
        [COINS_200, COINS_500, COINS_2K, GEMS_20],
        [COINS_200, COINS_1K],
        [COINS_200, COINS_1K],
        [COINS_200, COINS_3K, GEMS_30],
    ];

    // The parts of the seasonal packs follow their car's ordinary ones.
    private static readonly (int Id, Car Car, CarPart Kind)[] Seasonal =
    [
        (945, Car.Charger, CarPart.Paintjob), (946, Car.Charger, CarPart.Tire), (947, Car.Charger, CarPart.Accessories),
        (948, Car.Camaro, CarPart.Paintjob), (949, Car.Camaro, CarPart.Tire),
        (950, Car.Charger, CarPart.Paintjob), (951, Car.Charger, CarPart.Tire), (952, Car.Charger, CarPart.Accessories),
    ];

    public static CarPartStorageSO Items { get; } = Build();

    private static int IdOf(Car car) => (int)car;

    private static CarPartStorageSO Build()
    {
        var items = new CarPartStorageSO { DefaultItems = [IdOf(Car.Charger)] };
        foreach (var car in CarDataManager.AllCars)
        {
            items.AddCar(IdOf(car), car);
            foreach (var kind in CarDataManager.PartKinds)
            {
                foreach (var (index, tier) in Tiers[(int)kind].Index())
                    items.AddPart(FirstPartId + (int)car * 100 + (int)kind * 10 + index, car, kind, tier);
            }
        }

        foreach (var (id, car, kind) in Seasonal)
            items.AddPart(id, car, kind, GEMS_50);
        return items;
    }
}
