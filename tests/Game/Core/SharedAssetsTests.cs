/*
 * Checks small shared helpers apart from a level: the asset loader, the object pool, the flag
 * lookup and the countdown text. The simulation field supplies the frames and time that loading
 * and pooling depend on.
 */
namespace Vantorra.Tests.Game.Core;

public sealed class SharedAssetsTests : IDisposable
{
    private readonly Simulation simulation = new();

    public void Dispose() => simulation.Dispose();

    [Fact]
    public void Requests_share_one_load_and_a_failure_is_answered_but_not_remembered()
    {
        var assets = new SceneObject("Assets").Add(new AssetReferenceManager());
        var loads = 0;
        var model = new AssetReference("Van", () => ++loads == 1 ? throw new IOException("torn") : new Template("Van", _ => { }));
        List<string> answers = [];
        void Ask(string who) => assets.GetObject(model, _ => answers.Add(who), () => answers.Add($"{who} failed"));

        // a fails on its own load. b and c wait for the same second load, and d is answered at
        // once from its result, without another step.
        Ask("a");
        Assert.Contains("torn", Assert.Single(simulation.ErrorsOf(() => simulation.Step())));
        Ask("b");
        Ask("c");
        simulation.Step();
        Ask("d");

        Assert.Equal(["a failed", "b", "c", "d"], answers);
        Assert.Equal(2, loads);
    }

    [Fact]
    public void A_pool_grows_only_under_quick_requests_and_up_to_its_limit()
    {
        var shelf = new SceneObject("Shelf");
        var pool = new Pool(new Template("Spark", _ => { }), maxSize: 3, shelf);

        int After(float seconds)
        {
            simulation.Run(seconds);
            return pool.SetObject(Vector3.One).SiblingIndex;
        }

        // A request 0.5 s after the last adds an object, but after 2 s the first is reused. Three
        // quick requests then take 1, a new 2 and, at the limit of three, 0 again.
        Assert.Equal([0, 1, 0, 1, 2, 0], [After(0f), After(0.5f), After(2f), After(0.1f), After(0.1f), After(0.1f)]);
        Assert.Equal(3, shelf.Children.Count);
    }

    [Fact]
    public void Flags_are_found_in_any_case_and_fall_back_to_the_last()
    {
        var data = SharedAssets.CreateGameData();

        Assert.Equal(136, data.FlagSprites.DistinctBy(flag => flag.Code).Count());
        Assert.Same(data.FlagSprites.Single(flag => flag.Code == "fi").Sprite, data.GetFlagSprite("FI"));
        Assert.All(["", "xx"], code => Assert.Same(data.FlagSprites[135].Sprite, data.GetFlagSprite(code)));
    }

    /// <summary>
    /// Counting starts at the largest unit that is not zero, and zeros after it stay: two days and
    /// four minutes in three parts give 2d 0h 4m.
    /// </summary>
    [Theory]
    [InlineData("1.02:03:04", 4, "1d 2h 3m 4s", "1d 2h")]
    [InlineData("2.00:04:00", 3, "2d 0h 4m", "2d 0h")]
    [InlineData("1.02:03:04", 2, "1d 2h", "1d 2h")]
    [InlineData("01:02:05", 3, "1h 2m 5s", "1h 2m")]
    [InlineData("01:02:05", 2, "1h 2m", "1h 2m")]
    [InlineData("00:01:05", 2, "1m 5s", "1m 5s")]
    [InlineData("00:00:00", 4, "0m 0s", "0s")]
    public void Countdowns_show_their_largest_units(string time, int parts, string counted, string brief) =>
        Assert.Equal(
            (counted, brief),
            (TimeSpan.Parse(time).GetTimeRemaingString(parts), TimeSpan.Parse(time).GetTimeRemaingString()));
}
