/*
 * Tests the track pieces by driving over them, reloading them and inspecting what was built. Open
 * wraps a few level lines in a tour that takes the first level's place and returns a player in it.
 * Tests that need no such drive build the level directly or enter one by its index. Stands splits
 * the vertices of a ramp's supports into single stands for the last test.
 */
using Vantorra.Tests.Game.Track;

namespace Vantorra.Tests.Content;

public sealed class TrackPiecesTests
{
    public static TheoryData<string> Sections => [.. TrackTour.Sections.Keys];

    [Theory]
    [MemberData(nameof(Sections))]
    public void A_car_crosses_every_kind_of_track_without_catching_on_it(string section)
    {
        using var player = Open(TrackTour.Sections[section]);
        // Measuring starts only after 40 m, or the standing start would be the slowest moment.
        player.Hold(Key.W).WaitUntil(() => player.Car.Position.X > 40f);
        var slowest = float.MaxValue;

        player.WaitUntil(() =>
        {
            // The lowest speed is tracked in each check, since a car that catches briefly may be
            // fast again by the end.
            slowest = MathF.Min(slowest, player.Car.RB.Velocity.Length() * Speeds.KmhPerMetrePerSecond);
            return player.Drive.GameState == GameState.GameOver;
        });

        Assert.True(player.Car.IsAlive, $"Crashed at {player.Car.Position}.");
        Assert.InRange(slowest, 70f, 130f);
    }

    [Fact]
    public void A_car_that_creeps_over_the_lip_falls_through_the_hole()
    {
        using var player = Open("terrain 100 hole=20");

        player.WaitUntil(() =>
        {
            // The gas is held only below 8 m/s, about 29 km/h, so the car is too slow to clear the
            // 20 m hole.
            player.Game.Input.SetKey(Key.W, player.Car.RB.Velocity.X < 8f);
            return !player.Car.IsAlive;
        });

        Assert.InRange(player.Car.Position.X, 90f, 110f);
        Assert.True(player.Car.Position.Y < -3.5f, $"Stopped at {player.Car.Position}.");
    }

    [Fact]
    public void Loading_a_level_again_gives_the_same_land_and_keeps_nothing_of_the_last_visit()
    {
        using var player = Open($"{TrackTour.Sections["terrain"]}\n{TrackTour.Sections["road"]}\n{TrackTour.Sections["planks"]}");
        (Census, Vector3[]) Visit()
        {
            var level = player.Enter(SceneController.FirstLevelIndex).Wait(0.5f).Single<LevelPath>().Object;
            Assert.Equal(14, level.GetInChildren<DecorationSpawner>()!.Object.Children.Count);
            var land = level.GetAllInChildren<Groundworks>().SelectMany(site => site.Object.GetAllInChildren<MeshRenderer>());
            return (player.Game.World.TakeCensus(), [.. land.Select(shown => shown.Bounds.Center)]);
        }

        // The visits run in order, and the second enters the level anew after the first has been
        // measured.
        var (first, second) = (Visit(), Visit());

        // The parts are compared one by one because a tuple would compare its arrays by reference.
        Assert.Equal(first.Item1, second.Item1);
        Assert.Equal(first.Item2, second.Item2);
    }

    [Fact]
    public void A_second_round_shows_no_coin_even_on_the_ramp_built_last()
    {
        const int SecondRound = SceneController.FirstLevelIndex + LevelDataManager.SecondRoundLevelIndexOffset;
        var level = new LevelFile("rematch", "time 99\nmissions\nstart 50\nstraight 40 coins=3\nstraight 400 coins=3\ngoal");
        using var player = Player.InLevel(SecondRound, level.InPlaceOfFirstLevel());

        var coins = player.WaitForTrack().Drive.LevelTransform.Object.GetInChildren<RampCoins>()!.Object.Children;

        // Three coins on each of the two straights; the objects must exist for the next check to
        // mean anything.
        Assert.Equal(6, coins.Count);
        Assert.All(coins, coin => Assert.False(coin.IsActiveInHierarchy));
    }

    [Theory]
    [InlineData("stand astand count=9", "do not fit")]
    [InlineData("stand straightsteelstructure joined=9", "cannot be joined")]
    [InlineData("terrain 50 hole=20", "over 68 m")]
    [InlineData("road 20 turn=90", "cannot turn")]
    [InlineData("swerve 50 side=9", "from -2 to 2")]
    public void A_piece_that_cannot_be_built_is_refused_with_its_line(string line, string problem)
    {
        using var simulation = new Simulation();

        var level = new Template("Level", root => TrackTour.Through(line).Build(root.Add(new LevelMetaData())));

        var error = Assert.Throws<LevelFileException>(() => level.Instantiate());

        Assert.Contains(problem, error.Message);
        // The line number is sought only at the start of the message, so that a 5 later in the
        // text cannot stand in for it.
        Assert.Contains("5", error.Message[..16]);
    }

    [Theory]
    [InlineData(SceneController.FirstLevelIndex)]
    [InlineData(4)]
    [InlineData(400)]
    public void Every_support_stand_shows_its_legs_and_none_is_a_stub_beside_a_deck_that_skims_the_ground(int levelIndex)
    {
        using var player = Player.InLevel(levelIndex).WaitForTrack();

        // A scaffold's columns are short where a kicker begins, and its ledgers hold them to the rest.
        var stands = player.Drive.LevelTransform.Object.GetAllInChildren<RampCreator>()
            .Where(ramp => ramp.SupportBeamParams.Type != SupportBeamType.ConstructionScaffolding)
            .SelectMany(ramp => Stands(ramp.Shown("SupportStands").WorldVertices())).ToList();

        // What is seen of a stand is what rises from the ground by its near end, on the camera's side of the road.
        var shown = stands.ConvertAll(stand =>
        {
            // The vertex with the smallest Z is the stand's near end, and the ground is measured
            // beneath it.
            var near = stand.MinBy(vertex => vertex.Z);
            return (near.X, Height: stand.Max(vertex => vertex.Y) - Built.GroundHeight(near.X, near.Z)!.Value);
        });

        // A minimum count keeps the height check from passing on a level with hardly any stands.
        Assert.True(shown.Count >= 5, $"{shown.Count} stands");
        Assert.All(shown, stand => Assert.True(stand.Height > 2.5f, $"A stand of {stand.Height:0.0} m at {stand.X:0}"));
    }

    /// <summary>A ramp's stands stand 15 m apart or more, and a fork's braces keep no part of it 4 m from the rest.</summary>
    private static IEnumerable<List<Vector3>> Stands(Vector3[] vertices)
    {
        List<Vector3> stand = [];
        foreach (var vertex in vertices.OrderBy(vertex => vertex.X))
        {
            // The gap is measured from the last vertex, not the first: X values 0, 1, 3, 18, 19
            // split between 3 and 18, and a stand may be longer than 4 m.
            if (stand.Count > 0 && vertex.X - stand[^1].X > 4f)
            {
                yield return stand;
                // A new list is needed, as clearing the old one would empty the stand just handed
                // to the caller.
                stand = [];
            }

            stand.Add(vertex);
        }

        // The last stand has no gap after it and is handed out here; without vertices there is
        // none.
        if (stand.Count > 0)
            yield return stand;
    }

    private static Player Open(string lines) =>
        Player.InLevel(SceneController.FirstLevelIndex, TrackTour.Through(lines).InPlaceOfFirstLevel());
}
