/*
 * Creates the objects, floors and meshes from which physics tests assemble a scene, and logs what
 * happens to them. Body builds on At for the pose and on Block for its hull, while Floor lays
 * either one Strip or a row of separate pieces. Each Body gets a Witness, which tests fetch with
 * Require to read its events or to hang scripts on it.
 */
namespace Vantorra.Tests.Engine.Physics;

/// <summary>Builds small physics scenes.</summary>
internal static class Rig
{
    /// <summary>
    /// The height of 1 m is what makes boxes and hulls rest with their centre at 0.5, a figure that
    /// tests rely on.
    /// </summary>
    public static readonly Vector3 CarSize = new(4f, 1f, 2f);

    public static SceneObject At(Vector3 position, float roll = 0f)
    {
        var made = new SceneObject("thing");
        made.Transform.SetPose(position, Quaternion.Euler(0f, 0f, roll));
        return made;
    }

    public static RigidBody Body(Vector3 position, string shape = "box", float roll = 0f, PhysicsMaterial? material = null)
    {
        var made = At(position, roll);
        // The capsule lies along X with the box's length. Any name not listed yields a convex hull
        // of the same block instead of an error.
        Collider collider = shape switch
        {
            "box" => new BoxCollider { Size = CarSize },
            "capsule" => new CapsuleCollider { Height = CarSize.X, Direction = Vector3.Right },
            "sphere" => new SphereCollider(),
            _ => new MeshCollider { Mesh = Block(CarSize), Convex = true },
        };
        made.Add(collider).Material = material ?? PhysicsMaterial.Default;
        made.Add(new Witness());
        return made.Add(new RigidBody { Mass = 1000f });
    }

    /// <summary>A level floor at height 0, from x = -50 on.</summary>
    public static void Floor(string kind = "triangles", int length = 100)
    {
        // One profile point per metre, ends included, gives a single sheet of 1 m quads: a length
        // of 100 runs from -50 to 50.
        if (kind == "triangles")
            At(Vector3.Zero).Add(
                new MeshCollider { Mesh = Strip(Enumerable.Range(-50, length + 1).Select(x => new Vector2(x, 0f))) });
        // Pieces are 5 m long, so a length that is no multiple of 5 overshoots: 102 ends at 55,
        // not 52. Each is 0.2 m thick and centred at -0.1, which puts its top at 0.
        for (var x = -50; x < length - 50 && kind != "triangles"; x += 5)
        {
            var size = new Vector3(5f, 0.2f, 10f);
            At(new Vector3(x + 2.5f, -0.1f, 0f))
                .Add<Collider>(kind == "boxes" ? new BoxCollider { Size = size } : new MeshCollider { Mesh = Block(size) });
        }
    }

    /// <summary>A sheet 10 m wide along a side profile, facing up where the profile runs along +X.</summary>
    public static Mesh Strip(IEnumerable<Vector2> profile)
    {
        // Each profile point becomes two neighbouring vertices, at z = -5 and z = 5, so quad i
        // starts at vertex 2i. Three points give six vertices and quads at 0 and 2.
        Vector3[] vertices = [.. profile.SelectMany(p => new[] { new Vector3(p, -5f), new Vector3(p, 5f) })];
        var quads = Enumerable.Range(0, vertices.Length / 2 - 1).Select(i => 2 * i);
        // The index order decides which way the sheet faces; reversing it would turn floors face
        // down.
        return new Mesh("strip", vertices, [.. quads.SelectMany(i => new[] { i, i + 1, i + 2, i + 2, i + 1, i + 3 })]);
    }

    /// <summary>
    /// The bits of i choose the corner: 5 is binary 101, so x and z are high and y is low, which
    /// gives (2, -0.5, 1) for CarSize. Each face takes two triangles, wound to face outwards.
    /// </summary>
    public static Mesh Block(Vector3 size) => new(
        "block",
        [.. Enumerable.Range(0, 8).Select(i => (new Vector3(i & 1, (i >> 1) & 1, i >> 2) - new Vector3(0.5f)) * size)],
        [0, 2, 1, 1, 2, 3, 4, 5, 6, 5, 7, 6, 0, 1, 4, 1, 5, 4, 2, 6, 3, 3, 6, 7, 0, 4, 2, 2, 4, 6, 1, 3, 5, 3, 7, 5]);

    public static void Steps(this Simulation simulation, int count)
    {
        for (var i = 0; i < count; i++)
            simulation.Step(Time.PhysicsStep);
    }

    /// <summary>Writes down the triggers and contacts of its object, and runs a script in each step.</summary>
    public sealed class Witness : Component
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Counts trigger and contact stays together and keeps them out of Events, whose expected
        /// lists then do not depend on how long a touch lasts.
        /// </summary>
        public int Stays { get; private set; }

        public Action? EachStep { get; set; }

        public Action<Collision>? OnHit { get; set; }

        protected override void OnPhysicsStep() => EachStep?.Invoke();

        protected override void OnTriggerEnter(Collider other) => Events.Add("enter");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Events.Add("exit");

        protected override void OnCollisionEnter(Collision collision)
        {
            // The event is logged before the script runs, so the script already finds it in
            // Events.
            Events.Add("hit");
            OnHit?.Invoke(collision);
        }

        protected override void OnCollisionStay(Collision collision) => Stays++;

        protected override void OnCollisionExit(Collision collision) => Events.Add("part");
    }
}
