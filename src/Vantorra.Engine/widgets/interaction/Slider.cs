/*
 * Keeps a raw number and presents it clamped to the current range, as a fill and, if there is one,
 * a handle position. Presses and drags run through NormalizedValue into Value, which stores the
 * number and raises the signal. Show also runs after each frame, so a range changed later is drawn
 * without a further call.
 */
namespace Vantorra.Engine.Widgets.Interaction;

/// <summary>
/// A value in a range, shown by a fill from left to right. Without a handle it is a gauge and ignores the pointer.
/// </summary>
public sealed class Slider : Control
{
    private float value;

    public required Image FillImage { get; init; }

    /// <summary>Slides along the width of its parent.</summary>
    public RectTransform? Handle { get; init; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get => Scalar.Clamp(value, MinValue, MaxValue);
        set
        {
            // Compares clamped readings, so in a range of 0 to 1 a step from 1 to 5 raises
            // nothing.
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before)
                Changed.Raise(Value);
        }
    }

    public float NormalizedValue
    {
        get => Scalar.InverseLerp(MinValue, MaxValue, Value);
        set => Value = Scalar.Lerp(MinValue, MaxValue, value);
    }

    internal override bool TakesPointer => Handle is not null;

    internal override bool TakesDrags => true;

    public void SetWithoutNotify(float newValue)
    {
        // Rounding comes before the clamp in Value, and halves go to the even number: 2.5 is
        // stored as 2.
        value = float.IsNaN(newValue) ? MinValue : WholeNumbers ? MathF.Round(newValue) : newValue;
        Show();
    }

    internal override void OnPointerDown() => FollowPointer();

    internal override void OnDrag(Drag drag) => FollowPointer();

    protected override void OnEnable() => Show();

    protected override void OnAfterFrame() => Show();

    private void FollowPointer()
    {
        var rail = Handle!.Object.Parent!.Rect;
        // On a rail from 0 to 200, a pointer at 50 gives 0.25.
        NormalizedValue = Scalar.InverseLerp(rail.Area.Min.X, rail.Area.Max.X, rail.ScreenToLocal(Input.PointerPosition).X);
    }

    private void Show()
    {
        FillImage.FillAmount = NormalizedValue;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(NormalizedValue, 0.5f);
    }
}
