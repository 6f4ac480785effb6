/*
 * Lays a stretch of track whose surface is the land itself. Terrain picks a height profile, from
 * OverHole or TrackPieces.Hills, and advances the level along it, so that later pieces follow on.
 * A hole also holds the ground down and gets arrow signs before its lip. The ridge, its
 * decorations and its groundworks wait for the callback that brings the finished ground.
 */
namespace Vantorra.Content.Pieces;

/// <summary>Bare land that carries the car: a ridge that rises out of the valley to meet the track.</summary>
internal static class TerrainPieces
{
    private const float RunUp = 16f; // m before a hole
    private const float RunOut = 24f; // m after it
    private const float LipHeight = 2f; // m
    private const float HoleDepth = 7f; // m

    /// <summary>Rolls like a <c>hill</c>, or leads over a lip and across a <c>hole=</c> so many metres long.</summary>
    [Piece("terrain")]
    private static void Terrain(LevelBuilder level, LevelLine line)
    {
        var track = level.Track;
        var (length, hole) = (line.Value("length", 20f, 400f), line.Number("hole", 6f, 40f));
        // Without a hole the comparison with null is false, so the rule applies to holes alone. It
        // leaves over 24 m on each side, which keeps the keys of OverHole in order: a hole of 20 m
        // needs more than 68 m.
        if (hole + 2f * RunOut >= length)
            throw line.Error($"terrain with this hole must be over {hole + 2f * RunOut} m long");

        var profile = hole is { } gap ? OverHole(track.Cursor, length, gap) : TrackPieces.Hills(level, line, length);
        var stretch = Stretch.Along(track.Cursor, profile);
        level.Advance(line, stretch);
        if (hole is { } opening)
        {
            // Measured from the start of the stretch, so the limit lies 9 m below the top of the
            // lip.
            track.KeepGroundBelow(stretch, stretch.Start.Height - HoleDepth);
            // Must match the lip that OverHole works out, or the arrows stand in the wrong place.
            AddWarnings(level, stretch, (length - opening) / 2f);
        }

        // The pitch is cleared so that a sloping start does not tilt the whole ridge; the profile
        // already holds the slope.
        var site = level.Place(line.Piece, stretch.Start with { Pitch = 0f }, track.DeckSide);
        var ridge = new Ridge(stretch, track.DeckWidth, hole ?? 0f);
        // About one prop for every 8 m, so 80 m gets 10. An explicit props=0 gives none.
        var props = line.Count("props", 0, 200) ?? Scalar.RoundToInt(length / 8f);
        level.OnceGroundIsKnown(ground =>
        {
            ridge.Build(site, level.MetaData.Theme, Footings.Under(stretch, ground));
            site.AddChild("Decorations").Add(Decorations(level, stretch, props));
            // The start distance, in whole metres, gives ridges in different places different
            // seeds that stay the same from build to build.
            site.Add(new Groundworks { Seed = ground.Seed + (int)stretch.Start.Distance });
        });
    }

    /// <summary>The lip hides the hole from a driver, so arrows lead up to it.</summary>
    private static void AddWarnings(LevelBuilder level, Stretch stretch, float lip)
    {
        const float SignHeight = 1f; // m
        var (track, sign) = (level.Track, RampKit.Data.GetArrowPrefab(level.Look.Track.Arrows));
        // Metres before the lip. The furthest is less than RunUp, so the signs stand where the
        // track already rises.
        foreach (var before in (float[])[2f, 8f, 14f])
        {
            var point = stretch.At(lip - before).Lifted(SignHeight);
            var rotation = track.FacingAt(point.Distance) * Quaternion.Euler(-point.Pitch, 0f, 0f);
            sign.Instantiate(track.PositionOf(point, track.DeckSide + track.DeckWidth / 2f + 0.5f), rotation, level.Parent);
        }
    }

    /// <summary>
    /// Heights are relative to the start. With 100 m and a hole of 20 m the lip is at 40 m and the
    /// far side at 60 m, so the keys fall at 0, 24, 40, 60, 84 and 100 m. The far side is 1 m lower
    /// than the lip.
    /// </summary>
    private static KeyCurve OverHole(TrackPoint start, float length, float hole)
    {
        // Twice the average slope of the rise, 2 * 2 / 16 = 0.25, which is how steeply a parabola
        // that starts flat ends.
        const float lipSlope = 2f * LipHeight / RunUp;
        var (lip, farSide) = ((length - hole) / 2f, (length + hole) / 2f);
        return new KeyCurve(
            new CurveKey(0f, 0f, start.Slope, start.Slope),
            new CurveKey(lip - RunUp, 0f),
            new CurveKey(lip, LipHeight, lipSlope, lipSlope),
            new CurveKey(farSide, LipHeight / 2f),
            new CurveKey(farSide + RunOut, 0f),
            new CurveKey(length, 0f));
    }

    /// <summary>
    /// Needs level.Goal, so it is called from the ground callback and not while the line is read.
    /// Each variant of a verge prop becomes an entry with the prop's full weight.
    /// </summary>
    private static DecorationSpawner Decorations(LevelBuilder level, Stretch stretch, int count) => new()
    {
        Decorations =
        [
            .. from scatter in level.Look.Props
               where scatter.Belt == Belt.Verge
               from mesh in scatter.Prop.Variants
               select new Decoration
               {
                   Prefab = new Template("Prop", prop => prop.Add(new MeshRenderer(mesh))),
                   Weight = scatter.Per100m,
                   MinX = level.Track.DeckWidth,
                   MaxX = level.Track.DeckWidth + 14f,
                   AdditionalSnapYOffset = -0.2f,
                   MinRotation = -scatter.Turn,
                   MaxRotation = scatter.Turn,
               },
        ],
        SpawnDistanceAtStart = stretch.Start.Distance,
        SpawnDistanceAtGoal = level.Track.Route.Locate(level.Goal!.Transform.Position).Distance - stretch.End.Distance,
        DecorationCount = count,
        CreateOnlyOnTerrain = true,
    };
}
