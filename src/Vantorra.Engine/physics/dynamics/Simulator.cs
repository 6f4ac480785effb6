/*
 * Owns the bodies and drives each step in a fixed order. BeginStep shows true poses and notes
 * where each body starts; Step finds contacts, runs the solver, writes the results to the
 * transforms, and only then looks for triggers and announces touches. Show blends poses between
 * steps. Both finders write to the same touches, which is why one settling and one announcing
 * serve contacts and triggers alike.
 */
namespace Vantorra.Engine.Physics.Dynamics;

/// <summary>One world's physics: its bodies, joints and colliders, and the order of the work in a step.</summary>
internal sealed class Simulator : IDisposable
{
    private const int SolverIterations = 12;
    private const int RelaxIterations = 4;

    private readonly List<SolverBody> bodies = [];
    private readonly ContactFinder contacts;
    private readonly TriggerFinder triggers;
    private readonly Touches touches = new();
    private Jitter2.World? solver;

    public Simulator()
    {
        Queries = new SpaceQueries(Colliders);
        contacts = new ContactFinder(Colliders, Layers, touches);
        triggers = new TriggerFinder(Colliders, Layers, touches);
    }

    public Vector3 Gravity
    {
        get;
        set
        {
            field = value;
            bodies.ForEach(static body => body.Body.IsRestless = true);
        }
    } = new(0f, -9.81f, 0f);

    public LayerMatrix Layers { get; } = new();

    public ColliderIndex Colliders { get; } = new();

    public SpaceQueries Queries { get; }

    public List<Joint> Joints { get; } = [];

    public int BodyCount => bodies.Count;

    /// <inheritdoc cref="PhysicsWorld.SharedSearchFrom"/>
    public int SharedSearchFrom
    {
        get => contacts.SharedFrom;
        set => contacts.SharedFrom = triggers.SharedFrom = value;
    }

    /// <summary>
    /// Made when the first body is added. Its own gravity is zero because Step hands Gravity to
    /// each body instead.
    /// </summary>
    private Jitter2.World Solver => solver ??= new Jitter2.World
    {
        Gravity = Vector3.Zero,
        SolveMode = Jitter2.SolveMode.Deterministic,
        SolverIterations = (SolverIterations, RelaxIterations),
        CcdRelaxationFactor = 1f,
    };

    public SolverBody Add(RigidBody body)
    {
        bodies.Add(new SolverBody(body, Solver));
        return bodies[^1];
    }

    public void Remove(SolverBody body)
    {
        bodies.Remove(body);
        Solver.Remove(body.Native);
    }

    /// <summary>Gives the transforms their true poses, for the scripts that run before the solver.</summary>
    public void BeginStep()
    {
        Show(1f);
        foreach (var body in bodies)
            body.Body.Pose.BeginStep();
    }

    public void Step()
    {
        contacts.Prepare();
        Colliders.Refresh();
        // No body has been added yet, so there is nothing to solve; the moves are still forgotten,
        // or they would pile up until one is.
        if (solver is null)
        {
            Colliders.ForgetMoves();
            return;
        }

        contacts.WakeBodiesNearMovedColliders();
        foreach (var body in bodies)
            body.BeforeStep(Gravity);
        foreach (var joint in Joints)
            joint.Connect(solver);

        contacts.Find(solver);
        solver.Step(Time.PhysicsStep, multiThread: false);
        contacts.Confirm(solver);

        foreach (var body in bodies)
            body.AfterStep();
        // Transforms must stand at the solved poses before the second refresh, or triggers would
        // be sought where the colliders were before the step.
        foreach (var body in bodies)
            body.Body.Pose.Show(1f);

        Colliders.Refresh();
        triggers.Find();
        touches.Settle();
        // Settle still needs to know what moved, so this comes after it. It comes before the
        // announcing so that moves made by listeners are not wiped.
        Colliders.ForgetMoves();
        touches.Announce();
    }

    /// <summary>Puts every body's transform some of the way from the last step but one to the last.</summary>
    public void Show(float fraction)
    {
        // Parents go first because writing a parent's transform also shifts its children, which
        // are then written in turn. All bodies take up outside changes before any is written, so
        // that these writes are not mistaken for them.
        SortParentsFirst();
        foreach (var body in bodies)
            body.Body.Pose.FollowTransform();
        foreach (var body in bodies)
            body.Body.Pose.Show(fraction);
    }

    public void Dispose() => solver?.Dispose();

    /// <summary>
    /// An insertion sort, cheap when the order has hardly changed, that keeps bodies of equal depth
    /// in their order. Depths 0, 2, 1 become 0, 1, 2 by shifting the 2 up one slot. Each depth is
    /// measured just before its body is placed, so only fresh depths are compared.
    /// </summary>
    private void SortParentsFirst()
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            body.MeasureDepth();
            var slot = i;
            for (; slot > 0 && bodies[slot - 1].Depth > body.Depth; slot--)
                bodies[slot] = bodies[slot - 1];
            if (slot != i)
                bodies[slot] = body;
        }
    }
}
