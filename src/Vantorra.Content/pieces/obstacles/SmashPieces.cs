/*
 * Builds four barriers out of separate blocks: crates, a fence, a wall and a roadblock. Each piece
 * method describes its blocks as a lazy sequence and passes it to Shatter, which creates them,
 * brightens them and puts one trigger in front that frees the whole set. The isHard flag picks
 * between two kinds of hit effect. Blocks that repeat share a mesh, and Weathering varies their
 * shade.
 */
namespace Vantorra.Content.Pieces.Obstacles;

/// <summary>Things across the deck that a car smashes through without losing speed.</summary>
internal static class SmashPieces
{
    /// <summary>
    /// Force and torque in Shatter are multiples of this mass, so changing it leaves the push per
    /// kilogram as it was.
    /// </summary>
    private const float PieceMass = 10f; // kg
    private const float CrateSize = 1.2f; // m

    private static readonly Mesh Crate = BuildCrate();

    // The side that the driver sees is the one in the shade.
    private static readonly Material Brightened = new() { Emission = new Color(0.2f, 0.16f, 0.08f) };

    [Piece("crates")]
    private static void Crates(LevelBuilder level, LevelLine line)
    {
        var (stack, rows) = (level.PlaceMidDeck(line), line.WholeValue("rows", 1, 6, 3));
        // Row r is laid out for across - r crates, so across must be at least rows for the top row
        // to keep one. A 9 m deck gives 7 - 1 = 6, and three rows then hold 6, 5 and 4.
        var across = Math.Max(rows, (int)(level.Track.DeckWidth / CrateSize) - 1);
        Shatter(level, stack, rows * CrateSize, isHard: false, Enumerable.Range(0, rows).SelectMany(row =>
            PropKit.Spaced((across - row) * CrateSize * 1.06f, CrateSize * 1.06f).Select(z => stack.AddBlock(
                "Crate", new Vector3(0f, (row + 0.5f) * CrateSize, z), new Vector3(CrateSize),
                    Color.White.Shaded(Weathering(row, z)), Crate))));
    }

    [Piece("fence")]
    private static void Fence(LevelBuilder level, LevelLine line)
    {
        var (fence, width) = (level.PlaceMidDeck(line), level.Track.DeckWidth);
        // Lazy, so no rail exists until Shatter runs through the sequence. Going through it twice
        // would add the rails twice.
        var rails = ((float[])[0.55f, 1.45f]).Select(y =>
            fence.AddBlock("Rail", new Vector3(0.16f, y, 0f), new Vector3(0.14f, 0.22f, width), PropKit.DarkTimber));
        Shatter(level, fence, 2f, isHard: false, rails.Concat(PropKit.Spaced(width, 0.62f).Select(z =>
            fence.AddBlock(
                "Board", new Vector3(0f, 1f, z), new Vector3(0.12f, 2f, 0.44f), PropKit.Whitewash.Shaded(Weathering(0, z))))));
    }

    [Piece("wall")]
    private static void Wall(LevelBuilder level, LevelLine line)
    {
        const float Course = 0.7f; // m
        var (wall, rows, width) = (level.PlaceMidDeck(line), line.WholeValue("rows", 1, 8, 4), level.Track.DeckWidth);
        // Odd rows are 1.5 m shorter, one block's pitch, which shifts their joints over the
        // middles of the blocks below. Blocks are 5 cm lower and 10 cm shorter than their pitch,
        // so that the joints show.
        Shatter(level, wall, rows * Course, isHard: true, Enumerable.Range(0, rows).SelectMany(row =>
            PropKit.Spaced(width - row % 2 * 1.5f, 1.5f).Select(z => wall.AddBlock(
                "Block", new Vector3(0f, (row + 0.5f) * Course, z), new Vector3(0.8f, Course - 0.05f, 1.4f), Color.Hex(0xD8C7A6)
                    .Shaded(Weathering(row, z))))));
        wall.Add(new LaunchConcreteParticles());
    }

    [Piece("roadblock")]
    private static void Roadblock(LevelBuilder level, LevelLine line)
    {
        var (block, width) = (level.PlaceMidDeck(line), level.Track.DeckWidth);
        var barrier = block.Own(Barrier());
        Shatter(level, block, 2f, isHard: true, PropKit.Spaced(width, 2f).Select((z, i) =>
        {
            // The beacon hangs under the trestle, and the trestle is what goes to Shatter, so the
            // light flies off with its barrier.
            var trestle = block.AddBlock("Barrier", Vector3.Forward * z, Vector3.One, Color.White, barrier);
            var glow = Sprites.Soft with { Color = i % 2 == 0 ? Color.Hex(0x2A7BFF) : Color.Hex(0xFF4D6A) };
            var beacon = trestle.AddChild("Beacon", Vector3.Up * 1.8f);
            beacon.Transform.LocalScale = new Vector3(0.8f);
            beacon.Add(new MeshRenderer(Sprites.Quad, glow));
            // Neighbours start at opacity 0 and 1 in turn, so they begin out of step.
            beacon.Add(new PoliceFlash { Opacity = i % 2 });
            return trestle;
        }));
    }

    /// <summary>The pieces fly on ahead of the car, where the player sees them.</summary>
    private static void Shatter(LevelBuilder level, SceneObject prop, float height, bool isHard, IEnumerable<SceneObject> parts)
    {
        // The blocks come into being here. Without the array, each later pass would build a new
        // set, and the brightened blocks would not be those handed to FreeObject.
        var pieces = parts.ToArray();
        foreach (var piece in pieces)
            piece.Require<MeshRenderer>().Material = Brightened;
        // The trigger reaches from 1.4 m before the prop's middle to 0.6 m past it, so the pieces
        // are loose before the car gets there. Push turns the forward axis from across the deck to
        // along it, with a 15 degree tilt. The force is 1.15 times the pace for each kilogram: 345
        // at a pace of 30.
        prop.Sensing(new Vector3(-0.4f, height / 2f, 0f), new Vector3(2f, height, level.Track.DeckWidth)).Add(new FreeObject
        {
            ObjectsToFree = pieces,
            NewForceDirectionMethod =
                new(prop.AddChild("Push", localRotation: Quaternion.Euler(-15f, 90f, 0f)).Transform, 16f, 11f),
            Mass = PieceMass,
            ForceAmount = PieceMass * level.Pace * 1.15f,
            TorqueAmount = PieceMass * 1.5f,
            Drag = 0.8f,
            DoNotRemoveSelf = true,
            DoNotCrashWithCar = true,
            ShowParticlesWhenHit = !isHard,
            IsMetalFence = isHard,
        });
    }

    /// <summary>
    /// Depends on row and place alone, so a block keeps its shade from build to build. The sum
    /// wraps at 1, which keeps the result between 0.84 and 1: row 2 at z = 1 gives 1.35, wrapped to
    /// 0.35, so 0.896.
    /// </summary>
    private static float Weathering(int row, float z) => 0.84f + 0.16f * Scalar.Repeat(row * 0.37f + z * 0.61f, 1f);

    private static Mesh Barrier()
    {
        var mesh = new MeshBuilder().Cylinder(Vector3.Up * 1.55f, Vector3.Up * 1.9f, 0.15f, PropKit.Whitewash, 6);
        foreach (var z in (float[])[-0.8f, 0.8f])
        {
            mesh.Beam(new Vector3(-0.4f, 0.05f, z), new Vector3(0f, 1.5f, z), 0.1f, PropKit.Steel)
                .Beam(new Vector3(0.4f, 0.05f, z), new Vector3(0f, 1.5f, z), 0.1f, PropKit.Steel);
        }

        for (var i = 0; i < 10; i++)
        {
            // Integer division gives the row and the remainder the column: i = 7 is the lower
            // row's middle panel, at (-0.28, 0.75, 0). The lower row sits 0.16 m further out to
            // follow the slope of the legs.
            var centre = new Vector3(-0.12f - i / 5 * 0.16f, 1.35f - i / 5 * 0.6f, (i % 5 - 2) * 0.37f);
            // Five panels to a row is odd, so the colours swap from one row to the next and make a
            // chequer.
            mesh.Box(centre, new Vector3(0.08f, 0.4f, 0.37f), i % 2 == 0 ? PropKit.Azure : PropKit.Whitewash);
        }

        return mesh.Build("Barrier");
    }

    private static Mesh BuildCrate()
    {
        // Posts are 0.14 thick, so 0.43 + 0.07 puts their outer faces at 0.5. The crate is thus
        // one unit wide, and the scale given to AddBlock is its size in metres.
        const float Edge = 0.43f;
        var mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.9f), PropKit.Timber.Shaded(1.12f));
        // Each quarter turn adds one corner post, two rails and a brace. A post serves the two
        // faces that meet at it, so four turns close the frame.
        for (var face = 0; face < 4; face++)
        {
            using (mesh.At(Vector3.Zero, Quaternion.Euler(0f, face * 90f, 0f)))
            {
                mesh.Box(new Vector3(Edge, 0f, Edge), new Vector3(0.14f, 1f, 0.14f), PropKit.DarkTimber)
                    .Box(new Vector3(0f, Edge, Edge), new Vector3(0.72f, 0.14f, 0.14f), PropKit.DarkTimber)
                    .Box(new Vector3(0f, -Edge, Edge), new Vector3(0.72f, 0.14f, 0.14f), PropKit.DarkTimber)
                    .Beam(new Vector3(-0.38f, -0.38f, 0.42f), new Vector3(0.38f, 0.38f, 0.42f), 0.12f, PropKit.DarkTimber);
            }
        }

        return mesh.Build("Crate");
    }
}
