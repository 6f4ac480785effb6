namespace Vantorra.Content.Levels.Layout;

/// <summary>One ramp of a level, as a piece asks for it: either a profile or a circle from a point of the track.</summary>
public sealed record Deck
{
    public Deck(TrackPoint start, KeyCurve profile) => (Profile, Stretch) = (profile, Stretch.Along(start, profile));

    public Deck(TrackPoint start, float radius, float degrees)
    {
        Circle = new Circle { Radius = radius, StartAngle = start.Pitch, InscribedAngle = degrees };
        Stretch = Stretch.Round(start, radius, degrees);
    }

    public Stretch Stretch { get; }

    public KeyCurve? Profile { get; }

    public Circle? Circle { get; }

    public bool FollowsPath { get; init; }

    /// <summary>The length along the level path, where that is not the route.</summary>
    public float? PathLength { get; init; }

    /// <summary>The profile is the one in the ramps' shared list.</summary>
    public bool HasSharedProfile { get; init; }

    /// <summary>In place of the theme's own.</summary>
    public RampData.MaterialType? Material { get; init; }

    public Support Support { get; init; }

    /// <summary>Striped blocks mark both ends.</summary>
    public bool HasEnds { get; init; }

    public int Arrows { get; init; }

    public int Coins { get; init; }

    internal float Width { get; private init; }

    internal ArrowType? Signs { get; private init; }

    internal bool PointsBackwards { get; private init; }

    internal Deck StyledBy(LevelLine line, TrackLayout track) => this with
    {
        Width = track.DeckWidth,
        Material = line.Choice<RampData.MaterialType>("deck") ?? Material,
        Support = line.Choice<Support>("on") ?? Support,
        Arrows = line.Count("arrows", 0, 20) ?? Arrows,
        Signs = line.Choice<ArrowType>("signs"),
        PointsBackwards = line.Flag("backwards"),
        Coins = line.Count("coins", 0, 50) ?? Coins,
    };
}
