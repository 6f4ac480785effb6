namespace Vantorra.Engine.Widgets.Interaction;

/// <summary>A widget that answers the pointer anywhere in its rectangle, also in a pause.</summary>
public abstract class Control : Component
{
    private const float HoverBrightness = 1.09f;
    private const float PressBrightness = 0.9f;
    private const float SwellRate = 28f; // 1/s
    private const float HoverSwell = 3f; // canvas units on each side
    private const float PressSwell = -4f;

    private float swell;

    public bool Interactable { get; set; } = true;

    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>Whether it swells under the pointer and gives way when pressed.</summary>
    public bool Reacts { get; set; }

    /// <summary>The player has worked it: the moment for a sound. Changes made from code do not raise it.</summary>
    public Signal Used { get; } = new();

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>Switched on, interactable, and in no group that forbids it.</summary>
    public bool IsUsable => IsActiveAndEnabled && Interactable && GroupsAllow(Object);

    internal virtual bool TakesPointer => true;

    internal virtual bool TakesDrags => false;

    internal virtual void OnPointerDown() { }

    internal virtual void OnPointerUp() { }

    internal virtual void OnClick() { }

    internal virtual void OnDrag(Drag drag) { }

    internal virtual void OnDragEnd(Drag drag) { }

    /// <summary>Shows its state on all that it holds, leaving the transform to clips.</summary>
    internal ShownWidget Dress(ShownWidget state)
    {
        if (!Interactable)
            return state with { IsGrey = state.IsGrey || GreysWhenDisabled };
        if (!Reacts)
            return state;
        return state with
        {
            Frame = state.Frame.Swollen(1f + 2f * swell / MathF.Max(state.Frame.Area.Size.Length(), 80f)),
            Brightness = IsPressed ? PressBrightness : IsHovered ? HoverBrightness : state.Brightness,
        };
    }

    protected override void OnAnimate()
    {
        var target = IsPressed ? PressSwell : IsHovered ? HoverSwell : 0f;
        if (swell != target)
            swell = Scalar.Lerp(swell, target, SwellRate * Time.UnscaledDelta);
    }

    private static bool GroupsAllow(SceneObject? widget) =>
        widget is null || (widget.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && GroupsAllow(widget.Parent));
}
