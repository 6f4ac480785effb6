/*
 * Lays a straight road through a tube of wall rings and returns it as a cinematic with a camera
 * and a point of change. Build puts down the approach, then the rings, the camera zone and the
 * change marker, and only then the rest of the road with its pickups. In the distances given to
 * piece.At, the rings cover 0 to 200, the camera zone -60 to 220 and the change lies at 45, so the
 * camera takes over well before the change.
 */
namespace Vantorra.Content.Endless.SetPieces;

/// <summary>The way out of a biome. The world outside changes while its walls hide it.</summary>
internal static class Tunnel
{
    private const float Length = 200f; // m
    private const float Radius = 11f; // m
    private const float Wall = 2f; // m
    private const float RingLength = 10f; // m

    // The camera has to be inside the walls before the car reaches them.
    private const float CameraLead = 60f; // m

    public static SpecialLevelCinematic Build(PieceBuilder piece, Color wall, Color lamps)
    {
        piece.Straight(40f);
        // 200 / 10 gives 20 rings, and every second one is darker, so that the player can see the
        // walls go by.
        for (var ring = 0; ring < Length / RingLength; ring++)
            AddRing(piece, piece.At(ring * RingLength, 3f), ring % 2 == 0 ? wall : wall.Shaded(0.85f), lamps);

        var (camera, change) = (AddCamera(piece), piece.Root.AddChild("Change", piece.At(45f)));
        piece.Pylon().Straight(70f).NewLife().Coins(12).Pylon().Straight(70f).Can().Pylon().Straight(100f).Pylon();
        return piece.AsCinematic(change.Transform, camera);
    }

    private static VirtualCamera AddCamera(PieceBuilder piece)
    {
        var camera = piece.Root.AddChild("Camera").Add(new VirtualCamera
        {
            FollowOffset = new Vector3(-10f, 3.6f, -5f),
            Lens = new Lens(62f),
            Damping = new CameraDamping(new Vector3(0.15f)),
        });
        // The zone is 280 m long. The trigger is placed by its middle, 140 - 60 = 80, so it starts
        // CameraLead before the walls and ends 20 m after them.
        var size = new Vector3(Length + CameraLead + 20f, 60f, 20f);
        piece.Root.AddTrigger(Tags.Untagged, piece.At(size.X / 2f - CameraLead), size).Add(new CameraZone
        {
            Cam = camera,
            ShouldFollowPlayer = true,
            ShouldLookAtPlayer = true,
            AimOffset = new Vector3(6f, 1.5f, 0f),
            CustomEnterTime = 1f,
        });
        return camera;
    }

    private static void AddRing(PieceBuilder piece, Vector3 centre, Color wall, Color lamps)
    {
        const int Sides = 10;
        // A lathe turns its outline about the upright axis. This tips that axis over to point
        // along the road.
        var alongTheRoad = Quaternion.Euler(0f, 0f, -90f);
        Vector2[] section = [new(Radius, 0f), new(Radius + Wall, 0f), new(Radius + Wall, RingLength), new(Radius, RingLength)];
        // Repeating the first corner closes the outline and so adds the inner face, the one seen
        // from the road. Caps would block the tunnel.
        using (piece.Mesh.At(centre, alongTheRoad))
            piece.Mesh.Lathe([.. section, section[0]], wall, Sides, capped: false);
        // The lamp strip is a small ridge that stands 0.4 m in from the wall at the start of each
        // ring.
        using (piece.Lights.At(centre, alongTheRoad))
            piece.Lights.Lathe([new(Radius, 0.6f), new(Radius - 0.4f, 0.3f), new(Radius, 0f)], lamps, Sides, capped: false);
    }
}
