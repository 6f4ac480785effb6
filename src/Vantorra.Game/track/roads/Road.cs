namespace Vantorra.Game.Track.Roads;

/// <summary>A solid strip along a <see cref="PiecePath"/>, lifted onto the ground, with a bank hanging from each edge.</summary>
public sealed class Road : Component
{
    public required PiecePath Path { get; init; }

    public RoadParameters RoadParams { get; init; } = new();

    public BankParameters BankParams { get; init; } = new();

    /// <summary>Gives the left bank a shape of its own.</summary>
    public BankParameters? LeftBankParams { get; init; }

    /// <summary>Metres from one control point to the next.</summary>
    public float ControlPointsGap { get; init; } = 60f;

    /// <summary>World heights for the control points, from the first on. Without any, the road follows the ground.</summary>
    public IReadOnlyList<float> ControlPointHeights { get; init; } = [];

    /// <summary>With points at hand, the road builds itself when it is enabled.</summary>
    public IReadOnlyList<RoadEdges> RoadPoints { get; set; } = [];

    /// <summary>At 0, the first build takes one from the clock.</summary>
    public long DONT_TOUCH_RoadBankSeed { get; set; }

    /// <summary>Builds the road in place of all its object's children. Faulty parameters are logged and build nothing.</summary>
    public void Create(bool createVertices = true)
    {
        createVertices |= RoadPoints.Count == 0;
        if (!HasSoundParameters(createVertices))
            return;
        Object.DestroyChildrenNow();
        if (DONT_TOUCH_RoadBankSeed == 0)
            DONT_TOUCH_RoadBankSeed = DeterministicRandomNumberGenerator.GenerateRandomSeed();
        if (createVertices)
            RoadPoints = Survey();
        CreateMeshes();
    }

    protected override void OnEnable()
    {
        if (Object.Children.Count == 0 && RoadPoints.Count > 0)
            Create(createVertices: false);
    }

    private bool HasSoundParameters(bool createVertices)
    {
        if (Math.Max(BankParams.TriCount, LeftBankParams?.TriCount ?? 0) > RoadBanks.MostSteps)
            Log.Error($"A bank's TriCount is limited to {RoadBanks.MostSteps}.", this);
        return new ParameterCheck(this)
            .Positive(RoadParams.Width).Positive(RoadParams.TriangleSize).Positive(BankParams.UvScale)
            .Positive(BankParams.Height).Positive((LeftBankParams ?? BankParams).Height)
            .That(
                createVertices ? float.IsFinite(
                    Path.TotalLength) && Path.TotalLength > RoadParams.TriangleSize : RoadPoints.Count > 1,
                "A road must be longer than its TriangleSize.")
            .Passed;
    }

    private List<RoadEdges> Survey()
    {
        RoadEdges Pair(Vector3 middle, Vector3 right) =>
            new(middle - right * (RoadParams.Width / 2f), middle + right * (RoadParams.Width / 2f));

        List<RoadEdges> pairs = [Pair(Path.StartPosition, Transform.Right)];
        var steps = Path.TotalLength / RoadParams.TriangleSize;
        for (var step = 1; step < steps; step++)
        {
            var place = Path.GetPathPosition(step / (steps - 1f));
            var pair = Pair(place.Position, Vector3.Right.Turned(place.Angle, Vector3.Up));

            // Rounding can reach the end of a straight a step early.
            if (Vector3.Distance(pair.Middle, pairs[^1].Middle) > 0.01f)
                pairs.Add(pair);
        }

        if (RoadParams.RaycastToGround)
            RoadHeights.FixPoints(pairs, RoadParams);
        if (ControlPointHeights.Count > 0)
            RoadHeights.SetPointHeightFromControlPoints(pairs, ControlPointsGap, ControlPointHeights);
        return pairs;
    }

    private void CreateMeshes()
    {
        Messi NewBank() => new() { Material = BankParams.Material, UvScale = BankParams.UvScale };
        var (surface, leftBank, rightBank) = Sections();

        // Normals are taken over the whole road, or each mesh would shade its ends on its own and leave a seam.
        (string Name, Messi Messi, List<Vector3[]> Sections, Vector3[][] Normals)[] strips =
        [
            ("Road", new Messi { Material = RoadParams.Material }, surface, StripNormals.Of(surface)),
            ("BankLeft", NewBank(), leftBank, StripNormals.Of(leftBank)),
            ("BankRight", NewBank(), rightBank, StripNormals.Of(rightBank)),
        ];

        var (anchor, piece) = (RoadPoints[0].Left, 0);
        for (var i = 0; i < RoadPoints.Count; i++)
        {
            foreach (var strip in strips)
            {
                strip.Messi.AddVertices(strip.Sections[i]);
                strip.Messi.Normals.AddRange(strip.Normals[i]);
            }

            var left = RoadPoints[i].Left;
            if (i < RoadPoints.Count - 1 && Vector3.Distance(anchor, left) <= RoadParams.SplitMeshSize)
                continue;

            foreach (var (name, messi, _, _) in strips)
            {
                if (name == "Road" || BankParams.DrawRoadBanks)
                    messi.CreateMesh(Object, $"{name}_{piece}", smooth: false).AddMeshCollider();
                messi.CreateSplit();
            }

            (anchor, piece) = (left, piece + 1);
        }
    }

    /// <summary>The cross-sections of the surface and of both banks, drawn in the order that the banks' seed expects.</summary>
    private (List<Vector3[]> Surface, List<Vector3[]> Left, List<Vector3[]> Right) Sections()
    {
        var banks = new RoadBanks(DONT_TOUCH_RoadBankSeed, BankParams, LeftBankParams ?? BankParams);
        var sections = (Surface: new List<Vector3[]>(), Left: new List<Vector3[]>(), Right: new List<Vector3[]>());
        for (var i = 0; i < RoadPoints.Count; i++)
        {
            var (left, right) = RoadPoints[i];
            var isLast = i == RoadPoints.Count - 1;
            var forward = (isLast ? left - RoadPoints[i - 1].Left : RoadPoints[i + 1].Left - left).Flat;
            sections.Surface.Add([left, right]);
            sections.Left.Add(banks.GetBankVertices(isLeft: true, left, forward, (right - left).Normalized));
            sections.Right.Add(banks.GetBankVertices(isLeft: false, right, forward, (right - left).Normalized));
        }

        return sections;
    }
}
