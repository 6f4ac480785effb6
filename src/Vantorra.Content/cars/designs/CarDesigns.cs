namespace Vantorra.Content.Cars.Designs;

/// <summary>Which design each car is built from.</summary>
public static class CarDesigns
{
    public static CarDesign Of(Car car) => car switch
    {
        Car.Charger => MuscleCars.Brawler,
        Car.Camaro => MuscleCars.Hothead,
        Car.Fastback => MuscleCars.Slipstream,
        Car.Roadrunner => MuscleCars.Skyhook,
        Car.Mustang => MuscleCars.Ruckus,
        Car.Demon => MuscleCars.Brimstone,
        Car.Bandit => MuscleCars.Moonshine,
        Car.Impala => Cruisers.Boulevard,
        Car.Toronado => Cruisers.Longshore,
        Car.Catalina => Cruisers.Starliner,
        Car.Bluesmobile => Cruisers.Nightshift,
        Car.Cop => Cruisers.Patrol,
        Car.Mercury => Customs.Anvil,
        Car.HotRod => Customs.Firecracker,
        Car.CoolRod => Customs.Icebox,
        Car.Mopo => Customs.Motorbike,
        Car.HippieVan => Trucks.Daydream,
        Car.Pickup => Trucks.Haymaker,
        Car.Pickup_1954 => Trucks.OldFaithful,
        Car.Pickup_1954_monster => Trucks.Barnstormer,
        Car.Monster => Trucks.Stomper,
        Car.MonsterPickup => Trucks.MonsterTruck,
        Car.Gigamax => Trucks.BigRig,
        Car.Schoolbus => Trucks.Detention,
        Car.Vette => SportsCars.Swordfish,
        Car.SpyCoupe => SportsCars.Alibi,
        Car.CorvetteC7 => SportsCars.Razorbill,
        Car.Viper => SportsCars.Rattler,
        Car.FerrariBerlinetta => SportsCars.Serenata,
        Car.Merc => SportsCars.Baron,
        Car.Porsche => SportsCars.Pebble,
        Car.KITT => SportsCars.Afterdark,
        Car.Countach => Supercars.Guillotine,
        Car.Pantera => Supercars.Prowl,
        Car.Delorean => Supercars.Tinfoil,
        Car.Testarossa => Supercars.Sunstrip,
        Car.Ferrari330P4 => Supercars.Enduro,
        Car.Bugatti => Supercars.Sovereign,
        Car.CyberPunk => Supercars.Glitch,
        _ => throw new ArgumentOutOfRangeException(nameof(car), car, "There is no such car."),
    };
}
