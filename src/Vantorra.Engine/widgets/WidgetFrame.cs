/*
 * Finds where a widget lies by composing frames from the canvas down to it. Of climbs the parents
 * until a canvas or the top, starts there with the whole screen, and lets Child add one object's
 * rectangle and pose per level on the way back. Within climbs the same way but stops at an
 * ancestor with an identity matrix, so ScreenBounds then comes out in that ancestor's units.
 */
namespace Vantorra.Engine.Widgets;

/// <summary>Where a widget is: its rectangle in its own space, and the way from there to pixels.</summary>
public readonly record struct WidgetFrame(Rect Area, Matrix3x2 ToScreen)
{
    public Rect ScreenBounds => Area.Transformed(ToScreen);

    internal float PixelsPerUnit => MathF.Sqrt(MathF.Abs(ToScreen.GetDeterminant()));

    private static WidgetFrame WholeScreen
    {
        get
        {
            var (screen, scale) = (Canvas.Screen, Canvas.Scale);
            // At 1920 by 1080 pixels the scale is 1.5, so the area runs from (-640, -360) to (640,
            // 360) around the screen's middle.
            var half = screen.Size / scale / 2f;
            return new WidgetFrame(new Rect(-half, half), Matrix3x2.CreateScale(scale) with { Translation = screen.Center });
        }
    }

    internal static WidgetFrame Of(SceneObject? widget) =>
        widget is null || widget.Get<Canvas>() is not null ? WholeScreen : Of(widget.Parent).Child(widget);

    /// <summary>A frame that leads to an ancestor's space and not to pixels.</summary>
    internal static WidgetFrame Within(SceneObject widget, SceneObject ancestor) =>
        widget == ancestor ? Of(widget) with { ToScreen = Matrix3x2.Identity } : Within(widget.Parent!, ancestor).Child(widget);

    /// <summary>
    /// A frame flattened to nothing has no inverse; the huge point returned instead lies outside
    /// any ordinary area, so Contains answers false.
    /// </summary>
    internal Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : new Vector2(float.MaxValue);

    internal bool Contains(Vector2 pixel) => Area.Contains(ToLocal(pixel));

    internal WidgetFrame Swollen(float scale) => this with { ToScreen = Matrix3x2.CreateScale(scale, Area.Center) * ToScreen };

    /// <summary>An object without a rectangle of its own takes its parent's.</summary>
    internal WidgetFrame Child(SceneObject child)
    {
        if (child.Get<RectTransform>() is not { } rect)
            return new WidgetFrame(Area, Pose(child.Transform, Area.Center, Vector2.Zero) * ToScreen);

        var anchors = new Rect(Area.PointAt(rect.AnchorMin), Area.PointAt(rect.AnchorMax));
        // In a parent 200 wide, anchors 0 and 1 with a delta of -20 give 180; pivot 0.5 then makes
        // the area -90 to 90.
        var size = anchors.Size + rect.SizeDelta;
        var area = new Rect(-size * rect.Pivot, size - size * rect.Pivot);
        var place = anchors.PointAt(rect.Pivot) + rect.AnchoredPosition;
        return new WidgetFrame(area, Pose(child.Transform, area.PointAt(rect.Hinge), place) * ToScreen);
    }

    private static Matrix3x2 Pose(Transform transform, Vector2 hinge, Vector2 place)
    {
        var right = Vector3.Transform(Vector3.UnitX, transform.LocalRotation).AsVector2() * transform.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, transform.LocalRotation).AsVector2() * transform.LocalScale.Y;
        // Solved so that the hinge stays put under any turn or scale: it lands on hinge + place +
        // local position.
        var origin = place + transform.LocalPosition.AsVector2() + hinge - right * hinge.X - up * hinge.Y;
        return Matrix3x2.Create(right, up, origin);
    }
}
