namespace Vantorra.Engine.Widgets.Interaction;

/// <summary>Shows a larger child through its own rectangle, and moves it along one axis by drags, flings and the wheel.</summary>
public sealed class ScrollView : Control
{
    private const float WheelStep = 130f; // canvas units a notch
    private const float Friction = 3.2f; // 1/s
    private const float WheelRate = 16f; // 1/s
    private const float ReturnRate = 14f; // 1/s
    private const float VelocityRate = 20f; // 1/s
    private const float SlowestGlide = 8f; // units/s
    private const float Stretchiness = 60f; // units beyond an end at which a drag has half its effect

    private float velocity;
    private float wheelDistance;
    private bool isDragged;
    private Vector2? reportedPosition;

    public ScrollView() => GreysWhenDisabled = false;

    public required RectTransform Content { get; init; }

    public Axis Axis { get; init; }

    public RectTransform Viewport => this.Rect;

    /// <summary>Raised with the normalized position at the end of a frame in which the content has moved.</summary>
    public Signal<float> Changed { get; } = new();

    public Signal DragBegan { get; } = new();

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public float NormalizedPosition
    {
        get => HiddenLength > 0f ? Offset / HiddenLength : Axis == Axis.Vertical ? 1f : 0f;
        set
        {
            StopMovement();
            Content.Get<Layout>()?.Arrange();
            Shift(Offset - Scalar.Clamp(value * HiddenLength, LeastOffset, GreatestOffset));
        }
    }

    /// <summary>How much longer the content is than the viewport.</summary>
    public float HiddenLength => Content.BoundsIn(Viewport).Size[(int)Axis] - Viewport.Size[(int)Axis];

    internal override bool TakesDrags => true;

    /// <summary>How far the viewport's low end is into the content.</summary>
    private float Offset => Viewport.Area.Min[(int)Axis] - Content.BoundsIn(Viewport).Min[(int)Axis];

    /// <summary>Content shorter than the viewport rests where its pivot says.</summary>
    private float LeastOffset => MathF.Min(0f, HiddenLength) * Content.Pivot[(int)Axis];

    private float GreatestOffset => LeastOffset + MathF.Max(0f, HiddenLength);

    private float Overshoot => Offset - Scalar.Clamp(Offset, LeastOffset, GreatestOffset);

    public void StopMovement() => (velocity, wheelDistance) = (0f, 0f);

    /// <summary>The normalized position that brings a widget as near to the middle as the ends allow.</summary>
    public float PositionCentring(RectTransform target)
    {
        Content.Get<Layout>()?.Arrange();
        var distance = (target.BoundsIn(Viewport).Center - Viewport.Area.Center)[(int)Axis];
        return HiddenLength > 0f ? Scalar.Clamp01((Offset + distance) / HiddenLength) : NormalizedPosition;
    }

    public void ScrollToCenter(RectTransform target) => NormalizedPosition = PositionCentring(target);

    internal void TurnWheel(float notches)
    {
        velocity = 0f;
        wheelDistance += notches * (Axis == Axis.Vertical ? -WheelStep : WheelStep);
        DragBegan.Raise();
    }

    internal override void OnDrag(Drag drag)
    {
        if (!isDragged)
            DragBegan.Raise();
        isDragged = true;
        var distance = (Viewport.ScreenToLocal(drag.Position) - Viewport.ScreenToLocal(drag.Position - drag.Delta))[(int)Axis];
        Shift(distance * Stretchiness / (Stretchiness + MathF.Abs(Overshoot)));
        if (Time.UnscaledDelta > 0f)
            velocity = float.Lerp(velocity, distance / Time.UnscaledDelta, Share(VelocityRate));
    }

    internal override void OnDragEnd(Drag drag) => isDragged = false;

    protected override void OnDisable()
    {
        isDragged = false;
        StopMovement();
    }

    protected override void OnAfterFrame()
    {
        if (!isDragged)
            Glide();
        if (reportedPosition == Content.AnchoredPosition)
            return;
        reportedPosition = Content.AnchoredPosition;
        Changed.Raise(NormalizedPosition);
    }

    private static float Share(float rate) => 1f - MathF.Exp(-rate * Time.UnscaledDelta);

    private void Glide()
    {
        if (wheelDistance != 0f)
        {
            var step = MathF.Abs(wheelDistance) < 1f ? wheelDistance : wheelDistance * Share(WheelRate);
            wheelDistance -= step;
            Shift(step);
            Shift(Overshoot);
        }

        Shift(velocity * Time.UnscaledDelta);
        var overshoot = Overshoot;
        velocity = MathF.Abs(velocity) < SlowestGlide
            ? 0f : velocity * (1f - Share(overshoot == 0f ? Friction : 2f * ReturnRate));
        if (MathF.Abs(overshoot) > 0.01f)
            Shift(MathF.Abs(overshoot) < 0.5f ? overshoot : overshoot * Share(ReturnRate));
    }

    private void Shift(float distance) => Content.AnchoredPosition += Vector2.Zero.WithElement((int)Axis, distance);
}
