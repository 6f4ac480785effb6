/*
 * Holds the hand-set figures that make one car drive differently from another. CarRig looks them
 * up for the car it builds and passes them to CarTunings, which combines them with the car's
 * measurements into springs, torques and curves. Mass scales the springs and dampers too, so a
 * heavier car does not sag more, while Power goes through unchanged as the engine force.
 */
namespace Vantorra.Content.Cars.Rig;

/// <summary>A car's character on the road.</summary>
/// <param name="Mass">In kilograms.</param>
/// <param name="Power">The engine force; 1000 accelerates by 20 m/s².</param>
/// <param name="Grip">From 0 to 1: how well the power gets to the ground from rest, on sand and in reverse.</param>
/// <param name="FlipRate">Degrees a second that a held flip pedal reaches in the air.</param>
/// <param name="TopSpeedBonus">Percent above a level's speed limit.</param>
internal readonly record struct Handling(float Mass, float Power, float Grip, float FlipRate, float TopSpeedBonus)
{
    /// <summary>
    /// Grip feeds several formulas in CarTunings: 0.60 gives 0.7 + 0.3 * 0.6 = 0.88 of the force
    /// from rest, a braking factor of 0.45 and a sand value of 0.62. Keep it within 0 to 1, or the
    /// force at rest exceeds the curve's peak of 1. A new Car member needs its own row here; the
    /// last arm hides the gap from the compiler, and the lookup then throws at run time.
    /// </summary>
    public static Handling Of(Car car) => car switch
    {
        Car.Charger => new(1000, 1000, 0.60f, 370, 4f),
        Car.Camaro => new(980, 1030, 0.62f, 380, 4.5f),
        Car.HotRod => new(820, 1120, 0.40f, 410, 5f),
        Car.Cop => new(1150, 1100, 0.75f, 360, 6f),
        Car.Vette => new(900, 1090, 0.68f, 395, 6f),
        Car.Monster => new(1600, 1080, 1.00f, 345, 4f),
        Car.Mercury => new(1250, 1010, 0.55f, 355, 5f),
        Car.CoolRod => new(860, 1160, 0.45f, 420, 6.5f),
        Car.Fastback => new(990, 1070, 0.66f, 385, 5.5f),
        Car.Roadrunner => new(1080, 1110, 0.58f, 375, 7.5f),
        Car.Schoolbus => new(1700, 980, 0.90f, 335, 4f),
        Car.Countach => new(940, 1220, 0.80f, 405, 9f),
        Car.Bluesmobile => new(1300, 1060, 0.57f, 365, 6f),
        Car.Pantera => new(930, 1170, 0.76f, 400, 8f),
        Car.Delorean => new(960, 1080, 0.72f, 430, 8.8f),
        Car.Demon => new(1120, 1300, 0.50f, 378, 8f),
        Car.Catalina => new(1220, 1040, 0.59f, 362, 5.5f),
        Car.Mopo => new(260, 990, 0.70f, 480, 4f),
        Car.Pickup => new(1350, 1020, 0.85f, 352, 4.5f),
        Car.MonsterPickup => new(2100, 1150, 0.98f, 350, 5.5f),
        Car.Impala => new(1200, 1050, 0.56f, 390, 5f),
        Car.Viper => new(970, 1260, 0.64f, 402, 9.5f),
        Car.Mustang => new(1020, 1140, 0.69f, 388, 7f),
        Car.CorvetteC7 => new(950, 1240, 0.84f, 412, 10f),
        Car.Toronado => new(1280, 1075, 0.78f, 358, 6.5f),
        Car.Ferrari330P4 => new(780, 1250, 0.82f, 440, 10.5f),
        Car.FerrariBerlinetta => new(880, 1180, 0.74f, 415, 8.5f),
        Car.HippieVan => new(1100, 960, 0.65f, 398, 4f),
        Car.SpyCoupe => new(1010, 1150, 0.79f, 425, 8f),
        Car.Testarossa => new(1005, 1210, 0.81f, 396, 9.2f),
        Car.Bandit => new(1060, 1130, 0.61f, 408, 7f),
        Car.Bugatti => new(1180, 1380, 0.95f, 418, 12f),
        Car.Pickup_1954 => new(1320, 1005, 0.80f, 356, 4.2f),
        Car.Pickup_1954_monster => new(1620, 1120, 0.97f, 354, 5f),
        Car.CyberPunk => new(1400, 1340, 0.92f, 422, 11f),
        Car.KITT => new(1040, 1280, 0.86f, 435, 10.8f),
        Car.Gigamax => new(1850, 1200, 0.99f, 340, 6f),
        Car.Merc => new(1090, 1190, 0.77f, 392, 8.2f),
        Car.Porsche => new(890, 1230, 0.90f, 428, 9.8f),
        _ => throw new ArgumentOutOfRangeException(nameof(car), car, "This is not a car that can be driven."),
    };
}
