/*
 * Builds scenery beside the track: a swinging searchlight, a drifting airship and a belt of
 * freight. Each method places a site to the side of the track, shows meshes on it and adds a
 * component that moves them from then on, with no sensor to start it. What stands on the ground
 * gets its supports in a level.Frame callback, which is given the depth to reach down.
 */
using static Vantorra.Content.Pieces.Machines.MachineParts;

namespace Vantorra.Content.Pieces.Machines;

/// <summary>Things that move behind the track and never touch the car.</summary>
internal static class BackdropPieces
{
    [Piece("searchlight")]
    private static void Searchlight(LevelBuilder level, LevelLine line)
    {
        var site = level.Place(line, side: 14f);
        var lamp = site.AddChild("Lamp", Vector3.Up * 1.2f).Showing(new MeshBuilder()
            .Cone(Vector3.Down, Vector3.Up * 1.2f, 0.9f, 1.4f, Iron).Cylinder(Vector3.Up * 1.2f, Vector3.Up * 1.3f, 1.2f, Chalk));
        lamp.Add(new PingPongRotator
        {
            StartRotation = new(10f, 0f, -50f), EndRotation = new(10f, 0f, 50f), RotationSpeed = 0.35f,
        });
        // Additive blending adds this dark colour to what is behind it, which reads as a faint
        // shaft of light. As a child of the lamp, it swings along.
        lamp.AddChild("Beam").Showing(new MeshBuilder().Cone(Vector3.Up * 1.3f, Vector3.Up * 90f, 1.1f, 7f, Color.Hex(0x35321F)),
            Material.Glowing with { Blend = BlendMode.Additive }).Require<MeshRenderer>().CastsShadow = false;
        level.Frame(site, (mesh, depth) => mesh.Truss(Vector3.Down * depth, Vector3.Zero, 2f, Steel));
    }

    /// <summary>It drifts against the car's way, again and again.</summary>
    [Piece("airship")]
    private static void Airship(LevelBuilder level, LevelLine line)
    {
        var mesh = new MeshBuilder().Box(Vector3.Down * 5.4f, new Vector3(7f, 1.8f, 2.4f), Iron)
            .Box(Vector3.Right * 13f, new Vector3(4f, 9f, 0.4f), Red).Box(Vector3.Right * 13f, new Vector3(4f, 0.4f, 9f), Red);
        // Only what is added in this scope is stretched: the 5 m sphere becomes a hull 32 m long,
        // while cabin and fins keep their shape.
        using (mesh.At(Vector3.Zero, scale: new Vector3(3.2f, 1f, 1f)))
            mesh.Sphere(Vector3.Zero, 5f, Chalk, 12).Cylinder(Vector3.Left * 0.6f, Vector3.Right * 0.6f, 5.1f, Blue, 12);
        var ship = level.Place(line, at01: 1f, up: 18f, side: 70f).Showing(mesh);
        ship.Add(new MoveForward { Direction = Vector3.Left, Speed = 5f });
        // At 5 m/s, 400 m make a round of 80 s.
        ship.Add(new TeleportBack { DistanceToMoveBeforeTeleportBack = 400f });
    }

    /// <summary>
    /// A belt of freight that runs between two sheds, against the car's way. Only for track that runs along +X.
    /// </summary>
    [Piece("conveyor")]
    private static void Conveyor(LevelBuilder level, LevelLine line)
    {
        const float Spacing = 7f; // m
        Color[] paints = [Blue, Orange, Timber, Color.Hex(0x22B8B0)];
        // The cast drops the remainder: 75 m gives 10 pieces, and the sheds then stand count *
        // Spacing = 70 m apart.
        var (site, count) = (level.Place(line, at01: 0.1f, side: 10f), (int)(line.Value("length", 30f, 300f, 70f) / Spacing));
        var belt = site.AddChild("Belt");
        for (var i = 0; i < count; i++)
        {
            // Three lengths, two heights and four paints make the row repeat after 12 pieces.
            var size = new Vector3(4f - i % 3 * 0.7f, 2f + i % 2, 2.6f);
            belt.AddChild("Freight", new Vector3((i + 1) * Spacing, size.Y / 2f, 0f)).Showing(new MeshBuilder()
                .Box(Vector3.Zero, size, paints[i % paints.Length]).Box(Vector3.Zero, size with { X = 0.4f } * 1.03f, Chalk));
        }

        belt.Add(new RollingEnvironment { MovingSpeed = 9f });
        level.Frame(site, (mesh, depth) =>
        {
            mesh.Box(new Vector3(count * Spacing / 2f, -0.4f, 0f), new Vector3(count * Spacing, 0.8f, 3.4f), Soot);
            // A shed reaches from 5 m above the belt down to -depth, and is 6 m long, so that it
            // hides a whole piece of freight, at most 4 m long.
            foreach (var x in (float[])[0f, count * Spacing])
                mesh.Box(new Vector3(x, 2.5f - depth / 2f, 0f), new Vector3(6f, 5f + depth, 5f), Steel)
                    .TaperedBox(new Vector3(x, 5.7f, 0f), new Vector3(7f, 1.4f, 6f), new Vector2(1f, 0.1f), Blue);
        }, count * Spacing);
    }
}
