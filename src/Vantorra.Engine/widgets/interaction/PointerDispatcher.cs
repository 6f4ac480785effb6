/*
 * Turns raw pointer input into hovering, presses, drags and clicks. Dispatch resets the state of
 * the frame, then lets Point find the control under the pointer and pass it to Press, Move or
 * Release. A press remembers two controls, the one to click and the one to drag, which may differ,
 * as with a button inside a scroll view. Buttons and input fields share the key and focus
 * properties.
 */
namespace Vantorra.Engine.Widgets.Interaction;

/// <summary>Hands each frame's pointer to the controls under it.</summary>
internal sealed class PointerDispatcher
{
    private const float DragThreshold = 10f; // canvas units
    private const int FramesBetweenIdleLooks = 6;

    private Control? hovered;
    private Control? pressed;
    private Control? draggable;
    private Vector2 pressPosition;
    private bool isDragging;

    public InputField? Focused { get; set; }

    /// <summary>One press of a key works one control, not also the one that this uncovers.</summary>
    public bool AreKeysSpent { get; set; }

    /// <summary>The key with which a control was worked this frame, if one was.</summary>
    public Key? UsedKey { get; set; }

    /// <summary>How many of this frame's typed characters a field has taken; the rest go to the field that has the keys.</summary>
    public int TypedTaken { get; set; }

    public void Dispatch()
    {
        TypedTaken = 0;
        // Holds for the whole frame, so the Enter that ends typing cannot also work a button's
        // shortcut.
        AreKeysSpent = Focused is not null;
        UsedKey = null;
        if (pressed is { IsUsable: false })
            LetGo();

        var isStirring =
            Input.PointerDelta != Vector2.Zero || Input.WasPointerPressed || Input.WasPointerReleased || Input.Wheel != 0f;
        // A still pointer is looked up again only while something is hovered, since that widget
        // may move or vanish by itself.
        if (isStirring || (hovered is not null && Time.FrameCount % FramesBetweenIdleLooks == 0))
            Point(WidgetStage.Current.TopAt(Input.PointerPosition));
        else if (isDragging)
            Move();
    }

    private static Control? Nearest(SceneObject? widget, Func<Control, bool> suits) =>
        widget is null ? null
        : widget.Get<Control>() is { Enabled: true, TakesPointer: true } control && suits(control) ? control
        : widget.Get<Canvas>() is null ? Nearest(widget.Parent, suits) : null;

    private void Point(SceneObject? top)
    {
        // An unusable control still stops the search, so a click on a greyed button does not reach
        // a control behind it in the parents.
        var control = Nearest(top, static _ => true) is { IsUsable: true } usable ? usable : null;
        hovered?.IsHovered = false;
        hovered = isDragging ? null : control;
        hovered?.IsHovered = true;

        if (Input.Wheel != 0f)
            (Nearest(top, static c => c is ScrollView { IsUsable: true }) as ScrollView)?.TurnWheel(Input.Wheel);
        if (Input.WasPointerPressed)
            Press(control, top);
        else if (Input.IsPointerHeld)
            Move();
        else if (Input.WasPointerReleased)
            Release(control);
    }

    private void Press(Control? control, SceneObject? top)
    {
        if (Focused != control)
            Focused?.Unfocus();
        (pressed, pressPosition, isDragging) = (control, Input.PointerPosition, false);
        draggable = Nearest(top, static c => c is { TakesDrags: true, IsUsable: true });
        (draggable as ScrollView)?.StopMovement();
        pressed?.IsPressed = true;
        pressed?.OnPointerDown();
    }

    private void Move()
    {
        if (draggable is not { IsUsable: true })
            return;
        if (isDragging)
        {
            draggable.OnDrag(DragSoFar(Input.PointerDelta));
        }
        else if (Vector2.Distance(Input.PointerPosition, pressPosition) > DragThreshold * Canvas.Scale)
        {
            isDragging = true;
            if (pressed != draggable)
                LetGo();
            // The first report covers the whole way from the press. At scale 1, two moves of 6
            // pixels pass the threshold of 10 together and report 12, so nothing is lost.
            draggable.OnDrag(DragSoFar(Input.PointerPosition - pressPosition));
        }
    }

    private void Release(Control? under)
    {
        // Decided before LetGo clears the pressed control. Its listeners may switch the control
        // off, hence the second check of IsUsable before the click.
        var (clicked, dragged) = (pressed == under && !isDragging ? pressed : null, isDragging ? draggable.OrNull() : null);
        (draggable, isDragging) = (null, false);
        LetGo();
        dragged?.OnDragEnd(DragSoFar(Input.PointerDelta));
        if (clicked is { IsUsable: true })
            clicked.OnClick();
    }

    private Drag DragSoFar(Vector2 delta) => new(pressPosition, Input.PointerPosition, delta);

    private void LetGo()
    {
        var control = pressed.OrNull();
        // Cleared before the listeners run, so that one press gets one OnPointerUp.
        pressed = null;
        control?.IsPressed = false;
        control?.OnPointerUp();
    }
}
