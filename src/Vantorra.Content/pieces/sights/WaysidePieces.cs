/*
 * Turns single level lines into things beside or on the track: a warning board, a cloud that
 * fades, a nodding oil pump and an object that starts the clock. Each method is tied to its word
 * in the level by the Piece attribute, asks the builder for a place or parent, and hangs meshes
 * and components there. The methods share no state and do not call each other, so one can be
 * changed without regard to the rest.
 */
namespace Vantorra.Content.Pieces.Sights;

/// <summary>Small things along the way.</summary>
internal static class WaysidePieces
{
    /// <summary>A triangle that faces the camera, to stand before a hazard that the player cannot see yet.</summary>
    [Piece("warning")]
    private static void Warning(LevelBuilder level, LevelLine line)
    {
        var post = level.PlaceBehindDeck(line, 0.3f);
        post.Wear(new MeshBuilder().Cylinder(Vector3.Down * 0.6f, Vector3.Up * 2.4f, 0.09f, PropKit.Steel, 6));
        // A child of its own, so that only the board turns to the camera and the post stays as it
        // is.
        var board = post.AddChild("Board", Vector3.Up * 3.1f);
        // The layers get thicker from 0.06 through 0.1 to 0.14, so each stands proud of the one it
        // lies on instead of flickering in the same plane.
        board.Wear(
            new MeshBuilder()
                .Extrude([new(-1.3f, -0.8f), new(0f, 1.45f), new(1.3f, -0.8f)], 0.06f, PropKit.Danger)
                .Extrude([new(-0.92f, -0.58f), new(0f, 1.02f), new(0.92f, -0.58f)], 0.1f, PropKit.Caution)
                .Box(Vector3.Up * 0.2f, new Vector3(0.2f, 0.66f, 0.14f), PropKit.Iron)
                .Box(Vector3.Down * 0.36f, new Vector3(0.2f, 0.2f, 0.14f), PropKit.Iron),
            Material.Glowing);
        board.Add(new BilboardingSprite());
    }

    /// <summary>A cloud that hides what is behind it until the car is nearly there.</summary>
    [Piece("smoke")]
    private static void Smoke(LevelBuilder level, LevelLine line)
    {
        var size = line.Value("size", 4f, 60f, 14f);
        var puffs = new MeshBuilder();
        for (var i = 0; i < 9; i++)
        {
            // Whole-number division makes i / 5 the row: five puffs below and four above, the
            // upper row shifted by half a step. At size 14 the first puff is at x = -4.76, and the
            // first of the upper row at x = -3.57 and 2.24 up. Radii shrink from 0.2 of the size
            // in the middle to 0.15 at the ends.
            var centre = new Vector3((i % 5 - 2f + i / 5 * 0.5f) * 0.17f, i / 5 * 0.16f, i % 2 * 0.05f) * size;
            puffs.Sphere(centre, size * (0.2f - 0.025f * MathF.Abs(i % 5 - 2f)), PropKit.Whitewash.Shaded(0.85f + i % 3 * 0.07f));
        }

        var holder = level.PlaceMidDeck(line, up: 1.5f);
        // Built once, outside the callback, so that each run of the callback uses the same mesh.
        var model = holder.Own(puffs.Build("Cloud"));
        holder.AddRenewed("Smoke", smoke =>
        {
            var cloud = smoke.AddChild("Cloud").Add(new MeshRenderer(model, Fires.Smoke) { CastsShadow = false });
            cloud.Object.Add(new RotateTowardsCamera());
            // Half the size reaches the edge of the cloud, and the share of the pace adds room for
            // the half second that the fade takes. At size 14 that is 7 m plus 0.4 times the pace.
            smoke.SensingApproach(size / 2f + level.Pace * 0.4f)
                .Add(new ChangeRendererAlpha { Sprite = cloud, Curve = KeyCurve.EaseInOut((0f, 1f), (0.5f, 0f)) });
        });
    }

    [Piece("oilpump")]
    private static void OilPump(LevelBuilder level, LevelLine line)
    {
        // Both the trestle's height and the beam's axle, so the two stay joined if it changes.
        const float Pivot = 5f; // m
        var pump = level.PlaceBehindDeck(line, 12f, up: -2f);
        level.AddStilts(pump, new Vector2(11f, 4f));
        var frame = new MeshBuilder().Box(new Vector3(-3.2f, 0.8f, 0f), new Vector3(2.2f, 1.6f, 1.8f), PropKit.Azure)
            .Cylinder(Vector3.Right * 4.3f, new Vector3(4.3f, 1.2f, 0f), 0.35f, PropKit.Iron, 6);
        frame.Trestle(1.2f, 0.25f, Pivot, 2, PropKit.Iron);
        var beam = pump.AddChild("Beam", Vector3.Up * Pivot);
        var arm = beam.Wear(new MeshBuilder().Box(Vector3.Zero, new Vector3(7.4f, 0.55f, 0.5f), PropKit.Azure)
            .Box(new Vector3(-3.4f, -0.3f, 0f), new Vector3(1.2f, 1.3f, 1f), PropKit.Iron)
            .Extrude(
                [new(3.3f, 0.6f), new(3.9f, 1.2f), new(4.35f, 0f), new(4.1f, -1.5f), new(3.3f, -0.4f)], 0.7f, PropKit.Whitewash));
        // One nod takes 2.8 s and ends at the angle where it began, so the loop is smooth.
        pump.Add(new Animator()).StartWith(
            new Clip("nod").Looping().Roll(beam, (0f, 16f), (1.4f, -16f, Ease.easeInOutSine), (2.8f, 16f, Ease.easeInOutSine)));

        var cable = pump.Add(new LineRenderer { Material = Sprites.Flat with { Color = PropKit.Iron } });
        // The upper end is a child of the beam and rides with it, the lower stays on the well. At
        // 16 degrees the head moves about 1.2 m up or down, so the cable has to be drawn between
        // two moving points and cannot be part of a mesh.
        pump.Add(new OilPumpLine
        {
            PointEnds = [beam.AddChild("Head", Vector3.Right * 4.3f).Transform,
                pump.AddChild("Well", new Vector3(4.3f, 1.2f, 0f)).Transform],
        });
        var housing = pump.Wear(frame);
        // The levels differ only in the cable, which the second leaves out. Their bounds are both
        // 0, and the distances are given to DistanceBasedLOD below.
        pump.Add(new LodGroup { Levels = [new(0f, housing, arm, cable), new(0f, housing, arm)] });
        pump.Add(new DistanceBasedLOD { LodDistances = [90f, 500f], AutoSetLodDistanceIndex = 1 });
    }

    /// <summary>The clock runs from the moment that the level is there.</summary>
    [Piece("autostart")]
    private static void AutoStart(LevelBuilder level, LevelLine line) =>
        level.Parent.AddChild(line.Piece).Add(new StartImmediately());
}
