using System.Runtime.ExceptionServices;

namespace Vantorra.Engine.Runtime;

/// <summary>
/// A few threads that share out a batch of independent pieces of work with the thread that asks, which takes part.
/// One batch runs at a time: a world whose batch finds the crew busy does its work alone, which comes to the same, so
/// worlds that run side by side never wait for each other. Once the threads are up, a batch allocates nothing.
/// </summary>
public static class WorkCrew
{
    /// <summary>The software graphics driver keeps two cores in three for its pixels, and the game has the rest.</summary>
    private static readonly int HelperCount = Math.Min(4, Environment.ProcessorCount / 3);

    /// <summary>
    /// How long a helper stays awake for the next batch. A sleeping thread takes a while to wake, which is about as long
    /// as a batch, so a step that has several batches rouses the crew at its start.
    /// </summary>
    private const long WatchMs = 3;

    // How long a thread waits is no part of the game, so it goes by the machine's clock.
#pragma warning disable RS0030
    private static long Now => Environment.TickCount64;
#pragma warning restore RS0030

    private static readonly SemaphoreSlim Called = new(0);
    private static int isTaken;
    private static int isStarted;
    private static int sleepers;
    private static long lastCall;
    private static Action<int>? work;
    private static int count;
    private static int finished;
    private static Exception? fault;

    /// <summary>The piece that a batch has when no piece of it may be taken.</summary>
    private const long Closed = int.MaxValue;

    /// <summary>The batch's number in the high half, and the next piece to be taken in the low.</summary>
    private static long next;

    /// <summary>Wakes the crew for batches that are soon to come.</summary>
    public static void Rouse()
    {
        if (HelperCount == 0)
            return;
        StartHelpers();
        Volatile.Write(ref lastCall, Now);
        WakeSleepers();
    }

    /// <summary>
    /// Does the work for each number from 0 up to a count, in no set order, and returns once all is done. A piece that
    /// fails does not stop the others; the first failure is thrown here afterwards.
    /// </summary>
    public static void ForEach(int pieces, Action<int> job)
    {
        if (HelperCount == 0 || pieces < 2 || Interlocked.CompareExchange(ref isTaken, 1, 0) != 0)
        {
            DoAlone(pieces, job);
            return;
        }

        try
        {
            StartHelpers();
            // The new batch is closed while its work is set out, so that no piece of it is taken by a helper that read the
            // old batch's number; then it opens at its first piece.
            var batch = ((next >> 32) + 1) << 32;
            Volatile.Write(ref next, batch | Closed);
            (work, count, finished, fault) = (job, pieces, 0, null);
            Volatile.Write(ref lastCall, Now);
            Volatile.Write(ref next, batch);
            WakeSleepers();
            DoShare();
            var wait = new SpinWait();
            while (Volatile.Read(ref finished) < pieces)
                wait.SpinOnce(sleep1Threshold: -1);
            work = null;
            if (fault is { } failure)
                ExceptionDispatchInfo.Throw(failure);
        }
        finally
        {
            Volatile.Write(ref isTaken, 0);
        }
    }

    /// <summary>Does every piece, as a shared batch would, though one fails.</summary>
    private static void DoAlone(int pieces, Action<int> job)
    {
        Exception? first = null;
        for (var i = 0; i < pieces; i++)
        {
            try
            {
                job(i);
            }
            catch (Exception failure)
            {
                first ??= failure;
            }
        }

        if (first is not null)
            ExceptionDispatchInfo.Throw(first);
    }

    private static void StartHelpers()
    {
        if (Interlocked.Exchange(ref isStarted, 1) != 0)
            return;
        for (var i = 0; i < HelperCount; i++)
            new Thread(Help) { IsBackground = true, Name = "Work crew" }.Start();
    }

    private static void WakeSleepers()
    {
        var asleep = Interlocked.Exchange(ref sleepers, 0);
        if (asleep > 0)
            Called.Release(asleep);
    }

    private static void Help()
    {
        while (true)
        {
            if ((int)Volatile.Read(ref next) < Volatile.Read(ref count))
                DoShare();
            else if (Now - Volatile.Read(ref lastCall) <= WatchMs)
                Thread.SpinWait(30);
            else
            {
                Interlocked.Increment(ref sleepers);
                Called.Wait();
            }
        }
    }

    /// <summary>Takes pieces of the batch under way until none is left. A piece is taken only while its batch lasts.</summary>
    private static void DoShare()
    {
        var taken = Volatile.Read(ref next);
        var (batch, job, pieces) = (taken >> 32, work, count);
        while (job is not null && taken >> 32 == batch && (int)taken < pieces)
        {
            var seen = Interlocked.CompareExchange(ref next, taken + 1, taken);
            if (seen != taken)
            {
                taken = seen;
                continue;
            }

            try
            {
                job((int)taken);
            }
            catch (Exception failure)
            {
                Interlocked.CompareExchange(ref fault, failure, null);
            }

            Interlocked.Increment(ref finished);
            taken = Volatile.Read(ref next);
        }
    }
}
