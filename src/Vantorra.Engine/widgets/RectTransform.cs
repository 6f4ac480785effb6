namespace Vantorra.Engine.Widgets;

/// <summary>
/// A widget's rectangle, hung between two anchors in its parent's. Units are the canvas's and Y points up. The object's
/// transform comes on top: its local position is an offset from the laid-out place, so clips never fight the layout.
/// </summary>
public sealed class RectTransform : Component
{
    internal static readonly Vector2 Middle = new(0.5f);

    /// <summary>As shares of the parent. A new rectangle fills its parent.</summary>
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>The point of this rectangle that <see cref="AnchoredPosition"/> places.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The point of this rectangle about which it scales and turns.</summary>
    public Vector2 Hinge { get; set; } = Middle;

    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the span of the anchors: simply the size when they coincide.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>In a row or column: this widget's share of the room that the others leave.</summary>
    public float Flex { get; set; }

    /// <summary>In a row or column: as long as the line is thick.</summary>
    public bool IsSquare { get; set; }

    public bool IgnoresLayout { get; set; }

    /// <summary>The bottom left corner's offset from its anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from its anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In this widget's own space, whose origin is the pivot.</summary>
    public Rect Area => Frame.Area;

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : Area.Size;

    /// <summary>In pixels from the screen's bottom left corner.</summary>
    public Rect ScreenBounds => Frame.ScreenBounds;

    /// <summary>Where the middle is, in pixels. Setting it moves the anchored position.</summary>
    public Vector2 ScreenPosition
    {
        get => ScreenBounds.Center;
        set
        {
            var parent = WidgetFrame.Of(Object.Parent);
            AnchoredPosition += parent.ToLocal(value) - parent.ToLocal(ScreenPosition);
        }
    }

    public bool IsPartlyOnScreen => ScreenBounds.Overlaps(Canvas.Screen);

    private WidgetFrame Frame => WidgetFrame.Of(Object);

    public Vector2 ScreenToLocal(Vector2 pixel) => Frame.ToLocal(pixel);

    /// <summary>This rectangle as seen in another's space.</summary>
    public Rect BoundsIn(RectTransform other)
    {
        // Going up through the parents stays exact while an ancestor is scaled to nothing.
        if (Object.IsWithin(other.Object))
            return WidgetFrame.Within(Object, other.Object).ScreenBounds;
        return Matrix3x2.Invert(other.Frame.ToScreen, out var toOther) ? Area.Transformed(Frame.ToScreen * toOther) : default;
    }

    /// <summary>Gives one axis a size, whatever the anchors.</summary>
    public void SetSize(Axis axis, float size) =>
        SizeDelta = SizeDelta.WithElement((int)axis, SizeDelta[(int)axis] + size - Size[(int)axis]);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
