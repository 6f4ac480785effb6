namespace Vantorra.Content.Levels;

/// <summary>A level while its file is read: what every piece is handed to build with.</summary>
public sealed class LevelBuilder
{
    private const float FurthestOffset = 500f; // m

    private readonly List<Action<Ground>> finishingTouches = [];
    private SceneObject? normalOnly;
    private SkyLook? ownSky;

    internal LevelBuilder(LevelMetaData metaData) => (MetaData, Parent) = (metaData, metaData.Object);

    public SceneObject Root => MetaData.Object;

    public LevelMetaData MetaData { get; }

    public ThemeLook Look => ThemeLook.Of(MetaData.Theme);

    /// <summary>The sky over the level: the theme's, unless a line has given it another.</summary>
    public SkyLook Sky { get => ownSky ?? Look.Sky; set => ownSky = value; }

    public TrackLayout Track { get; } = new();

    /// <summary>What the present line's objects belong under, which depends on its <c>only=</c>.</summary>
    public SceneObject Parent { get; private set; }

    /// <summary>The player's car spot, once the start is laid.</summary>
    public SceneObject? Start { get; internal set; }

    internal SceneObject? Goal { get; set; }

    internal Stack<Branch> Branches { get; } = [];

    /// <summary>
    /// An object for a piece on, over or beside the last stretch, where the line's <c>at=</c>, <c>up=</c> and <c>side=</c> say.
    /// The fallback for <c>at=</c> is a share of the stretch. Its +X runs along the deck, +Y off it and +Z away from the camera.
    /// </summary>
    public SceneObject Place(LevelLine line, float at01 = 0.5f, float up = 0f, float side = 0f)
    {
        var point = PointOn(line, at01).Lifted(line.Number("up", -FurthestOffset, FurthestOffset) ?? up);
        return Place(line.Piece, point, line.Number("side", -FurthestOffset, FurthestOffset) ?? side).Add(new LevelItem()).Object;
    }

    /// <summary>
    /// An object at a point of the player's line, or so many metres behind it. It leans with the point's pitch.
    /// </summary>
    public SceneObject Place(string name, TrackPoint point, float side = 0f) =>
        Parent.AddChild(name, Track.PositionOf(point, side), Track.RotationOf(point));

    /// <summary>The point of the last stretch that the line's <c>at=</c> names.</summary>
    public TrackPoint PointOn(LevelLine line, float at01)
    {
        var stretch = LastStretch(line);
        return stretch.At(line.Along("at", stretch.Length) ?? at01 * stretch.Length);
    }

    public Stretch LastStretch(LevelLine line) => Track.Last ?? throw line.Error($"{line.Piece} must come after the start");

    /// <summary>Builds a deck and moves the cursor to its end. The line may change its looks.</summary>
    public void Lay(LevelLine line, Deck deck)
    {
        var (ramp, styled) = (Parent.AddChild(line.Piece), deck.StyledBy(line, Track));
        Advance(line, styled.Stretch);
        OnceGroundIsKnown(ground => Ramps.Build(ramp, styled, Track, Look.Track, ground));
    }

    /// <summary>Moves the cursor over a stretch that the piece makes solid itself.</summary>
    public void Advance(LevelLine line, Stretch stretch)
    {
        if (Start is null || Goal is not null)
            throw line.Error($"{line.Piece} must come between the start and the goal");
        Track.Advance(stretch);
    }

    /// <summary>The ground follows the whole track, so whatever stands on it has to wait for the last line.</summary>
    public void OnceGroundIsKnown(Action<Ground> finish) => finishingTouches.Add(finish);

    internal void Add(LevelLine line)
    {
        var piece = PieceCatalogue.Find(line);
        Parent = line.Choice<Variant>("only") is { } variant ? ParentFor(variant) : Branches.FirstOrDefault()?.Parent ?? Root;
        piece(this, line);
        line.RejectLeftovers();
    }

    internal void Finish(Func<string, LevelFileException> error)
    {
        if (Start is null || Goal is null)
            throw error(Start is null ? "the level has no start" : "the level has no goal");

        Root.Add(new LevelPath { Start = Start.Transform, Goal = Goal.Transform });
        var ground = Track.ShapeGround(Look.Ground, MetaData.UniqueLevelIndex_DONT_TOUCH);
        Parent = Root;
        Scenery.AddSky(Root, Sky);
        Scenery.AddLand(Root, Look, ground);
        KillFloor.Build(Root, ground);
        finishingTouches.ForEach(finish => finish(ground));
    }

    private SceneObject ParentFor(Variant variant) => variant switch
    {
        Variant.Hard => MetaData.HardLevelObjectsParent ??= Root.AddChild("Hard only"),
        Variant.Second => MetaData.V2OnlyObjectsParent ??= Root.AddChild("Second round only"),
        _ => normalOnly ??= AddNormalOnly(),
    };

    private SceneObject AddNormalOnly()
    {
        var parent = Root.AddChild("Normal only");
        Root.Add(new DisableObjectsHardLevel { DisableObjects = [parent] });
        return parent;
    }
}
