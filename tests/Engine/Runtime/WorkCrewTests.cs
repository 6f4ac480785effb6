/*
 * Puts WorkCrew.ForEach under load from several threads at once. One test counts how often each
 * piece runs, the other lets a single piece throw and looks at what reaches the caller.
 */
namespace Vantorra.Tests.Engine.Runtime;

public sealed class WorkCrewTests
{
    [Fact]
    public void Every_piece_of_every_batch_is_done_once_before_the_batch_returns_while_several_threads_ask_at_once()
    {
        var failures = 0;
        Parallel.For(0, 4, asker =>
        {
            // Each asker has its own array, so a count other than expected comes from its own
            // batch.
            var done = new int[64];
            for (var batch = 0; batch < 3000; batch++)
            {
                // Gives 2 to 61 pieces, for example 2 + 73 % 60 = 15 for batch 10 and asker 3. The
                // array's 64 places always leave some past the end, which must stay 0.
                var pieces = 2 + (batch * 7 + asker) % 60;
                Array.Clear(done);
                WorkCrew.ForEach(pieces, piece => Interlocked.Increment(ref done[piece]));
                for (var piece = 0; piece < done.Length; piece++)
                {
                    if (done[piece] != (piece < pieces ? 1 : 0))
                        Interlocked.Increment(ref failures);
                }
            }
        });

        Assert.Equal(0, failures);
    }

    [Fact]
    public void A_piece_that_fails_fails_the_batch_on_the_asking_thread_after_the_rest_is_done()
    {
        // Several at once, so that some find the crew busy and do their batch alone.
        var outcomes = Enumerable.Range(0, 6).AsParallel().Select(_ =>
        {
            var done = 0;
            // Assert.Throws wants exactly this type, so an exception wrapped in an
            // AggregateException would fail.
            var failure = Assert.Throws<InvalidOperationException>(() => WorkCrew.ForEach(40, piece =>
            {
                if (piece == 17)
                    throw new InvalidOperationException("piece 17");
                Interlocked.Increment(ref done);
            }));
            return (failure.Message, done);
        }).ToList();

        // Piece 17 throws before it counts, which leaves 39 of 40: the failure must not stop the
        // others.
        Assert.All(outcomes, outcome => Assert.Equal(("piece 17", 39), outcome));
    }
}
