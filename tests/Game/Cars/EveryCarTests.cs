/*
 * Drives every car type, plain and upgraded, through one scripted run: rest, top speed, a loop,
 * two flips, a crash on the roof and a return at the checkpoint. Cars supplies the cases, Lay
 * builds the road and ProvingGround steps the game between checks. The phases share one course and
 * depend on their order, because the distances passed to DriveTo and Throw are chosen to fit the
 * pieces that Lay puts down.
 */
namespace Vantorra.Tests.Game.Cars;

[Slow]
public sealed class EveryCarTests
{
    public static TheoryData<Car, bool> Cars
    {
        get
        {
            var cases = new TheoryData<Car, bool>();
            // Starts at the enum's zero value and stops before NumberOfCars, so the car values
            // must run from zero without gaps and NumberOfCars is no case itself.
            for (var car = default(Car); car < Car.NumberOfCars; car++)
            {
                cases.Add(car, false);
                cases.Add(car, true);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_rests_races_loops_flips_dies_on_its_roof_and_returns_whole(Car type, bool isUpgraded)
    {
        using var ground = new ProvingGround(Lay, type);
        var car = ground.Player;
        var lowest = float.MaxValue;
        // Reads ground.Player anew at each frame end, so the sampling goes on after the checkpoint
        // even if the player then has a different car object.
        ground.Sim.FrameEnded += () => lowest = MathF.Min(lowest, ground.Player.Position.Y);
        if (isUpgraded)
        {
            var most = UpgradeTables.Upgrades.GetLevelBonusesForCarAtLevel(type, int.MaxValue);
            car.ApplyUpgrades(most, ProvingGround.SpeedLimit);
        }

        ground.Drive.StartImmediately();
        ground.Hold(default, 2f);
        Near.Equal(Vector3.Up * CarRig.RideHeight, car.Position, 0.03f);
        Assert.InRange(ground.SpeedKMH, 0f, 0.05f);

        ground.DriveTo(110f);
        Assert.InRange(ground.SpeedKMH, car.MaxSpeedKMH - 1f, car.MaxSpeedKMH + 2f);

        // An Up.Y below -0.95 is within about 18 degrees of fully upside down; a wheel on the
        // ground at that moment shows the car is held to the loop and not falling.
        ground.HoldUntil(new Pedals(Gas: true), () => car.Up.Y < -0.95f && car.IsAnyWheelOnGround);
        ground.DriveTo(220f);
        ground.DriveTo(500f, new Intent(ProvingGround.SpeedLimit, Flips: 1));
        ground.DriveTo(760f, new Intent(ProvingGround.SpeedLimit, Flips: -1));
        // DriveTo also returns when the car dies, so being alive has to be checked along with the
        // counts.
        var flips = car.Require<CarFlips>();
        Assert.Equal((true, 1, 1), (car.IsAlive, flips.NumberOfBackFlips, flips.NumberOfForwardFlips));
        Assert.False(car.IsAnyWheelOnAir);

        ground.Throw(new Vector3(800f, 5f, 0f), pitch: 180f);
        ground.HoldUntil(default, () => !car.IsAlive, timeout: 4f);
        Assert.Equal(FailReason.Crash, ground.Drive.FailReason);

        ground.Drive.SetCheckpointPressed();
        ground.Hold(default, 2f);
        var returned = Assert.Single(ground.Sim.World.Scenes.FindAll<CarController>(includeInactive: true));
        Assert.Equal((true, type, false), (returned.IsAlive, returned.CarType, returned.IsAnyWheelOnAir));
        // Bodies that carry a WobbleHead are left out of the count; a wreck that stayed behind
        // would raise it above two.
        Assert.Equal(2, ground.Sim.World.Scenes.FindAll<RigidBody>().Count(body => body.Get<WobbleHead>() is null));
        // The 740 is the distance at which Lay puts the checkpoint gate.
        Near.Equal(new Vector3(740f, CarRig.RideHeight, 0f), returned.Position, 0.3f);
        Assert.True(lowest > -1f, $"The car sank to {lowest} m.");
    }

    private static void Lay(Course course)
    {
        // The first straight is 180 m, so the speed check at 110 m comes before the loop.
        course.Straight(180f).Loop(14f).Straight(200f);
        course.Bend(25f, 30f).Straight(4f).Gap(20f, -5.35f).Straight(200f);
        course.Bend(25f, 30f).Straight(4f).Gap(20f, -5.35f).Straight(300f);
        course.Gate(Tags.Checkpoint, 740f);
    }
}
