using System.Runtime.ExceptionServices;

namespace Vantorra.Engine.Runtime;

/// <summary>
/// A few threads that share out a batch of independent pieces of work with the thread that asks, which takes part.
/// One batch runs at a time: a world whose batch finds the crew busy does its work alone, which comes to the same, so
/// worlds that run side by side never wait for each other. Once the threads are up, a batch allocates nothing.
/// </summary>
internal static class WorkCrew
{
    /// <summary>The software graphics driver keeps two cores in three for its pixels, and the game has the rest.</summary>
    private static readonly int HelperCount = Math.Min(4, Environment.ProcessorCount / 3);

    private static readonly SemaphoreSlim Called = new(0);
    private static readonly ManualResetEventSlim Finished = new(false);
    private static int isTaken;
    private static bool isStarted;
    private static Action<int>? work;
    private static int count;
    private static int next;
    private static int helpersAtWork;
    private static Exception? fault;

    /// <summary>Whether a batch of this many pieces would be shared out at all.</summary>
    public static bool Shares(int pieces) => HelperCount > 0 && pieces > 1;

    /// <summary>Does the work for each number from 0 up to a count, in no set order, and returns once all is done.</summary>
    public static void ForEach(int pieces, Action<int> job)
    {
        if (!Shares(pieces) || Interlocked.CompareExchange(ref isTaken, 1, 0) != 0)
        {
            for (var i = 0; i < pieces; i++)
                job(i);
            return;
        }

        try
        {
            StartHelpers();
            (work, count, next, fault, helpersAtWork) = (job, pieces, 0, null, HelperCount);
            Finished.Reset();
            Called.Release(HelperCount);
            DoShare();
            Finished.Wait();
            work = null;
            if (fault is { } failure)
                ExceptionDispatchInfo.Throw(failure);
        }
        finally
        {
            Volatile.Write(ref isTaken, 0);
        }
    }

    private static void StartHelpers()
    {
        if (isStarted)
            return;
        isStarted = true;
        for (var i = 0; i < HelperCount; i++)
            new Thread(Help) { IsBackground = true, Name = "Work crew" }.Start();
    }

    private static void Help()
    {
        while (true)
        {
            Called.Wait();
            DoShare();
            if (Interlocked.Decrement(ref helpersAtWork) == 0)
                Finished.Set();
        }
    }

    private static void DoShare()
    {
        var (job, pieces) = (work!, count);
        for (var i = Interlocked.Increment(ref next) - 1; i < pieces; i = Interlocked.Increment(ref next) - 1)
        {
            try
            {
                job(i);
            }
            catch (Exception failure)
            {
                Interlocked.CompareExchange(ref fault, failure, null);
            }
        }
    }
}
