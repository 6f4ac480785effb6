using Vantorra.Game.Endless.Lives;
using Vantorra.Game.Endless.Surroundings;

namespace Vantorra.Game.Endless.SetPieces;

/// <summary>Plans the cinematics of each biome, hands set pieces to the road, and takes them back behind the car.</summary>
public sealed class SpecialLevelPartsHandler : Component, ISingle
{
    // Nothing but a cinematic's own hazards kills inside it.
    private const float CinematicDepth = 2000f; // m
    private const float BackgroundDepth = 50f; // m
    private const float GoalMarginPerCinematic = 100f; // m
    private const float GoalHeight = 1000f; // m
    private const float GoalBehind = 100f; // m, along -Z

    private readonly List<SpecialLevelPartEndless> onRoad = [];
    private readonly List<(Template Kind, SpecialEndlessPart Part)> specials = [];
    private List<Template<SpecialEndlessPart>> specialListUsed = [];
    private CinematicPlan plan = null!;
    private float lastCinematicEndX;

    public static SpecialLevelPartsHandler Instance => World.Current.Single<SpecialLevelPartsHandler>();
    public static SpecialLevelPartsHandler? InstanceOrNull => World.Current.SingleOrNull<SpecialLevelPartsHandler>();

    /// <summary>By <see cref="EndlessBiome"/>.</summary>
    public required IReadOnlyList<BiomePieces> Biomes { get; init; }

    /// <summary>A run uses one of these lists.</summary>
    public required IReadOnlyList<IReadOnlyList<Template<SpecialEndlessPart>>> SpecialRoadPartsLists { get; init; }

    /// <summary>The pieces being worked on, which a run takes instead of the lists while <see cref="UseTestSpecialList"/> is on.</summary>
    public IReadOnlyList<Template<SpecialEndlessPart>> TestSpecialRoadPartsList { get; init; } = [];

    public bool UseTestSpecialList { get; set; }

    /// <summary>Marks the end of the biome for the level's path.</summary>
    public required Transform Goal { get; init; }

    public int CinematicsBeforeBiomeChange { get; init; } = 3;
    public float DistanceBetweenCinematicParts { get; init; } = 1000f; // m

    /// <summary>Raised when the car has passed into the next biome.</summary>
    public Signal OnBiomeChange { get; } = new();

    /// <summary>The biome that the car is in. The far end of the road may be in the next one already.</summary>
    public EndlessBiome CurrentEndlessBiome { get; private set; }

    /// <summary>The x at which the car is expected to leave its biome.</summary>
    public float GetCurrBiomeLength() => plan.LengthOf(CurrentEndlessBiome);

    internal bool TimeForCinematic(float spawnedPartX) => spawnedPartX > lastCinematicEndX + DistanceBetweenCinematicParts;

    internal (Vector3 Span, bool ChangesBiome) SpawnCinematicLevelPart(Vector3 location)
    {
        var cinematic = plan.TakeNext();
        var changesBiome = cinematic.ChangeLocation is not null;
        var marker = Place(cinematic, location);
        EndlessDeathBox.Instance.AddToQueue(marker.X, marker.Y - CinematicDepth, cinematic: true);
        InfiniteBackground.Instance.AddPlank(marker);

        // Scenery that is set up behind a showpiece stands higher, unless the biome is about to change.
        if (!changesBiome)
            InfiniteBackground.Instance.AddPlank(marker + Vector3.Up * BackgroundDepth);
        lastCinematicEndX = cinematic.Span.X + (changesBiome ? 0f : location.X);
        return (cinematic.Span, changesBiome);
    }

    internal Vector3 SpawnSpecialRoadPart(Vector3 location)
    {
        var kind = specialListUsed.DrawAndMoveToEnd(sparing: 1);
        var part = specials.Find(made => made.Kind == kind && !onRoad.Contains(made.Part)).Part;
        if (part is null)
            specials.Add((kind, part = kind.Instantiate(Object)));
        var marker = Place(part, location);
        EndlessDeathBox.Instance.AddToQueue(marker.X, marker.Y, cinematic: false);
        InfiniteBackground.Instance.AddPlank(marker + Vector3.Down * BackgroundDepth);
        return part.Span;
    }

    internal void CheckSpecialsToBeRemoved()
    {
        while (onRoad is [{ CanBeRemoved: true } passed, ..])
        {
            passed.Park();
            onRoad.RemoveAt(0);
        }
    }

    internal void ChangeGoalLocation()
    {
        CurrentEndlessBiome = (EndlessBiome)(((int)CurrentEndlessBiome + 1) % Biomes.Count);
        PlaceGoal();
        OnBiomeChange.Raise();
    }

    protected override void OnCreate()
    {
        plan = new CinematicPlan(this);
        specialListUsed = UseTestSpecialList ? [.. TestSpecialRoadPartsList] : [.. Rng.Source.Pick(SpecialRoadPartsLists)];
        PlaceGoal();
    }

    private Vector3 Place(SpecialLevelPartEndless piece, Vector3 location)
    {
        piece.PlaceAt(location);
        onRoad.Add(piece);
        return piece.DeathBoxHeight.Position;
    }

    // High above the road and off it, so that no car ever reaches it. The way to it tilts what the tricks take for level
    // by a few degrees, which their tolerance of 35 takes in.
    private void PlaceGoal() => Goal.Position = new Vector3(
        GetCurrBiomeLength() + CinematicsBeforeBiomeChange * GoalMarginPerCinematic, GoalHeight, Transform.Position.Z - GoalBehind);
}
