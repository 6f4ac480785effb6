/*
 * Builds bridges whose decks are moved by a MovingPlatform. Each method reserves a span, adds
 * plates in the site's space and describes each moving plate as a PlatformPart, mostly with an
 * "End" object that marks the pose to reach. The drawbridge and the collapse start from a sensor,
 * while the wave and the spinner loop from the start. Slabs and Cracks are shared helpers, the
 * latter also used by the sinking slabs of BalancePieces.
 */
using static Vantorra.Content.Pieces.Machines.MachineParts;

namespace Vantorra.Content.Pieces.Machines;

/// <summary>Bridges that do not keep still.</summary>
internal static class BridgePieces
{
    private const float Hearing = 200f; // m

    /// <summary>Two leaves that come down just in time, or with <c>opening</c> go up and make a jump.</summary>
    [Piece("drawbridge")]
    private static void Drawbridge(LevelBuilder level, LevelLine line)
    {
        var (length, isOpening) = (line.Value("length", 16f, 50f, 28f), line.Flag("opening"));
        var (site, width) = (level.Span(line, length), level.Width);
        var (seconds, angle) =
            (line.Number("seconds", 0.5f, 6f) ?? 1.1f, line.Number("angle", 5f, 80f) ?? (isOpening ? 12f : 55f));
        // By default a car at top speed needs 1.12 times the leaves' travel time to reach the gap:
        // at 40 m/s and 1.1 s the lead is about 49 m. A shorter lead would leave the leaves still
        // moving when it arrives.
        var lead = line.Number("lead", 5f, 300f) ?? level.TopSpeed * seconds * 1.12f;

        // Side 1 hinges at the near end and reaches forward, side -1 at the far end and reaches
        // back. The sign also flips the angle, so both free ends rise and meet in the middle when
        // level.
        PlatformPart AddLeaf(float side)
        {
            var (hinge, raised) = (Vector3.Right * (side < 0f ? length : 0f), Quaternion.Euler(0f, 0f, side * angle));
            var leaf = site.AddPlate(hinge, length / 2f, width, Blue, from: side < 0f ? -length / 2f : 0f);
            leaf.AddChild("Girder").Showing(new MeshBuilder()
                .Truss(new Vector3(0f, 0.7f, width / 2f + 0.9f), new Vector3(side * length / 2f, 0.7f, width / 2f + 0.9f), 1.2f,
                    Chalk));
            // The leaf starts in one pose and its End object holds the other; opening only swaps
            // the two.
            leaf.Transform.LocalRotation = isOpening ? Quaternion.Identity : raised;
            return new PlatformPart(leaf.Transform, site.AddChild("End", hinge, isOpening ? raised : null).Transform);
        }

        // The easing differs by direction: at half time closing leaves have made a quarter of
        // their way and land fast, while opening ones have made about 70 percent.
        site.Sensing(-lead, 0f, width, -30f, 60f).Add(new MovingPlatform
        {
            Parts = [AddLeaf(1f), AddLeaf(-1f)], TimePeriod = seconds,
            Easing = isOpening ? EasingType.EaseOutSine : EasingType.EaseInQuad,
            MovingClip = MachineSounds.Motor, EndClip = MachineSounds.Clunk, MaxDistance = Hearing,
        });
        level.Frame(site, (mesh, depth) => AddPiers(mesh, length, width, depth), length);
    }

    /// <summary>Cracked slabs that fall one after another, at a <c>speed=</c> that the car has to beat.</summary>
    [Piece("collapse")]
    private static void Collapse(LevelBuilder level, LevelLine line)
    {
        const float HeadStart = 0.35f; // s
        var length = line.Value("length", 10f, 300f, 50f);
        var (site, width) = (level.Span(line, length), level.Width);
        var pace = (line.Number("speed", 20f, 300f) ?? level.MetaData.SpeedLimit * 0.75f) / Speeds.KmhPerMetrePerSecond;
        // The lambda adds objects to the site, so this sequence must be run through just once; the
        // spread into Parts below does that.
        var parts = Slabs(site, length, 5f, width, Color.Hex(0xC9A37A)).Select((slab, i) =>
        {
            var top = slab.Transform.LocalPosition;
            slab.AddChild("Cracks").Showing(Cracks(width, i));
            var fallen =
                site.AddChild("End", top + new Vector3(0f, -70f, i % 3 - 1f), Quaternion.Euler(i % 3 * 50f - 50f, 0f, 80f));
            // The delay grows with distance, so the falling edge runs along at pace. At 25 m/s a
            // slab centred on 2.5 m goes after 0.45 s, and one on 47.5 m after 2.25 s.
            return new PlatformPart(
                slab.Transform, fallen.Transform) { TimePeriod = 2.4f, DelayedStartTime = HeadStart + top.X / pace };
        });
        // The sensor covers the whole deck, so a car that lands beyond the first slab sets off the
        // fall too.
        site.Sensing(0f, length, width).Add(new MovingPlatform
        {
            Parts = [.. parts], StartClip = MachineSounds.Crumble, MaxDistance = Hearing,
        });
    }

    /// <summary>Slabs on pistons that heave like a swell.</summary>
    [Piece("wave")]
    private static void Swell(LevelBuilder level, LevelLine line)
    {
        const float LeastStroke = 0.12f; // m
        var length = line.Value("length", 30f, 120f, 48f);
        var (site, width, height) =
            (level.Span(line, length), level.Width, line.Number("height", 0.3f, length / 30f) ?? length / 40f);
        var slabs = Slabs(site, length, 2f, width, Blue);
        var parts = slabs.Select((slab, i) =>
        {
            var share = (i + 0.5f) / slabs.Count;
            slab.AddChild("Rod").Showing(new MeshBuilder().Cylinder(Vector3.Down * 4.5f, Vector3.Down * 0.5f, 0.3f, Chalk, 6));
            // The squared sine keeps the ends almost level with the decks beside them and the
            // middle highest. With 24 slabs and a height of 1.2 m, the first gets the least stroke
            // of 0.12 m and the middle ones nearly 1.2 m.
            var stroke = MathF.Max(LeastStroke, height * MathF.Pow(MathF.Sin(share * MathF.PI), 2f));
            var end = site.AddChild("End", slab.Transform.LocalPosition + Vector3.Up * stroke);
            // Offsets fall evenly from almost 1 to almost 0 along the bridge, so neighbours are
            // slightly out of step and the motion reads as a wave.
            return new PlatformPart(slab.Transform, end.Transform) { Offset = 1f - share };
        });
        site.Add(new MovingPlatform
        {
            Parts = [.. parts], TimePeriod = 1.2f, Easing = EasingType.EaseInOutSine, EasingBackward = EasingType.EaseInOutSine,
            IsLooping = true, StartImmediately = true, MovingClip = MachineSounds.Motor,
        });
        level.Frame(site, (mesh, depth) =>
        {
            mesh.Box(new Vector3(length / 2f, -3.6f, 0f), new Vector3(length, 2f, 2.2f), Iron);
            // The odd 8.1 makes the fourth truss land at length - 4.1, clear of rounding at the
            // loop's end: for 48 m they stand at 4, 17.3, 30.6 and 43.9 m.
            for (var x = 4f; x < length; x += (length - 8.1f) / 3f)
                mesh.Truss(new Vector3(x, -depth, 0f), new Vector3(x, -4f, 0f), 1.7f, Yellow);
        }, length);
    }

    /// <summary>A deck on a spit: it lies still for a moment, then rolls right over.</summary>
    [Piece("spinner")]
    private static void Spinner(LevelBuilder level, LevelLine line)
    {
        const float AlmostRound = 12f; // degrees
        var length = line.Value("length", 10f, 30f, 20f);
        var (site, width) = (level.Span(line, length), level.Width);
        var plate = site.AddPlate(default, length, width, Orange);
        plate.AddChild("Underside").Showing(new MeshBuilder()
            .Box(new Vector3(length / 2f, -0.8f, 0f), new Vector3(length - 0.4f, 0.3f, width - 0.6f), Red));
        // The quintic easing makes the pause: a quarter into the period the plate has done under 2
        // percent of its turn, and most of the roll falls in the middle.
        site.Add(new MovingPlatform
        {
            Parts = [new(plate.Transform) { RotatingAxis = Vector3.Right }], TimePeriod = line.Number("seconds", 4.5f, 10f) ?? 5f,
            Easing = EasingType.EaseInOutQuint, ShouldEaseRotation = true, IsLooping = true, StartImmediately = true,
            Offset01 = line.Number("phase", 0f, 1f) ?? 0f, MovingClip = MachineSounds.Motor,
        });
        site.WidenView(-50f, length, 7f);
        // The angle is read through a delegate, so the bot is held by the plate's present pose. It
        // is 0 when level and 180 upside down, whichever way the plate leans.
        site.HoldBot(
            -9f, MachineSites.SinksPast(AlmostRound, () => Quaternion.Angle(plate.Transform.LocalRotation, Quaternion.Identity)));
        level.Frame(site, (mesh, depth) =>
        {
            foreach (var x in (float[])[-1f, length + 1f])
            {
                // Each drum ends 0.1 m short of the plate, so the plate can roll without cutting
                // into it.
                mesh.Cylinder(new Vector3(x - 0.9f, -1.9f, 0f), new Vector3(x + 0.9f, -1.9f, 0f), 1.5f, Iron, 12);
                mesh.Truss(new Vector3(x, -depth, 0f), new Vector3(x, -2.5f, 0f), 1.7f, Yellow);
            }
        }, length);
    }

    /// <summary>Plates of about a size that fill a length, each with its origin in its middle.</summary>
    internal static List<SceneObject> Slabs(SceneObject site, float length, float size, float width, Color color, float step = 0f)
    {
        // Rounds to whole slabs and stretches them to fill the length: 52 m at a size of 5 gives
        // 10 slabs of 5.2 m. At least one is kept, or the division below would be by zero.
        var count = Math.Max(1, Scalar.RoundToInt(length / size));
        var each = length / count;
        return [.. Enumerable.Range(0, count).Select(i =>
            site.AddPlate(new Vector3((i + 0.5f) * each, -step * i, 0f), each, width, color, from: -each / 2f))];
    }

    internal static MeshBuilder Cracks(float width, int variant)
    {
        const int Zigzags = 5;
        var mesh = new MeshBuilder();
        // Moving on by 7 modulo 5 keeps neighbouring points apart, so the crack always bends:
        // variant 0 runs through -1.2, 0, 1.2, -0.6, 0.6 and -1.2 m. The variant shifts where it
        // starts.
        Vector3 At(int i) => new((i * 7 + variant * 3) % 5 * 0.6f - 1.2f, -0.05f, (i / (float)Zigzags - 0.5f) * (width - 0.5f));
        for (var i = 0; i < Zigzags; i++)
            mesh.Beam(At(i), At(i + 1), 0.18f, Soot);
        // The half turn makes up point down, so the block hangs from the plate's underside. Its
        // taper repeats after three variants.
        using (mesh.At(Vector3.Down * PlateThickness, Quaternion.Euler(180f, 0f, 0f)))
            return mesh.TaperedBox(
                Vector3.Up * 0.6f, new Vector3(4f, 1.2f, width - 0.8f), new(0.3f + variant % 3 * 0.2f, 0.5f), Timber);
    }

    private static void AddPiers(MeshBuilder mesh, float length, float width, float depth)
    {
        var stone = Color.Hex(0xD8CDB8);
        foreach (var x in (float[])[-1.5f, length + 1.5f])
        {
            var tower = new Vector3(x, 0f, width / 2f + 3.6f);
            // The base reaches 0.5 m under the leaves and, being shifted to one side, also out
            // below the tower. Its top at -0.8 m overlaps the tower's foot at -1 m, so no gap
            // shows.
            mesh.Box(new Vector3(x, -depth / 2f - 0.8f, 2.4f), new Vector3(4f, depth, width + 6.5f), stone.Shaded(0.85f));
            mesh.Box(tower + Vector3.Up * 4f, new Vector3(3.6f, 10f, 3.6f), stone);
            mesh.Box(tower + Vector3.Up * 7.2f, new Vector3(3.7f, 1.4f, 1.4f), Iron)
                .Box(tower + Vector3.Up * 7.2f, new Vector3(1.4f, 1.4f, 3.7f), Iron);
            mesh.TaperedBox(tower + Vector3.Up * 10.6f, new Vector3(4.6f, 3.2f, 4.6f), new Vector2(0.05f), Blue);
            mesh.Cylinder(new Vector3(x, -1.2f, -width / 2f - 1.2f), new Vector3(x, -1.2f, -width / 2f - 0.3f), 1.5f, Iron, 12);
        }
    }
}
