using System.Collections.Concurrent;

namespace Vantorra.Engine.Scenes;

/// <summary>Starts, calls and destroys a world's components at the right moments.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, Phase> PhasesByType = new();

    private readonly PhaseList[] lists =
        [new(Phase.PhysicsStep), new(Phase.Frame), new(Phase.Animate), new(Phase.AfterFrame)];

    private readonly Queue<Component> awaitingStart = new();
    private readonly Queue<Entity> doomed = new();
    private readonly Stack<List<Component>> spareLists = new();

    public void AwaitStart(Component component) => awaitingStart.Enqueue(component);

    public void Schedule(Component component)
    {
        var phases = PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases);
        foreach (var list in lists)
        {
            if ((phases & list.Phase) != 0)
                list.Add(component);
        }
    }

    /// <summary>Lets the lists that call a component drop it, now that it has stopped running.</summary>
    public void Leave(Component component)
    {
        foreach (var list in lists)
        {
            if ((component.ListedIn & list.Phase) != 0)
                list.Untidy();
        }
    }

    public void Run(Phase phase)
    {
        while (awaitingStart.TryDequeue(out var component))
            component.Start();
        lists[BitOperations.TrailingZeroCount((int)phase)].Run();
    }

    public void Doom(Entity entity)
    {
        entity.IsDoomed = true;
        doomed.Enqueue(entity);
    }

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    /// <summary>Switching objects on and off nests and happens during a drive, so its lists are reused.</summary>
    public List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    public void Return(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    private static Phase OverriddenPhases(Type type) =>
        Enum.GetValues<Phase>()
            .Where(phase => phase != Phase.None)
            .Where(phase => Component.Overrides(type, Component.CallbackName(phase)))
            .Aggregate(Phase.None, (all, phase) => all | phase);
}
