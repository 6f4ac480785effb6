/*
 * Turns the end of a drag into a left or right signal, judged by its horizontal travel alone.
 */
namespace Vantorra.Game.UiShell.Gadgets;

/// <summary>Tells of drags that cross a good part of an area.</summary>
public sealed class SwipeHandler : Component
{
    public required DragArea SwipeArea { get; init; }

    public float SwipeMinimumPercentageOfRectSize { get; init; } = 0.2f;

    public Signal OnSwipeLeft { get; } = new();

    public Signal OnSwipeRight { get; } = new();

    protected override void OnStart() => SwipeArea.DragEnded.Listen(this, drag =>
    {
        // From x 500 to 300 over a width of 800 gives 0.25, which reaches the default 0.2 and
        // raises the left signal.
        var leftwards = (drag.Start.X - drag.Position.X) / SwipeArea.Rect.ScreenBounds.Width;
        if (MathF.Abs(leftwards) >= SwipeMinimumPercentageOfRectSize)
            (leftwards > 0f ? OnSwipeLeft : OnSwipeRight).Raise();
    });
}
