/*
 * Tests the line that LevelPath lays from Start to Goal, with or without Curve bends on the way. A
 * test that needs bends adds them under the shared root with AddCurve, then makes the path with
 * PathTo and asks it for positions, progress or angles. The number of control points sets the kind
 * of bend here: one for an arc, two for a bump, three for a spline.
 */
namespace Vantorra.Tests.Game.Track;

public sealed class LevelPathTests : IDisposable
{
    private readonly Simulation simulation = new();
    private readonly SceneObject root = new("Level");

    public void Dispose() => simulation.Dispose();

    /// <summary>
    /// The goal is 150 away. At -30 progress counts the distance from the start, 30 / 150 = 0.2,
    /// and at 155 it stops at 1, while the distances to the goal are 180 and 5. The height of 9
    /// must not count.
    /// </summary>
    [Theory]
    [InlineData(75f, 0.5f, 75f)]
    [InlineData(-30f, 0.2f, 180f)]
    [InlineData(155f, 1f, 5f)]
    public void A_straight_level_measures_from_its_start_and_to_its_goal(float z, float progress, float toGoal)
    {
        var path = PathTo(new Vector3(0f, 0f, 150f));

        Assert.Equal(progress, path.GetPercentageOnPath(new Vector3(0f, 9f, z), isPlayer: true), 0.001f);
        Assert.Equal(toGoal, path.GetDistanceToGoal(new Vector3(0f, 9f, z)), 0.001f);
        Near.Equal(new Vector3(0f, 9f, z), path.PutPointToPath(new Vector3(4f, 9f, z), isCheckpoint: false));
    }

    /// <summary>
    /// A positive angle bends to the left, towards negative X, and side carries that sign.
    /// </summary>
    [Theory]
    [InlineData(90f, -1f)]
    [InlineData(-90f, 1f)]
    public void The_player_is_followed_round_an_arc_that_begins_on_the_car_spot_and_back_to_a_checkpoint(float angle, float side)
    {
        AddCurve(new Curve { CurveAngle = angle }, Vector3.Zero);
        var path = PathTo(new Vector3(side * 80f, 0f, 30f));
        var index = 0;
        path.PutPointToPath(path.GetPathPosition(0.25f, ref index).Position, isCheckpoint: true);

        // Walks forward as a player would and looks each place up again from a point one metre
        // above it.
        for (var fraction = 0f; fraction < 1f; fraction += 0.02f)
        {
            var place = path.GetPathPosition(fraction, ref index);
            Assert.Equal(fraction, path.GetPathPosition(place.Position + Vector3.Up, isPlayer: true).Percentage01, 0.001f);
        }

        Assert.Equal(side * 90f, path.GetPathPosition(0.9f, ref index).Angle, 0.5f);
        // The walk ended near the goal, so 0.25 can only come from the checkpoint stored before
        // it.
        path.OnCheckpoint();
        Assert.Equal(0.25f, path.PlayerPosition01, 0.001f);
    }

    /// <summary>
    /// A quarter of the way along a bump 10 wide, the polynomial gives 4 * 10 * 0.25 * 0.75 = 7.5
    /// and the sine gives 10 * sin(45 degrees) = 7.071.
    /// </summary>
    [Theory]
    [InlineData(FunctionType.Polynomial, 7.5f)]
    [InlineData(FunctionType.Sine, 7.071f)]
    public void Two_control_points_make_a_bump_to_the_right(FunctionType profile, float quarterWay)
    {
        var curve = AddCurve(new Curve { CurveFunctionType = profile }, new Vector3(0f, 0f, 10f), new Vector3(0f, 0f, 110f));
        PathTo(new Vector3(0f, 0f, 200f)).InitializePath();

        // The controls are 100 apart, so z 35 is a quarter of the way and z 60 the middle; samples
        // 500 and 1000 stand there.
        Near.Equal(new Vector3(quarterWay, 0f, 35f), curve.PathPoints[500]);
        Near.Equal(new Vector3(10f, 0f, 60f), curve.PathPoints[1000]);
    }

    [Fact]
    public void More_control_points_make_a_spline_through_them()
    {
        var middle = new Vector3(20f, 0f, 60f);
        AddCurve(new Curve(), new Vector3(0f, 0f, 10f), middle, new Vector3(0f, 0f, 110f));

        var place = PathTo(new Vector3(0f, 0f, 120f)).GetPathPosition(middle + Vector3.Right);

        Near.Equal(middle, place.Position, 0.05f);
        Assert.Equal(0f, place.Angle, 0.5f);
    }

    [Fact]
    public void A_curve_that_has_no_shape_is_named()
    {
        AddCurve(new Curve { CurveRadius = 1f, CurveAngle = 1f }, Vector3.Forward);

        Assert.Contains(
            "Level/Bend", Assert.Throws<InvalidOperationException>(PathTo(Vector3.Forward * 9f).InitializePath).Message);
    }

    [Fact]
    public void The_drawing_of_the_line_follows_it_a_metre_up_is_drawn_anew_with_it_and_goes_with_its_switch()
    {
        var level = new SceneObject("Straight");
        level.Add(new LevelPath { Start = level.AddChild("Start").Transform, Goal = level.AddChild("Goal", Vector3.Forward * 150f).Transform })
            .DrawVerticalDebug = true;
        var line = Assert.Single(level.GetAllInChildren<LineRenderer>()).Points.Select(point => point.Position);
        Assert.Equal([Vector3.Up, new Vector3(0f, 1f, 150f)], line);

        var curve = AddCurve(new Curve { CurveAngle = 90f }, Vector3.Zero);
        var goal = new Vector3(-80f, 0f, 30f);
        var path = PathTo(goal);
        path.DrawVerticalDebug = true;
        // Runs with drawing already on; Assert.Single below then shows that the old line was
        // replaced rather than joined by another.
        path.InitializePath();

        var drawn = Assert.Single(root.GetAllInChildren<LineRenderer>()).Points.ConvertAll(point => point.Position - Vector3.Up);
        bool IsDrawn(Vector3 place) => drawn.Exists(point => Vector3.Distance(point, place) < 0.001f);
        Assert.All(curve.PathPoints, sample => Assert.True(IsDrawn(sample)));
        Assert.True(IsDrawn(goal));
        // After the bend the line runs on for 2000 metres in the bend's end direction, well beyond
        // the goal.
        Assert.True(IsDrawn(curve.EndPosition + curve.EndDirection * 2000f));

        path.DrawVerticalDebug = false;
        Assert.Empty(root.GetAllInChildren<LineRenderer>());
    }

    private LevelPath PathTo(Vector3 goal) =>
        root.Add(new LevelPath { Start = root.AddChild("Start").Transform, Goal = root.AddChild("Goal", goal).Transform });

    private Curve AddCurve(Curve curve, params Vector3[] controls)
    {
        var bend = root.AddChild("Bend");
        foreach (var control in controls)
            bend.AddChild("Control", control);
        return bend.Add(curve);
    }
}
