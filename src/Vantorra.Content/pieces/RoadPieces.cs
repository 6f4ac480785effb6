namespace Vantorra.Content.Pieces;

/// <summary>The ways of carrying the car that are not ramps: an embankment, a spiral and a plank bridge.</summary>
internal static class RoadPieces
{
    private const float RoadStep = 2.5f; // m

    /// <summary>A road on an embankment. It may <c>turn=</c> by so many degrees, to the left when positive.</summary>
    [Piece("road")]
    private static void BankedRoad(LevelBuilder level, LevelLine line)
    {
        const float TightestRadius = 30f; // m
        var (track, length) = (level.Track, line.Value("length", 10f, TrackPieces.Longest));
        var piece = new PathPiece { Length = length };
        if (line.Number("turn", -270f, 270f) is { } degrees)
        {
            var radius = length / MathF.Abs(degrees * Scalar.DegToRad);
            if (radius < TightestRadius)
                throw line.Error($"a road of {length} m cannot turn by {degrees} degrees");
            CurvePieces.AddArc(level, line, degrees, radius);
            piece = new PathPiece { Type = PieceType.Circle, Radius = radius, Angle = -degrees };
        }

        var stretch = track.Onward(length, rise: TrackPieces.Rise(line));
        level.Advance(line, stretch);
        var site = AddSite(level, line, stretch.Start);
        var surface = new RoadParameters
        {
            Material = TrackMaterials.Of(line.Choice<RampData.MaterialType>("deck") ?? RampData.MaterialType.Road1),
            Width = track.DeckWidth + 1f,
            RaycastToGround = false,
        };
        level.OnceGroundIsKnown(ground => AddRoad(site, piece, stretch, surface, level.MetaData.Theme, ground));
    }

    /// <summary>Whole turns that climb to the left. The turns lie over each other, so nothing can be placed on them.</summary>
    [Piece("spiral")]
    private static void Spiral(LevelBuilder level, LevelLine line)
    {
        const float LeadIn = 20f; // m
        var (track, turns) = (level.Track, line.WholeValue("number of turns", 1, 4, 1));
        var (radius, raise) = (line.Number("radius", 30f, 100f) ?? 40f, line.Number("raise", 8f, 30f) ?? 12f);
        var slope = raise / (MathF.Tau * radius);
        var pitch = MathF.Atan(slope) * Scalar.RadToDeg;
        level.Lay(line, new Deck(track.Cursor, track.Profile(LeadIn, pitch)));

        var start = track.Cursor;
        var spiral = AddSite(level, line, start).Add(new CreateLoopMesh
        {
            Material = TrackMaterials.Spiral, Loops = turns, Radius = radius, LoopRaise = raise, Width = track.DeckWidth + 0.8f,
            CurvePointAmount = 100 * turns,
        });
        var climb = new Stretch(turns * MathF.Tau * radius, metres => start.Moved(metres, metres * slope));
        CurvePieces.AddCurve(level, line, new Curve { CurveRadius = radius },
            [.. spiral.CurvePoints(), track.PositionOf(start with { Height = climb.End.Height })]);
        for (var half = 0; half < 2 * turns; half++)
            track.Route.Bend(start.Distance + half * MathF.PI * radius, 180f, radius);
        level.Advance(line, climb);

        // The way out passes over the way in, so it has no legs, and the ground stays below them both.
        track.KeepGroundBelow(new Stretch(climb.Length + 2f * radius, climb.At), start.Height - track.Clearance);
        level.Lay(line, new Deck(track.Cursor, track.Profile(radius * 0.75f)) { Support = Support.Nothing });
        var towers = level.Parent.AddChild("Spiral towers");
        level.OnceGroundIsKnown(ground => SpiralTowers.Build(towers, spiral, Footings.Under(climb, ground)));
    }

    /// <summary>A bridge of loose planks that hangs by its <c>sag=</c>.</summary>
    [Piece("planks")]
    private static void Planks(LevelBuilder level, LevelLine line)
    {
        var (track, length) = (level.Track, line.Value("length", 10f, 200f));
        var sag = line.Number("sag", 0f, length / 12f) ?? length / 40f;
        var stretch = Stretch.Along(track.Cursor, KeyCurve.EaseInOut((0f, 0f), (length / 2f, -sag), (length, 0f)));
        level.Advance(line, stretch);

        // The planks are stretched a little, so that the last one meets the far side.
        var points = stretch.Points(spacing: 0.5f).Select(point => new Vector2(point.Distance, point.Height)).ToList();
        var span = points.Zip(points.Skip(1), Vector2.Distance).Sum() - 0.02f;
        var scale = new Vector3(1f, 1f, span / MathF.Floor(span / BridgePlank.Length) / BridgePlank.Length);

        var site = AddSite(level, line, stretch.Start);
        site.Add(new Groundworks());
        site.Add(new RoadCreator
        {
            Objects = [new() { Prefab = BridgePlank.OfWidth(track.DeckWidth, site), PrefabScales = scale }],
            Curve = RampKit.Data.GetCurve(RampData.RampCurve.EsimerkkiCurve),
            XScale = length,
            YScale = -sag,
        });
    }

    private static SceneObject AddSite(LevelBuilder level, LevelLine line, TrackPoint start) =>
        level.Parent.AddChild(
            line.Piece, level.Track.PositionOf(start, level.Track.DeckSide), level.Track.FacingAt(start.Distance));

    private static void AddRoad(
        SceneObject site, PathPiece piece, Stretch stretch, RoadParameters surface, Theme theme, Ground ground)
    {
        const float DropPerMetre = 0.6f; // of a bank that rounds over as these do
        float[] heights = [.. stretch.Points(RoadStep).Select(point => point.Height)];
        site.Add(new Groundworks());
        site.Add(new Road
        {
            Path = site.Add(new PiecePath { PathPieces = [piece] }),

            // A hair more than its share, or rounding could add a pair of points beyond the end.
            RoadParams = surface with { TriangleSize = stretch.Length / (heights.Length - 0.001f) },
            BankParams = new()
            {
                Material = Landforms.Bank(theme),
                Height = (heights.Max() - Footings.Under(stretch, ground)) / DropPerMetre,
                Angle = 75f,
                TriCount = 4,
                RandomAngleAmount = 3f,
                MaxRandomTriangleDeltaSize = 1f,
            },
            ControlPointsGap = 0f,
            ControlPointHeights = heights,
            DONT_TOUCH_RoadBankSeed = 1 + (long)MathF.Abs(stretch.Start.Distance),
        });
    }
}
