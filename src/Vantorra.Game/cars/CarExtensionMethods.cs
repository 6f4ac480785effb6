/*
 * Answers questions about a Car value without needing a spawned car. Only GetItemID looks beyond
 * the value, through the CarDataManager singleton, so that must be there first. GetName falls back
 * to the enum member's own identifier, so a car without an entry is shown and counted under that,
 * and renaming the member would change its name.
 */
namespace Vantorra.Game.Cars;

/// <summary>What is known about a kind of car without building one.</summary>
public static class CarExtensionMethods
{
    /// <summary>
    /// A fixed list: a Car added to the enum does not count as a monster car until it is named
    /// here.
    /// </summary>
    public static bool IsMonsterCar(this Car car) => car is Car.Monster or Car.MonsterPickup or Car.Gigamax or Car.Schoolbus;

    /// <summary>
    /// Works by exclusion, so a Car added to the enum counts as a player car without any change
    /// here.
    /// </summary>
    public static bool IsPlayerCar(this Car car) => car != Car.Cop;

    public static int GetItemID(this Car car) => CarDataManager.Instance.GetCarItemID(car);

    /// <summary>The name that players see. Analytics count by these names, so they never change.</summary>
    public static string GetName(this Car car) => car switch
    {
        Car.Camaro => "Rattler",
        Car.Charger => "Brawler",
        Car.HotRod => "Cinder",
        Car.Cop => "Cop",
        Car.Vette => "Sandshark",
        Car.Monster => "Stomper",
        Car.Mercury => "Leadfoot",
        Car.CoolRod => "Frostbite",
        Car.Fastback => "Slipstream",
        Car.Roadrunner => "Dust Devil",
        Car.Schoolbus => "Detention",
        Car.Countach => "Splinter",
        Car.Bluesmobile => "Night Fare",
        Car.Pantera => "Prowl",
        Car.Delorean => "Tinfoil",
        Car.Demon => "Brimstone",
        Car.Catalina => "Promenade",
        Car.Mopo => "Mopo",
        Car.Pickup => "Haymaker",
        Car.MonsterPickup => "Monster Truck",
        Car.Impala => "Slow Jam",
        Car.Viper => "Fang",
        Car.Mustang => "Buckaroo",
        Car.CorvetteC7 => "Razorfin",
        Car.Toronado => "Squall",
        Car.Ferrari330P4 => "All-Nighter",
        Car.FerrariBerlinetta => "Serenata",
        Car.HippieVan => "Daydream",
        Car.SpyCoupe => "Alibi",
        Car.Testarossa => "Sunstrip",
        Car.Bandit => "Moonshiner",
        Car.Bugatti => "Overkill",
        Car.Pickup_1954 => "Grandpa",
        Car.Pickup_1954_monster => "Big Grandpa",
        Car.CyberPunk => "Glitch",
        Car.KITT => "Nightwatch",
        Car.Gigamax => "Landslide",
        Car.Merc => "Chancellor",
        Car.Porsche => "Bullfrog",
        _ => car.ToString(),
    };
}
