/*
 * Shows ramps on their various supports, one that follows a bend, and a sample of each material. A
 * few base records describe decks and supports, and the exhibits vary them using with expressions,
 * which leave the base untouched. Exhibit covers the ordinary case, while three methods build
 * scenes that need more than a single ramp. All of them end in AddRamp, which sets the border, the
 * ramp ends and the direction along +X for every ramp.
 */
using static Vantorra.Game.Track.Ramps.RampData.MaterialType;

namespace Vantorra.Content.Track.Gallery;

/// <summary>Every shape of ramp on every kind of support, and every material.</summary>
internal static class RampExhibits
{
    /// <summary>
    /// Hill and Loop are copied from this record, so it must stay above them: static fields are
    /// initialised in the order they are written. The curve runs from (0, 0) to (1, 1) whatever the
    /// Length and Height, which lets Samples shrink both and keep the curve.
    /// </summary>
    private static readonly RampParameters Kicker = new()
    {
        Width = 5f, Length = 36f, Height = 6f, Material = Road1, CustomCurve = new KeyCurve(new(0f, 0f), new(1f, 1f, 2f, 2f)),
    };

    private static readonly RampParameters Hill = Kicker with { RampType = RampType.ListItem, Height = 4f, Material = Plank };

    /// <summary>
    /// The arc stops 70 degrees short of a full circle. Width, Length, Height and the curve still
    /// come from Kicker.
    /// </summary>
    private static readonly RampParameters Loop = Kicker with
    {
        RampType = RampType.Circle, CircleData = new() { InscribedAngle = 290f },
        TriangleDensityPerMeter = 1f, Material = SteelArrow,
    };

    private static readonly SupportBeams Forks = new()
    {
        NumberOfOfStands = 4, BeamWidth = 0.25f, VerticalBeamAngle = 14f, DistanceBetweenHorizontalBeams = 4f,
        Material = RustedSteel1,
    };

    /// <summary>
    /// The extra length of 6 at the bottom equals the height at which Exhibit places its ramps, so
    /// look at both when changing either.
    /// </summary>
    private static readonly SupportBeams Scaffold = new()
    {
        Type = SupportBeamType.ConstructionScaffolding, Material = RustedSteel3, ScaffoldingSupportPoleWidth = 0.1f,
        ScaffoldingVerticalDivision = 3f, ScaffoldingHorizontalDivision = 4f, ScaffoldingExtraLengthOnBottom = 6f,
    };

    public static IEnumerable<Template> All =>
    [
        Exhibit("ramp-forks", Kicker, Forks, Extras(ArrowType.Bulb, reversed: false)),
        Exhibit("ramp-legs", Hill, Forks with { UseSingleSupportBeams = true, Material = WoodRailing }),
        Exhibit(
            "ramp-cylinder", Hill with { Material = NightCity }, Forks with { Type = SupportBeamType.Cylinder, Material = Steel },
            Extras(ArrowType.CityNeon, reversed: true)),
        new("ramp-side-mounts", SideMounts),
        Exhibit("ramp-loop", Loop, Forks with { NumberOfOfStands = 4, VerticalBeamLenght = 30f, VerticalBeamAngle = 5f },
            Extras(ArrowType.Bulb, reversed: false)),
        Exhibit("ramp-scaffold", Kicker, Scaffold with { ScaffoldingDiagonalPercentage01 = 0.5f }),
        Exhibit("ramp-scaffold-trimmed", Hill, Scaffold with { ScaffoldingTrimAboveStructure = true }),
        Exhibit("ramp-loop-scaffold", Loop, Scaffold with { ScaffoldingTrimAboveStructure = true }),
        new("ramp-on-path", AroundBend),
        new("ramp-materials", Samples),
    ];

    private static Template Exhibit(string name, RampParameters deck, SupportBeams supports, ExtraParameters? extras = null) =>
        new(name, root => AddRamp(root, Vector3.Up * 6f, deck, supports, extras));

    private static ExtraParameters Extras(ArrowType arrow, bool reversed) => new()
    {
        Coins = new() { AddCoins = true, StartPosition01 = 0.15f, DistanceBetweenCoins = 5f, OffsetY = 0.3f },
        Arrows = new() { CreateArrows = true, StartPosition01 = 0.2f, Type = arrow, ReverseArrowDirection = reversed },
    };

    /// <summary>
    /// Without extras the ramp gets a default ExtraParameters. Only AroundBend sets onPath, because
    /// the ramp then needs a level path in the scene.
    /// </summary>
    private static void AddRamp(
        SceneObject root, Vector3 position, RampParameters deck, SupportBeams supports,
        ExtraParameters? extras = null, bool onPath = false) =>
        root.AddChild("Ramp", position, TrackGallery.AlongX).Add(new RampCreator
        {
            RampData = RampKit.Data,
            ShouldFollowLevelPath = onPath,
            RampParams = deck,
            BorderParams = new() { Material = RedWhite, Width = 0.35f },
            RampEndParams = new() { DrawRampEnds = true, StepHeight = 0.04f },
            SupportBeamParams = supports,
            Extras = extras ?? new(),
        });

    private static void SideMounts(SceneObject root)
    {
        var mounts = Forks with { Type = SupportBeamType.SideMount, NumberOfOfStands = 7, BeamWidth = 0.5f };
        AddRamp(root, Vector3.Up * 6f, Hill with { Material = GrateRustedSteel }, mounts);
        // The wall stands on the ground, from x -2 to 38, so it passes both ends of the 36 long
        // ramp by 2. Its near face is at z 7, clear of the deck, whose half width is 2.5.
        var wall = new MeshBuilder().Box(new Vector3(18f, 7f, 8f), new Vector3(40f, 14f, 2f), Color.Hex(0xBDBFBA)).Build("Wall");
        root.Add(new MeshRenderer(root.Own(wall)));
    }

    private static void AroundBend(SceneObject root)
    {
        // These numbers belong together: the point at x 10 plus the radius of 25 gives the goal's
        // x of 35, and a quarter turn from +X leads along +Z towards 80. The path and curve are
        // added before the ramp that follows them.
        TrackGallery.AddPath(root, new Vector3(35f, 0f, 80f));
        root.AddChild("Curve").Add(new Curve { CurveRadius = 25f, CurveAngle = 90f })
            .Object.AddChild("Point", Vector3.Right * 10f);
        var deck = Hill with { Length = 60f, Material = Road2, TriangleDensityPerMeter = 1f };
        AddRamp(root, Vector3.Up * 6f, deck, Forks with { NumberOfOfStands = 6 }, Extras(ArrowType.Bulb, reversed: false),
            onPath: true);
    }

    private static void Samples(SceneObject root)
    {
        foreach (var material in Enum.GetValues<RampData.MaterialType>())
        {
            // Lays the samples out in rows of four, each row 3 higher and 5 further back. A value
            // of 6 gives column 2 and row 1, so (22, 4, 5). The division must stay in whole
            // numbers, or each sample would get a row height of its own. Columns 11 apart leave a
            // gap of 1 between ramps 10 long.
            var position = new Vector3((int)material % 4 * 11f, 1f + (int)material / 4 * 3f, (int)material / 4 * 5f);
            AddRamp(root, position, Kicker with { Length = 10f, Height = 0.5f, Material = material },
                new() { CreatSupportBeams = false });
        }
    }
}
