/*
 * Stands a level row of supports along the last stretch, with a single partner stand beyond it if
 * the line asks for one. Stand works out at once where the row begins and how high its top is, and
 * throws if it does not fit. The length of the legs depends on the ground, so the components are
 * added in a callback that runs once the ground is known. HeadOf and Describe hold what differs
 * between the kinds of stand.
 */
namespace Vantorra.Content.Pieces;

/// <summary>Free-standing supports, for a deck that is laid <c>on=nothing</c> or as gantries over it.</summary>
internal static class StandPieces
{
    private const float BeamWidth = 0.36f; // m
    /// <summary>
    /// Added on both sides, so a deck 6 m wide gets stands 7.8 m wide. Describe takes it off again
    /// for scaffolding.
    /// </summary>
    private const float Overhang = 0.9f; // m beyond each edge of the deck
    private const float DrumRadius = 1f; // m

    /// <summary>
    /// A row under the last stretch, or so far <c>up=</c> from there. <c>joined=</c> ties it to one more, so far beyond.
    /// </summary>
    [Piece("stand")]
    private static void Stand(LevelBuilder level, LevelLine line)
    {
        var (track, stretch, type) = (level.Track, level.LastStretch(line), line.Value<SupportStandType>("kind"));
        var row = new UniversalParameters
        {
            Width = track.DeckWidth + 2f * Overhang,
            BeamWidth = type == SupportStandType.StraightSteelStructure ? BeamWidth / 2f : BeamWidth,
            Material = line.Choice<MaterialType>("of") ?? MaterialType.RustedSteel1,
            CreateSingle = line.Flag("single"),
            CreateMultiple = true,
            NumberOfStands = line.Count("count", 1, 30) ?? 1,
            DistanceBetweenStands = line.Number("every", 3f, 60f) ?? 12f,
        };
        // Counts the gaps and not the stands: 4 stands every 12 m span 36 m, and a single one
        // spans 0.
        var span = (row.NumberOfStands - 1) * row.DistanceBetweenStands;
        var joined = line.Number("joined", 3f, 100f);
        var reach = span + (joined ?? 0f);
        // Without at= the row and its partner are centred together: a reach of 36 m on a stretch
        // of 60 m begins at 12 m.
        var first = line.Along("at", stretch.Length) ?? (stretch.Length - reach) / 2f;
        // A centred row that is too long gets a negative start, and at= can push the end over;
        // both stop here.
        if (first < 0f || first + reach > stretch.Length)
            throw line.Error($"{reach} m of stands do not fit on a stretch of {stretch.Length:0} m");
        if (joined is not null && type == SupportStandType.StraightSteelStructure)
            throw line.Error("a steel structure cannot be joined to another stand");

        // The row is level, so it goes under the lowest point of the deck above it.
        var covered = new Stretch(reach, metres => stretch.At(first + metres));
        // The head is taken off so that the stand's highest part, not its object, meets the
        // underside of the deck.
        var top = covered.Points(spacing: 1f).Min(point => point.Height) - Ramps.Thickness - HeadOf(type)
            + (line.Number("up", -100f, 100f) ?? 0f);
        // Row and partner share this height, so they stay level with each other where the deck
        // slopes.
        SceneObject Site(TrackPoint under) => level.Parent.AddChild(
            line.Piece, track.PositionOf(under with { Height = top }, track.DeckSide), track.FacingAt(under.Distance));
        var (site, partnerSite) = (Site(covered.Start), joined is null ? null : Site(covered.End));

        level.OnceGroundIsKnown(ground =>
        {
            // Keeps at least 1 m of leg where the ground comes close to the top or above it.
            var legs = row with { Length = MathF.Max(top - Footings.Under(covered, ground), 1f) };
            // The partner is added first, because the row takes it as its ConnectedStand. It is
            // one stand with the same legs and no partner of its own.
            site.Add(Describe(type, legs, partnerSite?.Add(Describe(type, legs with { NumberOfStands = 1 }, null))));
        });
    }

    /// <summary>How far a stand reaches above its object.</summary>
    private static float HeadOf(SupportStandType type) => type switch
    {
        SupportStandType.Cylinder => DrumRadius,
        SupportStandType.StraightSteelStructure => 0.6f,
        _ => BeamWidth / 2f,
    };

    /// <summary>
    /// Scaffolding gets a length instead of a count, and at least one spacing: one stand every 12 m
    /// gives 12 m, four give 36 m.
    /// </summary>
    private static SupportStandCreator Describe(SupportStandType type, UniversalParameters row, SupportStandCreator? partner) =>
        new()
    {
        Type = type,
        Params = type == SupportStandType.ConstructionScaffolding ? row with { Width = row.Width - 2f * Overhang } : row,
        ConnectedStand = partner,
        AStand = new() { VerticalBeamAngle = 13f, DistanceBetweenHorizontalBeams = 4f },
        Cylinder = new() { Radius = MathF.Sqrt(DrumRadius), RibbonWidth = BeamWidth, Material = MaterialType.RustedSteel3 },
        StraightSteelStructure = new() { HorizontalBeamWidht = 0.1f },
        ConstructionScaffolding = new()
        {
            Length = Math.Max(row.NumberOfStands - 1, 1) * row.DistanceBetweenStands,
            Height = row.Length,
            ScaffoldingHorizontalDivision = row.DistanceBetweenStands,
            ScaffoldingVerticalDivision = 3f,
            ScaffoldingSupportPoleWidth = 0.14f,
        },
    };
}
