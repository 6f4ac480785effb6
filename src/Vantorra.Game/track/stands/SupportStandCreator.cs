/*
 * Enabling the component runs Create, which checks the parameters, clears the object's children
 * and opens a StandSite for the new build. Build hands that site to the builder for the chosen
 * Type, and Connect may add two beams towards another stand. All of them add their beams to the
 * site, and its CreateMesh turns these into one mesh at the end. Calling Create again rebuilds the
 * stand from scratch.
 */
namespace Vantorra.Game.Track.Stands;

/// <summary>Builds a free-standing support down from its object, or a row of them along its forward axis, when enabled.</summary>
public sealed class SupportStandCreator : Component, ICreatable
{
    /// <summary>
    /// The last point of a drum's ring repeats the first, so four points give three faces, the
    /// fewest that enclose a space.
    /// </summary>
    private const int FewestCylinderSides = 4;

    public bool IsCreated { get; private set; }

    public UniversalParameters Params { get; init; } = new();

    /// <summary>A stand whose top is joined to this one's by two beams.</summary>
    public SupportStandCreator? ConnectedStand { get; init; }

    public SupportStandType Type { get; init; } = SupportStandType.AStand;

    public AStandParameters AStand { get; init; } = new();

    public StraightSteelStructureParameters StraightSteelStructure { get; init; } = new();

    public CylinderParameters Cylinder { get; init; } = new();

    public ConstructionScaffoldingParameters ConstructionScaffolding { get; init; } = new();

    /// <summary>
    /// From the centre to the right leg; zero for a single leg, which stands on the centre itself.
    /// </summary>
    private Vector3 HalfWidth => Params.CreateSingle ? Vector3.Zero : Transform.Right * (Params.Width / 2f);

    /// <summary>
    /// For two-legged stands, the top centre of the last one in the row: three stands 8 m apart end
    /// 16 m ahead.
    /// </summary>
    private Vector3 EndPosition =>
        Transform.Position + Transform.Forward * (Params.CreateSingle ? 0f : Params.DistanceBetweenStands * (Params.Count - 1));

    /// <summary>Builds the stand in place of all its object's children. Faulty parameters are logged and build nothing.</summary>
    public void Create()
    {
        // Comes before the children are destroyed, so rejected parameters leave the earlier build
        // in place.
        if (!HasSoundParameters())
            return;
        Object.DestroyChildrenNow();
        var site = new StandSite(Object, Params);
        Build(site);
        if (ConnectedStand.OrNull() is { } other)
            Connect(site, other);
        // Beams only gather in the site until here, so Build and Connect must both have run.
        site.CreateMesh();
        IsCreated = true;
    }

    protected override void OnEnable() => Create();

    private void Build(StandSite site)
    {
        // None matches no case, so it adds no stand, though the old children are gone by then.
        switch (Type)
        {
            case SupportStandType.AStand:
                new BeamStands(site).SpawnAStandStructure(AStand.FrameFor(Params));
                break;
            case SupportStandType.SingleStand:
                new BeamStands(site).SpawnSingle();
                break;
            case SupportStandType.Cylinder:
                new CylinderStands(site, Cylinder).SpawnCylidnerStand();
                break;
            case SupportStandType.StraightSteelStructure:
                new SteelStands(site, StraightSteelStructure).SpawnStraightSteelStructure();
                break;
            case SupportStandType.ConstructionScaffolding:
                CreateConstructionScaffolding(site);
                break;
        }
    }

    /// <summary>
    /// Hangs the scaffold's foot one Height below the object and lets it run forward from there. It
    /// is built once, whatever the row's count, and takes only Width from Params. The two-argument
    /// SpawnCube fits the delegate, so its poles get no colliders.
    /// </summary>
    private void CreateConstructionScaffolding(StandSite site) => new Scaffold(ConstructionScaffolding, site.SpawnCube)
    {
        Base = Transform.Position - site.Up * ConstructionScaffolding.Height,
        Rotation = Transform.Rotation,
        Size = new Vector3(Params.Width, ConstructionScaffolding.Height, ConstructionScaffolding.Length),
    }.Build();

    private void Connect(StandSite site, SupportStandCreator other)
    {
        // Only the connection is given up; the stand itself is already built and still gets its
        // mesh.
        if (Type == SupportStandType.StraightSteelStructure || other.Type == SupportStandType.StraightSteelStructure)
        {
            Log.Error("A steel structure cannot be connected to another stand.", this);
            return;
        }

        // Picks the facing ends of the two rows. If the other stand lies ahead, the beams run from
        // this row's last stand to the other's first; otherwise from the other's last to this
        // one's first.
        var isAhead = Vector3.Angle(site.Forward, other.Transform.Position - Transform.Position) < 90f;
        var (first, second) = isAhead ? (this, other) : (other, this);
        var (from, to) = (first.EndPosition, second.Transform.Position);
        // Derived from the left beam's direction and shared by both, so that their faces follow
        // the slope between the tops.
        var up = (to - second.HalfWidth - from + first.HalfWidth).Normalized.Turned(90f, site.Right);
        site.SpawnCube(new BoxBeam(from - first.HalfWidth, to - second.HalfWidth, up, Params.BeamWidth), drawEnds: true);
        site.SpawnCube(new BoxBeam(from + first.HalfWidth, to + second.HalfWidth, up, Params.BeamWidth), drawEnds: true);
    }

    private bool HasSoundParameters()
    {
        // These hold for every type; the distance is only asked to be finite, as it may point the
        // row backwards.
        var check = new ParameterCheck(this)
            .Positive(Params.Length).Positive(Params.Width).Positive(Params.BeamWidth).Finite(Params.DistanceBetweenStands);
        switch (Type)
        {
            // The frame checks the same length and beam width again, so it is asked only once
            // these have passed, which avoids a second report.
            case SupportStandType.AStand when check.Passed:
                AStand.FrameFor(Params).Check(check);
                break;
            case SupportStandType.Cylinder:
                check.Positive(Cylinder.Radius).Positive(Cylinder.RibbonWidth)
                    .AtLeast(FewestCylinderSides, Cylinder.NumberOfSides);
                break;
            case SupportStandType.StraightSteelStructure:
                check.Positive(StraightSteelStructure.Width).Positive(StraightSteelStructure.BlockWidth)
                    .Positive(StraightSteelStructure.HorizontalBeamWidht).Positive(StraightSteelStructure.UvScale);
                break;
            case SupportStandType.ConstructionScaffolding:
                ConstructionScaffolding.CheckScaffold(check);
                check.Positive(ConstructionScaffolding.Length).Positive(ConstructionScaffolding.Height);
                break;
        }

        return check.Passed;
    }
}
