namespace Vantorra.Content.Pieces;

/// <summary>The pieces that take the level path off the straight line, and the decks that follow it there.</summary>
internal static class CurvePieces
{
    private enum SwerveShape
    {
        Polynomial,
        Sine,

        /// <summary>Out to one side, and then to the other.</summary>
        Spline,
    }

    /// <summary>Turns the route and the level path from the cursor on, and returns the length of the arc.</summary>
    public static float AddArc(LevelBuilder level, LevelLine line, float degrees, float radius)
    {
        var start = level.Track.Cursor;
        if (MathF.Abs(degrees) < 5f)
            throw line.Error($"a {line.Piece} must turn by 5 degrees or more");
        AddCurve(level, line, new Curve { CurveAngle = degrees, CurveRadius = radius }, [level.Track.PositionOf(start)]);
        return level.Track.Route.Bend(start.Distance, degrees, radius);
    }

    public static void AddCurve(LevelBuilder level, LevelLine line, Curve curve, Vector3[] controlPoints)
    {
        if (level.Track.Lanes > 1 || level.Branches.Count > 0 || level.Parent != level.Root)
            throw line.Error(
                $"a {line.Piece} turns the whole level, so it cannot have lanes, be on a branch or be for one variant only");

        var holder = level.Parent.AddChild("Curve", controlPoints[0]);
        foreach (var point in controlPoints)
            holder.AddChild("point", point - controlPoints[0]);
        level.MetaData.CurveOrderListOrNull = [.. level.MetaData.CurveOrderListOrNull ?? [], holder.Add(curve)];
    }

    /// <summary>Turns the whole route, to the left (away from the camera) for a positive angle.</summary>
    [Piece("bend")]
    private static void Bend(LevelBuilder level, LevelLine line)
    {
        var length = AddArc(level, line, line.Value("angle", -270f, 270f), line.Number("radius", 30f, 2000f) ?? 120f);
        level.Lay(
            line, new Deck(level.Track.Cursor, level.Track.Profile(length, rise: TrackPieces.Rise(line))) { FollowsPath = true });
    }

    /// <summary>
    /// Leaves the route by so many metres to the <c>side=</c> and returns to it. Its own <c>coins=</c> follow the deck.
    /// </summary>
    [Piece("swerve")]
    private static void Swerve(LevelBuilder level, LevelLine line)
    {
        const float RunOut = 4f; // m
        const float WidestShare = 1f / 25f; // of the length; any more puts a corner in the path
        var (track, start, length) = (level.Track, level.Track.Cursor, line.Value("length", 40f, 400f));
        var side = line.Number("side", -length * WidestShare, length * WidestShare) ?? length * WidestShare;
        var shape = line.Choice<SwerveShape>("shape") ?? SwerveShape.Spline;

        float[] swings = shape == SwerveShape.Spline ? [0f, 0f, side, 0f, -side, 0f, 0f] : [0f, 0f];
        var curve = new Curve
        {
            CurveAmplitude = -side,
            CurveFunctionType = shape == SwerveShape.Sine ? FunctionType.Sine : FunctionType.Polynomial,
            CurveRadius = float.PositiveInfinity,
        };
        var step = (length - RunOut) / (swings.Length - 1);
        AddCurve(level, line, curve, [.. swings.Select((swing, i) => track.PositionOf(start.Moved(step * i), swing))]);

        curve.CreatePathPoints(default);
        var along = curve.PathPoints.Zip(curve.PathPoints.Skip(1).Append(curve.EndPosition), Vector3.Distance).Sum();
        level.Lay(line, new Deck(start, track.Profile(length, rise: TrackPieces.Rise(line))) { FollowsPath = true,
            PathLength = along + RunOut });
    }
}
