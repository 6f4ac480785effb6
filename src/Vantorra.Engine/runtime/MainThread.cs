using System.Collections.Concurrent;

namespace Vantorra.Engine.Runtime;

/// <summary>Hands work from any thread to a world, which runs it at the start of its next frame.</summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> posted = new();

    public void Post(Action action) => posted.Enqueue(action);

    internal void RunPosted()
    {
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Guard.Run(action, static a => a(), about: null);
    }
}
