/*
 * Lays three kinds of scrap on or into the track: wrecked cars that get crushed, a bridge whose
 * bays give way, and loose-looking steel plates. Wrecks and patches stand on the deck that is
 * already there, while the rotten bridge replaces a stretch of deck and moves the track on by its
 * own length. The private mesh builders at the end supply the models, which the repeated objects
 * share.
 */
namespace Vantorra.Content.Pieces.Obstacles;

/// <summary>Scrap on the deck, and a bridge that is little better.</summary>
internal static class WreckPieces
{
    private static readonly Mesh[] Hulks = [Hulk(2.1f, -0.2f), Hulk(3.2f, -0.45f), Hulk(1.4f, 0.4f)];

    private static readonly ColorRamp Paints = new(
        (0f, Color.Hex(0x4FA3D9)), (0.25f, Color.Hex(0x63BE7B)), (0.5f, Color.Hex(0xEDE3C8)), (0.75f, Color.Hex(0xB58AD6)),
            (1f, Color.Hex(0xE0935A)));

    /// <summary>Old cars side by side, which the wheels flatten.</summary>
    [Piece("wrecks")]
    private static void Wrecks(LevelBuilder level, LevelLine line)
    {
        const float Spacing = 2.7f; // m
        var (row, count) = (level.PlaceMidDeck(line), line.WholeValue("count", 1, 30, 4));
        foreach (var x in PropKit.Spaced(count * Spacing, Spacing))
        {
            var wreck = row.AddChild("Wreck", Vector3.Right * x);
            // The mat below runs from 2.95 to 0.25 m before the wreck's middle and rises 8 cm
            // above the deck. Its 2.7 m equals the spacing, so the mats of a row join end to end;
            // a larger Spacing would shorten them and open gaps.
            wreck.Layer = Layers.Deformable;
            // Only a mat is solid, and it reaches ahead, so that the wreck is down before the bumper is there.
            wreck.Add(new BoxCollider
            {
                Center = Vector3.Left * 1.6f,
                Size = new Vector3(5.4f - Spacing, 0.16f, level.Track.DeckWidth),
            });
            // DeformMesh below gets this same renderer, so it works on the object whose mesh
            // RandomizeMesh picks from Hulks.
            var shell = wreck.Add(new MeshRenderer(Hulks[0]));
            wreck.Add(new RandomizeMesh { PossibleMeshes = Hulks });
            wreck.Add(new FixedGradientColor { Gradient = Paints });
            wreck.Add(new DeformMesh
            {
                DamageableMesh = shell,
                TireCrushingTime = 0.1f,
                TireCrushingDamage = 0.45f,
                FlattenedScale = 0.25f,
            });
        }
    }

    /// <summary>A level bridge, each bay of which goes to splinters so many seconds after the car has reached it.</summary>
    [Piece("rotten")]
    private static void RottenBridge(LevelBuilder level, LevelLine line)
    {
        const float Bay = 4f; // m
        // Has to grow with Bay, since it takes in a whole bay as well as the car.
        const float Clearing = 9f; // m from the nose at a bay's start to the tail at its end
        const float SlowestShare = 0.75f; // of the speed limit
        // When the line gives no "holds", the time is what a car at three quarters of the pace
        // needs for the clearing: 9 / 22.5 = 0.4 s at a pace of 30.
        var (length, holds) =
            (TrackPieces.Length(line), line.Number("holds", 0.1f, 5f) ?? Clearing / (SlowestShare * level.Pace));
        // Read before Advance, because the bridge starts where the track ends now. The pitch check
        // also comes first, so a refused line adds no stretch.
        var (from, width) = (level.LastStretch(line).End, level.Track.DeckWidth);
        if (MathF.Abs(from.Pitch) > 1f)
            throw line.Error("a rotten bridge needs a level run-up");
        level.Advance(line, level.Track.Onward(length));

        // The anchor is the middle of the gap, since the bay positions run to both sides of zero.
        var bridge = level.Place(line.Piece, from.Moved(length / 2f), level.Track.DeckSide);
        var middles = PropKit.Spaced(length, Bay).ToArray();
        // Bays are stretched to fill the length exactly: if 18 m is split into five, each is 3.6
        // m, not 4.
        var size = new Vector3(length / middles.Length, 0.4f, width);
        // Made once, outside the callback, so the bays share one model however often they are set
        // up.
        var model = bridge.Own(BayModel(size));
        bridge.AddRenewed("Bays", bays =>
        {
            foreach (var x in middles)
            {
                // Each bay has a trigger of its own, so its countdown starts when the car reaches
                // that bay. The volume overlaps the neighbours by 0.3 m at each end and reaches 4
                // m up, which still catches a car that hops.
                var bay = bays.AddChild("Bay", Vector3.Right * x).Sensing(Vector3.Zero, new Vector3(size.X + 0.6f, 8f, width));
                var boards = bay.AddBlock("Boards", Vector3.Zero, Vector3.One, Color.White, model);
                (boards.Tag, boards.Layer) = (Tags.Wood, Layers.Platform);
                // Lowered by half its thickness, so that the top is level with the deck. The
                // planks in BayModel keep to the same height.
                boards.Add(new BoxCollider { Center = Vector3.Down * size.Y / 2f, Size = size });
                bay.Add(new FreeObject
                {
                    ObjectsToFree = [boards],
                    IsBridgeRail = true,
                    TimeToDestroy = holds,
                    ExplosionScale = 1.4f,
                });
            }
        });
    }

    /// <summary>Steel plates let into the deck, a different one at each spot on every visit.</summary>
    [Piece("patches")]
    private static void Patches(LevelBuilder level, LevelLine line)
    {
        const float Spacing = 6f; // m
        var (row, count) = (level.PlaceMidDeck(line), line.WholeValue("count", 1, 20, 3));
        var plate = row.Own(Plate());
        foreach (var x in PropKit.Spaced(count * Spacing, Spacing))
        {
            var spot = row.AddChild("Patch", Vector3.Right * x);
            // One number z sets place, size and shade, so the three candidates differ: z = -1
            // gives a 2.7 by 2.86 m plate at shade 0.65, z = 1 one of 4.5 by 1.98 m at 0.95.
            spot.Add(new SteelPlateRandomizer
            {
                SteelPlates = [.. ((float[])[-1f, 0f, 1f]).Select(z => spot.AddBlock(
                    "Plate", Vector3.Forward * z, new Vector3(1.2f + 0.3f * z, 1f, 1.1f - 0.2f * z),
                        Color.White.Shaded(0.8f + 0.15f * z), plate))],
            });
        }
    }

    private static Mesh Plate()
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(3f, 0.07f, 2.2f), PropKit.Steel);
        // Bolts go in two rows of four: i = 6 lands at x = 0.425, z = 0.9. They are thicker than
        // the plate, so their heads stand 2 cm proud.
        for (var i = 0; i < 8; i++)
            mesh.Box(
                new Vector3((i % 4 - 1.5f) * 0.85f, 0f, (i / 4 - 0.5f) * 1.8f), new Vector3(0.14f, 0.11f, 0.14f), PropKit.Iron);
        return mesh.Build("Plate");
    }

    private static Mesh BayModel(Vector3 size)
    {
        // The seed is fixed, so the planks come out the same on each build. Adding or reordering a
        // draw in the loop changes the planks after it.
        var (mesh, random) = (new MeshBuilder(), new RandomSource(7));
        foreach (var x in PropKit.Spaced(size.X, 0.66f))
        {
            using (mesh.At(new Vector3(x, -0.09f, random.Range(-0.3f, 0.3f)), Quaternion.Euler(0f, random.Range(-2f, 2f), 0f)))
                mesh.Box(Vector3.Zero, new Vector3(0.54f, 0.18f, size.Z),
                    Color.Lerp(PropKit.DarkTimber, Color.Hex(0x9C9A6A), random.Value));
        }

        foreach (var z in (float[])[-size.Z / 2f + 0.1f, size.Z / 2f - 0.1f])
        {
            // The handrails slope from 1 m at the post to 0.7 m at both bay ends, so the rails of
            // neighbouring bays meet.
            mesh.Box(new Vector3(0f, -0.35f, z), new Vector3(size.X, 0.35f, 0.3f), PropKit.DarkTimber.Shaded(0.7f))
                .Beam(new Vector3(0f, -0.4f, z), new Vector3(0.15f, 1.1f, z), 0.16f, PropKit.DarkTimber)
                .Beam(new Vector3(-size.X / 2f, 0.7f, z), new Vector3(0.15f, 1f, z), 0.07f, PropKit.Timber)
                .Beam(new Vector3(size.X / 2f, 0.7f, z), new Vector3(0.15f, 1f, z), 0.07f, PropKit.Timber);
        }

        return mesh.Build("Bay");
    }

    /// <summary>A white shell that lies across the deck.</summary>
    private static Mesh Hulk(float cabinLength, float cabinShift)
    {
        // The glasshouse and its white roof share this centre and so shift together. The roof slab
        // starts 1 cm below the top of the dark part, which leaves no gap.
        var cabin = new Vector3(0f, 1.15f, cabinShift);
        var mesh = new MeshBuilder()
            .TaperedBox(Vector3.Up * 0.56f, new Vector3(1.9f, 0.66f, 4.4f), new Vector2(0.94f), Color.White)
            .TaperedBox(cabin, new Vector3(1.7f, 0.52f, cabinLength), new Vector2(0.82f, 0.75f), PropKit.Iron)
            .Box(cabin + Vector3.Up * 0.29f, new Vector3(1.45f, 0.08f, cabinLength * 0.78f), Color.White)
            .Box(Vector3.Up * 0.35f, new Vector3(1.95f, 0.16f, 4.6f), PropKit.Steel.Shaded(0.7f))
            .Box(new Vector3(0.1f, 0.7f, 1.3f), new Vector3(1.9f, 0.4f, 0.8f), PropKit.DarkTimber);
        // The two values serve twice: as the axles' places along the car, and, times 0.45, as the
        // sideways places (0.61 m) of the dark blocks at one end.
        foreach (var z in (float[])[-1.35f, 1.35f])
        {
            mesh.Cylinder(new Vector3(-1f, 0.36f, z), new Vector3(1f, 0.36f, z), 0.38f, PropKit.Iron.Shaded(0.6f), 8)
                .Box(new Vector3(z * 0.45f, 0.66f, -2.14f), new Vector3(0.36f, 0.2f, 0.1f), PropKit.Iron);
        }

        return mesh.Build("Hulk");
    }
}
