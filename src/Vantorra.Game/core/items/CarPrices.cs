
/*
 * Holds the price tables for cars and engines and the key counts that open certain cars.
 * CarPartStorageSO asks for a car's price and currency separately when it adds the car, and calls
 * OfPart for each part. The key lookups all read KeyCars, either by car or by number of keys.
 */
namespace Vantorra.Game.Core.Items;

/// <summary>What the cars and their engines cost, and which cars hidden keys open.</summary>
public static class CarPrices
{
    /// <summary>
    /// Must stay in ascending order of keys, because FirstKeyCar takes the first match as the
    /// nearest one.
    /// </summary>
    private static readonly (Car Car, int Keys)[] KeyCars =
        [(Car.Fastback, 25), (Car.Bluesmobile, 50), (Car.Monster, 100), (Car.Countach, 500)];

    /// <summary>
    /// Indexed by the engine's place among its car's engines; places past the end cost the same as
    /// the last, so index 9 gives 30 gems.
    /// </summary>
    private static readonly (Currency, int)[] EnginePrices =
    [
        (Currency.Gem, 0), (Currency.Coin, 1000), (Currency.Coin, 2000), (Currency.Coin, 2500),
        (Currency.Gem, 10), (Currency.Gem, 20), (Currency.Gem, 30),
    ];

    /// <summary>Every player has these, and they are never on sale.</summary>
    public static bool IsGiven(Car car) => car is Car.CyberPunk or Car.KITT or Car.Gigamax;

    /// <summary>
    /// The amount means nothing without GetCarPurchaseCurrency: Monster's 100 is in keys, Merc's
    /// 42000 in coins. A car without an arm costs 1000, so a new car needs one to cost anything
    /// else.
    /// </summary>
    public static int GetCarPrice(Car car) => car switch
    {
        Car.Charger or Car.CyberPunk or Car.KITT or Car.Gigamax => 0,
        Car.Camaro or Car.Impala => 25,
        Car.HippieVan => 35,
        Car.Fastback or Car.SpyCoupe => 40,
        Car.Pickup => 50,
        Car.Roadrunner => 60,
        Car.Pickup_1954 => 65,
        Car.Toronado => 70,
        Car.Pickup_1954_monster => 75,
        Car.HotRod => 80,
        Car.Monster or Car.Catalina => 100,
        Car.Mustang => 120,
        Car.Bluesmobile => 125,
        Car.Testarossa => 150,
        Car.Bandit => 175,
        Car.Mercury => 225,
        Car.Delorean => 300,
        Car.CoolRod => 350,
        Car.Vette => 400,
        Car.CorvetteC7 => 450,
        Car.Demon => 500,
        Car.Viper => 600,
        Car.Mopo or Car.FerrariBerlinetta => 750,
        Car.Ferrari330P4 => 1200,
        Car.Schoolbus => 1500,
        Car.Countach => 2500,
        Car.Bugatti => 3500,
        Car.MonsterPickup => 5000,
        Car.Merc => 42000,
        Car.Porsche => 45000,
        _ => 1000,
    };

    public static Currency GetCarPurchaseCurrency(Car car) => car switch
    {
        Car.Monster => Currency.Key,
        Car.Merc or Car.Porsche => Currency.Coin,
        _ => Currency.Gem,
    };

    /// <summary>0 for a car that keys do not open.</summary>
    public static int GetCarKeyOpenAmount(Car car) => Array.Find(KeyCars, entry => entry.Car == car).Keys;

    /// <summary>
    /// Relies on the zeroed entry that Array.Find returns when nothing matches, so an entry with 0
    /// keys would count as absent.
    /// </summary>
    public static bool DoesCarOpenAlsoWithKeys(Car car) => GetCarKeyOpenAmount(car) > 0;

    /// <summary>
    /// Matches the exact count only: 50 gives Bluesmobile, 51 gives None.
    /// </summary>
    public static Car GetCarThatOpensAtKeyAmountOrNone(int keys) => FirstKeyCar(needed => needed == keys);

    /// <summary>
    /// Strictly greater, so 25 gives Bluesmobile rather than Fastback, and 500 or more gives None.
    /// </summary>
    public static Car GetCarThatOpensNextAfterKeyAmountOrNone(int keys) => FirstKeyCar(needed => needed > keys);

    /// <summary>Engines are priced by their number alone, the other parts by their tier.</summary>
    public static (Currency Currency, int Amount) OfPart(CarPart part, int index, CarPartTier tier) =>
        part == CarPart.Engine ? EnginePrices[Math.Min(index, EnginePrices.Length - 1)] : (tier.GetCurrency(), tier.GetPrice());

    private static Car FirstKeyCar(Func<int, bool> matches) =>
        KeyCars.Where(entry => matches(entry.Keys)).Select(entry => entry.Car).FirstOrDefault(Car.None);
}
