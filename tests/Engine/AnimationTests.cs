/*
 * Checks the easing curves by number, and tweens and the Animator by what they do as time passes.
 * Time moves only when the Simulation is stepped or run, so a test sets up, advances a known time
 * and then looks. Callbacks write to the shared calls list, whose order and length show what fired
 * and how often.
 */
namespace Vantorra.Tests.Engine;

public sealed class AnimationTests : IDisposable
{
    private readonly Simulation simulation = new();
    private readonly List<string> calls = [];

    public void Dispose() => simulation.Dispose();

    /// <summary>
    /// The share is the part of the way from 10 to 12: easeOutQuad at 0.5 gives 1 - 0.5 * 0.5 =
    /// 0.75, thus 11.5. It may leave the range from 0 to 1, as the linear and back rows show.
    /// </summary>
    [Theory]
    [InlineData(Ease.notUsed, 0.2f, 1f)]
    [InlineData(Ease.linear, 1.5f, 1.5f)]
    [InlineData(Ease.easeOutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.easeInOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.easeOutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.easeOutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.easeInOutBack, 0.25f, -0.09968f)]
    [InlineData(Ease.easeOutElastic, 0.15f, 1.35355f)]
    [InlineData(Ease.easeOutElastic, 1f, 1f)]
    public void Eases_follow_their_equations(Ease ease, float ratio, float share) =>
        Assert.Equal(10f + 2f * share, Easings.Tween(10f, 12f, ratio, ease), 0.001f);

    [Theory]
    [InlineData(0, 0.5f, 0.25f)]
    [InlineData(4, 0.5f, 0.875f)]
    [InlineData(14, 0.25f, 0.14645f)]
    [InlineData(21, 0.3f, 0.3f)]
    [InlineData(22, 1f, 1f)]
    [InlineData(24, 0.5f, 0.765625f)]
    [InlineData(27, 0.5f, 1.0877f)]
    [InlineData(31, 1f, 1f)]
    public void An_easing_type_is_stored_as_its_place_and_bends_as_the_ease_of_its_name(int stored, float progress, float eased)
    {
        // The cast pins the enum's numbers, so a change in the order of its members fails here.
        var type = (EasingType)stored;
        Assert.Equal(eased, type.At(progress), 0.001f);
        var name = type.ToString();
        var ease = Enum.Parse<Ease>(name is "Spring" ? "easeSpring" : char.ToLowerInvariant(name[0]) + name[1..]);
        Assert.Equal(ease.At(progress), type.At(progress));
    }

    [Fact]
    public void A_tween_ends_on_its_value_once_and_a_cancelled_one_never_completes()
    {
        var value = 0f;
        var ended = Tween.Value(0f, 5f, 0.1f).OnUpdate(v => value = v).OnComplete(() => calls.Add("ended"));
        var cancelled = Tween.DelayedCall(0.1f, () => calls.Add("cancelled"));
        // The tween is cancelled from within its own update, and even then must not complete.
        cancelled.OnUpdate(_ => Tween.Cancel(cancelled.Id));
        simulation.Run(0.2f);

        Tween.DelayedCall(0.1f, () => calls.Add("later"));
        // This id is of a tween that has already ended. Cancelling it must not hit the newer one,
        // so "later" still has to fire.
        Tween.Cancel(ended.Id);
        simulation.Run(0.2f);

        Assert.Equal(5f, value);
        Assert.Equal(["ended", "later"], calls);
    }

    [Fact]
    public void A_long_frame_fires_every_event_that_it_passes_and_an_event_can_restart_its_state()
    {
        var animator = new SceneObject("Box").Add(new Animator());
        // The expected calls come from one state a frame. In the first, "first" fires and Go
        // restarts, as calls holds one entry; in the second it holds two, so Rest is played. The
        // third frame's 0.1 seconds pass the mark at 0.04 twice, hence two laps.
        animator.StartWith(new Clip("Go")
            .Event(0.02f, () => calls.Add("first"))
            .Event(0.04f, () => animator.Play(calls.Count < 2 ? "Go" : "Rest"))
            .Event(0.06f, () => calls.Add("skipped")))
            .Add(new Clip("Rest").Event(0.04f, () => calls.Add("lap")).Looping());

        for (var i = 0; i < 3; i++)
            simulation.Step(0.1f);

        Assert.Equal(["first", "first", "lap", "lap"], calls);
    }

    [Fact]
    public void Triggers_and_bools_change_state_and_a_cross_fade_blends_the_poses_in_a_pause()
    {
        var box = new SceneObject("Box");
        var animator = box.Add(new Animator { Unscaled = true })
            .StartWith(new Clip("Small").Scale(box, (0, 1)))
            .Add(new Clip("Large").Scale(box, (0, 3)))
            .OnBool("grown", true, "Large", fadeSeconds: 0.2f);
        Time.Scale = 0f;

        animator.SetBool("grown", true);
        // The animator is unscaled, so it runs although Time.Scale is 0. Half of the 0.2 second
        // fade gives (1 + 3) / 2 = 2.
        simulation.Step(0.1f);
        Assert.Equal(2f, box.Transform.LocalScale.X, 0.01f);

        animator.SetBool("grown", false);
        animator.SetTrigger("Small");
        // Going back by trigger has no fade, so a single frame has to bring the scale to exactly
        // 1.
        simulation.Step();
        Assert.Equal(1f, box.Transform.LocalScale.X);
        Assert.Single(simulation.ErrorsOf(() => animator.SetTrigger("Typo")));
    }
}
