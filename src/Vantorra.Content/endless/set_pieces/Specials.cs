/*
 * Builds the short special pieces of the endless road, each as a template that pairs a name with a
 * function from a root object to a finished part. Every such function starts with Begin, which
 * lays the shared opening, then chains road, gaps, pylons, coins and cans on a PieceBuilder and
 * closes with AsSpecial. Jump and Fork also need objects that work beside the road, so they have
 * build methods of their own. Lists and Test only choose among these templates.
 */
namespace Vantorra.Content.Endless.SetPieces;

/// <summary>
/// The short obstacles. Each begins with a long flat, since the car may arrive by air or start there from a continue.
/// </summary>
internal static class Specials
{
    private const float Apron = 75f; // m
    private const int JumpPlanks = 7;

    /// <summary>
    /// Static initialisers run from top to bottom, so the templates must stay above Lists and Test,
    /// which would otherwise collect unset fields.
    /// </summary>
    private static readonly Template<SpecialEndlessPart> Jump = new("Jump", BuildJump);
    private static readonly Template<SpecialEndlessPart> Fork = new("Fork", BuildFork);

    private static readonly Template<SpecialEndlessPart> BrittleBridge = new("Brittle bridge", root => Begin(root)
        .Coins(8).Brittle(12).Pylon().Straight(15f).Can().Straight(15f).Pylon().AsSpecial());

    /// <summary>
    /// Each hump bends through 12, -12 and 0, so the road is level again before the pylon and the
    /// straight that follow.
    /// </summary>
    private static readonly Template<SpecialEndlessPart> Humps = new("Humps", root => Begin(root)
        .Bend(12f, 40f).Rings(38f, 0.45f).Bend(-12f, 40f).Bend(0f, 40f).Pylon().Straight(35f).Can(new Vector3(-45f, 5f, 0f))
        .Bend(12f, 40f).Bend(-12f, 40f).Bend(0f, 40f).Pylon().Coins(6).Straight(40f).Pylon().AsSpecial());

    private static readonly Template<SpecialEndlessPart> Steps = new("Steps", root =>
    {
        var piece = Begin(root);
        // The chained result can be dropped because the builder itself moves on. Each round adds a
        // gap with a change of -4 and 36 m of road, so three rounds end 12 m lower.
        for (var step = 0; step < 3; step++)
            piece.Gap(5f, -4f).Straight(18f).Pylon().Coins(3).Straight(18f);
        return piece.Can().Straight(20f).Pylon().AsSpecial();
    });

    private static readonly Template<SpecialEndlessPart> TrapDoor = new("Trap door", root => Begin(root)
        .Here(Machines.Drawbridge).Pylon().Straight(20f).Can().Coins(5).Straight(25f).Pylon().AsSpecial());

    public static IReadOnlyList<IReadOnlyList<Template<SpecialEndlessPart>>> Lists { get; } =
    [
        [Jump, BrittleBridge, Fork, Humps],
        [Jump, Steps, TrapDoor, Fork],
        [Jump, Humps, TrapDoor, BrittleBridge, Steps],
    ];

    /// <summary>The pieces being tried out, which a proving ground puts on the road one after the other.</summary>
    public static IReadOnlyList<Template<SpecialEndlessPart>> Test { get; } = [TrapDoor, Fork];

    /// <summary>
    /// With Apron at 75 the straights are 10 + 55 + 15 = 80 m. Apron stretches only the middle one,
    /// so it has to stay above 20.
    /// </summary>
    private static PieceBuilder Begin(SceneObject root) =>
        new PieceBuilder(root).Straight(10f).Pylon().Straight(Apron - 20f).BulbArrow().Straight(15f).Pylon();

    private static SpecialEndlessPart BuildJump(SceneObject root)
    {
        var piece = Begin(root).Can();
        // Turned half round, so the run-out is built in the landing's own space, outwards from its
        // lip. It therefore needs a mesh of its own, which the root owns.
        var landing = root.AddChild("Landing", localRotation: Quaternion.Euler(0f, 180f, 0f));
        var runOut = new PieceBuilder(landing).Gap(5f, 0f).Straight(5f).Pylon().Straight(Apron - 5f).Pylon();
        landing.Add(new MeshRenderer(root.Own(runOut.Mesh.Build("Run-out")), RoadModels.Deck));

        var (up, down) = (LoosePlanks(root), LoosePlanks(landing));
        // This comes before the EndlessJump, which takes its end point and death box height from
        // the finished part. The planks go to both: the part restores the same objects that the
        // jump holds.
        var part = piece.AsSpecial(alsoRestores: [.. up, .. down]);
        root.Add(new EndlessJump
        {
            JumpPlanks = [.. up.Select(plank => plank.Transform)],
            LandingPlanks = [.. down.Select(plank => plank.Transform)],
            LandingRamp = landing.Transform,
            EndPos = part.EndPoint,
            DeathBoxHeight = part.DeathBoxHeight,
            Wheels = [.. Enumerable.Range(0, 3).Select(_ => AddUprightWheel(root))],
            RunUp = Apron,
            PlankLength = RoadModels.PlankLength,
            Angle = (22f, 42f),
            CountSpeed = 32f,
        });
        return part;
    }

    private static Transform AddUprightWheel(SceneObject root)
    {
        var wheel = Pickups.FlameWheel.Instantiate(root).Transform;
        wheel.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        return wheel;
    }

    /// <summary>
    /// The list is filled at once. A lazy sequence would add a new set of planks each time it was
    /// read.
    /// </summary>
    private static List<SceneObject> LoosePlanks(SceneObject parent) =>
        [.. Enumerable.Range(0, JumpPlanks)
            .Select(_ => RoadModels.AddBrittlePlank(parent.AddChild("Plank"), before: null).Object)];

    /// <summary>At speed the kicker reaches the upper road and its coins. A slower car drops to the lower one.</summary>
    private static SpecialEndlessPart BuildFork(SceneObject root)
    {
        var piece = Begin(root).Bend(14f, 40f);
        // Kept before the gap moves the cursor on, because the lower road and both triggers are
        // measured from here.
        var lip = piece.Cursor;
        piece.Gap(26f, -0.5f).Straight(15f).Coins(8).Straight(45f)
            .From(lip + new Vector3(0f, -9f, 0f)).Straight(30f).Pylon().Straight(50f).Pylon().Straight(50f)
            .Can(new Vector3(-55f, 10f, 0f)).Straight(30f).Pylon();

        // Puts a sign every 25 m from x = 30, so seven heights reach x = 180. Both chains need
        // equally many heights to run side by side.
        Vector2[] Way(params float[] heights) => [.. heights.Select((height, i) => new Vector2(30f + 25f * i, height))];
        var arrows = root.Add(new SpecialHelperArrows
        {
            RoadSigns = Signs.AddChain(root, Palette.Green, Way(3f, 3f, 4f, 6f, 4f, 4f, 4f)),
            AlternativeRoad = Signs.AddChain(root, Palette.Cyan, Way(1f, 1f, 1.5f, -4f, -5f, -5f, -5f)),
        });
        // The boxes are 7 m high and centred 4 above and 6 below the lip, so they span 0.5 to 7.5
        // and -9.5 to -2.5. They don't overlap, and a car on one road can't set off the other's.
        foreach (var (height, isLower) in (ReadOnlySpan<(float, bool)>)[(4f, false), (-6f, true)])
        {
            root.AddTrigger(Tags.Untagged, lip + new Vector3(32f, height, 0f), new Vector3(2f, 7f, RoadModels.Width))
                .Add(new SpecialDoubleArrowHelper { Manager = arrows, Alternative = isLower });
        }

        return piece.AsSpecial(arrows);
    }
}
