/*
 * Checks what the game's cameras show while a simulated player drives, crashes and returns to
 * checkpoints. Each test opens a level or a small test ground through Player, sends keys, and
 * steps or waits. It then compares camera positions, or the car's place on the screen as given by
 * WorldToScreen, with allowed ranges. Controller and Live are read anew at each use, since the
 * live camera changes during a run. Tests that watch many frames often gather the bad ones in a
 * list, so that a failure names them.
 */
namespace Vantorra.Tests.Game.Cars;

public sealed class CameraTests
{
    private static CameraController Controller => CameraController.Instance;

    private static VirtualCamera? Live => Controller.Director.LiveCamera;

    /// <summary>
    /// The same 14 seconds at three frame rates, so smoothing that depends on the length of a frame
    /// would show.
    /// </summary>
    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void The_car_stays_large_and_steady_in_the_picture_from_the_opening_ride_to_top_speed(float framesPerSecond)
    {
        using var player = Player.InLevel(level => level.Flat(3000f).SpeedLimit = 200f);
        Assert.Equal(Controller.CartCamera, Live);
        player.Hold(Key.W);
        List<Vector3> spots = [];
        for (var frame = 0; frame < 14f * framesPerSecond; frame++)
        {
            player.Game.Step(1f / framesPerSecond);
            spots.Add(Controller.Camera.WorldToScreen(player.Car.Position));
        }

        Assert.Equal((Controller.ForwardCamera, 60f), (Live, Controller.Camera.FieldOfView));
        Assert.False(Controller.CartCamera.Object.IsActive);
        Assert.All(
            spots, spot => Assert.True(spot is { X: > 300f and < 800f, Y: > 200f and < 450f, Z: > 5f and < 16f }, $"{spot}"));
        // Neighbouring frames are paired, and in the last 60 pairs the car may move by at most 0.7
        // on the screen.
        Assert.All(spots.Zip(spots.Skip(1)).TakeLast(60), pair => Near.Equal(pair.First, pair.Second, 0.7f));
        // A point 60 ahead of the car must still be in the right half of the picture, 1280 wide.
        Assert.InRange(Controller.Camera.WorldToScreen(player.Car.Position + Vector3.Right * 60f).X, 640f, 1280f);
    }

    [Theory]
    [InlineData(1024f, 768f)]
    [InlineData(960f, 900f)]
    [InlineData(2560f, 1080f)]
    public void A_narrow_window_sees_as_much_road_ahead_as_a_wide_one_and_a_wider_one_no_less(float width, float height)
    {
        using var player = Player.InLevel(level => level.Flat(3000f));
        player.Hold(Key.W).Wait(3f);
        // Measured at the starting window size, before the resize below, as the yardstick for the
        // others.
        var wide = Controller.Camera.View.Spread.X;

        player.Game.World.Host.ScreenSize = new Vector2(width, height);
        player.Wait(0.1f);

        var spread = Controller.Camera.View.Spread.X;
        Assert.True(spread >= wide * 0.99f, $"{spread} against {wide}");
        // Windows up to twice as wide as high must match within 1 percent. 2560 × 1080 is about
        // 2.37, so there just the lower limit above applies.
        Assert.True(width / height > 2f || spread <= wide * 1.01f, $"{spread} against {wide}");
        var car = Controller.Camera.WorldToScreen(player.Car.Position);
        Assert.True(car is { Z: > 0f } && car.X > 0.2f * width && car.X < 0.6f * width && car.Y > 0.3f * height, $"{car}");
    }

    [Theory]
    [InlineData(1280f, 720f)]
    [InlineData(1024f, 768f)]
    [InlineData(960f, 900f)]
    [InlineData(2560f, 1080f)]
    public void Back_at_a_checkpoint_the_car_stands_clear_of_the_pedals_and_their_labels(float width, float height)
    {
        using var player = Player.InLevel(SceneController.FirstLevelIndex);
        player.Game.World.Host.ScreenSize = new Vector2(width, height);
        // Flipping gives a crash without steering into anything; the wait at the end lets the car
        // and the camera settle at the checkpoint.
        player.DriveToCheckpoint().CrashByFlipping().WaitToSee("Checkpoint").Click("Checkpoint").Wait(1.5f);

        // The lowest corner of the boxes around the car's parts, which lies a little below the car itself.
        var lowest = player.Car.Root.GetAllInChildren<MeshRenderer>()
            .SelectMany(part => (Vector3[])[part.Bounds.Min, part.Bounds.Min with { X = part.Bounds.Max.X },
                part.Bounds.Min with { Z = part.Bounds.Max.Z }, part.Bounds.Max with { Y = part.Bounds.Min.Y }])
            .Min(corner => Controller.Camera.WorldToScreen(corner).Y);
        var labels = Find<RectTransform>("Tilt back").ScreenBounds;
        // Makes sure that "Tilt back" reaches higher than "Back flip", so that comparing with it
        // alone covers both.
        Assert.True(labels.Max.Y > Find<RectTransform>("Back flip").ScreenBounds.Max.Y);
        Assert.True(lowest > labels.Max.Y, $"The car comes down to {lowest}, the labels up to {labels.Max.Y}.");
    }

    [Fact]
    public void Back_at_a_checkpoint_just_past_a_loop_the_camera_keeps_above_the_deck_while_the_car_waits_and_drives_off()
    {
        using var player = Player.InLevel(4); // its first checkpoint lies where the loop's low view still reaches
        player.DriveToCheckpoint().CrashByFlipping().WaitToSee("Checkpoint").Click("Checkpoint");
        List<string> low = [];
        for (var frame = 0; frame < 240; frame++)
        {
            // The car stands for 150 frames and then drives for 90, so both halves of the return
            // are watched.
            if (frame == 150)
                player.Hold(Key.W);
            player.Game.Step();
            // Height over the car, not over the ground; anything under 2 is noted.
            var above = Controller.Transform.Position.Y - player.Car.Position.Y;
            if (above < 2f)
                low.Add($"{frame}: {above:0.00} m");
        }

        Assert.Empty(low);
    }

    [Fact]
    public void No_gate_stands_between_the_camera_and_the_car_that_drives_through_it()
    {
        using var player = Player.InLevel(SceneController.FirstLevelIndex);
        var gates = World.Current.Scenes.FindAll<MeshRenderer>().Where(each => each.Object.Name.EndsWith(" gate")).ToList();
        // With no gates found, the loop would check nothing and pass.
        Assert.True(gates.Count >= 3, $"{gates.Count} gates");
        player.Hold(Key.W);
        List<string> hidden = [];
        // Stops when the run is over or after 45 s of game time, whichever comes first.
        while (player.Drive.GameState != GameState.GameOver && player.Drive.GameTime < 45f)
        {
            player.Game.Step(1f / 30f);
            var car = Controller.Camera.WorldToScreen(player.Car.Position);
            // Just gates within 4 along the track can stand in the way while the car passes.
            foreach (var gate in gates.Where(each => MathF.Abs(each.Transform.Position.X - player.Car.Position.X) < 4f))
            {
                // What lies flat on the deck or under it passes beneath the car and hides nothing.
                var standing = gate.Mesh.Vertices.Where(vertex => vertex.Y > 0.3f).Select(gate.Transform.TransformPoint);
                // A vertex hides the car if it is in front of the camera, nearer than the car by
                // more than 1, and within 90 of it on the screen.
                var inFront = standing.Select(Controller.Camera.WorldToScreen)
                    .Where(spot => spot.Z > 0f && spot.Z < car.Z - 1f && Vector2.Distance(new(spot.X, spot.Y), new(car.X, car.Y)) < 90f);
                if (inFront.Any())
                    hidden.Add($"{gate.Object.Name} at {player.Car.Position.X:0}");
            }
        }

        Assert.Empty(hidden);
    }

    [Fact]
    public void Reversing_changes_camera_a_wreck_that_rolls_on_is_kept_near_and_a_checkpoint_cuts_back()
    {
        using var player = Player.InLevel(level => level.Flat(3000f).AddCheckpoint(20f));
        // The run-up gives the car forward speed, so S first has to brake before the car goes
        // backwards and the camera changes.
        player.Hold(Key.W).Wait(1f).Release(Key.W).Hold(Key.S).WaitUntil(() => Live == Controller.BackwardCamera);
        Assert.InRange(player.Car.Velocity.X, -6f, -5f);

        player.Release(Key.S).Hold(Key.W).WaitUntil(() => player.Car.Position.X > 200f).Release(Key.W);
        player.Car.SetDead(FailReason.Crash);
        var lastPlace = player.Wait(0.1f).Single<CameraController>().Transform.Position;
        player.Wait(1f);
        // Shows that the wreck really rolled on; otherwise the checks on distance below would
        // prove little.
        Assert.True(player.Car.Position.X - lastPlace.X > 30f);
        Assert.InRange(Vector3.Distance(player.Car.Position, Controller.Transform.Position), 8f, 16f);
        // X is taken out of both sides: the camera may follow along the track but must keep its
        // height and depth.
        Near.Equal(lastPlace with { X = 0f }, Controller.Transform.Position with { X = 0f });

        // Would go on for 9 s, so an amplitude of 0 shortly after the checkpoint means that the
        // return ended it.
        Controller.ShakeCamera(20f, time: 9f);
        player.Drive.SetCheckpointPressed();
        player.Wait(0.05f);
        // Only 0.05 s have passed, too little for a slow glide back: the camera has to jump.
        Assert.InRange(Vector3.Distance(player.Car.Position, Controller.Transform.Position), 8f, 14f);
        Assert.Equal(0f, Controller.ForwardCamera.Noise!.Amplitude);
        player.Wait(0.5f);
        // A jump needs blending and damping out of the way; half a second later both must be in
        // force for normal driving.
        Assert.True(Controller.Director.DefaultBlendTime > 0f && Controller.ForwardCamera.Damping != default);
    }

    [Theory]
    [InlineData(2)] // off the end of a ramp into a pit
    [InlineData(19)] // into the harbour, where the wreck slides on under water
    [InlineData(23)] // into a saw
    [InlineData(30)] // onto its roof, and down a slope
    [InlineData(36)] // off a ski slope, sliding on into the valley
    public void After_a_crash_the_wreck_stays_near_and_between_the_quip_and_the_buttons(int levelIndex)
    {
        using var player = Player.InLevel(levelIndex).WaitForTrack().Hold(Key.W);
        // The driver just holds W until the level kills the car. The 0.4 s afterwards give the
        // camera time to turn to the wreck before the frames are judged.
        player.WaitUntil(() => !player.Car.IsAlive, timeout: 60f).Release(Key.W).Wait(0.4f);
        for (var frame = 0; frame < 150; frame++)
        {
            player.Game.Step();
            var spot = Controller.Camera.WorldToScreen(player.Car.Position);
            Assert.True(spot is { X: > 200f and < 1080f, Y: > 140f and < 500f, Z: > 4f and < 22f }, $"{frame}: {spot}");
        }
    }

    [Fact]
    public void A_levels_own_ride_and_zones_take_the_camera_and_give_it_back()
    {
        using var player = Player.On(new CameraGround()).Wait(0.2f);
        var (ride, zone) = (Find<OverridedStartCameraRun>(), Find<CameraZone>());
        var offset = Controller.ForwardCamera.FollowOffset;
        Assert.Equal(ride.CartCamera, Live);

        // The zone's camera is live as soon as the blend begins, so the extra 0.55 s lets the
        // blend finish before the position is compared.
        player.Hold(Key.W).WaitUntil(() => Live == zone.Cam).Wait(0.55f);
        Assert.False(ride.IsOn || Controller.Director.IsBlending);
        Near.Equal(player.Car.Position + new Vector3(0f, 6f, -30f), Controller.Transform.Position);

        player.WaitUntil(() => player.Car.Position.X > CameraGround.OffsetZoneX);
        Assert.False(zone.Cam.Object.IsActive);
        // This zone shifts the offset of the live camera and widens its view instead of bringing
        // in a camera of its own.
        Assert.Equal((offset + Vector3.Right * 5f, 68f), (Live!.FollowOffset, Controller.Camera.FieldOfView));

        // By now the car has left the zone, and both values must be exactly what they were before.
        player.Wait(4.5f);
        Assert.Equal((offset, 60f), (Live.FollowOffset, Controller.Camera.FieldOfView));
    }

    [Fact]
    public void An_offset_zone_in_which_a_car_died_works_for_the_next()
    {
        using var player = Player.On(new CameraGround()).Wait(0.2f);
        var offset = Controller.ForwardCamera.FollowOffset;
        // The second life is the real test: a zone that still thought itself entered would not
        // shift the offset again.
        for (var life = 0; life < 2; life++)
        {
            player.Hold(Key.W).WaitUntil(() => player.Car.Position.X > CameraGround.OffsetZoneX).Release(Key.W);
            Assert.NotEqual(offset, Controller.ForwardCamera.FollowOffset);
            player.Car.SetDead(FailReason.Crash);
            player.Wait(0.1f).Drive.SetCheckpointPressed();
            player.Wait(0.2f);
            // Dying inside means the car never drove out, so the return to the checkpoint has to
            // undo the shift.
            Assert.Equal(offset, Controller.ForwardCamera.FollowOffset);
        }
    }

    [Fact]
    public void The_small_cameras_follow_set_the_fog_and_shake()
    {
        using var player = Player.On(new CameraGround()).Wait(0.2f).Hold(Key.W).Wait(0.5f);
        Near.Equal(player.Car.Position + new Vector3(-8f, 2f, 0f), Find<CameraFollow>().Transform.Position, 0.6f);
        Assert.Equal(80f, Atmosphere.Current.FogEnd);

        var (slammed, faded) = (Controller.ForwardCamera.Noise!, Find<CameraZone>().Cam.Noise!);
        // Switching the object on is what starts this shake, on the forward camera; the triggerer
        // below shakes the zone's camera.
        Find<ShakeCamera>().Object.SetActive(true);
        Find<CinemachineCameraShakeTriggerer>().ShakeCamera();
        Assert.Equal((20f, 2f), (slammed.Amplitude, faded.Amplitude));
        player.Wait(0.25f);
        // The two shakes end differently: one is gone at once when its time is up, the other fades
        // evenly and has gone from 2 to 1 after 0.25 s.
        Assert.Equal(0f, slammed.Amplitude);
        Assert.Equal(1f, faded.Amplitude, 0.01f);

        Find<CinemachineCameraShakeTriggerer>().ShakeCameraAccordingToCarPart((CarPart)2);
        Assert.Equal(5f, faded.Amplitude);
        player.Wait(0.35f);
        Assert.Equal(0f, faded.Amplitude);
    }

    /// <summary>
    /// Inactive objects are included because a zone's camera is switched off while not in use. A
    /// missing object comes back as null and fails where the caller uses it.
    /// </summary>
    private static T Find<T>() where T : class => World.Current.Scenes.Find<T>(includeInactive: true)!;

    /// <summary>
    /// Throws if no object of that name carries the component, and takes the first if there are
    /// several.
    /// </summary>
    private static T Find<T>(string name) where T : Component =>
        World.Current.Scenes.FindAll<T>(includeInactive: true).First(each => each.Object.Name == name);
}
