/*
 * Starting a glide records the goal, the present position and a zero clock, and the frame callback
 * then follows the curve until the time is up. The target doubles as the running flag: clearing it
 * stops the movement where it is.
 */
namespace Vantorra.Game.UiShell.Lists;

/// <summary>Glides a scroll view until a widget is in its middle. The player's own scrolling ends the glide.</summary>
public sealed class ScrollRectFocus : Component
{
    private RectTransform? target;
    private float startPosition;
    private float elapsed;

    public required ScrollView ScrollRect { get; init; }

    public KeyCurve ScrollToGoalCurve { get; init; } = KeyCurve.EaseInOut((0f, 0f), (1f, 1f));

    public float ScrollToGoalDuration { get; set; } = 0.25f; // s

    public void MoveToTargetRectTransform(RectTransform goal) =>
        (target, startPosition, elapsed) = (goal, ScrollRect.NormalizedPosition, 0f);

    public void ForceStopScrolling() => target = null;

    protected override void OnCreate() => ScrollRect.DragBegan.Listen(this, ForceStopScrolling);

    protected override void OnFrame()
    {
        if (!target.Exists())
            return;
        elapsed += Time.Delta;
        // A duration of 0 takes the second branch, so nothing is divided by it and the glide ends
        // within one frame.
        var progress = elapsed < ScrollToGoalDuration ? elapsed / ScrollToGoalDuration : 1f;
        ScrollRect.NormalizedPosition =
            Scalar.Lerp(startPosition, ScrollRect.PositionCentring(target), ScrollToGoalCurve.Evaluate(progress));
        if (progress == 1f)
            ForceStopScrolling();
    }
}
