namespace Vantorra.Engine.Widgets.Interaction;

/// <summary>A rectangle that reports the drags which begin in it.</summary>
public sealed class DragArea : Control
{
    public Signal<Drag> Dragged { get; } = new();

    public Signal<Drag> DragEnded { get; } = new();

    internal override bool TakesDrags => true;

    internal override void OnDrag(Drag drag) => Dragged.Raise(drag);

    internal override void OnDragEnd(Drag drag) => DragEnded.Raise(drag);
}
