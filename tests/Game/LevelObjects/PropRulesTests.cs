/*
 * Checks breakable props, chained explosions, seas, delayed actions, turrets, crushers, loose
 * props, distance detail and spectators. The tests build their pieces in code on the base class's
 * straight, mostly from small trigger zones, and set them off by driving through. Return then
 * sends the car to the checkpoint and waits a second, so that leftovers of a cancelled action have
 * time to show. The spectator tests leave the car where it is and step frames instead, reading
 * poses or counting movements.
 */
namespace Vantorra.Tests.Game.LevelObjects;

/// <summary>The rules of props and one-shot actions that no ready piece shows by itself.</summary>
public sealed class PropRulesTests : OnAStraight
{
    [Fact]
    public void A_restore_leaves_an_unbroken_prop_alone_and_takes_from_a_broken_one_only_what_the_break_added()
    {
        // Both props stand at the same place and the car passes both, so the only difference is
        // that one reacts to trains alone. The second serves as the unbroken prop for the restore.
        var (forCars, forTrains) = (AddProp(40f, onlyTrains: false), AddProp(40f, onlyTrains: true));
        DrivePast(50f);
        Assert.Equal((true, false), (forCars.HasCollided, forTrains.HasCollided));
        Assert.False(forCars.ObjectsToFree[0].Require<RigidBody>().IsKinematic);

        Return();
        // One set of checks serves both props: the broken one must lose the added force and become
        // kinematic again, and the unbroken one must not lose the collider or body it had from the
        // start. The piece's place is the zone's x of 40 plus its own 8 m of height.
        Assert.All([forCars, forTrains], prop =>
        {
            var piece = prop.ObjectsToFree[0];
            Assert.Equal(new Vector3(2f), Assert.Single(piece.GetAllInChildren<BoxCollider>()).Size);
            Assert.True(piece.Require<RigidBody>().IsKinematic);
            Assert.Null(piece.Get<ConstantForce>());
            Assert.Same(prop.Object, piece.Parent);
            Assert.Equal(new Vector3(40f, 8f, 0f), piece.Transform.Position);
        });
    }

    [Fact]
    public void Pieces_are_cleared_away_once_in_a_props_life()
    {
        var piece = AddProp(40f, onlyTrains: false).ObjectsToFree[0];
        // The value is whether the piece is still active 5.1 s after the break: false in the first
        // round, when it is cleared away, and true in the second, when it stays. The restore must
        // show it again in both.
        foreach (var stays in (bool[])[false, true])
        {
            DrivePast(50f);
            player.Wait(5.1f);
            Assert.Equal(stays, piece.IsActive);
            Return();
            Assert.True(piece.IsActive);
        }
    }

    [Fact]
    public void A_chain_spreads_a_link_at_a_time_skips_what_is_too_far_and_is_put_out_by_a_checkpoint()
    {
        // The gaps are 8, 8 and 12 m. The chain crosses 8 m but not 12 m, so the last keg survives
        // even when the others have had time to go off.
        var kegs =
            Array.ConvertAll([40f, 48f, 56f, 68f], x => Level.AddChild("Keg", Vector3.Right * x).Add(new ChainExplosion()));
        // Only the first keg gets a trigger, so the others can go off only through the chain and
        // not by the car's touch.
        Sense(kegs[0].Object);
        player.Hold(Key.W).WaitUntil(() => !kegs[0].IsAlive).Release(Key.W).Wait(0.4f);
        // After 0.4 s the second keg is gone and the third is not, which shows a delay for each
        // link. The return then cancels the third keg's turn: it is still alive after the
        // one-second wait.
        Assert.Equal([false, false, true, true], kegs.Select(keg => keg.IsAlive));

        Return();
        Assert.All(kegs, keg => Assert.True(keg.IsAlive && keg.Object.IsActive));

        DrivePast(90f);
        Assert.Equal([false, false, false, true], kegs.Select(keg => keg.IsAlive));
    }

    [Fact]
    public void A_checkpoint_cancels_a_gulls_take_off()
    {
        var gull = Level.AddChild("Gull", Vector3.Right * 200f).Add(new GullController());
        player.Wait(0.1f);
        // The checkpoint comes right after the call, before the gull has left the ground. A
        // take-off that was not cancelled would lift it during the second that Return waits.
        gull.FloggTrigger(0.3f, 1f);
        Return();
        Assert.Equal(0f, gull.Transform.Position.Y);
    }

    /// <summary>
    /// A drag of 20 still counts as drowning, while 20.5 counts as lava. With TouchKillsCar off
    /// even 25 leaves the car alive, though IsDrowned is set and the drag applies in all cases.
    /// </summary>
    [Theory]
    [InlineData(20f, true, FailReason.Drawned)]
    [InlineData(20.5f, true, FailReason.Lava)]
    [InlineData(25f, false, null)]
    public void A_sea_kills_by_its_drag_or_only_slows(float drag, bool kills, FailReason? death)
    {
        Zone(30f).Add(new Sea { DragOfSubstance = drag, TouchKillsCar = kills });
        player.Hold(Key.W).WaitUntil(() => player.Car.IsDrowned);
        Assert.Equal((drag, death), (player.Car.RB.Drag, player.Car.IsAlive ? null : player.Drive.FailReason));
    }

    [Fact]
    public void Actions_wait_for_their_delay_fire_once_and_are_armed_again_at_a_checkpoint()
    {
        var (door, fired, toggled) = (Level.AddChild("Door"), 0, "");
        var zone = Zone(30f);
        zone.Add(new ActivateObject { ActiveObject = door, ActivateOrNot = false, DelayTime = 2f });
        var toggle = zone.Add(new BoundEventToggle());
        toggle.EventTriggeredAtToggleOn.Bind(() => toggled += "on ");
        toggle.EventTriggeredAtToggleOff.Bind(() => toggled += "off ");
        // A second collider on the same object, 12 m further on, could set off the effect again in
        // the same pass. The final text has one word for each attempt, so it must not.
        zone.Add(new BoxCollider { Center = Vector3.Right * 12f, Size = new Vector3(1f, 6f, 6f), IsTrigger = true });
        var effect = zone.Add(new EffectTrigger());
        effect.EventsOnTrigger.Bind(toggle.Toggle);
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            // The length of the text serves as a marker: it grows from 0 to 3 with "on " and from
            // 3 to 7 with "off ", so each attempt waits for a new toggle. The door is then checked
            // at about 1.9 s and 2.1 s, on either side of its 2 s delay.
            player.Hold(Key.W).WaitUntil(() => toggled.Length > fired).Wait(1.9f);
            fired = toggled.Length;
            Assert.True(door.IsActive);
            player.Wait(0.2f);
            Assert.False(door.IsActive);
            Return();
            Assert.True(door.IsActive);
        }

        // The second attempt gives "off", so the checkpoint arms the trigger again but leaves the
        // toggle's own state as it was.
        Assert.Equal("on off ", toggled);
    }

    [Fact]
    public void A_turret_fires_only_while_the_drive_runs_and_stays_silent_after_a_death()
    {
        var flash = Level.AddChild("Flash");
        var turret = Level.AddChild("Turret", new Vector3(30f, 5f, 10f))
            .Add(new RotateTowardsCar { EnableObjectAtGameStart = flash });
        player.Wait(0.5f);
        Assert.False(flash.IsActive);

        DrivePast(40f);
        Assert.True(flash.IsActive);
        Assert.InRange(Vector3.Angle(turret.Transform.Forward, player.Car.Position - turret.Transform.Position), 0f, 3f);

        player.Car.SetDead(FailReason.Crash);
        Return();
        // The same drive that lit the flash before is repeated after a death, so a dark flash now
        // comes from the death and not from the distance.
        DrivePast(40f);
        Assert.False(flash.IsActive);
    }

    [Fact]
    public void A_crusher_set_off_by_another_car_crushes_the_player_s_car_that_both_jaws_touched()
    {
        using var race = Player.InLevelOf("speed 60\nlanes 2\nstart 60\nopponent Vette name=Ada\nstraight 400\ngoal");
        var level = race.WaitForTrack().Drive.MetaData!.Object;
        var rival = race.Drive.Field.Opponents[0];
        // The trigger lies in the rival's lane and the jaws in the player's lane, so the rival
        // starts the crusher and the player's car is the one between the jaws.
        var crusher = level.AddChild("Crusher", new Vector3(40f, 0f, rival.Position.Z));
        crusher.Add(new BoxCollider { Size = new Vector3(2f, 6f, 3f), IsTrigger = true });
        // The jaws are 1 m thick at x 80 and 82, leaving 1 m between them, so a car can touch both
        // at once.
        var jaws = Array.ConvertAll([80f, 82f], x => level.AddChild("Jaw", new Vector3(x, 0f, race.Car.Position.Z))
            .Add(new BoxCollider { Size = new Vector3(1f, 6f, 3f), IsTrigger = true }).Object.Add(new TouchingObjectsTracker()));
        crusher.Add(new CarSqueezer { Squeezers = (jaws[0], jaws[1]), AnimationName = "squeeze" });

        race.Hold(Key.Up).WaitUntil(() => !race.Car.IsAlive, timeout: 15f);

        Assert.Equal((FailReason.Squeezed, true), (race.Drive.FailReason, rival.IsAlive));
    }

    [Fact]
    public void A_loose_prop_keeps_its_body_only_until_it_lies_still()
    {
        var prop = Zone(30f);
        prop.AddChild("Solid").Add(new BoxCollider { Center = Vector3.Up * 0.5f }).Object.Layer = Layers.Trash;
        // The upward force throws the prop, so it has to fall and settle before its body goes. The
        // final height near 0 shows that it landed on the road and did not sink once the body was
        // removed.
        prop.Add(new AddTemporaryRigidbody { ForceOnTrigger = Vector3.Up * 600f });
        DrivePast(45f);
        Assert.NotNull(prop.Get<RigidBody>());
        player.WaitUntil(() => prop.Get<RigidBody>() is null, timeout: 6f);
        Assert.Equal(0f, prop.Transform.Position.Y, 0.3f);
    }

    [Fact]
    public void A_loose_prop_at_rest_loses_its_body_as_soon_as_the_car_has_left()
    {
        var prop = Zone(30f);
        prop.AddChild("Solid").Add(new BoxCollider { Center = Vector3.Up * 0.5f }).Object.Layer = Layers.Trash;
        prop.Add(new AddTemporaryRigidbody());
        player.Hold(Key.W).WaitUntil(() => prop.Get<RigidBody>() is not null);

        // The car is in the narrow zone for about a third of a second, and the prop never moves.
        player.WaitUntil(() => prop.Get<RigidBody>() is null, timeout: 1f);
    }

    [Fact]
    public void A_loose_prop_that_a_checkpoint_return_finds_around_the_car_gets_a_body_but_no_shove()
    {
        var prop = Level.AddChild("Prop", Vector3.Right * 30f);
        // The trigger reaches from x -170 to 230, so the car is inside it before the drive and
        // after the return, and never drives in from outside.
        prop.Add(new BoxCollider { Size = new Vector3(400f, 6f, 6f), IsTrigger = true });
        prop.AddChild("Solid").Add(new BoxCollider { Center = Vector3.Up * 0.5f }).Object.Layer = Layers.Trash;
        var loose = prop.Add(new AddTemporaryRigidbody { ForceOnTrigger = Vector3.Up * 600f });
        DrivePast(20f);
        // The body is released by hand because the car doesn't leave this wide trigger. The prop
        // then has no body when the checkpoint return finds the car inside.
        loose.SetShouldDestroy();
        player.WaitUntil(() => prop.Get<RigidBody>() is null, timeout: 6f);

        Return();
        Assert.NotNull(prop.Get<RigidBody>());
        // ForceOnTrigger would throw the prop upwards as in the earlier test, so a height still
        // near 0 shows that the body came without the force.
        Assert.Equal(0f, prop.Transform.Position.Y, 0.3f);
    }

    [Theory]
    [InlineData(19.9f, 0)]
    [InlineData(49.9f, 1)]
    [InlineData(50.1f, 2)]
    public void Detail_is_chosen_by_distance(float distance, int level)
    {
        // As a child of the camera the thing keeps its exact distance wherever the camera goes.
        // The level equals the number of limits passed: 19.9 passes none, 49.9 passes 20, and 50.1
        // passes both.
        var thing = Camera.Main!.Object.AddChild("Thing", Vector3.Forward * distance);
        var group = thing.Add(new LodGroup());
        thing.Add(new DistanceBasedLOD { LodDistances = [20f, 50f] });
        player.Wait(0.1f);
        Assert.Equal(level, group.ForcedLevel);
    }

    [Fact]
    public void Spectators_turn_to_the_car_by_no_more_than_their_limit()
    {
        // Both keys hold the identity rotation, so the clip adds no turn of its own and the
        // measured angle is the turn towards the car.
        var still = new Transformation(
            CrowdCharacter.UpperBodyName, 0f, 1f) { LocalRotations = [Quaternion.Identity, Quaternion.Identity] };
        // At 60 m to the side and 20 m away the car lies about 72° off straight ahead, so the
        // outer two must stop at their 30° limit. The middle one faces the car and stays at 0.
        var turns = Array.ConvertAll([0f, 60f, -60f], x =>
        {
            var person = Level.AddChild("Spectator", new Vector3(player.Car.Position.X + x, player.Car.Position.Y, -20f));
            person.AddChild("Man");
            person.Add(new CrowdCharacter
            {
                FemalePrefab = new Template("Woman", figure => figure.AddChild(CrowdCharacter.UpperBodyName)),
                IsMale = false,
                Transformations = [[still]],
                Colors = new Dictionary<CrowdPart, Color[]>(),
            });
            player.Wait(0.1f);
            // Euler angles can come back as 330 for a turn of -30, and DeltaAngle brings them into
            // the signed range. Assert.Single also requires that the woman's figure is the only
            // child, although a "Man" was added above.
            return Scalar.DeltaAngle(0f, Assert.Single(person.Children).Children[0].Transform.EulerAngles.Y);
        });
        Assert.Equal([0f, -30f, 30f], turns, (expected, turn) => MathF.Abs(expected - turn) < 2f);
    }

    [Fact]
    public void A_spectators_motion_passes_every_key_and_runs_on_smoothly_round_its_loop()
    {
        var (_, man) = AddBouncer();

        var heights = new List<float>();
        // The condition is called once a frame and doubles as the recorder. It runs for 3.5 s, so
        // the one-second motion passes the seam of its loop several times.
        player.WaitUntil(() =>
        {
            heights.Add(man.LocalPosition.Y);
            return heights.Count * Simulation.FrameTime > 3.5f;
        });

        // The steepest key rises by 8 m a second; a motion that went on from a key of the last loop would leap by 3 m.
        var steps = heights.Zip(heights.Skip(1), (before, after) => MathF.Abs(after - before));
        Assert.All(steps, step => Assert.True(step <= 8f * Simulation.FrameTime + 1e-4f, $"a step of {step} m"));
        Assert.Equal(3f, heights.Max(), 0.2f);
        // The lowest height is taken from the second half only, since the motion starts at 0 and
        // the whole list would satisfy this without a loop.
        Assert.Equal(0f, heights.Skip(heights.Count / 2).Min(), 0.2f);
    }

    [Fact]
    public void A_spectator_rests_out_of_sight_and_moves_on_every_other_frame_only_when_far()
    {
        var (person, man) = AddBouncer();
        player.Wait(0.1f);
        var sphere = person.Require<CullingSphere>();

        // As a window would: each frame is drawn after the step, and the next step goes by what it saw.
        int Moves(float? seenFrom)
        {
            var (moves, frames, last) = (0, 0, man.LocalPosition);
            player.WaitUntil(() =>
            {
                // The first two frames are left out, as they may still follow the earlier
                // distance. Of 22 frames, 20 are counted, which gives 20 moves when near, 10 when
                // far and 0 when unseen.
                moves += frames > 1 && man.LocalPosition != last ? 1 : 0;
                last = man.LocalPosition;
                Stage.Current.BeginFrame();
                if (seenFrom is { } distance)
                    sphere.MarkInSight(distance);
                return ++frames == 22;
            });
            return moves;
        }

        Assert.Equal((0, 20, 10), (Moves(null), Moves(10f), Moves(80f)));
        // The tuple above is evaluated from left to right, so the sphere still holds the sighting
        // at 80 m from the last run.
        Assert.True(sphere.WasInSight);
        Assert.Equal(80f, sphere.SightDistance);
    }

    /// <summary>
    /// The man is the animated figure here, so the woman's template stays empty. Random start times
    /// are off, which makes the motion begin at its first key.
    /// </summary>
    private (SceneObject Person, Transform Man) AddBouncer()
    {
        var bounce = new Transformation("Man", 0f, 0.25f, 0.5f, 1f)
        {
            LocalPositions = [Vector3.Zero, Vector3.Up, Vector3.Up * 3f, Vector3.Zero],
        };
        var person = Level.AddChild("Spectator", new Vector3(player.Car.Position.X, player.Car.Position.Y, -20f));
        var man = person.AddChild("Man").Transform;
        person.Add(new CrowdCharacter
        {
            FemalePrefab = new Template("Woman", _ => { }),
            IsMale = true,
            RandomizeAnimationTime = false,
            Transformations = [[bounce]],
            Colors = new Dictionary<CrowdPart, Color[]>(),
        });
        return (person, man);
    }

    /// <summary>
    /// The trigger is only 1 m long on the road, so the moment the car enters is close to the x the
    /// test gave.
    /// </summary>
    private static SceneObject Sense(SceneObject holder) =>
        holder.Add(new BoxCollider { Size = new Vector3(1f, 6f, 6f), IsTrigger = true }).Object;

    private SceneObject Zone(float x) => Sense(Level.AddChild("Zone", Vector3.Right * x));

    private FreeObject AddProp(float x, bool onlyTrains)
    {
        // The piece hangs 8 m up, above the zone's trigger, which ends at 3 m. The car sets off
        // the prop through the trigger without running into the piece.
        var piece = Zone(x).AddChild("Piece", Vector3.Up * 8f);
        piece.Add(new BoxCollider { Size = new Vector3(2f) });
        piece.Add(new RigidBody { IsKinematic = true });
        return piece.Parent!.Add(new FreeObject
        {
            ObjectsToFree = [piece],
            JustExplodeWhenTrain = onlyTrains,
            ConstantForce = Vector3.Forward,
            UseLocalPositionAsOriginal = true,
            DoNotRemoveSelf = true,
            DoNotCrashWithCar = true,
        });
    }

    /// <summary>
    /// The car must start short of x, or the wait ends at once. Only the gas is released, so the
    /// car rolls on beyond x.
    /// </summary>
    private void DrivePast(float x) => player.Hold(Key.W).WaitUntil(() => player.Car.Position.X > x).Release(Key.W);

    private void Return()
    {
        player.Release(Key.W).Drive.SetCheckpointPressed();
        player.Wait(1f);
    }
}
