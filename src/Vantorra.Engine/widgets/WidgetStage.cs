namespace Vantorra.Engine.Widgets;

/// <summary>All of a world's canvases: what they show, and what lies under a pixel.</summary>
public sealed class WidgetStage
{
    private const float FaintestAlpha = 0.003f;

    private readonly List<ShownWidget> shown = [];

    public static WidgetStage Current => World.Current.State<WidgetStage>();

    /// <summary>True when a click here would be a widget's and not the scene's.</summary>
    public static bool IsPointerOverWidget => Current.TopAt(Input.PointerPosition) is not null;

    internal List<Canvas> Canvases { get; } = [];

    internal List<Layout> Layouts { get; } = [];

    /// <summary>Everything on the canvases from back to front. The list is reused by the next question.</summary>
    public IReadOnlyList<ShownWidget> Survey()
    {
        shown.Clear();
        SortCanvases();
        foreach (var canvas in Canvases)
            Visit(canvas.Object, Inherit(canvas.Object.Parent, new ShownWidget(canvas, WidgetFrame.Of(null), Canvas.Screen)));
        return shown;
    }

    /// <summary>The object that would get a click at a pixel.</summary>
    public SceneObject? TopAt(Vector2 pixel)
    {
        Survey();
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Stops(pixel))
                return shown[i].Widget.Object;
        }

        return null;
    }

    internal void ArrangeLayouts()
    {
        foreach (var layout in Layouts)
        {
            if (layout.IsOutermost)
                layout.Arrange();
        }
    }

    private static ShownWidget Inherit(SceneObject? ancestor, ShownWidget state) =>
        ancestor is null ? state
        : ancestor.Get<Canvas>() is { Enabled: false } ? state with { Alpha = 0f }
        : Inherit(ancestor.Parent, state.Under(ancestor.Get<CanvasGroup>()));

    /// <summary>Equal orders stay as they came, so that the canvas opened last is on top.</summary>
    private void SortCanvases()
    {
        for (var i = 1; i < Canvases.Count; i++)
        {
            for (var j = i; j > 0 && Canvases[j - 1].SortOrder > Canvases[j].SortOrder; j--)
                (Canvases[j - 1], Canvases[j]) = (Canvases[j], Canvases[j - 1]);
        }
    }

    /// <summary>The first of each kind that a widget may carry, found in one look through its components.</summary>
    private static (CanvasGroup? Group, Control? Control, ClipArea? Clip) RolesOf(SceneObject widget)
    {
        var (group, control, clip) = ((CanvasGroup?)null, (Control?)null, (ClipArea?)null);
        var components = widget.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup found:
                    group ??= found;
                    break;
                case Control found:
                    control ??= found;
                    break;
                case ClipArea found:
                    clip ??= found;
                    break;
            }
        }

        return (group, control, clip);
    }

    private void Visit(SceneObject widget, ShownWidget state)
    {
        var (group, firstControl, clip) = RolesOf(widget);
        state = state.Under(group);
        if (state.Alpha < FaintestAlpha || state.Frame.PixelsPerUnit < 1e-3f)
            return;

        if (firstControl is { Enabled: true } control)
        {
            shown.Add(state with { Widget = control });
            state = control.Dress(state);
        }

        for (var i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is Graphic { Enabled: true } graphic)
                shown.Add(state with { Widget = graphic });
        }

        if (clip is { Enabled: true })
            state = state with { Clip = state.VisibleBounds };
        for (var i = 0; i < widget.Children.Count; i++)
        {
            var child = widget.Children[i];
            if (child.IsActive && child.Get<Canvas>() is null)
                Visit(child, state with { Frame = state.Frame.Child(child) });
        }
    }
}
