namespace Vantorra.Content.Pieces;

/// <summary>The decks that follow one another without a break. Each leaves at the pitch at which the last one arrived.</summary>
internal static class TrackPieces
{
    public const float Shortest = 2f; // m
    public const float Longest = 1000f; // m
    public const float Highest = 200f; // m
    public const float Steepest = 60f; // degrees

    /// <summary>Ends level, after an S-shaped climb if it has a rise.</summary>
    [Piece("straight")]
    private static void Straight(LevelBuilder level, LevelLine line) =>
        LayFromCursor(level, line, level.Track.Profile(Length(line), rise: Rise(line)));

    /// <summary>Eases into an angle, or without one carries on as it is.</summary>
    [Piece("slope")]
    private static void Slope(LevelBuilder level, LevelLine line) =>
        LayFromCursor(level, line,
            level.Track.Profile(Length(line), line.Number("angle", -Steepest, Steepest) ?? level.Track.Cursor.Pitch));

    /// <summary>Up and down again, or a dip when the height is negative.</summary>
    [Piece("hill")]
    private static void Hill(LevelBuilder level, LevelLine line) => LayFromCursor(level, line, Hills(level, line, Length(line)));

    /// <summary>A hill of the profile that all ramps share.</summary>
    [Piece("hump")]
    private static void Hump(LevelBuilder level, LevelLine line)
    {
        var size = new Vector2(Length(line), line.Number("height", 0.1f, Highest) ?? 2f);
        var keys = RampKit.Data.GetCurve(RampData.RampCurve.EsimerkkiCurve)
            .Keys.Select(key => (key.Time * size.X, key.Value * size.Y));
        level.Lay(line, new Deck(level.Track.Cursor, KeyCurve.EaseInOut([.. keys])) { HasSharedProfile = true });
    }

    [Piece("width")]
    private static void Width(LevelBuilder level, LevelLine line) => level.Track.Width = line.Value("metres", 3f, 30f);

    [Piece("clearance")]
    private static void Clearance(LevelBuilder level, LevelLine line) =>
        level.Track.Clearance = line.Value("metres", 1.2f, Highest);

    /// <summary>Begins a side track over or under the last stretch. The main track goes on after its <c>end</c>.</summary>
    [Piece("branch")]
    private static void BeginBranch(LevelBuilder level, LevelLine line)
    {
        var (ahead, up) = (line.Number("ahead", 0f, Longest) ?? 0f, line.Number("up", -Highest, Highest) ?? 0f);
        var point = level.PointOn(line, at01: 1f)
            .Moved(ahead, up) with { Pitch = line.Number("angle", -Steepest, Steepest) ?? 0f };
        level.Branches.Push(new Branch(level.Parent, level.LastStretch(line)));
        level.Track.ReturnTo(new Stretch(0f, _ => point));
    }

    [Piece("end")]
    private static void EndBranch(LevelBuilder level, LevelLine line) =>
        level.Track.ReturnTo(level.Branches.TryPop(out var branch) ? branch.Main : throw line.Error("there is no branch to end"));

    public static float Length(LevelLine line, float? fallback = null) => line.Value("length", Shortest, Longest, fallback);

    public static float? Rise(LevelLine line) => line.Number("rise", -Highest, Highest);

    public static KeyCurve Hills(LevelBuilder level, LevelLine line, float length)
    {
        var (height, count) = (line.Number("height", -Highest, Highest) ?? 3f, line.Count("count", 1, 20) ?? 1);
        var keys = Enumerable.Range(0, 2 * count + 1).Select(i =>
            new CurveKey(length * i / (2 * count), i % 2 * height, OutSlope: i == 0 ? level.Track.Cursor.Slope : 0f));
        return new KeyCurve([.. keys]);
    }

    private static void LayFromCursor(LevelBuilder level, LevelLine line, KeyCurve profile) =>
        level.Lay(line, new Deck(level.Track.Cursor, profile));
}
