using System.Runtime.ExceptionServices;

namespace Vantorra.Dev;

/// <summary>
/// Runs one job for each item on threads of its own, one a core. A level shares out its building on the thread pool, and
/// a loop of level builds on the pool itself would hold its threads in waiting for that work, until the pool, starved,
/// ran it all on little more than one core.
/// </summary>
public static class Lanes
{
    /// <summary>Does the job for each item and returns once all are done; the first failure is thrown afterwards.</summary>
    public static void ForEach<T>(IEnumerable<T> items, Action<T> job)
    {
        var failures = Select(items, item =>
        {
            try
            {
                job(item);
                return null;
            }
            catch (Exception failure)
            {
                return ExceptionDispatchInfo.Capture(failure);
            }
        });
        failures.ToList().FirstOrDefault(failure => failure is not null)?.Throw();
    }

    /// <summary>
    /// The job's results in the items' order, each given as soon as it and those before it are done. A failed job throws
    /// when its turn comes.
    /// </summary>
    public static IEnumerable<TResult> Select<T, TResult>(IEnumerable<T> items, Func<T, TResult> job)
    {
        var all = items.ToList();
        var results = new TResult[all.Count];
        var failures = new ExceptionDispatchInfo?[all.Count];
        var done = new bool[all.Count];
        var next = -1;

        void Work()
        {
            for (var i = Interlocked.Increment(ref next); i < all.Count; i = Interlocked.Increment(ref next))
            {
                try
                {
                    results[i] = job(all[i]);
                }
                catch (Exception failure)
                {
                    failures[i] = ExceptionDispatchInfo.Capture(failure);
                }

                lock (done)
                {
                    done[i] = true;
                    Monitor.PulseAll(done);
                }
            }
        }

        var lanes = Math.Min(Environment.ProcessorCount, all.Count);
        for (var lane = 0; lane < lanes; lane++)
            new Thread(Work) { IsBackground = true, Name = "Lane" }.Start();

        for (var i = 0; i < all.Count; i++)
        {
            lock (done)
            {
                while (!done[i])
                    Monitor.Wait(done);
            }

            failures[i]?.Throw();
            yield return results[i];
        }
    }
}
