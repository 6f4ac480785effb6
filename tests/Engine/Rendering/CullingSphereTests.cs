/*
 * Checks how culling spheres bound, mark and group the renderers beneath them. xUnit builds the
 * class anew for each test, so a fresh simulation stands behind Stage.Current each time and is
 * disposed afterwards. Tests build small object trees with Part, then read the sphere itself or
 * the stage's lists, which Loose and Held turn into sorted names. The lists are asked again after
 * each change to the tree, so later expectations depend on the steps before them.
 */
namespace Vantorra.Tests.Engine.Rendering;

public sealed class CullingSphereTests : IDisposable
{
    private readonly Simulation simulation = new();

    public void Dispose() => simulation.Dispose();

    [Fact]
    public void A_fitted_sphere_holds_every_mesh_however_its_parts_turn_and_go()
    {
        var root = new SceneObject("Figure");
        root.Transform.SetPose(new Vector3(30f, -4f, 12f), Quaternion.Euler(10f, 70f, -20f));
        root.Transform.LocalScale = new Vector3(1.5f);
        var hips = Part(root, "Hips", Vector3.Up * 0.5f, Vector3.One);
        var arm = Part(hips.Object, "Arm", Vector3.Up, new Vector3(0.5f, 1f, 0.5f));
        var hand = Part(arm.Object, "Hand", Vector3.Up, Vector3.One);
        // Set before Fit, so the sphere has to allow for it: the hand ends up 1.2 from the arm, or
        // 1.8 in the world once the root's 1.5 is applied.
        arm.Transform.LocalScale = new Vector3(1f, 1.2f, 1f);
        var sphere = root.Add(new CullingSphere());
        // The callback gives how far a part's local position may reach from its parent's origin.
        // The hips get 1.5, the very length the poses below use, so the limit itself is tested;
        // the other parts only turn.
        sphere.Fit(part => part == hips.Transform ? 1.5f : 0f);

        // First stretched out straight, with the hips as far up as they go; then anyhow.
        var random = new Random(7);
        hips.Transform.LocalPosition = Vector3.Up * 1.5f;
        for (var pose = 0; pose < 200; pose++)
        {
            // Checked before the parts are moved, so pose 0 is the straight one set above.
            var bounds = sphere.WorldBounds;
            // Growing a box by one that already lies inside it changes nothing, so equality here
            // means containment.
            foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
                Assert.True(bounds.Including(renderer.Bounds) == bounds, $"{renderer.Object.Name} leaves the sphere at pose {pose}.");

            hips.Transform.LocalPosition = RandomDirection(random) * 1.5f;
            foreach (var part in new[] { hips, arm, hand })
                part.Transform.LocalRotation = Quaternion.Euler(RandomDirection(random) * 180f);
        }
    }

    [Fact]
    public void A_sphere_is_in_sight_while_nothing_draws_and_afterwards_only_in_the_frames_that_marked_it()
    {
        var sphere = new SceneObject("Figure").Add(new CullingSphere());
        // Before any frame has begun nothing can have marked the sphere, and it counts as seen at
        // distance 0 rather than as hidden.
        Assert.Equal((true, 0f), (sphere.WasInSight, sphere.SightDistance));

        Stage.Current.BeginFrame();
        Assert.Equal((false, float.PositiveInfinity), (sphere.WasInSight, sphere.SightDistance));

        // Several cameras in one frame: the nearest counts. The next frame starts afresh.
        sphere.MarkInSight(30f);
        // The nearest mark stands between two farther ones, so keeping the first or the last would
        // both fail.
        sphere.MarkInSight(12f);
        sphere.MarkInSight(50f);
        Assert.Equal((true, 12f), (sphere.WasInSight, sphere.SightDistance));
        Stage.Current.BeginFrame();
        // Farther than the 12 of the frame before, which would win if the distance were not reset.
        sphere.MarkInSight(40f);
        Assert.Equal((true, 40f), (sphere.WasInSight, sphere.SightDistance));
    }

    [Fact]
    public void An_unfitted_sphere_culls_nothing()
    {
        var root = new SceneObject("Figure");
        Part(root, "Body", Vector3.Zero, Vector3.One);

        var bounds = root.Add(new CullingSphere()).WorldBounds;

        Assert.True(float.IsPositiveInfinity(bounds.Size.X));
    }

    [Fact]
    public void The_stage_sorts_its_renderers_by_the_nearest_enabled_sphere()
    {
        var stand = new SceneObject("Stand");
        var outer = stand.Add(new CullingSphere());
        var person = new SceneObject("Person", stand);
        var inner = person.Add(new CullingSphere());
        var (seat, head) = (Part(stand, "Seat", Vector3.Zero, Vector3.One), Part(person, "Head", Vector3.Up, Vector3.One));
        // Sits beneath the inner sphere and is still expected among the loose renderers: the
        // emitter is not held by it.
        new SceneObject("Sparks", person).Add(new ParticleEmitter());
        var loose = Part(new SceneObject("Sign"), "Board", Vector3.Zero, Vector3.One);

        Assert.Equal(["Board", "Sparks"], Loose());
        Assert.Equal(["Seat"], Held(outer));
        Assert.Equal(["Head"], Held(inner));

        // With the inner sphere off, the search goes on upwards, and the head falls to the stand's
        // sphere.
        inner.Enabled = false;
        Assert.Equal(["Head", "Seat"], Held(outer));

        // The sign has no sphere above it, so the head becomes loose. The seat's renderer is off
        // and belongs to no list, which leaves both spheres empty.
        head.Object.SetParent(loose.Object);
        seat.Enabled = false;
        inner.Enabled = true;
        Assert.Equal(["Board", "Head", "Sparks"], Loose());
        // A sphere that holds nothing is not listed, even when enabled.
        Assert.Empty(Stage.Current.CullingSpheres.ToArray());

        head.Object.SetParent(person);
        stand.SetActive(false);
        Assert.Equal(["Board"], Loose());
        stand.SetActive(true);
        Assert.Equal(["Head"], Held(inner));
        // Held and loose renderers together must give the stage's full list, so one that is
        // missing or sorted twice shows up as a differing name.
        var sorted = Stage.Current.CullingSpheres.ToArray().SelectMany(sphere => sphere.Held.ToArray())
            .Concat(Stage.Current.LooseRenderers.ToArray());
        Assert.Equal(Names(Stage.Current.Renderers), Names(sorted));
    }

    /// <summary>
    /// Sorted, so that the order in which the stage keeps its renderers does not matter.
    /// </summary>
    private static string[] Names(IEnumerable<Renderer> renderers) => [.. renderers.Select(renderer => renderer.Object.Name).Order()];

    private static string[] Loose() => Names(Stage.Current.LooseRenderers.ToArray());

    /// <summary>
    /// Also requires the stage to list the sphere, so it cannot be used to show that a sphere is
    /// empty.
    /// </summary>
    private static string[] Held(CullingSphere sphere)
    {
        Assert.Contains(sphere, Stage.Current.CullingSpheres.ToArray());
        return Names(sphere.Held.ToArray());
    }

    /// <summary>
    /// The box is shifted up by half its height, so a part turns about its foot instead of its
    /// middle.
    /// </summary>
    private static MeshRenderer Part(SceneObject parent, string name, Vector3 position, Vector3 size)
    {
        var part = new SceneObject(name, parent);
        part.Transform.LocalPosition = position;
        return part.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Up * size.Y / 2f, size, Color.White).Build(name)));
    }

    /// <summary>
    /// Has length 1, so callers scale it to an exact distance or angle. Directions are not spread
    /// evenly, as the vector is drawn from a cube.
    /// </summary>
    private static Vector3 RandomDirection(Random random) =>
        Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
}
