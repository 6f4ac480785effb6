namespace Vantorra.Engine.Widgets;

/// <summary>A graphic or control as it is on the screen now, with all that it takes over from its parents.</summary>
public readonly record struct ShownWidget(Component Widget, WidgetFrame Frame, Rect Clip)
{
    public float Alpha { get; init; } = 1f;

    internal float Brightness { get; init; } = 1f;

    internal bool IsGrey { get; init; }

    internal bool IsSolid { get; init; } = true;

    /// <summary>The part that no clip area and no edge of the screen cuts off, in pixels.</summary>
    public Rect VisibleBounds => Frame.ScreenBounds.Intersection(Clip);

    internal bool Stops(Vector2 pixel) =>
        IsSolid && Widget is Graphic { BlocksPointer: true } or Control { TakesPointer: true }
        && Clip.Contains(pixel) && Frame.Contains(pixel);

    internal ShownWidget Under(CanvasGroup? group) => group is not { Enabled: true } ? this : this with
    {
        Alpha = Alpha * Scalar.Clamp01(group.Alpha),
        IsGrey = IsGrey || group.IsGrey,
        IsSolid = IsSolid && group.BlocksPointer,
    };
}
