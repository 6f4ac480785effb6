/*
 * Checks the things a car carries: light glares, a rider, a toy, a trailer, embers and its win and
 * lose poses. Tests that need no driving put the car on a stand in a bare Simulation; the others
 * use a ProvingGround, where pedals and throws set the car in motion. Expected values are mostly
 * taken relative to a reading made beforehand, so that reading must come before the movement.
 */
namespace Vantorra.Tests.Game.Cars;

public sealed class CarOrnamentTests
{
    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(35f, 0.5f, 1f)]
    [InlineData(60f, 0f, 0.5f)]
    [InlineData(75f, 0f, 0f)]
    public void A_glare_fades_as_the_camera_leaves_the_beam(float angle, float flare, float bulb)
    {
        using var sim = new Simulation();
        var glare = CarStand.Show(Car.Cop).Object.Parent!.GetInChildren<CarLightFlare>()!;
        // The tints are read before any camera exists and serve as full strength, so the table
        // holds fractions and not absolute alphas.
        var (fullFlare, fullBulb) = (glare.Flare.Tint.A, glare.Bulb.Tint.A);
        var beam = (glare.Flare.Transform.Position - glare.Transform.Position).Normalized;

        // Puts the camera 20 m away on a circle around the lamp, turned from the beam by the
        // angle. At 0 it looks straight into the beam; at 60 the flare is gone while the bulb
        // still has half its glow.
        new SceneObject("Camera")
            .Add(new Camera()).Transform.Position = glare.Transform.Position + Quaternion.Euler(0f, angle, 0f) * beam * 20f;
        sim.Run(0.1f);

        Assert.Equal(flare, glare.Flare.Tint.A / fullFlare, 0.02f);
        Assert.Equal(bulb, glare.Bulb.Tint.A / fullBulb, 0.02f);
    }

    [Fact]
    public void A_rider_leans_with_the_pedals_and_the_swing_arm_follows_the_wheel()
    {
        using var ground = new ProvingGround(course => course.Straight(100f), Car.Mopo);
        var rider = ground.Player.Root.SelfAndDescendants().First(found => found.Name == "Driver").Transform;
        var arm = ground.Player.Root.GetInChildren<SwingArm>()!;
        // The rider's resting angle is measured and not assumed to be zero, so the lean of 22
        // degrees holds for any seat position.
        var upright = rider.LocalEulerAngles.X;

        // High enough that the car stays in the air for the whole test, where the flip pedal works
        // without the deck getting in the way.
        ground.Throw(new Vector3(0f, 80f, 0f), pitch: 0f);
        ground.Hold(new Pedals(FlipForward: true), 0.4f);
        Assert.Equal(upright + 22f, rider.LocalEulerAngles.X, 0.1f);
        ground.Hold(default, 0.4f);

        Assert.Equal(upright, rider.LocalEulerAngles.X, 0.1f);
        Near.Equal((arm.Wheel.Position - arm.Transform.Position).Normalized, arm.Transform.Up, 0.02f);
    }

    [Fact]
    public void The_toy_nods_back_under_gas_and_stays_on_a_car_that_is_moved()
    {
        using var ground = new ProvingGround(course => course.Straight(400f), Car.HippieVan);
        var toy = ground.Player.Root.GetInChildren<WobbleHead>()!;

        ground.Hold(new Pedals(Gas: true), 0.6f);
        // The dot product is the sine of the lean, negative when the toy tips backwards: the range
        // is roughly 6 to 44 degrees.
        Assert.InRange(Vector3.Dot(toy.Transform.Up, ground.Player.Forward), -0.7f, -0.1f);
        // Moves the car 200 m at once. A toy left at the old place would be far outside the 0.2 m
        // allowed below.
        ground.Throw(new Vector3(200f, 1f, 0f), pitch: 0f);
        ground.Hold(default, 2f);

        Assert.Equal(200f, ground.Player.Position.X, 0.5f);
        Near.Equal(toy.DummyHead!.Position, toy.Transform.Position, 0.2f);
    }

    [Fact]
    public void An_estate_car_tows_its_trailer_only_as_traffic()
    {
        var traffic = new CarSpot { IsPlayerCar = false, OverrideCar = true, OverrideCarType = Car.Toronado };
        using var ground = new ProvingGround(course => course.Straight(900f).Spot(40f, traffic), Car.Toronado);

        ground.Drive.StartImmediately();
        ground.Hold(default, 4f);

        // The player drives the same model, so finding a single trailer shows both that the
        // traffic car has one and that the player has none.
        var trailer = Assert.Single(ground.Sim.World.Scenes.FindAll<Trailer>());
        Assert.True(trailer.Transform.Position.X > 80f);
        Assert.InRange(trailer.Transform.Up.Y, 0.98f, 1.01f);
        // The deck lies at height 0, so a wheel resting on it has its centre one radius up.
        Assert.All(trailer.WheelModels, wheel => Assert.Equal(trailer.Radius, wheel.Position.Y, 0.1f));
    }

    [Fact]
    public void Embers_ride_along_on_the_ground_and_are_left_behind_in_the_air()
    {
        using var ground = new ProvingGround(course => course.Straight(400f));
        ground.Player.Visuals.SetCarPart(CarPart.Paintjob, PaintJobs.Showpiece);
        var embers = ground.Player.Root.GetInChildren<SimulationSpaceChanger>()!.AffectedPs;
        // Positive when the embers are behind the car, which drives towards +X.
        float Lag() => ground.Player.Position.X - embers[0].Position.X;

        ground.DriveTo(100f);
        Assert.InRange(Lag(), -3f, 3f);
        // Lifts the car 20 m but keeps its place along the road and its speed, so the embers are
        // left behind at that speed: 30 m/s for 0.4 s gives a lag of 12 m.
        ground.Throw(ground.Player.Position + Vector3.Up * 20f, pitch: 0f, ground.Player.Velocity);
        ground.Hold(default, 0.4f);

        Assert.InRange(Lag(), 8f, 20f);
    }

    [Fact]
    public void A_winner_hops_and_a_loser_droops_until_reset()
    {
        using var sim = new Simulation();
        var poses = CarStand.Show(Car.Charger).Object.Parent!.GetInChildren<CarMetaAnimationsController>()!;
        int HeightAfter(Action change)
        {
            change();
            sim.Run(0.25f);
            return Math.Sign(poses.Transform.LocalPosition.Y);
        }

        // Tuple items are evaluated from left to right on the same car, so the loser's pose starts
        // from the winner's and Reset has to undo the droop.
        Assert.Equal((1, -1, 0), (HeightAfter(poses.AnimateWin), HeightAfter(poses.AnimateLose), HeightAfter(poses.Reset)));
    }
}
