namespace Vantorra.Game.Track.Ramps;

/// <summary>
/// Builds a ramp along its object's forward axis, or along the level path. A level's ramps are built one a frame, from
/// the car outward. A ramp's children are all its own: it leaves an object that already has some alone.
/// </summary>
public sealed class RampCreator : Component
{
    public required RampData RampData { get; init; }

    public bool ShouldFollowLevelPath { get; init; }

    public RampParameters RampParams { get; init; } = new();

    public BorderParameters BorderParams { get; init; } = new();

    public RampEndParameters RampEndParams { get; init; } = new();

    public SupportBeams SupportBeamParams { get; init; } = new();

    public ExtraParameters Extras { get; init; } = new();

    public LOD_Parameters LODParameters { get; init; } = new();

    public bool IsRampCreated { get; private set; }

    internal RampCoins? CoinRegistry { get; set; }

    /// <summary>Builds the ramp now, in place of any earlier build. Faulty parameters are logged and build nothing.</summary>
    public void CreateRamp() => CreateRamp(walkedAhead: null);

    internal Material GetMaterial(RampSurface surface) => GetMaterial(surface.Material, surface.OverridedMaterial);

    protected override void OnEnable()
    {
        if (Object.Children.Count == 0 || GameManager.InstanceOrNull is { DEBUG_TESTAUSTILA: true })
            StartRoutine(LateCreateRamp());
    }

    private IEnumerator<Wait> LateCreateRamp()
    {
        yield return Wait.Frame;
        var order = LevelPath.InstanceOrNull?.GetRampCreationOrderNumber(this) ?? 0;
        var walk = order > 0 ? WalkAhead() : null;
        for (var i = 0; i < order; i++)
            yield return Wait.Frame;
        CreateRamp(walk);
    }

    /// <summary>
    /// Walks the centre line on another core while the ramps before this one are built, as it is plain arithmetic and a
    /// third of a build. What the check refuses is left to the build, which logs it.
    /// </summary>
    private Task<CentreWalk>? WalkAhead() =>
        RampCheck.Passes(this, isQuiet: true) && FindCentreLine(isQuiet: true) is { } line ? Task.Run(line.Walk) : null;

    private void CreateRamp(Task<CentreWalk>? walkedAhead)
    {
        if (!RampCheck.Passes(this))
            return;
        var ahead = walkedAhead?.GetAwaiter().GetResult();
        if ((ahead?.Line.Origin == Transform.Position ? ahead : FindCentreLine()?.Walk()) is not { } walk)
            return;
        CoinRegistry?.RemoveCoins(this);
        Object.DestroyChildrenNow();
        Build(walk);
        Object.SetLayerRecursively(Object.Layer);
        IsRampCreated = true;
    }

    private Material GetMaterial(RampData.MaterialType material, Material? overrided) =>
        (material == RampData.MaterialType.OverrideMaterial ? overrided : null) ?? RampData.GetMaterial(material);

    private CentreLine? FindCentreLine(bool isQuiet = false)
    {
        var profile = RampParams.RampType switch
        {
            RampType.Circle => null,
            RampType.ListItem => new RampProfile(RampData.GetCurve(RampParams.RampCurve)),
            _ => new RampProfile(RampParams.CustomCurve!),
        };
        if (!ShouldFollowLevelPath)
            return new CentreLine(Transform.Position, RampParams, profile, null);
        return FindPathStretch(isQuiet) is { } path ? new CentreLine(Transform.Position, RampParams, profile, path) : null;
    }

    private PathStretch? FindPathStretch(bool isQuiet)
    {
        var samples = LevelPath.InstanceOrNull?.GetPathStartingFromPosition(Transform.Position, RampParams.Length) ?? [];
        if (samples.Length >= PathStretch.FewestSamples)
            return new PathStretch(samples, Transform.Position);
        if (!isQuiet)
            Log.Error(samples.Length == 0 ? "Not Curved Level!!" : "Too little of the level path lies under this ramp.", this);
        return null;
    }

    private void Build(CentreWalk walk)
    {
        var line = walk.Line;
        // The meshes are made along world forward, and then turn with the object when it gets its rotation back.
        var turn = ShouldFollowLevelPath ? Quaternion.Identity : Transform.Rotation;
        Transform.Rotation = Quaternion.Identity;

        var beams = new Messi { Material = GetMaterial(SupportBeamParams.Material, SupportBeamParams.OverridedMaterial) };
        SpawnCube spawnCube = (beam, drawEnds) => beam.AddMirrored(beams, drawEnds);
        var (deck, extras) = (new DeckBuilder(this), new RampExtras(this));
        var stands = new RampStands(RampParams, SupportBeamParams, spawnCube);

        deck.AddEnd(line.EndFrame(isStart: true), isStart: true);
        for (var i = 0; i < walk.SectionCount; i++)
            deck.AddSection(walk.Section(i));
        extras.Lay(walk);
        stands.Place(walk);

        deck.AddEnd(line.EndFrame(isStart: false), isStart: false);
        if (SupportBeamParams.HasScaffold)
            new RampScaffolding(this, line, spawnCube).CreateConstructionScaffolding();
        MeshRenderer[] meshes = [.. deck.CreateMeshes(), beams.CreateMesh(Object, "SupportStands")];

        Transform.Rotation = turn;
        deck.AddColliders();
        extras.CreateArrows(turn);
        extras.CreateCoins(turn);
        if (LODParameters.ShouldUseLOD)
            (Get<LodGroup>() ?? Object.Add(new LodGroup())).Levels = [new LodLevel(LODParameters.CulledPercentage, meshes)];
    }
}
