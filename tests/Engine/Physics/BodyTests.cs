/*
 * Drives the physics world through the Simulation and compares bodies, joints, rays and overlaps
 * with values worked out by hand. Rig supplies the pieces: At makes an empty object, Body one with
 * a RigidBody and a Witness, and Floor the ground. A Witness runs EachStep in the physics steps
 * and collects contact events, so forces that have to last are renewed there. Steps are 0.02
 * seconds long whatever the frame rate, and several tests rest on the difference between a body's
 * pose and the pose its Transform shows in a frame. Ray and overlap queries are made without any
 * step before them.
 */
using static Vantorra.Tests.Engine.Physics.Rig;

namespace Vantorra.Tests.Engine.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly Simulation simulation = new();

    public void Dispose() => simulation.Dispose();

    /// <summary>
    /// The numbers follow from a mass of 1000 and a step of 0.02 seconds: as a force, 100 / 1000 *
    /// 0.02 = 0.002; as an impulse, 100 / 1000 = 0.1. The other two modes leave the mass out.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.002f)]
    [InlineData(ForceMode.Acceleration, 2f)]
    [InlineData(ForceMode.Impulse, 0.1f)]
    [InlineData(ForceMode.VelocityChange, 100f)]
    public void A_push_acts_once_in_the_next_step(ForceMode mode, float speed)
    {
        var body = Weightless();
        // The last row spins at 100 * 12 / 17, about 71, far above the cap of 7 that the next test
        // meets.
        body.MaxAngularVelocity = 1000f;
        body.AddForceAtPosition(Vector3.Up * 100f, Vector3.Right, mode);
        // The second step would double the speed if the push were not dropped after the first.
        simulation.Steps(2);

        Assert.Equal(speed, body.Velocity.Y, speed * 1e-3f);
        // Pushed at one unit from its centre, the body spins at its speed divided by the inertia
        // per unit of mass. That is 17 / 12 here, as for a box 4 long and 1 high: (16 + 1) / 12.
        Assert.Equal(speed * 12f / 17f, body.AngularVelocity.Z, speed * 1e-2f);
    }

    [Fact]
    public void Locks_hold_the_bodys_own_yaw_and_roll_while_it_flips_up_to_its_spin_cap()
    {
        var body = Weightless();
        body.Teleport(Vector3.Zero, Quaternion.Euler(0f, 90f, 0f));
        body.Locks = AxisLocks.PositionZ | AxisLocks.Yaw | AxisLocks.Roll;
        // A push lasts for one step only, so it is renewed in each. It acts along and about all
        // three axes, so the locked ones are really tested.
        body.Require<Witness>().EachStep = () =>
        {
            body.AddTorque(Vector3.One * 20f, ForceMode.Acceleration);
            body.AddForce(Vector3.One, ForceMode.Acceleration);
        };
        simulation.Run(3f);

        // Yawed by 90 degrees, the body has its right side along world back. Turning about that
        // axis is its pitch, the only turn left free, so Right must not change.
        Near.Equal(Vector3.Back, body.Transform.Right);
        // At 20 a second squared, three seconds would give 60; the spin stops at 7.
        Near.Equal(Vector3.Forward * 7f, body.AngularVelocity, 0.01f);
        Assert.Equal(0f, body.Position.Z, 1e-4f);
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void Frames_see_even_motion_and_steps_see_the_true_pose(float framesPerSecond)
    {
        var body = Weightless();
        body.Velocity = Vector3.Right * 50f;
        var steps = 0;
        // At 50 units a second a step covers exactly 1. The first one sees 0, as the hook runs
        // before the body is moved.
        body.Require<Witness>().EachStep = () => Assert.Equal(steps++, body.Transform.Position.X, 0.001f);
        simulation.Steps(2);

        for (var frame = 0; frame < 50; frame++)
        {
            // A script that sets the height in every frame must not slow the body down.
            var before = body.Transform.Position = body.Transform.Position with { Y = frame * 0.01f };
            simulation.Step(1f / framesPerSecond);
            // At 30 frames a second a frame covers 1.67 units and at 144 only 0.35, while steps
            // move the body by 1. Equal motion in every frame thus needs a pose worked out between
            // steps.
            Near.Equal(before + Vector3.Right * 50f / framesPerSecond, body.Transform.Position);
        }
    }

    [Fact]
    public void A_body_follows_its_transform_and_its_parent_but_not_a_free_body_above_it()
    {
        var (body, parent) = (Weightless(), At(Vector3.Zero));
        body.Object.SetParent(parent);
        body.Velocity = Vector3.Right;
        simulation.Run(1f);
        parent.Transform.Position = Vector3.Up * 3f;
        simulation.Run(1f);
        // Two seconds at speed 1 give x = 2, and the parent's rise carries the body up by 3.
        Near.Equal(new Vector3(2f, 3f, 0f), body.Position);

        body.Transform.Position = Vector3.Forward * 40f;
        // With a body of its own the parent falls for a second. The child has no gravity and must
        // stay at its height.
        parent.Add(new RigidBody());
        simulation.Run(1f);
        Near.Equal(new Vector3(1f, 0f, 40f), body.Position);
    }

    [Fact]
    public void A_hinge_carries_its_load_at_speed_and_survives_being_switched_off()
    {
        var (car, frame) = (Weightless(), Body(Vector3.Up));
        frame.Mass = 50f;
        frame.Object.Add(
            new HingeJoint { ConnectedBody = car, Anchor = Vector3.Down, Axis = Vector3.Forward, Swing = JointAxis.Limited(5f) });
        // Both parts get the same speed, so that the joint starts without a jerk, but the car's
        // spin drives the hinge against its limit.
        car.Velocity = frame.Velocity = Vector3.Right * 100f;
        car.AngularVelocity = Vector3.Forward * 5f;
        simulation.Run(1f);
        // Switching off takes the joint out of the world, and it must hold again once the object
        // is back.
        frame.Object.SetActive(false);
        frame.Object.SetActive(true);
        frame.CenterOfMass = Vector3.Up * 0.2f;
        simulation.Run(1f);

        // The Transform shows the pose for the frame, the body that of the last step. The hinge
        // point is shifted by their difference, as at 100 units a second the two can lie up to 2
        // units apart, far more than the tolerance.
        Near.Equal(car.Position, frame.Transform.TransformPoint(Vector3.Down) + frame.Position - frame.Transform.Position, 0.12f);
        Assert.InRange(Quaternion.Angle(car.Rotation, frame.Rotation), 0f, 6f);
        Assert.Empty(car.Require<Witness>().Events);
    }

    /// <summary>
    /// In the first row the springs decide: a weight of 9810 on 300000 / 3 gives 0.0981, and a
    /// torque of 30000 on 300000 gives 0.1 radians, or 5.73 degrees. In the second they are far too
    /// soft, so the limits of 0.5 and 20 degrees stop the body.
    /// </summary>
    [Theory]
    [InlineData(300000f, 0.0981f, 5.73f)]
    [InlineData(1000f, 0.5f, 20f)]
    public void Joint_springs_give_by_their_stiffness_as_far_as_their_limits(float spring, float sag, float degrees)
    {
        var body = Body(Vector3.Zero);
        body.Object.Add(new ConfigurableJoint
        {
            Linear = (JointAxis.Locked, new JointAxis(-0.5f, 2f, spring / 3f, 5000f), JointAxis.Locked),
            Angular = (JointAxis.Locked, JointAxis.Locked, new JointAxis(-5f, 20f, spring, 5000f)),
        });
        body.Require<Witness>().EachStep = () => body.AddTorque(Vector3.Forward * 30000f);
        simulation.Run(6f);

        Near.Equal(Vector3.Down * sag, body.Position, 0.005f);
        Assert.Equal(degrees, body.Rotation.EulerAngles.Z, 0.3f);
    }

    [Fact]
    public void Rays_see_colliders_at_once_and_skip_triggers_masked_layers_backs_and_what_they_start_in()
    {
        // The repeated last point gives the strip a stretch of no length, which the collider has
        // to bear.
        var deck = At(Vector3.Zero).Add(new MeshCollider { Mesh = Strip([new(-1f, 0f), new(1f, 0f), new(1f, 0f)]) });
        At(Vector3.Up * 2f).Add(new BoxCollider { IsTrigger = true });
        At(Vector3.Up * 4f).Add(new CapsuleCollider()).Object.Layer = 5;
        At(Vector3.Up * 9f).Add(new BoxCollider());
        float Drop(Vector3 from, LayerMask mask) =>
            PhysicsWorld.Raycast(from, Vector3.Down, out var hit, 99f, mask) ? hit.Distance : -1f;

        // The ray starts inside the box at 9 and does not see it. It stops at the capsule's top at
        // 5, thus after 4.
        Assert.Equal(4f, Drop(Vector3.Up * 9f, LayerMask.All), 0.01f);
        // Without layer 5 the ray passes the capsule, and the trigger at 2 as well, down to the
        // deck.
        Assert.Equal(9f, Drop(Vector3.Up * 9f, LayerMask.AllBut(5)));
        Assert.Equal(
            [10.5f, 15f, 20f], PhysicsWorld.RaycastAll(Vector3.Up * 20f, Vector3.Down).Select(h => MathF.Round(h.Distance, 2)));
        // Looks at the deck from below, where only its back is in reach; the trigger begins at
        // 1.5, beyond the ray's end at 1.
        Assert.False(PhysicsWorld.Raycast(Vector3.Down, Vector3.Up, out _, 2f));

        // A negative scale mirrors the triangles. The deck must still be solid from above, with
        // its normal pointing up the slope's outer side.
        deck.Transform.LocalScale = new Vector3(-9f, 1f, 1f);
        deck.Transform.EulerAngles = new Vector3(0f, 0f, 45f);
        Assert.True(PhysicsWorld.Raycast(new Vector3(5f, 9f, 0f), Vector3.Down, out var slope));
        Near.Equal(new Vector3(5f, 5f, 0f), slope.Point);
        Near.Equal(new Vector3(-1f, 1f, 0f).Normalized, slope.Normal);
    }

    [Fact]
    public void Rays_find_a_collider_wherever_the_objects_above_it_carry_it()
    {
        var (first, second) = (At(Vector3.Zero), At(Vector3.Right * 10f));
        var arm = first.AddChild("arm", Vector3.Up);
        arm.AddChild("box").Add(new BoxCollider());
        // Gives the height of the topmost surface at x, or -1 where the ray meets nothing.
        float Top(float x) => PhysicsWorld.Raycast(new Vector3(x, 20f, 0f), Vector3.Down, out var hit, 40f) ? 20f - hit.Distance : -1f;
        Assert.Equal(1.5f, Top(0f), 0.01f);

        first.Transform.Position = Vector3.Up;
        // Two moves without a query in between: the collider must end at the last one, 2 + 1 +
        // 0.5.
        first.Transform.Position = Vector3.Up * 2f;
        Assert.Equal(3.5f, Top(0f), 0.01f);
        first.Transform.LocalScale = new Vector3(2f);
        // The scale also stretches the arm's offset: 2 + 2 * (1 + 0.5) = 5.
        Assert.Equal(5f, Top(0f), 0.01f);

        // The arm keeps its local pose, so it jumps to x = 10 and loses the first object's height
        // and scale.
        arm.SetParent(second, keepWorldPose: false);
        Assert.Equal(-1f, Top(0f));
        Assert.Equal(1.5f, Top(10f), 0.01f);
        (first.Transform.Position, first.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
        // Moving away and back leaves the place as it was. The rise after it must still be
        // noticed.
        second.Transform.Position += Vector3.Back * 5f;
        second.Transform.Position -= Vector3.Back * 5f;
        second.Transform.Position += Vector3.Up;
        Assert.Equal(2.5f, Top(10f), 0.01f);

        // A collider that comes under objects moved since anyone last looked at them.
        first.Transform.Position = Vector3.Up * 4f;
        first.AddChild("late").Add(new BoxCollider());
        first.Transform.Position = Vector3.Up * 6f;
        Assert.Equal(6.5f, Top(0f), 0.01f);
        first.Transform.Position = Vector3.Up * 7f;
        Assert.Equal(7.5f, Top(0f), 0.01f);

        // And one under an object that stood still since it was looked at.
        var third = At(Vector3.Right * 20f);
        Assert.Equal(Vector3.Right * 20f, third.Transform.Position);
        third.AddChild("box").Add(new BoxCollider());
        Assert.Equal(0.5f, Top(20f), 0.01f);
        third.Transform.Position += Vector3.Up;
        Assert.Equal(1.5f, Top(20f), 0.01f);
    }

    [Fact]
    public void Overlaps_and_closest_points_follow_the_true_shape()
    {
        var box = At(Vector3.Zero, roll: 45f).Add(new BoxCollider { Size = new Vector3(2f), IsTrigger = true });

        // The rolled box reaches 1.41 along the axes, so its upright bounds would contain this
        // centre. Its face is 2.6 / 1.41 - 1 = 0.84 away, beyond the radius of 0.5.
        Assert.Empty(PhysicsWorld.OverlapSphere(new Vector3(1.3f, 1.3f, 0f), 0.5f));
        Assert.Equal([box], PhysicsWorld.OverlapSphere(new Vector3(1.8f, 0f, 0f), 0.5f));
        // The nearest point is the corner on the x axis, half the diagonal of a side of 2. A point
        // inside the box, as below, is its own nearest point.
        Near.Equal(Vector3.Right * MathF.Sqrt(2f), box.ClosestPoint(Vector3.Right * 5f));
        Assert.Equal(new Vector3(0.3f), box.ClosestPoint(new Vector3(0.3f)));
    }

    [Fact]
    public void A_pile_ends_the_same_in_parallel_worlds_at_any_frame_rate_and_however_its_search_is_shared()
    {
        (float FramesPerSecond, int SharedFrom)[] runs =
            [(50f, int.MaxValue), (50f, 1), (50f, 8), (60f, int.MaxValue), (60f, 1), (30f, 8), (144f, 1)];
        var endings = runs.AsParallel().Select(run =>
        {
            var framesPerSecond = run.FramesPerSecond;
            using var own = new Simulation();
            // Set inside each run, as a run has a world of its own: int.MaxValue puts the
            // threshold out of reach, and 1 puts it as low as can be.
            PhysicsWorld.SharedSearchFrom = run.SharedFrom;
            Floor("meshes");
            string[] shapes = ["box", "capsule", "sphere", "hull"];
            var pile =
                Enumerable.Range(0, 12).Select(i => Body(new Vector3(i * 0.3f, 2f + i * 3f, 0f), shapes[i % 4], i * 9f)).ToList();
            At(new Vector3(1.5f, 6f, 0f)).Add(new BoxCollider { Size = new Vector3(6f, 4f, 6f), IsTrigger = true });
            for (var frame = 0; frame < 5f * framesPerSecond; frame++)
                own.Step(1f / framesPerSecond);
            // The frame times add up with rounding errors and may end just short of the last step.
            // A further millisecond brings all the runs past it without reaching the next.
            own.Step(0.001f);
            // The text holds positions and counts of entries alike, so a run that ends in the same
            // place by other contacts still differs.
            return string.Join(' ', pile.Select(body => (body.Position, body.Require<Witness>().Events.Count(e => e == "enter"))));
        });

        Assert.Single(endings.Distinct());
    }

    [Fact]
    public void A_car_on_ray_springs_rests_still_and_drives_without_allocating()
    {
        Floor(length: 4000);
        // The trigger reaches from 0 to 2000, so the car stays in it for the whole drive: 32
        // seconds at 60 are 1920 units.
        At(Vector3.Right * 1000f).Add(new BoxCollider { Size = new Vector3(2000f, 5f, 5f), IsTrigger = true });
        var (car, sled) = (Body(Vector3.Up), Body(new Vector3(0f, 0.5f, 3f), material: PhysicsMaterial.Frictionless));
        Vector3[] wheels = [new(-1.5f, 0f, -1f), new(-1.5f, 0f, 1f), new(1.5f, 0f, -1f), new(1.5f, 0f, 1f)];
        // Each wheel pushes by how far its ray is shortened, less a damping by the anchor's own
        // vertical speed. At rest the four share 9810, so each gives 2452.5 and is shortened by
        // about 0.08.
        car.Require<Witness>().EachStep = () =>
        {
            foreach (var wheel in wheels)
            {
                var anchor = car.Transform.TransformPoint(wheel);
                if (PhysicsWorld.Raycast(anchor, Vector3.Down, out var hit, 1f, ignoring: car.Object))
                    car.AddForceAtPosition(
                        Vector3.Up * ((1f - hit.Distance) * 30000f - car.VelocityAt(anchor).Y * 3000f), anchor);
            }
        };
        simulation.Run(3f);
        Near.Equal(Vector3.Zero, car.Velocity);

        car.Velocity = sled.Velocity = Vector3.Right * 60f;
        // The long run before measuring lets buffers grow and methods be compiled, so that the
        // windows below see the settled state.
        simulation.Run(20f);
        // The runtime may still load or recompile a method in any one window, which allocates once;
        // a step that allocates does so in every window, so the quietest of three is what counts.
        var quietest = long.MaxValue;
        for (var window = 0; window < 3; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            simulation.Run(4f);
            quietest = Math.Min(quietest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        // A window holds 200 steps, so the bound allows 10 bytes a step. The smallest object takes
        // more, so a step that allocates one on this thread goes over.
        Assert.InRange(quietest, 0, 2000);
    }

    /// <summary>
    /// Gives a body on which only the test's own pushes act: without gravity it stays at rest, and
    /// without angular drag a spin keeps its speed.
    /// </summary>
    private static RigidBody Weightless()
    {
        var body = Body(Vector3.Zero);
        (body.UseGravity, body.AngularDrag) = (false, 0f);
        return body;
    }
}
