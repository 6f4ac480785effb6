namespace Vantorra.Content.Pieces;

/// <summary>The pieces that put the car in the air, and catch it again.</summary>
internal static class StuntPieces
{
    /// <summary>Curls up to its angle. The last metres are straight, so that the car leaves without spin.</summary>
    [Piece("kicker")]
    private static void Kicker(LevelBuilder level, LevelLine line)
    {
        const float LipShare = 0.3f;
        var (length, angle) = (TrackPieces.Length(line, 20f), line.Number("angle", 1f, TrackPieces.Steepest) ?? 15f);
        var curl = level.Track.Profile(length * (1f - LipShare), angle).Keys;
        var lip = curl[1] with { Time = length, Value = curl[1].Value + curl[1].OutSlope * length * LipShare };
        level.Lay(line, new Deck(level.Track.Cursor, new KeyCurve([.. curl, lip]))
        {
            Material = level.Look.Track.Kicker,
            Support = Support.Scaffold,
            HasEnds = true,
            Arrows = 3,
        });
    }

    /// <summary>Open air, with a river so many metres below the valley if it asks for one.</summary>
    [Piece("gap")]
    private static void Gap(LevelBuilder level, LevelLine line)
    {
        const float NarrowestRiver = 36f; // m
        var from = level.LastStretch(line).End.Distance;
        var length = TrackPieces.Length(line);
        level.Track.Leap(length, TrackPieces.Rise(line) ?? 0f);
        if (line.Number("river", 2f, 60f) is not { } depth)
            return;
        var spill = MathF.Max(NarrowestRiver - length, 4f) / 2f;
        level.Track.Ravines.Add(new Ravine(from - spill, from + length + spill, depth));
    }

    /// <summary>A step down, off an edge.</summary>
    [Piece("drop")]
    private static void Drop(LevelBuilder level, LevelLine line)
    {
        level.LastStretch(line);
        level.Track.Leap(line.Number("gap", 0.5f, TrackPieces.Longest) ?? 4f, -line.Value("height", 0.5f, TrackPieces.Highest));
    }

    /// <summary>Slopes away under a falling car for half of its length, then levels out.</summary>
    [Piece("landing")]
    private static void Landing(LevelBuilder level, LevelLine line)
    {
        var length = TrackPieces.Length(line, 50f);
        var start = level.Track.Cursor with { Pitch = -(line.Number("angle", 0f, TrackPieces.Steepest) ?? 10f) };
        var fall = start.Slope * length / 2f;
        var profile = new KeyCurve(
            new CurveKey(0f, 0f, start.Slope, start.Slope),
            new CurveKey(length / 2f, fall, start.Slope, start.Slope),
            new CurveKey(length, fall * 1.5f));
        level.Lay(line, new Deck(start, profile) { HasEnds = true });
    }

    /// <summary>
    /// Cars keep to one plane, so a ring cannot be closed. The car hops a slot into it, and at the end dives through that
    /// same slot onto a chute that passes underneath.
    /// </summary>
    [Piece("loop")]
    private static void Loop(LevelBuilder level, LevelLine line)
    {
        const float Headroom = 4.9f; // m over the run-up, for the tallest cars
        const float HopDrop = 0.7f; // m
        const float SlotMargin = 3f; // m
        const float ChuteRadius = 28f; // m
        const float ChuteDepth = 1.8f; // m under the run-up
        const float ChuteSetBack = 1.2f; // m, because the car falls more steeply than it left the ring
        const float ViewLead = 20f; // m of run-up
        var (track, runUp) = (level.Track, level.LastStretch(line).End);
        var radius = line.Value("radius", 13f, 24f, 15f);
        if (MathF.Abs(runUp.Pitch) > 1f)
            throw line.Error("a loop needs a level run-up");

        var dive = MathF.Acos(1f - (Headroom + HopDrop) / radius); // radians
        var turn = 360f - dive * Scalar.RadToDeg;
        var mouth = runUp.Moved(radius * MathF.Tan(dive / 2f) + SlotMargin, -HopDrop);
        var ring = new Deck(mouth, radius, turn) { Support = Support.Nothing, HasEnds = true };
        var fall = Headroom + ChuteDepth;
        var chuteTop = ring.Stretch.End.Moved(fall / MathF.Tan(dive) - ChuteSetBack, -fall) with { Pitch = turn - 360f };
        var chute = new Deck(chuteTop, ChuteRadius, 360f - turn) { Support = Support.Legs };
        level.Lay(line, ring);
        level.Lay(line, chute);

        // What is placed on a loop goes round its ring, and what is laid after it follows the chute.
        track.ReturnTo(ring.Stretch with { End = chute.Stretch.End });
        var (frame, width) = (level.Place("Loop frame", mouth.Lifted(radius), track.DeckSide), track.DeckWidth);
        level.OnceGroundIsKnown(ground => LoopFrame.Build(frame, radius, turn, width, ground, level.Look.Track));

        // From the usual place, behind the car, the near edge of the deck hides it over the top and down the far side.
        // Beside the car and a little low, the camera looks into the ring, and it has moved there by the mouth.
        frame.ShiftView(-radius - ViewLead, radius + SlotMargin, new Vector3(8f, -2f, 6f));
    }
}
