using System.Globalization;

namespace Vantorra.Engine.Runtime;

/// <summary>One running program: its scenes, its time and all its state. It needs no window.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, Component> singles = [];
    private readonly Dictionary<Type, object> states = [];

    public World(Host host, SceneCatalogue scenes)
    {
        Host = host;
        Random = new RandomSource(host.Seed);
        Scenes = new SceneManager(scenes);
        Routines = new RoutineRunner(Clock);
        MakeCurrent();
    }

    /// <summary>The world that this thread last made, advanced or made current.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public Host Host { get; }

    public SceneManager Scenes { get; }

    public MainThread MainThread { get; } = new();

    /// <summary>The host should end the program when it sees this.</summary>
    public bool WantsToQuit { get; private set; }

    internal FrameClock Clock { get; } = new();

    internal RandomSource Random { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; }

    internal Simulator Physics { get; } = new();

    /// <summary>Counts the changes to local poses and parents, so that a transform can tell that none came since it looked.</summary>
    internal long PoseChanges { get; set; }

    /// <summary>Counts the changes to parents and to culling spheres, so that a renderer can tell that its sphere still holds.</summary>
    internal long Enclosures { get; set; }

    public void MakeCurrent()
    {
        current = this;

        // Numbers and dates read the same on every machine, in saves and on screen.
#pragma warning disable RS0030
        if (!ReferenceEquals(CultureInfo.CurrentCulture, CultureInfo.InvariantCulture))
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
#pragma warning restore RS0030
    }

    /// <summary>Runs one frame that lasts the given real time.</summary>
    public void Advance(float realSeconds)
    {
        MakeCurrent();
        Clock.BeginFrame(realSeconds);
        Host.Input.BeginFrame();
        MainThread.RunPosted();
        Scenes.AdvanceLoads();
        State<PointerDispatcher>().Dispatch();

        while (Clock.NextPhysicsStep())
        {
            Physics.BeginStep();
            Lifecycle.Run(Phase.PhysicsStep);
            Physics.Step();
            Routines.Resume(RoutineMoment.PhysicsStep);
        }

        Physics.Show(Clock.StepFraction);
        Lifecycle.Run(Phase.Frame);
        Routines.Resume(RoutineMoment.Frame);
        State<TweenRunner>().Advance();
        Lifecycle.Run(Phase.Animate);
        Lifecycle.Run(Phase.AfterFrame);
        Routines.Resume(RoutineMoment.EndOfFrame);
        Lifecycle.DestroyDoomed();
        State<WidgetStage>().ArrangeLayouts();
    }

    /// <summary>The one component of its type. Use <see cref="SingleOrNull{T}"/> where its scene may not be loaded.</summary>
    public T Single<T>() where T : Component, ISingle =>
        SingleOrNull<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded.");

    public T? SingleOrNull<T>() where T : Component, ISingle => (T?)singles.GetValueOrDefault(typeof(T));

    /// <summary>
    /// This world's own instance of a plain class, made on first use and disposed with the world. It takes the place of
    /// static fields, so that no state outlives its world.
    /// </summary>
    public T State<T>() where T : class, new()
    {
        if (!states.TryGetValue(typeof(T), out var state))
            states[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Tells the components that the program went to the background or came back.</summary>
    public void SetFocus(bool hasFocus)
    {
        MakeCurrent();
        foreach (var component in Scenes.FindAll<Component>())
            component.NotifyFocus(hasFocus);
    }

    public void RequestQuit() => WantsToQuit = true;

    public Census TakeCensus()
    {
        var objects = Scenes.Roots.SelectMany(root => root.SelfAndDescendants()).ToList();
        var components = objects.SelectMany(o => o.Components).ToList();
        return new Census(
            objects.Count,
            components.Count,
            objects.Sum(o => o.OwnedResourceCount),
            components.Sum(c => c.SubscriptionCount),
            Routines.RunningCount,
            Physics.BodyCount);
    }

    /// <summary>Quits: every component hears of it, then everything is destroyed.</summary>
    public void Dispose()
    {
        MakeCurrent();
        foreach (var component in Scenes.FindAll<Component>(includeInactive: true))
            component.NotifyQuit();
        Scenes.DestroyEverything();
        Lifecycle.DestroyDoomed();

        foreach (var state in states.Values.OfType<IDisposable>().Reverse().ToList())
            state.Dispose();
        states.Clear();
        Physics.Dispose();
        current = null;
    }

    internal void Register(Component single)
    {
        if (singles.GetValueOrDefault(single.GetType()) is { } held && held != single && !held.IsGoing)
        {
            if (single is ISoleSingle)
            {
                single.IsSurplus = true;
                Lifecycle.Doom(single.Object);
            }

            if (single is IFirstSingle)
                return;
        }

        singles[single.GetType()] = single;
    }

    internal void Unregister(Component single)
    {
        if (singles.GetValueOrDefault(single.GetType()) == single)
            singles.Remove(single.GetType());
    }
}
