/*
 * Exercises the UI toolkit (event channel, animators, recycling list, aspect scaling, swipes)
 * inside a simulated game. The tests build widgets under `screen`, move time on with `game.Run`,
 * `game.Step` or a gesture, and read the outcome from the widgets or from `calls`, to which
 * callbacks add their names. xUnit makes a new instance for each test, so these fields start
 * fresh, and Dispose ends the simulation.
 */
namespace Vantorra.Tests.Game.UiShell;

public sealed class ToolkitTests : IDisposable
{
    private static readonly KeyCurve Straight = KeyCurve.Linear((0f, 0f), (1f, 1f));

    private readonly Simulation game = new();
    private readonly List<string> calls = [];
    private readonly Canvas screen = new SceneObject("Screen").AsScreen();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_channel_is_answered_last_to_first_whatever_its_listeners_do()
    {
        var channel = new GameEvent();
        Listen("A", () => calls.Add("A"));
        Listen("B", () => throw new InvalidOperationException("broken"));
        var c = Listen("C", () => calls.Add("C"));
        Listen("D", () => c.Enabled = false);
        Listen("E", () => calls.Add("E"));

        // Raise goes from E back to A. D switches C off before its turn, so C stays silent; B
        // throws, which is reported under its object's name while A still gets its call.
        Assert.StartsWith("Error: B | ", Assert.Single(game.ErrorsOf(channel.Raise)));
        Assert.Equal(["E", "A"], calls);

        GameEventListener Listen(string name, Action response) =>
            new SceneObject(name).Add(new GameEventListener { Event = channel, Response = response });
    }

    [Fact]
    public void An_appearing_ends_on_its_last_value_and_a_state_that_was_left_stays_quiet()
    {
        var group = screen.Group("Part");
        var animator = group.Object.Add(new LeanTweenAnimator
        {
            ListOfAppearAnimationSequences =
            [
                new(LeanTweenAnimationType.CanvasAlpha, group.Object, new LeanTweenAnimatorState(0f, 1f, 0.3f, Straight)),
                new(LeanTweenAnimationType.Position, group.Object, new LeanTweenAnimatorState(0f, 10f, 0.6f, Straight)),
            ],
        });
        animator.ChangeAnimationStateTo(LeanTweenAnimatorSequenceState.Appear);
        game.Run(0.2f);
        // The reset restarts both sequences at 0.2 s. The alpha one, 0.3 s long, would otherwise
        // be over by 0.4 s, so still being in Appear there shows the restart.
        animator.Reset = true;
        game.Run(0.2f);
        Assert.Equal(LeanTweenAnimatorSequenceState.Appear, animator.CurrentState);

        game.Run(1f);
        Assert.Equal((LeanTweenAnimatorSequenceState.Idle, 1f), (animator.CurrentState, group.Alpha));
        // The state goes Idle when the 0.3 s alpha sequence ends, which stops the 0.6 s move
        // halfway: 0.3 / 0.6 × 10 = 5.
        Assert.Equal(5f, group.Transform.LocalPosition.Y, 0.4f);
    }

    [Fact]
    public void A_screens_parts_come_on_one_by_one_in_a_pause()
    {
        Time.Scale = 0f;
        screen.Hidden();
        Animator[] parts = [screen.Box("A").Animated(), screen.Box("B").Animated(), screen.Box("C").Animated()];
        screen.Object.Add(new UIViewAnimationEnabler { NormalAnimators = parts, AnimationNormalAppearDelay = 0.1f });
        screen.Object.SetActive(true);
        // The parts start at 0.1, 0.2 and 0.3 s, so 0.26 s falls between the second and the third.
        // With Time.Scale at 0 the delays must count unscaled time.
        game.Run(0.26f);
        Assert.Equal(["Appear", "Appear", "Hide"], parts.Select(part => part.CurrentState));
    }

    [Theory]
    [InlineData(20, 960, 540)]
    [InlineData(10_000, 3840, 1646)]
    public void A_recycling_list_shows_every_part_of_itself_with_ten_widgets(int count, float width, float height)
    {
        game.World.Host.ScreenSize = new Vector2(width, height);
        var view = screen.Scroller("List", Axis.Horizontal);
        var list = NewList(view, count);

        list.JumpToIndex(12);
        AssertShows(12);
        game.Drag("List", new Vector2(900, 0), fling: true);
        game.Run(0.3f);
        AssertShows(null);
        game.Scroll("List", 100f);
        AssertShows(0);
        // An index past the end is clamped: with 20 items, 25 lands on 19.
        list.JumpToIndex(count + 5);
        AssertShows(count - 1);
        Assert.Equal(10, view.Content.Object.Children.Count);

        // Steps a frame to bring the layout up to date, then requires the outermost widgets to
        // cover the visible content, less 31 canvas units at either edge. A null index checks the
        // cover alone, for when a fling has left the list somewhere unspecified.
        void AssertShows(int? index)
        {
            game.Step();
            var bounds = view.Content.Object.Children.Select(item => item.Rect.ScreenBounds).ToList();
            var content = view.Content.ScreenBounds.Intersection(Canvas.Screen).Inset(31f * Canvas.Scale);
            Assert.True(bounds.Min(b => b.Min.X) <= content.Min.X && bounds.Max(b => b.Max.X) >= content.Max.X);
            Assert.True(index is null || ScreenView.Texts.Contains($"{index}"));
        }
    }

    [Fact]
    public void An_empty_recycling_list_ignores_jumps_and_scrolls()
    {
        var view = screen.Scroller("List", Axis.Horizontal);
        NewList(view, 0).JumpToIndex(-1);
        game.Drag("List", new Vector2(300, 0));
        Assert.Equal(40f, view.Content.Size.X);
    }

    [Fact]
    public void A_widget_grows_with_the_width_of_the_window_and_keeps_clear_of_a_notch()
    {
        var safe = screen.Child("Safe area", new SafeAreaHandler());
        var badge = safe.Box("Badge").Sized(100, 100);
        badge.Transform.LocalScale = new Vector3(2f);
        badge.Object.Add(new ScaleBasedOnAspectRatio());

        // Width over height is 1.78, 2.2 and 1.33, giving factors of 1.245, 1.5 and 1 on the
        // badge's own scale of 2. The narrow window comes after the wide one, so a factor applied
        // to the already grown scale would fail.
        foreach (var (width, height, left, right, scale) in
                 new[] { (1280f, 720f, 0f, 0f, 2.49f), (2200f, 1000f, 80f, 40f, 3f), (960f, 720f, 0f, 0f, 2f) })
        {
            (game.World.Host.ScreenSize, game.World.Host.UnsafeMargins) = (new Vector2(width, height), (left, right));
            game.Step();
            Assert.Equal(scale, badge.Transform.LocalScale.X, 0.01f);
            Assert.Equal((left, width - right), (safe.Rect.ScreenBounds.Min.X, safe.Rect.ScreenBounds.Max.X));
        }
    }

    [Fact]
    public void Only_a_long_drag_is_a_swipe()
    {
        var swipes = screen.Object.Add(new SwipeHandler { SwipeArea = screen.Child("Area", new DragArea()).Sized(1000, 400) });
        swipes.OnSwipeLeft.Bind(() => calls.Add("left"));
        swipes.OnSwipeRight.Bind(() => calls.Add("right"));
        // The limit lies between 150 and 250: the first drag is ignored, the other two count.
        foreach (var distance in new[] { -150, -250, 250 })
            game.Drag("Area", new Vector2(distance, 0));
        Assert.Equal(["left", "right"], calls);
    }

    /// <summary>
    /// The labels carry their index, and the second callback rewrites the text for a new index, so
    /// the visible texts tell which items are shown.
    /// </summary>
    private static OptimizedScrollView<Text> NewList(ScrollView view, int count) => new(
        count, view, i => view.Content.Label($"{i}").Sized(200, 200), (label, i) => label.Value = $"{i}", (_, _, _) => { });
}
