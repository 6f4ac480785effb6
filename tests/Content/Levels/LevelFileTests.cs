/*
 * Tests level files from their text to the driven track. Faulty texts must fail with the file's
 * name and line; good ones are built into a level and probed with rays or driven by a simulated
 * player. The driving tests read their outcome from the game's own state, such as the result or an
 * opponent's position.
 */
namespace Vantorra.Tests.Content.Levels;

public sealed class LevelFileTests
{
    [Theory]
    [InlineData("start\n\n# a remark\nramp 20\ngoal", 4, "no piece \"ramp\"")]
    [InlineData("start\nstraight 20 raise=3\ngoal", 2, "\"raise=3\"")]
    [InlineData("start\nstraight 20 rise=3 rise=4\ngoal", 2, "\"rise=4\"")]
    [InlineData("start\nstraight\ngoal", 2, "needs its length")]
    [InlineData("start\nkicker 20 angle=NaN\ngoal", 2, "from 1 to 60")]
    [InlineData("theme 3\nstart\ngoal", 1, "one of Arizona")]
    [InlineData("straight 20\nstart\ngoal", 1, "between the start and the goal")]
    [InlineData("start\ntheme Forest\ngoal", 2, "before the start")]
    [InlineData("start\nstraight 20\ncoins 9\ngoal", 3, "do not fit")]
    [InlineData("start\ngap 20\ncheckpoint\ngoal", 3, "needs a deck")]
    [InlineData("start\narc 3\ngoal", 2, "needs a gap")]
    [InlineData("start\nbranch\ngoal", 3, "branch must end")]
    [InlineData("lanes 2\nstart\nbend 40\ngoal", 3, "cannot have lanes")]
    [InlineData("start\nstraight 20\n", 2, "no goal")]
    public void A_fault_is_named_with_its_file_and_line(string text, int line, string problem)
    {
        using var simulation = new Simulation();
        // The file is built only when the template is instantiated, which is why that call is the
        // one expected to throw.
        var level = new Template("Level", root => new LevelFile("7.level", text).Build(root.Add(new LevelMetaData())));

        var message = Assert.Throws<LevelFileException>(() => level.Instantiate()).Message;

        Assert.StartsWith($"7.level:{line}: ", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void Decks_meet_without_a_step_through_slopes_and_bends_and_the_ground_stays_under_them()
    {
        using var player = Player.InLevelOf("""
            clearance 1.2
            start 20
            slope 30 angle=-12
            hill 60 height=-4
            bend 100 radius=60 rise=9
            bend -140 radius=50 rise=-14
            straight 40 rise=6
            goal
            """).Wait(1f);

        // The height carries over from sample to sample: each ray starts 1 m above the last deck
        // point and reaches 1 m below it, so the path's own height is not used.
        var (index, height) = (0, 0f);
        for (var fraction = 0f; fraction < 1f; fraction += 0.0005f)
        {
            var above = LevelPath.Instance.GetPathPosition(fraction, ref index).Position with { Y = height + 1f };

            // A hairline between two ramps is nothing to a wheel.
            var isCarried = PhysicsWorld.Raycast(above, Vector3.Down, out var hit, 2f, Layers.Ground)
                || PhysicsWorld.Raycast(above + Vector3.Right * 0.05f, Vector3.Down, out hit, 2f, Layers.Ground);
            Assert.True(isCarried, $"No deck under {above}.");
            // Land that rose through the deck would be hit first and has no RampCreator above it,
            // so it fails here.
            Assert.NotNull(hit.Collider.Object.GetInParents<RampCreator>());
            // Samples are 0.0005 of the path apart, so a slope changes the height little between
            // two of them, while a step of more than 0.12 m fails.
            Assert.Equal(height, hit.Point.Y, 0.12f);
            height = hit.Point.Y;
        }
    }

    [Theory]
    [InlineData(false, GameResult.Victory)]
    [InlineData(true, GameResult.Defeat)]
    public void A_bridge_that_the_hard_variant_lacks_leaves_a_deadly_gap(bool hard, GameResult result)
    {
        // The straight is marked only=normal, so the hard variant has nothing between start and
        // goal.
        using var player = Player.InLevelOf("speed 80\nstart\nstraight 50 only=normal\ngoal", hard: hard).HoldGasToTheEnd();

        Assert.Equal(result, player.Drive.GameResult);
    }

    [Fact]
    public void An_opponent_in_the_second_lane_has_a_deck_and_a_goal()
    {
        using var player = Player.InLevelOf("lanes 2\nspeed 100\nstart\nopponent Pickup name=Ada\nkicker\ngap 8\nlanding\ngoal")
            .Wait(1f);
        var opponent = player.Game.World.Scenes.FindAll<CarController>().Single(car => !car.IsPlayer);

        player.WaitUntil(() => opponent.IsGoalReached, timeout: 20f);

        // Reaching the goal is not enough: the opponent must still be in its lane, one lane width
        // from the player's.
        Assert.Equal(TrackLayout.LaneWidth, opponent.Position.Z, 0.1f);
    }
}
