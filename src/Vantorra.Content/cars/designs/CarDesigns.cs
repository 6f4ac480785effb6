/*
 * Joins the car that the game asks for to the description that its body, colliders and wheels come
 * from. CarMeasurements.Of(Car) takes its design from here, so a change of arm changes the car's
 * physical size as well as its looks. The cruisers, customs, muscle and sports cars are properties
 * that build a new design at each read, so keep the result rather than asking again in a loop.
 */
namespace Vantorra.Content.Cars.Designs;

/// <summary>Which design each car is built from.</summary>
public static class CarDesigns
{
    /// <summary>
    /// The last arm also catches a Car member that has no arm yet, so a forgotten one shows up as
    /// an exception at run time, not as a compiler warning.
    /// </summary>
    public static CarDesign Of(Car car) => car switch
    {
        Car.Charger => MuscleCars.Brawler,
        Car.Camaro => MuscleCars.Rattler,
        Car.Fastback => MuscleCars.Slipstream,
        Car.Roadrunner => MuscleCars.DustDevil,
        Car.Mustang => MuscleCars.Buckaroo,
        Car.Demon => MuscleCars.Brimstone,
        Car.Bandit => MuscleCars.Moonshiner,
        Car.Impala => Cruisers.SlowJam,
        Car.Toronado => Cruisers.Squall,
        Car.Catalina => Cruisers.Promenade,
        Car.Bluesmobile => Cruisers.NightFare,
        Car.Cop => Cruisers.Cop,
        Car.Mercury => Customs.Leadfoot,
        Car.HotRod => Customs.Cinder,
        Car.CoolRod => Customs.Frostbite,
        Car.Mopo => Customs.Mopo,
        Car.HippieVan => Trucks.Daydream,
        Car.Pickup => Trucks.Haymaker,
        Car.Pickup_1954 => Trucks.Grandpa,
        Car.Pickup_1954_monster => Trucks.BigGrandpa,
        Car.Monster => Trucks.Stomper,
        Car.MonsterPickup => Trucks.MonsterTruck,
        Car.Gigamax => Trucks.Landslide,
        Car.Schoolbus => Trucks.Detention,
        Car.Vette => SportsCars.Sandshark,
        Car.SpyCoupe => SportsCars.Alibi,
        Car.CorvetteC7 => SportsCars.Razorfin,
        Car.Viper => SportsCars.Fang,
        Car.FerrariBerlinetta => SportsCars.Serenata,
        Car.Merc => SportsCars.Chancellor,
        Car.Porsche => SportsCars.Bullfrog,
        Car.KITT => SportsCars.Nightwatch,
        Car.Countach => Supercars.Splinter,
        Car.Pantera => Supercars.Prowl,
        Car.Delorean => Supercars.Tinfoil,
        Car.Testarossa => Supercars.Sunstrip,
        Car.Ferrari330P4 => Supercars.AllNighter,
        Car.Bugatti => Supercars.Overkill,
        Car.CyberPunk => Supercars.Glitch,
        _ => throw new ArgumentOutOfRangeException(nameof(car), car, "There is no such car."),
    };
}
