namespace Vantorra.Content.Pieces;

/// <summary>The pieces that change the view.</summary>
internal static class CameraPieces
{
    /// <summary>Pulls the follow camera back and up for a stretch.</summary>
    [Piece("zoom")]
    private static void Zoom(LevelBuilder level, LevelLine line) => AddVolume(level, line, out _).Add(new CameraOffsetZone
    {
        FollowOffset = new Vector3(line.Number("out", -5f, 60f) ?? 10f, line.Number("up", -3f, 40f) ?? 3f, 0f),
        FovOffset = line.Number("fov", -20f, 30f) ?? 0f,
        EnterTime = 0.8f,
    });

    /// <summary>A camera beside the middle of a stretch, which stands still and turns after the car.</summary>
    [Piece("camera")]
    private static void Stand(LevelBuilder level, LevelLine line)
    {
        var zone = AddVolume(level, line, out var length);
        var place = new Vector3(length / 2f, line.Number("up", -20f, 80f) ?? 8f, -(line.Number("out", 8f, 150f) ?? 32f));
        var camera = zone.AddChild("Camera", place).Add(new VirtualCamera { FieldOfView = line.Number("fov", 15f, 90f) ?? 45f });
        zone.Add(new CameraZone { Cam = camera, ShouldLookAtPlayer = true, CustomEnterTime = 0.7f, CustomExitTime = 0.9f });
    }

    /// <summary>Opens the level with a flight from so far ahead back to the car.</summary>
    [Piece("opening")]
    private static void Opening(LevelBuilder level, LevelLine line)
    {
        var (ride, ahead) = (level.Parent.AddChild(line.Piece), line.Value("distance", 20f, 400f, 90f));
        var height = line.Number("up", 4f, 100f) ?? 20f;
        var cart =
            CameraRig.AddCart(ride, [new(ahead, height, -30f), new(ahead / 3f, height / 2f, -20f), new(-4.6f, 4.5f, -10f)]);
        ride.Add(new OverridedStartCameraRun
        {
            Cart = cart, CartCamera = CameraRig.AddCartCamera(ride, cart), StartCameraDriveTime = 2.5f,
        });
    }

    private static SceneObject AddVolume(LevelBuilder level, LevelLine line, out float length) =>
        level.Site(line, 0f).Sensing(0f, length = TrackPieces.Length(line, 80f), level.Width + 4f, -60f, 120f);
}
