/*
 * Checks when components are created, enabled, started, called and destroyed, and what a search or
 * a signal sees in between. The constructor gives the Simulation a scene source that knows only
 * "Pair", two roots with a Probe on each. Probe, Sole and Ordered write their callbacks to the
 * list they are given, mostly the shared calls, so a test compares that list with the expected
 * order. Loads, routines and deferred destruction advance only with the Simulation's frames. Tests
 * clear or take the list where the setup has already written to it.
 */
namespace Vantorra.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    private readonly List<string> calls = [];
    private readonly Simulation simulation;

    /// <summary>
    /// Null for a name means that there is no such scene, which is what the test with "Nowhere"
    /// relies on.
    /// </summary>
    public LifecycleTests() => simulation = new Simulation(name => name == "Pair" ? BuildPair : null);

    public void Dispose() => simulation.Dispose();

    [Fact]
    public void A_scene_is_held_until_allowed_then_all_is_created_before_anything_starts()
    {
        var load = simulation.World.Scenes.LoadAdditive("Pair");
        load.AllowActivation = false;
        simulation.Run(0.2f);
        // Held back, the load stays at Ready however long it runs, and BuildPair has not been
        // called.
        Assert.Equal(SceneLoad.Ready, load.Progress);
        Assert.Empty(calls);
        Assert.Null(simulation.World.SingleOrNull<Probe>());

        load.AllowActivation = true;
        simulation.Step();
        // The calls are grouped by phase, not by object, so an OnStart can count on every object
        // of its scene being created and enabled.
        Assert.Equal(["create a", "create b", "enable a", "enable b", "start a", "start b"], calls);
    }

    [Fact]
    public void An_unloading_scene_is_not_found_and_its_objects_read_as_absent_after_the_frame()
    {
        simulation.World.Scenes.LoadAdditive("Pair");
        simulation.Run(0.1f);
        var probe = simulation.World.Single<Probe>();

        simulation.World.Scenes.Unload("Pair");
        // Unload takes the scene out of searches at once, but its objects live on until the frame
        // ends.
        Assert.Null(simulation.World.Scenes.Find<Probe>());
        Assert.True(probe.Exists());

        simulation.Step();
        Assert.Null(probe.OrNull());
        // The default census is zero throughout, so nothing of the scene may be left in the
        // world's counts.
        Assert.Equal(default, simulation.World.TakeCensus());
    }

    [Fact]
    public void An_object_search_goes_in_tree_order_over_the_loaded_scenes_and_passes_over_what_is_switched_off()
    {
        simulation.World.Scenes.LoadAdditive("Pair");
        simulation.Run(0.1f);
        var a = simulation.World.Scenes.FindObject(found => found.Name == "a")!;
        // Under a come branch with the first "wanted" and then hidden with the second; the third
        // is under b. Tree order follows these places.
        var first = new SceneObject("wanted", new SceneObject("branch", a));
        var hidden = new SceneObject("hidden", a);
        var underHidden = new SceneObject("wanted", hidden);
        var later = new SceneObject("wanted", simulation.World.Scenes.FindObject(found => found.Name == "b"));

        Assert.Same(first, simulation.World.Scenes.FindObject(found => found.Name == "wanted"));
        hidden.SetActive(false);
        first.SetActive(false);
        Assert.Same(later, simulation.World.Scenes.FindObject(found => found.Name == "wanted"));
        // IsActive tells only the object's own switch. It stays true under a parent that is off,
        // although the search passes the object over.
        Assert.True(underHidden.IsActive);

        hidden.SetActive(true);
        Assert.Same(underHidden, simulation.World.Scenes.FindObject(found => found.Name == "wanted"));
    }

    [Fact]
    public void A_missing_scene_fails_with_its_name()
    {
        // The call itself does not fail. The error comes in the next step, and the load still ends
        // as done, so that code waiting for it can go on.
        var load = simulation.World.Scenes.LoadAdditive("Nowhere");

        Assert.Contains("Nowhere", Assert.Single(simulation.ErrorsOf(() => simulation.Step())));
        Assert.True(load is { IsDone: true, Error: not null });
    }

    [Fact]
    public void Switching_off_ends_routines_and_enabled_listeners_but_not_delayed_calls()
    {
        var probe = new SceneObject("a").Add(new Probe(calls));
        var signal = new Signal();
        probe.StartRoutine(RecordAfter(Wait.Seconds(0.1f), "routine"));
        probe.CallLater(0.1f, () => calls.Add("delayed"));
        signal.ListenWhileEnabled(probe, () => calls.Add("while enabled"));
        signal.Listen(probe, () => calls.Add("while alive"));
        // Drops the create and enable calls made by adding the Probe, so the "enable a" expected
        // below comes from switching it on again.
        calls.Clear();

        probe.Object.SetActive(false);
        probe.Object.SetActive(true);
        probe.Object.SetActive(false);
        signal.Raise();
        simulation.Run(0.5f);

        // No "start a" appears, as the object was off again before its first frame. The routine
        // stays ended although the object was on in between.
        Assert.Equal(["enable a", "while alive", "delayed"], calls);
        probe.Object.DestroyNow();
        // Destroying the object ends the listener that lasts as long as it is alive.
        Assert.False(signal.HasListeners);
    }

    [Fact]
    public void A_pause_stops_physics_and_scaled_waits_only()
    {
        // This Probe writes to a list of its own, so calls holds only what the routines record.
        var probe = new SceneObject("a").Add(new Probe([]));
        simulation.Run(1f);
        // One second holds 50 steps of 0.02 seconds.
        Assert.Equal(50, probe.Steps);

        Time.Scale = 0f;
        probe.StartRoutine(RecordAfter(Wait.Seconds(0.1f), "scaled"));
        // The outer routine waits for the inner one to end, so "outer" can only follow "real".
        probe.StartRoutine(RecordAfter(Wait.For(RecordAfter(Wait.RealSeconds(0.1f), "real")), "outer"));
        probe.StartRoutine(RecordAfter(Wait.Frame, "frame"));
        simulation.Run(1f);

        Assert.Equal(["frame", "real", "outer"], calls);
        Assert.Equal(50, probe.Steps);
    }

    [Fact]
    public void An_exception_names_its_object_and_the_other_listeners_still_hear()
    {
        var probe = new SceneObject("parent").AddChild("child").Add(new Probe([]));
        var signal = new Signal<int>();
        // The failing listener is the first to hear, so the second shows that raising went on
        // after the exception.
        signal.Listen(probe, _ => throw new InvalidOperationException("broken"));
        signal.Bind(value => calls.Add($"heard {value}"));

        Assert.Contains("parent/child", Assert.Single(simulation.ErrorsOf(() => signal.Raise(7))));
        Assert.Equal(["heard 7"], calls);
    }

    [Fact]
    public void Each_frame_calls_the_running_components_by_their_order_also_after_newcomers_and_leavers()
    {
        // The object with the higher order is made first, so the order of creation cannot pass for
        // the right one.
        var late = new SceneObject("late").Add(new Ordered(calls, order: 5));
        var early = new SceneObject("early").Add(new Ordered(calls, order: 1));
        simulation.Step();
        Assert.Equal(["early", "late"], TakeCalls());

        var first = new SceneObject("first").Add(new Ordered(calls, order: -3));
        simulation.Step();
        Assert.Equal(["first", "early", "late"], TakeCalls());

        // The component is switched off here and a whole object further down; both must leave the
        // frame's calls and come back in their old place.
        early.Enabled = false;
        simulation.Step();
        Assert.Equal(["first", "late"], TakeCalls());

        early.Enabled = true;
        first.Object.SetActive(false);
        simulation.Step();
        Assert.Equal(["early", "late"], TakeCalls());

        first.Object.SetActive(true);
        late.Object.DestroyNow();
        simulation.Step();
        // A second frame shows that the order holds after the changes and that nothing is called
        // twice.
        simulation.Step();
        Assert.Equal(["first", "early", "first", "early"], TakeCalls());
    }

    /// <summary>
    /// Three rules are compared: the newest ISingle is the one found; the first IFirstSingle stays
    /// the one found while later ones run on; a later ISoleSingle has its object destroyed.
    /// </summary>
    [Fact]
    public void A_later_copy_of_a_single_takes_over_goes_unfound_or_destroys_its_object_by_its_kind()
    {
        var newest = new SceneObject("old").Add(new Probe(calls));
        var sole = new SceneObject("sole").Add(new Sole(calls));
        var first = sole.Object.Add(new Keeper());
        newest = new SceneObject("new").Add(new Probe(calls));
        var running = new SceneObject("later").Add(new Keeper());
        var copy = new SceneObject("copy");
        copy.Add(new Sole(calls));
        calls.Clear();
        simulation.Step();

        Assert.Same(newest, simulation.World.Single<Probe>());
        Assert.Same(first, simulation.World.Single<Keeper>());
        Assert.Same(sole, simulation.World.Single<Sole>());
        Assert.True(running.IsActiveAndEnabled);
        Assert.Null(copy.OrNull());
        Assert.DoesNotContain("create copy", calls);

        // One that is on its way out makes room for the next at once.
        sole.Object.Destroy();
        var next = new SceneObject("next").Add(new Sole(calls));
        simulation.Step();
        Assert.Same(next, simulation.World.Single<Sole>());
        // The first Keeper went with the sole object. The later one still runs, but is not moved
        // up into its place.
        Assert.Null(simulation.World.SingleOrNull<Keeper>());
    }

    private void BuildPair(Scene scene)
    {
        scene.AddRoot("a").Add(new Probe(calls));
        scene.AddRoot("b").Add(new Probe(calls));
    }

    /// <summary>
    /// Runs in two parts: the call is recorded only when the routine is resumed after its wait, so
    /// one that was ended records nothing.
    /// </summary>
    private IEnumerator<Wait> RecordAfter(Wait wait, string call)
    {
        yield return wait;
        calls.Add(call);
    }

    private List<string> TakeCalls()
    {
        // Copies before clearing, since the list itself would be emptied in the caller's hands.
        // Each check then sees only the frames since the last one.
        List<string> taken = [.. calls];
        calls.Clear();
        return taken;
    }

    private sealed class Ordered(List<string> calls, int order) : Component
    {
        protected override int ExecutionOrder => order;

        protected override void OnFrame() => calls.Add(Object.Name);
    }

    private sealed class Probe(List<string> calls) : Component, ISingle
    {
        public int Steps { get; private set; }

        protected override void OnCreate() => calls.Add($"create {Object.Name}");

        protected override void OnEnable() => calls.Add($"enable {Object.Name}");

        protected override void OnStart() => calls.Add($"start {Object.Name}");

        protected override void OnPhysicsStep() => Steps++;
    }

    private sealed class Keeper : Component, IFirstSingle;

    private sealed class Sole(List<string> calls) : Component, ISoleSingle
    {
        protected override void OnCreate() => calls.Add($"create {Object.Name}");
    }
}
