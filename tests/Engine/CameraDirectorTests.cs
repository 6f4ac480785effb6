/*
 * Checks which virtual camera the CameraDirector shows and how the real camera gets there. The
 * director sits on the same object as the Camera, so Eye, its position, is where the picture is
 * taken from. Virtual cameras made by Fixed only take effect once the Simulation advances. Tests
 * therefore set them up, step or run for a known time, and compare Eye or the rotation with a
 * value worked out by hand.
 */
namespace Vantorra.Tests.Engine;

public sealed class CameraDirectorTests : IDisposable
{
    private readonly Simulation simulation = new();
    private readonly CameraDirector director;
    private readonly Transform target;

    public CameraDirectorTests()
    {
        // A blend of one second makes a run of 0.5 seconds end halfway through it.
        director = new SceneObject("Main").Add(new Camera()).Object.Add(new CameraDirector { DefaultBlendTime = 1f });
        target = new SceneObject("Target").Transform;
    }

    private Vector3 Eye => director.Transform.Position;

    public void Dispose() => simulation.Dispose();

    [Fact]
    public void The_first_camera_cuts_in_and_later_ones_blend_from_wherever_the_picture_is()
    {
        List<(VirtualCamera, VirtualCamera?)> changes = [];
        director.OnCameraActivated.Bind((incoming, outgoing) => changes.Add((incoming, outgoing)));
        var first = Fixed(Vector3.Right * 10f, priority: 5);
        simulation.Step();
        Assert.Equal(Vector3.Right * 10f, Eye);

        // At equal priority the newer camera wins, so this one takes over, while the one with
        // priority 4 below must not, although it is newer still.
        var second = Fixed(Vector3.Right * 20f, priority: 5);
        second.FieldOfView = 60f;
        Fixed(Vector3.Up * 99f, priority: 4);
        simulation.Run(0.5f);
        // Halfway from 10 to 20 is 15. A field of view of 50 is likewise halfway to 60, which puts
        // the first camera's at 40.
        Near.Equal(Vector3.Right * 15f, Eye, 0.01f);
        Assert.Equal(50f, director.Require<Camera>().FieldOfView, 0.1f);

        // Switched off in mid-blend, so the way back must start near 15 and not at 20. The wide
        // tolerance leaves room for one frame of motion.
        second.Object.SetActive(false);
        simulation.Step();
        Near.Equal(Vector3.Right * 15f, Eye, 0.3f);
        simulation.Run(1.1f);
        Assert.Equal((Vector3.Right * 10f, false), (Eye, director.IsBlending));
        Assert.Equal([(first, null), (second, first), (first, second)], changes);
    }

    [Fact]
    public void A_damped_camera_trails_by_the_same_distance_through_uneven_frames_flips_and_jumps()
    {
        var camera = Fixed(Vector3.Zero, priority: 1);
        (camera.Follow, camera.LookAt, camera.FollowOffset) = (target, target, Vector3.Right * 10f);
        camera.Damping = new CameraDamping(new Vector3(0.46f), 0.2f, 0.2f);
        var random = new RandomSource(3);
        for (var frame = 0; frame < 300; frame++)
        {
            // Frame times are uneven on purpose: the distance that the camera trails by must not
            // depend on them.
            var seconds = random.Range(0.004f, 0.05f);
            target.SetPose(target.Position + Vector3.Right * 50f * seconds, Quaternion.Euler(frame * 7f, 90f, 0f));
            if (frame == 200)
            {
                // Without word of the jump the camera would have to catch up over 250 units.
                // OnTargetJumped lets it keep its distance, and the check below allows no frame of
                // grace.
                target.Position += Vector3.Left * 250f;
                camera.OnTargetJumped(Vector3.Left * 250f);
            }

            simulation.Step(seconds);
            if (frame < 100)
                continue;
            // The target's yaw of 90 degrees turns the offset from right to back, hence -10 in z.
            // Flips turn about that same axis and leave it alone. The -5 in x is the lag, 0.1
            // seconds at 50 units a second.
            Near.Equal(new Vector3(-5f, 0f, -10f), Eye - target.Position, 0.005f);
            Near.Equal((target.Position - Eye).Normalized, director.Transform.Forward);
        }
    }

    [Fact]
    public void A_cart_covers_its_path_at_an_even_pace()
    {
        // The path is 10 long with a waypoint at 3. A share counts by length, so 0.75 gives 7.5;
        // counted by waypoints along straight lines it would be 6.5. Shares outside 0 to 1 stop at
        // the ends.
        var path = new SceneObject("Path").Add(
            new DollyPath { Waypoints = [Vector3.Zero, Vector3.Right * 3f, Vector3.Right * 10f] });
        path.Transform.Position = Vector3.Up;
        var cart = new SceneObject("Cart").Add(new DollyCart { Path = path });
        // The camera follows the cart, so Eye tells where the cart stands.
        Fixed(Vector3.Zero, priority: 1).Follow = cart.Transform;
        foreach (var (share, x) in new[] { (-1f, 0f), (0.2f, 2f), (0.75f, 7.5f), (2f, 10f) })
        {
            cart.PathPosition = share;
            simulation.Step();
            Near.Equal(new Vector3(x, 1f, 0f), Eye, 0.01f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_impulse_shakes_only_a_listening_camera_and_dies_away(bool listens)
    {
        Fixed(Vector3.Zero, priority: 1).ListensToImpulses = listens;
        CameraImpulses.Emit(5f);
        simulation.Step();
        // Both ways are checked: a listening camera must turn by more than 0.1 degrees, a deaf one
        // must not.
        Assert.Equal(listens, Quaternion.Angle(Quaternion.Identity, director.Transform.Rotation) > 0.1f);
        simulation.Run(1f);
        Assert.Equal(0f, Quaternion.Angle(Quaternion.Identity, director.Transform.Rotation), 0.001f);
    }

    private static VirtualCamera Fixed(Vector3 position, int priority)
    {
        var camera = new SceneObject("View").Add(new VirtualCamera { Priority = priority });
        camera.Transform.Position = position;
        return camera;
    }
}
