/*
 * Checks what kills a car, what is left of it, and where it or an opponent comes back. A test lays
 * a course with hazards at known positions, drives or throws the car into them, and waits until
 * IsAlive changes. Returning to a checkpoint can replace the car, so tests read ground.Player
 * again afterwards, while a variable taken earlier still refers to the first car. Some tests then
 * search the whole scene for leftovers.
 */
namespace Vantorra.Tests.Game.Cars;

public sealed class CrashTests
{
    private static readonly Pedals Gas = new(Gas: true);

    [Theory]
    [InlineData(Tags.Train, false, FailReason.Crash, true)]
    [InlineData(Tags.Spikes, false, FailReason.Spikes, false)]
    [InlineData(Tags.CircleSaw, false, FailReason.CircleSaw, true)]
    [InlineData(Tags.KillZone, true, FailReason.KillZoned, false)]
    [InlineData(Tags.KillZoneBombUp, true, FailReason.KillZoned, false)]
    [InlineData(Tags.Lightning, true, FailReason.Electrified, true)]
    public void Driving_into_a_hazard_kills_once_and_continuing_leaves_no_debris(
        string tag, bool isTrigger, FailReason reason, bool losesTires)
    {
        using var ground =
            new ProvingGround(course => course.Straight(300f).Block(tag, new Vector3(60f, 2f, 0f), new Vector3(4f), isTrigger));
        var (car, deaths) = (ground.Player, 0);
        // Counts deaths through the event, since IsAlive alone could not show a second one.
        car.OnCarDied.Bind(() => deaths++);

        ground.HoldUntil(Gas, () => !car.IsAlive);
        // The block is 4 m long around x = 60, so its near face is at 58 and the car's centre must
        // stop short of it.
        Assert.InRange(car.RB.Position.X, 54f, 58f);
        Assert.InRange(car.RB.Velocity.Y, -5f, 15f);
        // A lost tyre is recognised by its model no longer hanging under the car's root.
        Assert.Equal((reason, losesTires), (ground.Drive.FailReason, !car.WheelModels[0].Object.IsWithin(car.Root)));
        ground.Hold(default, 2f);
        Assert.Equal(1, deaths);

        ground.Drive.SetCheckpointPressed();
        ground.Sim.Run(0.5f);
        // Lists the bodies of the current player's car, inactive ones included, so anything left
        // of the wreck would make the lists differ.
        Assert.Equal([ground.Player.RB, ground.Player.WobblyBody],
            ground.Sim.World.Scenes.FindAll<RigidBody>(includeInactive: true));
    }

    [Fact]
    public void A_car_that_fell_through_a_kill_zone_explodes_where_it_lands()
    {
        using var ground = new ProvingGround(course =>
            course.Straight(300f).Block(Tags.KillZone, new Vector3(100f, 20f, 0f), new Vector3(10f, 1f, 10f), isTrigger: true));
        var tire = ground.Player.WheelModels[0].Object;
        ground.Throw(new Vector3(100f, 25f, 0f), pitch: 0f);

        // The zone hangs at a height of 20, so the car dies in the air, and its tyre must still be
        // on the car's layer at that moment.
        ground.HoldUntil(default, () => !ground.Player.IsAlive);
        Assert.Equal(Layers.Car, tire.Layer);
        // The change of layer marks the tyre as debris, which may come only with the landing.
        ground.HoldUntil(default, () => tire.Layer == Layers.Trash, timeout: 2f);
    }

    [Fact]
    public void A_wreck_blows_up_once_though_it_falls_through_a_kill_zone_again()
    {
        using var ground = new ProvingGround(course =>
            course.Straight(300f).Block(Tags.KillZone, new Vector3(100f, 20f, 0f), new Vector3(10f, 1f, 10f), isTrigger: true));
        // Both drops fall inside the zone, which spans 95 to 105. Their different places tell the
        // explosions apart: the only one allowed lies near 97, from the first fall.
        foreach (var x in (float[])[97f, 103f])
        {
            ground.Throw(new Vector3(x, 25f, 0f), pitch: 0f);
            ground.Hold(default, 2f);
        }

        var explosions = ground.Sim.World.Scenes.Find<ObjectPool>()!.Object.Children.Single(pool => pool.Name == "Explosions");
        Assert.InRange(Assert.Single(explosions.Children).Transform.Position.X, 95f, 99f);
    }

    [Fact]
    public void Lying_on_a_safe_platform_never_kills()
    {
        using var ground = new ProvingGround(course => course.Straight(100f, Layers.SafePlatform));
        ground.Throw(Vector3.Up * 2f, pitch: 180f);
        ground.Sim.Run(3f);
        Assert.True(ground.Player is { IsAlive: true, Up.Y: < -0.9f });
    }

    [Fact]
    public void A_car_that_dies_while_riding_a_train_leaves_no_body_on_it()
    {
        SceneObject wagon = null!;
        // Block returns the object it made, so the wagon is captured while the course is being
        // laid. The lambda must have run before the variable is used.
        using var ground = new ProvingGround(course =>
            wagon =
                course.Straight(300f).Block(Tags.TrainCar, new Vector3(40f, 2f, 0f), new Vector3(30f, 6f, 8f), isTrigger: true));
        ground.DriveTo(35f);
        // Makes sure that the car really hangs under the wagon, which reaches from 25 to 55.
        // Without this the empty wagon below would prove nothing.
        Assert.Same(wagon, ground.Player.Object.Parent);

        ground.Drive.SetCheckpointPressed();
        ground.Hold(default, 0.5f);

        Assert.Empty(wagon.Children);
        Assert.Single(ground.Sim.World.Scenes.FindAll<CarController>(includeInactive: true));
    }

    [Fact]
    public void A_checkpoint_beside_the_start_is_ignored_and_a_marker_moves_the_return_spot()
    {
        SceneObject near = null!;
        using var ground = new ProvingGround(course =>
        {
            near = course.Straight(300f).Gate(Tags.Checkpoint, 4f);
            var marker = course.Level.AddChild("Marker", new Vector3(50f, 1f, 3f));
            // The component sits on the marker, which becomes the gate's parent. The car should
            // return to 50 + 5 = 55 and to the middle of the road, although the marker stands at z
            // = 3 and the gate at 80.
            marker.Add(new Checkpoint { UseCheckPointTransformPosition = true, CheckPointTransformOffset = Vector3.Right * 5f });
            course.Gate(Tags.Checkpoint, 80f).SetParent(marker);
        });
        ground.DriveTo(100f);
        // The unchanged tag shows that driving through the gate 4 m from the start did not use it
        // up.
        Assert.Equal(Tags.Checkpoint, near.Tag);

        // Runs twice so that a return which shifts the saved spot would show the second time.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            ground.Drive.SetCheckpointPressed();
            ground.Hold(default, 1f);
            Near.Equal(new Vector3(55f, CarRig.RideHeight, 0f), ground.Player.Position, 0.05f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ramming_a_car_uses_up_its_hits_unless_its_touch_kills(bool touchKills)
    {
        using var ground = new ProvingGround(course =>
            course.Straight(300f).Spot(40f, new CarSpot { IsPlayerCar = false, TouchKills = touchKills }));
        var other = ground.Sim.World.Scenes.FindAll<CarController>().Single(car => !car.IsPlayer);
        // One hit is enough to wreck an ordinary car. With a deadly touch the other car gets 100,
        // so that it outlives the contact and only the player dies.
        other.CanTakeManyHits = touchKills ? 100 : 1;
        // Keeps the other car from driving off, so the player is sure to run into it.
        other.SetAiBrake();

        ground.HoldUntil(Gas, () => !other.IsAlive || !ground.Player.IsAlive);

        Assert.Equal((!touchKills, touchKills), (ground.Player.IsAlive, other.IsAlive));
    }

    [Fact]
    public void A_tournament_opponent_comes_back_to_its_start_within_three_seconds_of_a_crash()
    {
        using var ground = new ProvingGround(course =>
        {
            course.Straight(300f).Gate(Tags.Checkpoint, 50f);
            // The opponent passes the checkpoint at 50 before it dies at 80, so coming back near
            // 20 shows that it returns to its start and not to the checkpoint.
            course.Gate(Tags.Lightning, 80f);
        });
        var root = CarRig.Of(Car.Vette).Instantiate(new Vector3(20f, 1f, 0f), ground.Player.Transform.Rotation);
        var first = CarController.In(root);
        first.InitializeCar(isPlayer: false, Car.Vette, isTournamentAiCar: true);
        first.SetName("Rival");
        ground.Drive.StartImmediately();

        ground.HoldUntil(default, () => !first.IsAlive);
        // Waits for the first car to be removed; until then the search for the other car below
        // could find two.
        ground.HoldUntil(default, () => !first.Exists(), timeout: 3.1f);

        var second = ground.Sim.World.Scenes.FindAll<CarController>().Single(car => !car.IsPlayer);
        Assert.Equal(("Rival", ground.Player.MaxSpeedKMH), (second.PlayerName, second.MaxSpeedKMH));
        Assert.InRange(second.Position.X, 19f, 21f);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(180f, false)]
    public void A_taken_over_car_survives_its_landing_only_if_its_body_is_upright(float bodyRoll, bool survives)
    {
        using var ground = new ProvingGround(course => course.Straight(100f));
        var car = ground.Player;
        // The car itself is level in the case that survives and dives steeply in the other, while
        // the roll set below decides how the visible body lies.
        ground.Throw(Vector3.Up * 20f, pitch: survives ? 0f : -80f);
        car.SetOverrided(true);
        car.DriftCenterPoint.Rotation = Quaternion.Euler(0f, 90f, bodyRoll);

        ground.HoldUntil(default, () => !car.IsOverrided || !car.IsAlive, timeout: 2f);

        // A surviving car must also have its body hung back on the wobbly frame; a dead one must
        // not.
        Assert.Equal((survives, survives), (car.IsAlive, car.VisualBody.Parent == car.WobblyFrame.Transform));
    }
}
