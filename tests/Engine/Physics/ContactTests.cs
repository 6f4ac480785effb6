/*
 * Exercises contacts and triggers of the physics engine by building small scenes, advancing them
 * and checking where bodies end up and which events they were told of. Rig supplies the bodies,
 * floors and meshes, and each body it makes carries a Witness whose log the tests read afterwards.
 * Scenes must be complete before Run or Steps is called, since events and motion come about only
 * while the simulation advances. Tests that loop over many attempts destroy their bodies at the
 * end of each round, so that one attempt cannot disturb the next. The box-against-box test
 * compares the engine with an answer worked out separately by Gap.
 */
using static Vantorra.Tests.Engine.Physics.Rig;

namespace Vantorra.Tests.Engine.Physics;

public sealed class ContactTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so every row of a theory starts with its
    /// own simulation and ends with Dispose.
    /// </summary>
    private readonly Simulation simulation = new();

    /// <summary>
    /// Pairs four shapes with three floors, giving twelve cases. "hull" and "meshes" are not
    /// matched by name in Rig: they take the fallback branches of Body and Floor, so a misspelt
    /// name would silently run as one of these.
    /// </summary>
    public static TheoryData<string, string> ShapesAndFloors
    {
        get
        {
            TheoryData<string, string> cases = [];
            foreach (var shape in new[] { "box", "capsule", "sphere", "hull" })
            {
                foreach (var floor in new[] { "triangles", "meshes", "boxes" })
                    cases.Add(shape, floor);
            }

            return cases;
        }
    }

    public void Dispose() => simulation.Dispose();

    /// <summary>
    /// A body 1 m high rests with its centre at 0.5. Only the first event is compared, because a
    /// tilted body may rock and part from the floor before it settles.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShapesAndFloors))]
    public void A_dropped_body_comes_to_rest_sleeps_and_falls_again_when_the_floor_goes(string shape, string floor)
    {
        Floor(floor);
        var body = Body(new Vector3(2.4f, 2f, 0f), shape, roll: shape == "sphere" ? 0f : 10f);
        simulation.Run(6f);

        Assert.Equal(0.5f, body.Position.Y, 0.025f);
        Near.Equal(Vector3.Zero, body.Velocity, 0.02f);
        Assert.True(body.IsSleeping);
        Assert.Equal("hit", body.Require<Witness>().Events[0]);

        // Colliders without a body are the floor pieces. ToList finishes the search before the
        // loop begins to move or disable what it found.
        foreach (var ground in simulation.World.Scenes.FindAll<Collider>().Where(c => c.Body is null).ToList())
        {
            // Support is taken away in two ways, by moving the collider and by disabling it, and
            // either must wake the sleeping body. In one second of free fall at 9.81 m/s² it drops
            // about 4.9 m, from 0.5 to about -4.4, well under the -3 that is asked for.
            if (floor == "boxes")
                ground.Transform.Position += Vector3.Down * 50f;
            else
                ground.Enabled = false;
        }

        simulation.Run(1f);
        Assert.True(body.Position.Y < -3f);
        Assert.False(body.IsSleeping);
    }

    [Theory]
    [MemberData(nameof(ShapesAndFloors))]
    public void Nothing_passes_through_a_thin_deck_at_130_metres_a_second(string shape, string floor)
    {
        // The floor then reaches from x = -50 to 250, which leaves room for the flattest throws:
        // at 80 degrees nearly all of the 130 m/s points along +X.
        Floor(floor, length: 300);
        // A fixed seed repeats the same sixty throws on every run, so the attempt number in a
        // failure message identifies the throw.
        var random = new RandomSource(1);
        for (var attempt = 0; attempt < 60; attempt++)
        {
            var body = Body(new Vector3(0f, random.Range(4f, 9f), 0f), shape, roll: random.Range(0f, 360f));
            // The locks hold the body in the X-Y plane, so it cannot leave the 10 m wide floor
            // sideways and be taken for one that fell through.
            body.Locks = AxisLocks.PositionZ | AxisLocks.Pitch | AxisLocks.Yaw;
            body.Velocity = Quaternion.Euler(0f, 0f, random.Range(0f, 80f)) * Vector3.Down * 130f;
            body.AngularVelocity = Vector3.Forward * random.Range(-7f, 7f);
            simulation.Steps(30);

            Assert.True(body.Position.Y > 0.3f, $"Attempt {attempt} ended at {body.Position}.");
            // A little above the launch speed is allowed for gravity; anything more would mean
            // that the contact added energy.
            Assert.True(body.Velocity.Length() < 135f, $"Attempt {attempt} ended with {body.Velocity}.");
            Assert.Contains("hit", body.Require<Witness>().Events);
            body.Object.DestroyNow();
        }
    }

    [Theory]
    [MemberData(nameof(ShapesAndFloors))]
    public void A_sliding_body_never_catches_on_a_seam(string shape, string floor)
    {
        // At 130 m/s, 250 steps of 0.02 s cover 650 m, which the floor's end at x = 750 still
        // contains.
        Floor(floor, length: 800);
        foreach (var speed in new[] { 1.3f, 11f, 47f, 130f })
        {
            // Starting 5 mm below the resting height of 0.5 puts the body in touch with the floor
            // from the first step, and without friction nothing but a seam could slow it.
            var body = Body(new Vector3(0.3f, 0.495f, 0f), shape, material: PhysicsMaterial.Frictionless);
            body.Velocity = Vector3.Right * speed;
            for (var step = 0; step < 250; step++)
            {
                simulation.Steps(1);
                // Comparing the whole velocity after every step catches a hop upwards at a seam as
                // well as a loss of speed.
                Near.Equal(Vector3.Right * speed, body.Velocity, 0.25f);
            }

            body.Object.DestroyNow();
        }
    }

    [Theory]
    [InlineData("box")]
    [InlineData("capsule")]
    public void A_sliding_body_keeps_most_of_its_speed_round_a_loop(string shape)
    {
        // The points climb a circle of radius 20 m from (0, 0) through the top at (0, 40) and stop
        // at 297 degrees, near (-17.8, 10.9). The gap left there lets the body enter along the
        // flat lead-in from x = -50. Running the profile this way round turns the sheet's face to
        // the inside of the loop.
        var circle = Enumerable.Range(0, 100).Select(
            i => new Vector2(Scalar.SinDegrees(i * 3f), 1f - Scalar.CosDegrees(i * 3f)) * 20f);
        At(Vector3.Zero).Add(new MeshCollider { Mesh = Strip(circle.Prepend(new Vector2(-50f, 0f))) });
        var body = Body(new Vector3(-10f, 0.5f, 0f), shape, material: PhysicsMaterial.Frictionless);
        body.Velocity = Vector3.Right * 60f;

        // The condition holds just past the top, where the body hangs under the sheet with its
        // centre near 39.5.
        simulation.RunUntil(() => body.Position is { X: < 0f, Y: > 38f }, timeout: 2f);

        // Climbing about 39 m at 9.81 m/s² turns 60 m/s into about 53 m/s without other losses;
        // the lower bound leaves room for what the facets of the loop take.
        Assert.InRange(body.Velocity.Length(), 42f, 56f);
    }

    [Fact]
    public void A_contact_is_reported_when_the_gap_has_closed_with_the_speed_of_the_impact()
    {
        Floor();
        // The underside starts 8.8 m up and falls 2 m per step, so the gap closes partway through
        // the fifth step. Reporting at the step's start would show the body 0.8 m too high.
        var body = Body(new Vector3(0f, 9.3f, 0f));
        (body.UseGravity, body.Velocity) = (false, Vector3.Down * 100f);
        // The relative velocity points up, against the body's own motion, and stopping 1000 kg at
        // 100 m/s takes an impulse of 100,000. These checks run only if the callback does, which
        // the event list at the end confirms.
        body.Require<Witness>().OnHit = collision =>
        {
            Assert.Equal(0.5f, body.Position.Y, 0.05f);
            Near.Equal(Vector3.Up * 100f, collision.RelativeVelocity, 0.1f);
            Near.Equal(Vector3.Up, collision.Contacts[0].Normal);
            Assert.Equal(0f, collision.Contacts[0].Point.Y, 0.05f);
            Assert.Equal(100f * body.Mass, collision.Impulse.Y, 5000f);
        };
        simulation.Steps(20);
        body.Velocity = Vector3.Up * 5f;
        simulation.Steps(3);

        Assert.Equal(["hit", "part"], body.Require<Witness>().Events);
    }

    [Fact]
    public void A_near_miss_is_no_contact()
    {
        At(new Vector3(20f, -0.6f, 0f)).Add(new BoxCollider());
        // The underside passes at -0.05, and twenty steps of 2.6 m carry the body 52 m, far beyond
        // the box at x = 20.
        var body = Body(new Vector3(0f, 0.45f, 0f));
        (body.UseGravity, body.Velocity) = (false, Vector3.Right * 130f);
        simulation.Steps(20);

        Assert.Empty(body.Require<Witness>().Events);
        // No tolerance is given, so even a slight correction by the solver would fail the test.
        Assert.Equal(Vector3.Right * 130f, body.Velocity);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fast_bodies_meet_head_on_unless_their_layers_ignore_each_other(bool ignore)
    {
        // The spheres close by 5.2 m per step from 41 m apart, so they would swap sides within a
        // step if only their end positions were compared.
        var (left, right) = (Body(Vector3.Left * 21f, "sphere"), Body(Vector3.Right * 20f, "sphere"));
        (left.Velocity, right.Velocity, right.Object.Layer) = (Vector3.Right * 130f, Vector3.Left * 130f, 3);
        // The layer table is reached through a static call, so both cases write the pair
        // explicitly instead of relying on its earlier value.
        PhysicsWorld.SetLayersCollide(3, 0, !ignore);
        simulation.Steps(20);

        // Ignored bodies have changed sides, colliding ones have not. Equal masses at opposite
        // speeds keep a momentum of zero in either case.
        Assert.Equal(ignore, left.Position.X > right.Position.X);
        Assert.Equal(0f, left.Velocity.X + right.Velocity.X, 0.01f);
    }

    [Fact]
    public void A_sleeping_stack_stands_until_it_is_struck_and_rides_a_moving_platform()
    {
        var platform = Body(Vector3.Down * 0.5f);
        platform.IsKinematic = true;
        var stack = Enumerable.Range(0, 3).Select(i => Body(Vector3.Up * (0.5f + i))).ToList();
        simulation.Run(4f);
        Near.Equal(Vector3.Up * 2.5f, stack[2].Position, 0.06f);

        // Moving 0.01 m in each step of 0.02 s must read as 0.5 m/s, and over four seconds it
        // carries platform and stack 2 m along.
        platform.Require<Witness>().EachStep = () => platform.MovePosition(platform.Position + Vector3.Right * 0.01f);
        simulation.Run(4f);
        Near.Equal(Vector3.Right * 0.5f, platform.Velocity);
        Near.Equal(new Vector3(2f, 2.5f, 0f), stack[2].Position, 0.15f);

        platform.Require<Witness>().EachStep = null;
        simulation.Run(4f);
        // The ball is as heavy as the box it strikes. Passing x = 6 from about 2 means that the
        // top box has moved more than its own length of 4 m.
        Body(stack[2].Position + Vector3.Left * 6f, "sphere").Velocity = Vector3.Right * 60f;
        simulation.Run(0.5f);
        Assert.True(stack[2].Position.X > 6f);
    }

    /// <summary>
    /// Deaf stands before Heir on the zone, and Heir inherits its callbacks from Listener, so
    /// delivery must go on past the one and look into the base class of the other. Three steps
    /// inside give one enter and two stays; the body's Witness counts stays apart, hence its
    /// shorter list.
    /// </summary>
    [Fact]
    public void Touches_reach_a_callback_that_a_base_kind_overrides_past_components_that_answer_none()
    {
        var zone = At(Vector3.Zero);
        zone.Add(new BoxCollider { Size = new Vector3(9f, 9f, 9f), IsTrigger = true });
        zone.Add(new Deaf());
        var heir = zone.Add(new Heir());
        var body = Body(Vector3.Zero, "sphere");
        body.UseGravity = false;
        simulation.Steps(3);
        body.Teleport(Vector3.Right * 40f, Quaternion.Identity);
        simulation.Steps(2);

        Assert.Equal(["enter", "stay", "stay", "exit"], heir.Heard);
        Assert.Equal(["enter", "exit"], body.Require<Witness>().Events);
    }

    [Fact]
    public void A_thin_trigger_notices_a_body_at_any_speed()
    {
        var gate = At(Vector3.Right * 30f);
        gate.Add(new BoxCollider { Size = new Vector3(0.01f, 9f, 9f), IsTrigger = true });
        var witness = gate.Add(new Witness());
        // Thirteen speeds move the body 0.8 to 2.6 m per step, so the 1 cm gate falls at a
        // different place within the step each time.
        for (var speed = 40f; speed <= 130f; speed += 7.5f)
        {
            var body = Body(Vector3.Zero, "sphere");
            (body.UseGravity, body.Velocity) = (false, Vector3.Right * speed);
            simulation.Run(1f);
            // The jump back leads across the gate, yet the lists must still hold a single enter
            // and exit: a teleport does not count as passing through. The two steps afterwards are
            // too short to reach the gate again.
            body.Teleport(Vector3.Zero, Quaternion.Identity);
            simulation.Steps(2);

            Assert.Equal(["enter", "exit"], witness.Events);
            Assert.Equal(["enter", "exit"], body.Require<Witness>().Events);
            witness.Events.Clear();
            body.Object.DestroyNow();
        }
    }

    /// <summary>
    /// Every row has at least one trigger. The two rows that expect nothing are those in which
    /// neither side has a body.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, false, true)]
    [InlineData(false, true, true, true, true)]
    [InlineData(false, false, true, true, true)]
    [InlineData(true, true, false, false, true)]
    [InlineData(true, false, false, true, true)]
    [InlineData(true, true, true, false, true)]
    [InlineData(true, false, true, true, true)]
    [InlineData(false, false, true, false, false)]
    [InlineData(true, false, true, false, false)]
    public void A_trigger_meets_what_comes_into_it_or_what_it_comes_onto_when_either_has_a_body(
        bool moverIsTrigger, bool moverHasBody, bool otherIsTrigger, bool otherHasBody, bool meets)
    {
        static SceneObject Thing(Vector3 position, bool isTrigger, bool hasBody)
        {
            var made = At(position);
            made.Add(new BoxCollider { IsTrigger = isTrigger });
            if (hasBody)
                made.Add(new RigidBody { IsKinematic = true });
            made.Add(new Witness());
            return made;
        }

        var mover = Thing(Vector3.Right * 5f, moverIsTrigger, moverHasBody);
        var other = Thing(Vector3.Zero, otherIsTrigger, otherHasBody);
        // Stepping while the two are apart comes first, so that the later enter stems from the
        // move and not from the way the scene was set up.
        simulation.Steps(2);
        mover.Transform.Position = Vector3.Right * 0.5f;
        simulation.Steps(2);
        mover.Transform.Position = Vector3.Right * 5f;
        simulation.Steps(2);

        string[] told = meets ? ["enter", "exit"] : [];
        Assert.Equal(told, mover.Require<Witness>().Events);
        Assert.Equal(told, other.Require<Witness>().Events);
    }

    /// <summary>A cube of 10 m turned by 45 degrees: its corners stand 7.07 m out along X and Z.</summary>
    [Theory]
    [InlineData(6f, 0f, 0.5f, true)]
    [InlineData(-7.2f, 0f, 0.5f, true)]
    [InlineData(4f, 4f, 1f, true)]
    [InlineData(4.5f, 4.5f, 1f, false)]
    [InlineData(-5f, 5f, 0.5f, false)]
    public void A_turned_box_trigger_notices_what_reaches_into_it_but_not_what_stands_by_a_face(
        float x, float z, float radius, bool meets)
    {
        At(Vector3.Zero).Add(new BoxCollider { Size = new Vector3(10f), IsTrigger = true }).Transform.EulerAngles =
            Vector3.Up * 45f;
        // The faces stand 5 m from the centre along the diagonals. A visitor at (4, 4) is 5.66 m
        // out, 0.66 m from the face, and reaches in with radius 1; at (4.5, 4.5) the gap is 1.36 m
        // and it does not. A test against the upright bounds of the turned box would wrongly
        // accept the last two rows.
        var visitor = At(new Vector3(x, 0f, z));
        visitor.Add(new SphereCollider { Radius = radius });
        visitor.Add(new RigidBody { IsKinematic = true });
        var witness = visitor.Add(new Witness());
        simulation.Steps(2);

        Assert.Equal(meets ? ["enter"] : [], witness.Events);
    }

    /// <summary>
    /// Boxes of all shapes, turned every way, are brought within a few centimetres of touching or of reaching into each
    /// other, where faces, edges and corners decide; every other one flies past or into the trigger within the step. The
    /// answer is checked by the planes across which boxes can part, at close points along the way.
    /// </summary>
    [Fact]
    public void A_box_trigger_notices_a_turned_box_exactly_when_it_reaches_in_on_its_way()
    {
        var random = new RandomSource(3);
        Vector3 Size() => new(random.Range(0.1f, 4f), random.Range(0.1f, 4f), random.Range(0.1f, 4f));
        Quaternion Turn() => Quaternion.Euler(random.Range(0f, 360f), random.Range(0f, 360f), random.Range(0f, 360f));
        for (var attempt = 0; attempt < 400; attempt++)
        {
            // Some share their turn, or nearly, so that faces and edges lie parallel.
            Box zone = new(Size(), Turn()), visitor = new(Size(), Turn());
            var yaw = random.Chance(0.5f) ? 0f : random.Range(-2f, 2f);
            if (random.Chance(0.3f))
                visitor = visitor with { Turn = zone.Turn * Quaternion.Euler(0f, yaw, 0f) };
            var way = random.OnUnitSphere();
            // Halving finds the distance at which the boxes just touch along this direction. At
            // zero their centres coincide, so they overlap; at the sum of both full diagonals they
            // are surely apart.
            var (inside, outside) = (0f, zone.Size.Length() + visitor.Size.Length());
            while (outside - inside > 1e-4f)
            {
                var middle = (inside + outside) / 2f;
                (inside, outside) = Gap(zone, way * middle, visitor) > 0f ? (inside, middle) : (middle, outside);
            }

            var travel = attempt % 2 == 0 ? Vector3.Zero : random.OnUnitSphere() * random.Range(0.3f, 3f);
            // The visitor is set up to 0.1 m short of or past touching, then moved back by a
            // random share of its travel, so that the close moment falls anywhere within the step.
            var start = way * (inside + random.Range(-0.1f, 0.1f)) - travel * random.Value;
            // Over the longest travel of 3 m the samples lie 1.5 cm apart, so the true minimum is
            // at most 0.75 cm from a sample and the gap found is off by no more than that.
            // Skipping gaps under 2 cm keeps such errors from deciding the answer.
            var gap = Enumerable.Range(0, 201).Min(i => Gap(zone, start + travel * (i / 200f), visitor));
            if (MathF.Abs(gap) < 0.02f)
                continue;

            var trigger = At(Vector3.Zero);
            trigger.Transform.Rotation = zone.Turn;
            trigger.Add(new BoxCollider { Size = zone.Size, IsTrigger = true });
            var solid = At(start);
            solid.Transform.Rotation = visitor.Turn;
            solid.Add(new BoxCollider { Size = visitor.Size });
            // Dividing by the step length makes a single step cover the whole travel, the same way
            // that was sampled above.
            solid.Add(travel == Vector3.Zero
                ? new RigidBody { IsKinematic = true }
                : new RigidBody { UseGravity = false, Velocity = travel / Time.PhysicsStep });
            var witness = solid.Add(new Witness());
            simulation.Steps(1);

            Assert.True(witness.Events.Contains("enter") == gap < 0f, $"Attempt {attempt} from {start} by {travel}: {gap}.");
            trigger.DestroyNow();
            solid.DestroyNow();
        }
    }

    [Fact]
    public void A_turned_box_trigger_notices_a_fast_body_that_clips_its_corner()
    {
        At(Vector3.Zero).Add(new BoxCollider { Size = new Vector3(10f), IsTrigger = true }).Transform.EulerAngles =
            Vector3.Up * 45f;
        // The ball's centre passes 0.17 m inside the corner at 7.07, crossing only 0.34 m of the
        // box while it moves 2.6 m per step. The starts are spread over almost one such step, so
        // the corner is met at different moments.
        for (var start = 20f; start < 22.6f; start += 0.5f)
        {
            var body = Body(new Vector3(6.9f, 0f, start), "sphere");
            (body.UseGravity, body.Velocity) = (false, Vector3.Back * 130f);
            simulation.Run(0.5f);

            Assert.Equal(["enter", "exit"], body.Require<Witness>().Events);
            body.Object.DestroyNow();
        }
    }

    [Fact]
    public void Triggers_meet_triggers_tell_the_body_above_and_send_no_exit_when_switched_off()
    {
        var carrier = At(Vector3.Zero);
        carrier.Add(new RigidBody { IsKinematic = true });
        var witness = carrier.Add(new Witness());
        // The trigger sits on a child without a Witness, so events can be logged only if they are
        // passed up to the object that holds the body.
        carrier.AddChild("sensor").Add(new SphereCollider { IsTrigger = true });
        var zone = At(Vector3.Right * 5f).Add(new BoxCollider { IsTrigger = true });
        simulation.Steps(2);
        Assert.Empty(witness.Events);

        zone.Transform.Position = Vector3.Zero;
        // The first of the four steps brings the enter, the other three a stay each.
        simulation.Steps(4);
        Assert.Equal(3, witness.Stays);

        // Switching off adds no exit, but the overlap is forgotten: switching on again logs a
        // second enter, and only moving away logs the exit.
        zone.Object.SetActive(false);
        simulation.Steps(2);
        zone.Object.SetActive(true);
        simulation.Steps(1);
        carrier.Transform.Position = Vector3.Up * 3f;
        simulation.Steps(1);
        Assert.Equal(["enter", "enter", "exit"], witness.Events);
    }

    /// <summary>The widest gap across a plane between two boxes, the first at the origin: negative where they overlap.</summary>
    private static float Gap(Box first, Vector3 offset, Box second)
    {
        // Half edges serve twice: their directions are the normals of the box's faces, and their
        // projections give its reach along any normal.
        var (edges, others) = (first.HalfEdges, second.HalfEdges);
        // Two boxes that are apart can be parted across one of fifteen planes: three face
        // directions from each and nine made by crossing an edge of one with an edge of the other.
        // Parallel edges cross to almost zero and are dropped below, as they cannot be normalised.
        var planes = edges.Concat(others).Concat(edges.SelectMany(edge => others.Select(other => Vector3.Cross(edge, other))));
        // For two upright 1 m cubes 1.2 m apart along X, the X normal gives 1.2 - 0.5 - 0.5 = 0.2
        // and the largest value wins, so they are apart; at 0.8 m it gives -0.2 and they overlap.
        return planes.Where(normal => normal.LengthSquared() > 1e-10f).Select(normal => normal.Normalized).Max(normal =>
            MathF.Abs(Vector3.Dot(offset, normal)) - edges.Concat(others).Sum(edge => MathF.Abs(Vector3.Dot(edge, normal))));
    }

    private readonly record struct Box(Vector3 Size, Quaternion Turn)
    {
        public Vector3[] HalfEdges =>
            [Turn * Vector3.Right * Size.X / 2f, Turn * Vector3.Up * Size.Y / 2f, Turn * Vector3.Forward * Size.Z / 2f];
    }

    private sealed class Deaf : Component;

    /// <summary>
    /// Keeps stays in the same list as enter and exit, so that their order can be checked, which
    /// Witness does not allow.
    /// </summary>
    private class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Heard.Add("enter");

        protected override void OnTriggerStay(Collider other) => Heard.Add("stay");

        protected override void OnTriggerExit(Collider other) => Heard.Add("exit");
    }

    private sealed class Heir : Listener;
}
