namespace Vantorra.Content.Pieces;

/// <summary>Coins and hidden keys, on the deck and in the air.</summary>
internal static class CollectiblePieces
{
    private const float HoverHeight = 1.2f; // m

    // Every car goes a little faster than a level's limit.
    private const float UsualOverspeed = 1.04f;

    /// <summary>A row along the last stretch, around its middle unless it says where it begins.</summary>
    [Piece("coins")]
    private static void Coins(LevelBuilder level, LevelLine line)
    {
        var (stretch, count) = (level.LastStretch(line), line.WholeValue("number", 1, 50));
        var (spacing, up) = (line.Number("every", 2f, 100f) ?? 6f, line.Number("up", -100f, 100f) ?? HoverHeight);
        var span = (count - 1) * spacing;
        var first = line.Along("at", stretch.Length) ?? (stretch.Length - span) / 2f;
        if (first < 0f || first + span >= stretch.Length)
            throw line.Error($"{span} m of coins do not fit on a stretch of {stretch.Length:0} m");
        for (var i = 0; i < count; i++)
            Put(level, Collectibles.Coin, stretch.At(first + i * spacing).Lifted(up));
    }

    /// <summary>Coins along the flight over the last gap.</summary>
    [Piece("arc")]
    private static void Arc(LevelBuilder level, LevelLine line)
    {
        var (count, gap) = (line.WholeValue("number", 1, 50), level.LastStretch(line).Length);
        var flight = FlightOf(level, line);
        var (from, to) = (line.Number("from", 0f, 500f) ?? gap * 0.15f, line.Number("to", 0f, 500f) ?? gap * 0.95f);
        for (var i = 0; i < count; i++)
            Put(level, Collectibles.Coin, flight(float.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f))));
    }

    /// <summary>Over the last stretch; or, with <c>flight=</c>, so many metres into the flight from the last take-off.</summary>
    [Piece("key")]
    private static void Key(LevelBuilder level, LevelLine line)
    {
        var point = line.Number("flight", 0f, 500f) is { } metres
            ? FlightOf(level, line)(metres).Lifted(line.Number("up", -100f, 100f) ?? 0f)
            : level.PointOn(line, at01: 0.5f).Lifted(line.Number("up", -100f, 100f) ?? HoverHeight + 0.3f);
        Put(level, Collectibles.Key, point);
    }

    /// <summary>Where the car's middle is, by the metres of route since it took off at the line's speed or the level's.</summary>
    private static Func<float, TrackPoint> FlightOf(LevelBuilder level, LevelLine line)
    {
        var lip = level.Track.TakeOff?.End ?? throw line.Error($"{line.Piece} needs a gap or a drop before it");
        var speed = (line.Number("speed", 10f, 400f) ?? level.MetaData.SpeedLimit * UsualOverspeed) / Speeds.KmhPerMetrePerSecond
            * Scalar.CosDegrees(lip.Pitch);
        float Fall(float seconds) => GamePhysics.Gravity / 2f * seconds * seconds;
        return metres => lip.Moved(metres, HoverHeight + metres * lip.Slope - Fall(metres / speed)) with { Pitch = 0f };
    }

    private static void Put(LevelBuilder level, Template template, TrackPoint point) =>
        template.Instantiate(level.Track.PositionOf(point), level.Track.Route.TurnAt(point.Distance), level.Parent);
}
