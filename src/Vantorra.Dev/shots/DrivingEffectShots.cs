/*
 * Drives one car from a standing start and photographs its effects in a single run. Each wait
 * counts on from the picture before, so changing one delay shifts all later moments.
 */
namespace Vantorra.Dev.Shots;

/// <summary>The effects of a car that is being driven, through the game's own camera.</summary>
internal sealed class DrivingEffectShots : IShotGroup
{
    public string Name => "trails";

    public void Take(Photographer photographer)
    {
        using var player = Player.FirstStart().Wait(3f);
        void ShootAfter(float seconds, string name) => photographer.Shoot(name, player.Wait(seconds).Game.World);
        var car = player.Car;
        car.Visuals.SetCarPart(CarPart.Engine, 3);
        car.Visuals.SetCarPart(CarPart.Exhaust, 1);

        player.Hold(Key.W, Key.S);
        ShootAfter(0.7f, "burnout");
        player.Release(Key.S);
        ShootAfter(0.6f, "launch");
        ShootAfter(1.4f, "speed");
        // Nitro and the flip are raised directly on the car instead of being earned by driving,
        // which puts them at a known moment.
        car.CarEffects.OnNitroFxActiveStateChanged(true);
        ShootAfter(0.3f, "nitro");
        car.CarEffects.OnNitroFxActiveStateChanged(false);
        car.Require<CarFlips>().OnFlip.Raise(true, 2);
        ShootAfter(0.35f, "flip");
        car.SetDead(FailReason.Crash);
        ShootAfter(0.25f, "crash");
    }
}
