/*
 * Describes a deck to a RampCreator, which is added to the scene object that Build is given. Build
 * samples the deck's heights, poses the object at its start and fills in the parameters.
 * SectionsPerMetre sets how finely the deck is cut, and Supports needs the same figure to tell
 * where a stand will land. Extras spreads the arrows and coins. Nothing is kept between calls.
 */
namespace Vantorra.Content.Levels.Layout;

/// <summary>Turns a level's decks into ramps in the theme's materials, with supports that reach the ground.</summary>
internal static class Ramps
{
    public const float Thickness = 0.6f; // m

    private const float StandSpacing = 20f; // m
    private const float ForkAngle = 13f; // degrees
    private const float Footing = 2f; // m below the ground
    private const float LowestDeckOnStands = 3.5f; // m from the road to the ground, for some 2.5 m of leg under the beam
    private const float CoinSpacing = 6f; // m

    public static void Build(SceneObject ramp, Deck deck, TrackLayout track, TrackLook look, Ground ground)
    {
        var heights = deck.Stretch.Points(spacing: 0.25f).Select(point => point.Height).ToList();
        // Without a circle the ramp is placed at its lowest height, because the Height passed
        // below is the span from lowest to highest. A circle keeps the height of its start.
        var origin = deck.Circle is null ? deck.Stretch.Start with { Height = heights.Min() } : deck.Stretch.Start;
        // The side offset moves the ramp from the player's line to the middle of all lanes. The
        // facing is level, so the deck's pitch comes from its shape alone.
        ramp.Transform.SetPose(track.PositionOf(origin, track.DeckSide), track.FacingAt(origin.Distance));
        var density = SectionsPerMetre(deck);
        // A shared profile decides the ramp type even when the deck has a circle too, and a path
        // length of the deck's own goes before the length of its stretch.
        ramp.Add(new RampCreator
        {
            RampData = RampKit.Data,
            ShouldFollowLevelPath = deck.FollowsPath,
            RampParams = new RampParameters
            {
                RampType = deck.HasSharedProfile ? RampType.ListItem : deck.Circle is null ? RampType.Curve : RampType.Circle,
                CustomCurve = deck.Profile,
                CircleData = deck.Circle ?? new Circle(),
                Length = deck.PathLength ?? deck.Stretch.Length,
                Height = heights.Max() - heights.Min(),
                Width = deck.Width,
                Thickness = Thickness,
                TriangleDensityPerMeter = density,
                Material = deck.Material ?? look.Deck,
            },
            BorderParams = new BorderParameters { Material = look.Kerb, Width = 0.4f, StepHeight = 0.12f, UVScale = 4f },
            RampEndParams = new RampEndParameters { DrawRampEnds = deck.HasEnds, StepHeight = 0.03f },
            SupportBeamParams = Supports(deck, track, ground, heights.Min(), 1f / density) with
            {
                OverridedMaterial = look.SupportMaterial,
            },
            Extras = Extras(deck, look),
        });
    }

    /// <summary>Enough that the car feels no corners: about one for each degree and a half that the deck turns.</summary>
    private static float SectionsPerMetre(Deck deck)
    {
        // Points gives at least two points even for a very short deck, so there is a pair to
        // compare and Max does not fail on an empty list.
        var pitches = deck.Stretch.Points(spacing: 1f).Select(point => point.Pitch).ToList();
        var sharpest = pitches.Zip(pitches.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        // A change of 0.6 degrees between samples gives 0.5 sections a metre; 3 degrees would give
        // 2.5 and is held to 1.5.
        return Scalar.Clamp(sharpest / 1.2f, deck.FollowsPath ? 0.5f : 0.25f, 1.5f);
    }

    /// <param name="step">The metres between the deck's sections: a stand stands on the first one at or past its place.</param>
    private static SupportBeams Supports(Deck deck, TrackLayout track, Ground ground, float lowest, float step)
    {
        var length = deck.Stretch.Length;
        var count = Math.Max(1, Scalar.RoundToInt(length / StandSpacing));
        // Stands go in the middle of equal shares: 60 m of deck gets three, at 10, 30 and 50 m.
        float[] spread = [.. Enumerable.Range(0, count).Select(i => (i + 0.5f) / count)];
        // Held to the deck's length, because a stand's place plus one step can lie past the end.
        TrackPoint TopAt(float metres) => deck.Stretch.At(MathF.Min(metres, length));
        float GroundUnder(TrackPoint top) => ground.At(track.PositionOf(top)).Position.Y;
        float FootUnder(TrackPoint top) => GroundUnder(top) - Footing;
        bool IsHighAt(float metres) => TopAt(metres).Height - GroundUnder(TopAt(metres)) >= LowestDeckOnStands;

        // Where the deck skims the ground, all that would show of a stand is the end of its cross beam and a stub of leg by
        // the near kerb, like a block left behind on the sand.
        float[] shares = [.. spread.Where(share => IsHighAt(share * length) && IsHighAt(share * length + step))];
        // Tops and legs keep the order of shares, so that each leg length belongs to the stand
        // with the same index.
        var tops = Array.ConvertAll(shares, share => TopAt(share * length));
        // A deck 6 m above the ground gets a leg of 8 m, with the last 2 m buried.
        var legs = Array.ConvertAll(tops, top => MathF.Max(top.Height - FootUnder(top), Footing));

        // Scaffolding is built even if no place is high enough for a stand; the other kinds need
        // at least one. Its bottom is measured over every place in spread, not just the high ones,
        // so it reaches the deepest footing. Legs are forks with single beams. The beam length
        // divides the longest leg by the cosine of its lean, so 8 m down takes about 8.2 m of
        // beam, and DefaultIfEmpty keeps Max from failing when there are no stands.
        return new SupportBeams
        {
            CreatSupportBeams = deck.Support switch
            {
                Support.Nothing => false,
                Support.Scaffold => true,
                _ => shares.Length > 0,
            },
            Type = deck.Support switch
            {
                Support.Scaffold => SupportBeamType.ConstructionScaffolding,
                Support.Mounts => SupportBeamType.SideMount,
                Support.Cylinder => SupportBeamType.Cylinder,
                _ => SupportBeamType.AFork,
            },
            NumberOfOfStands = shares.Length,
            OverrideStandPositions = true,
            OverridedPositionArray = shares,
            BeamWidth = 0.42f,
            VerticalBeamLenght = legs.DefaultIfEmpty(Footing).Max() / Scalar.CosDegrees(ForkAngle),
            VerticalBeamAngle = ForkAngle,
            UseSingleSupportBeams = deck.Support == Support.Legs,
            SingleSupportBeamParameters = Array.ConvertAll(legs, length => new SingleSupportBeamParameters { Length = length }),
            ScaffoldingTrimAboveStructure = deck.Circle is null,
            ScaffoldingExtraLengthOnTop = 1f,
            ScaffoldingExtraLengthOnBottom = lowest - spread.Min(share => FootUnder(TopAt(share * length))),
            ScaffoldingVerticalDivision = 5f,
            ScaffoldingHorizontalDivision = 6f,
            ScalloldingBasePoleWidth = 0.3f,
            ScaffoldingSupportPoleWidth = 0.15f,
            ScaffoldingDrawCornerBricks = false,
        };
    }

    /// <summary>
    /// Start positions are shares of the deck, distances are metres. Four arrows on 40 m start at
    /// 0.125 and stand 10 m apart, at 5, 15, 25 and 35 m; the Max with 1 avoids dividing by zero
    /// when there are none. Five coins on 60 m start at 0.3, so they run from 18 to 42 m around the
    /// middle. A row too long for the deck starts at 0 instead of before it.
    /// </summary>
    private static ExtraParameters Extras(Deck deck, TrackLook look) => new()
    {
        Arrows = new ArrowParameters
        {
            CreateArrows = deck.Arrows > 0,
            Type = deck.Signs ?? look.Arrows,
            ReverseArrowDirection = deck.PointsBackwards,
            NumberOfArrows = deck.Arrows,
            StartPosition01 = 0.5f / Math.Max(deck.Arrows, 1),
            DistanceBetweenArrows = deck.Stretch.Length / Math.Max(deck.Arrows, 1),
        },
        Coins = new CoinParameters
        {
            AddCoins = deck.Coins > 0,
            NumberOfCoins = deck.Coins,
            StartPosition01 = MathF.Max(0f, 0.5f - (deck.Coins - 1) * CoinSpacing / 2f / deck.Stretch.Length),
            DistanceBetweenCoins = CoinSpacing,
            OffsetY = 0.35f,
        },
    };
}
