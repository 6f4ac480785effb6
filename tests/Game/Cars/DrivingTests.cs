/*
 * Checks how a car moves: speed, grip, contact with the deck, flips, take-overs and computer
 * driving. The tests give pedals or throw the car into a chosen pose and compare position,
 * velocity or pitch with ranges wide enough for small changes in tuning. Where one influence has
 * to be isolated, two grounds run side by side and differ in a single thing. The condition passed
 * to HoldUntil may contain assertions, which then run while the car is moving.
 */
namespace Vantorra.Tests.Game.Cars;

public sealed class DrivingTests
{
    private static readonly Pedals Gas = new(Gas: true);

    [Theory]
    [InlineData(Car.Charger)]
    [InlineData(Car.Mopo)]
    [InlineData(Car.Gigamax)]
    public void On_nitro_a_car_catches_on_no_seam_misses_no_trigger_and_stays_on_the_deck(Car type)
    {
        using var ground = new ProvingGround(course =>
        {
            // A hundred separate decks of 9 m reach from -30 to 870, so the car crosses a seam
            // every 9 m before the loop begins.
            for (var i = 0; i < 100; i++)
                course.Straight(9f);
            course.Loop(16f).Straight(200f).Gate(Tags.Goal, 1000f);
        }, type, speedLimit: 250f);
        var (car, fastest) = (ground.Player, 0f);
        // Lets the car go beyond its limit of 250, as the expected 350 to 400 km/h shows.
        car.IsUsingNitroBoostMaxSpeed = true;

        ground.HoldUntil(Gas, () =>
        {
            fastest = MathF.Max(fastest, ground.SpeedKMH);
            // Compares with the best speed so far: being held up at a seam by more than 1 km/h
            // fails here, even if the car recovers later.
            Assert.InRange(ground.SpeedKMH, fastest - 1f, 400f);
            Assert.InRange(car.Position.Y, CarRig.RideHeight - 0.05f, CarRig.RideHeight + 0.05f);
            // Ends 10 m before the loop, since the height and speed checks above hold only on the
            // flat.
            return car.Position.X > 860f;
        });
        Assert.InRange(fastest, 350f, 400f);

        // The loop is 32 m high, so passing 25 m proves that the car climbed it and did not drive
        // through underneath.
        ground.HoldUntil(Gas, () => car.Position.Y > 25f);
        ground.HoldUntil(Gas, () => car.Position.X > 990f);
        Assert.InRange(ground.SpeedKMH, 300f, 400f);
        // At 350 km/h, or 97 m/s, the car crosses the 5 cm gate in about half a millisecond, so a
        // test of positions alone could miss it.
        ground.HoldUntil(Gas, () => car.IsGoalReached, timeout: 1f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-90f)]
    [InlineData(45f)]
    [InlineData(180f)]
    public void A_car_that_dives_at_400_kmh_does_not_pass_through_the_deck(float pitch)
    {
        using var ground = new ProvingGround(course => course.Straight(400f));
        // 110 m/s downwards is about 396 km/h, reached at once and not by a long fall.
        ground.Throw(new Vector3(20f, 20f, 0f), pitch, new Vector3(10f, -110f, 0f));

        for (var frame = 0; frame < 120; frame++)
        {
            ground.Sim.Step();
            // Checked after each step, so a car that dips through the deck and comes back is
            // caught too.
            Assert.InRange(ground.Player.Position.Y, 0f, 40f);
        }
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(150f)]
    [InlineData(-120f)]
    public void A_car_twisted_out_of_the_level_plane_is_put_back_into_it_with_its_pitch_even_upside_down(float pitch)
    {
        using var ground = new ProvingGround(course => course.Straight(400f));
        ground.Throw(Vector3.Up * 100f, pitch);
        // Level driving has a yaw of 90 and no roll, so this adds 30 degrees of yaw and 20 of
        // roll. The pitch is negated because a positive turn about X points the nose down.
        ground.Player.Place(ground.Player.Position, Quaternion.Euler(-pitch, 90f + 30f, 20f));

        ground.Sim.Run(0.04f);

        Assert.InRange(Vector3.Angle(ground.Player.Right, LevelPath.Instance.LevelPlane.Normal) % 180f, 0f, 0.1f);
        // Only 0.04 s have passed, so the pitch may hardly change. The cases beyond 90 degrees
        // guard against a correction that flips the car the right way up.
        Assert.InRange(ground.Player.Pitch, pitch - 5f, pitch + 5f);
    }

    [Fact]
    public void On_a_curved_level_a_knocked_car_keeps_the_path_heading_no_roll_its_pitch_and_no_speed_across()
    {
        using var ground = new ProvingGround(course =>
        {
            course.Straight(400f);
            course.Level.AddChild("Curve").Add(new Curve { CurveAngle = 90f }).Object.AddChild("Point", Vector3.Right * 300f);
        });
        ground.Throw(Vector3.Up * 100f, pitch: 0f);
        var car = ground.Player;
        // Makes sure the curve was taken up; otherwise the test would repeat the straight case.
        Assert.True(LevelPath.Instance.IsCurvedLevel);

        car.Place(car.Position, Quaternion.Euler(0f, 90f + 30f, 20f));
        car.RB.Velocity = new Vector3(10f, 0f, 6f);
        car.RB.AngularVelocity = new Vector3(0f, 3f, 2f);
        ground.Sim.Run(0.04f);

        // A car heading along +X has its right side towards -Z, which is Back.
        Near.Equal(Vector3.Back, car.Right, 0.001f);
        Assert.InRange(car.Pitch, -3f, 3f);
        Assert.Equal(0f, car.RB.Velocity.Z, 0.001f);
        // Z is the axis of pitching, where the car may go on turning, so it is masked out and just
        // yaw and roll must be gone.
        Near.Equal(Vector3.Zero, car.RB.AngularVelocity with { Z = 0f }, 0.001f);
    }

    [Fact]
    public void The_brake_stops_the_car_and_then_reverses_it()
    {
        using var ground = new ProvingGround(course => course.Straight(400f));
        ground.DriveTo(100f);

        ground.HoldUntil(new Pedals(Brake: true), () => !ground.Player.IsGoingForward, timeout: 1.5f);
        // Braking began at about 100, so the stop must come within 14 to 22 m.
        Assert.InRange(ground.Player.Position.X, 114f, 122f);
        ground.Sim.Run(1f);
        Assert.InRange(ground.Player.Velocity.X, -10f, -5f);
    }

    [Fact]
    public void Sand_weakens_the_engine_and_a_slow_zone_caps_the_speed()
    {
        using var road = new ProvingGround(course => course.Straight(400f));
        using var sand = new ProvingGround(course => course.Straight(400f, Layers.Sand));
        road.Hold(Gas, 1f);
        sand.Hold(Gas, 1f);
        // A ratio between two otherwise equal cars still holds when the engine is retuned as a
        // whole.
        Assert.InRange(sand.SpeedKMH / road.SpeedKMH, 0.55f, 0.7f);

        road.Player.TemporaryOverrideMaxSpeed(true, 80f);
        road.Hold(Gas, 3f);
        Assert.InRange(road.SpeedKMH, 79f, 82f);
    }

    [Fact]
    public void The_engine_that_the_car_is_seen_with_is_the_one_that_pulls_it()
    {
        using var stock = new ProvingGround(course => course.Straight(400f));
        using var tuned = new ProvingGround(course => course.Straight(400f));
        // The part is changed through the visuals alone, so a faster car proves that the drive
        // reads the same choice.
        tuned.Player.Visuals.SetCarPart(CarPart.Engine, 4);
        stock.Hold(Gas, 1f);
        tuned.Hold(Gas, 1f);
        Assert.Equal(4, tuned.Player.Fitted.Engine);
        Assert.InRange(tuned.SpeedKMH / stock.SpeedKMH, 1.04f, 1.1f);
    }

    // A car stands steeply nose up with its rear wheels on a face that meets another at a sharp edge, its centre the
    // given distance short of the edge. Over a crest the front wheels look onto the top, and the gas pulls there, half
    // along the top and half along the car; at an inward corner, where the front wheels meet a face that leans back over
    // the car, it still pushes at the rear wheels along their own face.
    [Theory]
    [InlineData(80f, 0f, 0f, 40f)]
    [InlineData(50f, 105f, 1.65f, 50f)]
    public void Nose_up_the_gas_pulls_at_the_front_wheels_over_a_crest_but_never_into_a_corner(
        float rearSlope, float frontSlope, float shortOfEdge, float pushSlope)
    {
        // The first deck ends at x = 10, and gaps without length only change the slope, so the 10
        // m faces meet at sharp edges.
        void Lay(Course course) =>
            course.Straight(40f).Gap(0f, 0f, rearSlope).Straight(10f).Gap(0f, 0f, frontSlope).Straight(10f);
        using var pushed = new ProvingGround(Lay);
        // This twin gets no gas. Gravity and wheel contact act alike on both cars, so subtracting
        // its velocity after one step leaves the push of the gas.
        using var coasting = new ProvingGround(Lay);
        var along = new Vector3(Scalar.CosDegrees(rearSlope), Scalar.SinDegrees(rearSlope), 0f);
        var edge = new Vector3(10f, 0f, 0f) + along * 10f;
        // Moves from the edge back down the face and then out along its normal by the ride height,
        // which places the wheels on the surface.
        var centre = edge - along * shortOfEdge + new Vector3(-along.Y, along.X, 0f) * CarRig.RideHeight;

        pushed.Throw(centre, rearSlope);
        coasting.Throw(centre, rearSlope);
        var start = pushed.Player.RB.Velocity;
        Assert.Equal(start, coasting.Player.RB.Velocity);
        pushed.Sim.Input.SetPedals(Gas);
        pushed.Sim.Step();
        coasting.Sim.Step();

        var push = pushed.Player.RB.Velocity - coasting.Player.RB.Velocity;
        // The direction of a push near zero would be meaningless, so its size is checked first.
        Assert.True(push.Length() > 0.1f, $"the gas gave {push}");
        // Over the crest the push lies halfway between the 80 degree face and the level top, at
        // 40. In the corner it stays at 50, the slope of the rear face.
        Assert.InRange(MathF.Atan2(push.Y, push.X) * Scalar.RadToDeg, pushSlope - 2f, pushSlope + 2f);
    }

    [Fact]
    public void A_burnout_swings_the_body_on_the_spot_and_driving_off_hands_it_back()
    {
        using var ground = new ProvingGround(course => course.Straight(400f));
        var car = ground.Player;

        ground.Hold(new Pedals(Gas: true, Brake: true), 0.75f);
        Assert.InRange(Vector3.Angle(car.VisualBody.Forward, car.Forward), 14f, 16f);
        // The body swings by about 15 degrees while the car itself must not creep forward.
        Assert.InRange(car.Position.X, -0.01f, 0.01f);

        ground.Hold(Gas, 1.6f);
        Assert.Same(car.WobblyFrame.Transform, car.VisualBody.Parent);
        Assert.Equal(Quaternion.Identity, car.VisualBody.LocalRotation);
    }

    [Fact]
    public void A_take_over_in_the_middle_of_a_burnout_hands_the_body_back_where_it_was()
    {
        using var ground = new ProvingGround(course => course.Straight(400f));
        var car = ground.Player;
        // Recorded before the burnout moves the body, because the final position is compared with
        // it.
        var home = car.VisualBody.LocalPosition;

        ground.Hold(new Pedals(Gas: true, Brake: true), 0.75f);
        car.SetOverrided(true);
        ground.Hold(default, 1.5f);
        // The take-over has to end by itself during the wait; the test never calls
        // SetOverrided(false).
        Assert.False(car.IsOverrided);
        ground.Hold(Gas, 1.6f);

        Assert.Same(car.WobblyFrame.Transform, car.VisualBody.Parent);
        Assert.InRange(Quaternion.Angle(car.VisualBody.LocalRotation, Quaternion.Identity), 0f, 0.1f);
        Near.Equal(home, car.VisualBody.LocalPosition, 0.01f);
    }

    [Theory]
    [InlineData(Quality.Low, false)]
    [InlineData(Quality.Medium, true)]
    public void Tyres_mark_the_road_until_they_grip_unless_the_quality_is_low(int quality, bool leavesMarks)
    {
        using var ground = new ProvingGround(course => course.Straight(400f, Layers.Default));
        Quality.Level = quality;
        ground.Player.GotoCheckPoint();
        ground.Sim.Run(1f);

        ground.DriveTo(80f);

        var marks = Skidmarks.InstanceOrNull!.Strip.Points;
        Assert.Equal(leavesMarks, marks.Count > 0);
        // The car drives to 80, but marks may reach only to 25, where the tyres have long gripped.
        // At low quality the list is empty and this check passes trivially.
        Assert.All(marks, mark => Assert.InRange(mark.Position.X, -3f, 25f));
    }

    [Fact]
    public void Two_flips_in_one_jump_pay_more_for_the_second_and_a_nod_pays_nothing()
    {
        using var ground = new ProvingGround(course => course.Straight(400f));
        var reported = new List<(bool, int)>();
        ground.Player.Require<CarFlips>().OnFlip.Bind((isBack, degree) => reported.Add((isBack, degree)));
        ground.Throw(Vector3.Up * 400f, pitch: 0f);

        // Tips the nose down and then back past level. That is no full turn, so nothing may be
        // reported, and the turn already made must not count towards the flips that follow.
        ground.HoldUntil(new Pedals(FlipForward: true), () => ground.Player.Pitch < -60f);
        ground.HoldUntil(new Pedals(FlipBackward: true), () => ground.Player.Pitch is > 0f and < 45f);
        Assert.Empty(reported);

        ground.HoldUntil(new Pedals(FlipBackward: true), () => reported.Count == 2, timeout: 2.2f);
        Assert.Equal([(true, 1), (true, 2)], reported);
        // The first flip pays 5 and the second 10, in the same jump.
        Assert.Equal(15, ground.Drive.Tally.FlipCoins);
    }

    [Fact]
    public void An_auto_rotator_turns_a_flying_car_unless_the_player_steers()
    {
        // The zone is a 60 m cube around a height of 200, reaching from 170 to 230, so a car
        // thrown to 220 starts inside it.
        static void Lay(Course course) =>
            course.Block("", Vector3.Up * 200f, new Vector3(60f), isTrigger: true).Add(new CarAutoRotatorZone());
        using var left = new ProvingGround(Lay);
        using var steered = new ProvingGround(Lay);

        left.Throw(Vector3.Up * 220f, pitch: 20f);
        left.Hold(default, 1.3f);
        steered.Throw(Vector3.Up * 220f, pitch: 20f);
        steered.Hold(default, 0.1f);
        // A touch of 0.05 s is enough: the zone must leave the car alone for the remaining 1.2 s
        // as well. The untouched car ends near -30 degrees, the steered one stays nose up.
        steered.Hold(new Pedals(FlipBackward: true), 0.05f);
        steered.Hold(default, 1.2f);

        Assert.InRange(left.Player.Pitch, -32f, -28f);
        Assert.InRange(steered.Player.Pitch, 10f, 50f);
    }

    [Theory]
    [InlineData(Car.Charger)]
    [InlineData(Car.Mopo)]
    public void A_computer_driven_car_lands_a_jump_and_stops_past_the_goal(Car type)
    {
        using var ground = new ProvingGround(course =>
        {
            // The ramp rises by about 2.3 m after x = 100. The gap resets the slope to 0, so the
            // car lands on level road 10 m further on and 2 m lower.
            course.Straight(130f).Bend(25f, 25f).Gap(10f, -2f).Straight(300f).Gate(Tags.Goal, 260f);
            course.Spot(15f, new CarSpot { IsPlayerCar = false, OverrideCar = true, OverrideCarType = type, AiName = "Rival" });
        });
        var rival = ground.Sim.World.Scenes.FindAll<CarController>().Single(car => !car.IsPlayer);

        ground.Drive.StartImmediately();
        ground.Sim.Run(11f);

        Assert.Equal(("Rival", true, true), (rival.PlayerName, rival.IsAlive, rival.IsGoalReached));
        // Stops within 30 m of the goal, and the speed below shows that it stands and is not just
        // slowing down.
        Assert.InRange(rival.Position.X, 260f, 290f);
        Assert.InRange(rival.RB.Velocity.Length(), 0f, 0.1f);
    }

    [Fact]
    public void A_car_goes_along_with_a_moving_deck_and_presses_a_loose_one_down()
    {
        // Filled in while the course is laid, which has to happen before the test first reads
        // them.
        RigidBody ferry = null!, plank = null!;
        using var ground = new ProvingGround(course =>
        {
            // Its centre lies half its height below 0, which brings the top level with the start
            // height of the car.
            ferry = course.Block("", Vector3.Down / 2f, new Vector3(12f, 1f, 8f)).Add(new RigidBody { IsKinematic = true });
            // Without gravity the plank would hang still, so any downward speed must come from the
            // car's weight.
            plank = course.Block("", new Vector3(100f, 0f, 0f), new Vector3(12f, 1f, 8f))
                .Add(new RigidBody { Mass = 5000f, UseGravity = false });
            (ferry.Object.Layer, plank.Object.Layer) = (Layers.Moving, Layers.FreeBody);
            ferry.Object.Add(new Ferry());
        });

        ground.Drive.StartImmediately();
        ground.Sim.Run(2f);
        // The ferry covers about 16 m in this time, so a car that did not go along would be far
        // outside the 1.5 m.
        Assert.InRange(ground.Player.Position.X - ferry.Position.X, -1.5f, 1.5f);

        ground.Throw(new Vector3(100f, 1.4f, 0f), pitch: 0f);
        ground.Sim.Run(0.5f);
        Assert.InRange(plank.Velocity.Y, -3f, -1f);
    }

    private sealed class Ferry : Component
    {
        protected override void OnPhysicsStep()
        {
            // Waits for the start, so that the ferry does not leave before the game runs. It then
            // moves 8 m/s, spread over the physics steps, and needs a RigidBody on the same
            // object.
            if (LevelController.Instance.GameState.IsRunning())
                Require<RigidBody>().MovePosition(Transform.Position + Vector3.Right * (8f * Time.PhysicsStep));
        }
    }
}
