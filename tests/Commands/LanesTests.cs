/*
 * Checks that Lanes keeps the items' order in its results and its errors, whatever order the jobs
 * finish in.
 */
namespace Vantorra.Tests.Commands;

public sealed class LanesTests
{
    [Fact]
    public void Results_come_in_the_items_order_however_long_each_job_takes()
    {
        var items = Enumerable.Range(0, 40).ToList();

        var results = Lanes.Select(items, item =>
        {
            // Waits 0, 2, 4, 1 and 3 ms in turn, so later jobs can finish before earlier ones.
            Thread.Sleep((item * 7) % 5);
            return item * item;
        });

        Assert.Equal(items.Select(item => item * item), results);
    }

    [Fact]
    public void A_failed_job_throws_in_its_turn_and_for_each_throws_the_first_only_once_all_have_run()
    {
        var given = new List<int>();
        var thrown = Assert.Throws<InvalidOperationException>(() =>
        {
            // Results 0 to 6 must arrive before the error of item 7.
            foreach (var result in Lanes.Select(Enumerable.Range(0, 20), item => item == 7 ? throw new InvalidOperationException("7") : item))
                given.Add(result);
        });
        Assert.Equal("7", thrown.Message);
        Assert.Equal(Enumerable.Range(0, 7), given);

        var ran = 0;
        var first = Assert.Throws<InvalidOperationException>(() => Lanes.ForEach(Enumerable.Range(0, 20), item =>
        {
            // Jobs may run at the same time, so a plain increment could lose counts.
            Interlocked.Increment(ref ran);
            if (item is 3 or 11)
                throw new InvalidOperationException($"{item}");
        }));
        // Item 3 comes before 11, and all 20 jobs ran despite both errors.
        Assert.Equal(("3", 20), (first.Message, ran));
    }
}
