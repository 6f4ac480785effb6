/*
 * Keeps a pool of widgets in list order, where contents[0] shows item firstIndex and each next
 * widget the next item. The constructor places the pool, sizes the content for the whole list and
 * then listens to the scroll view. A scroll event moves widgets that have left the screen to the
 * other end and refills them, while a jump refills the whole pool. Refilled widgets wait in
 * movedContent until they are partly on screen, and are then revealed. The owner calls Destroy to
 * end the listening.
 */
namespace Vantorra.Game.UiShell.Lists;

/// <summary>
/// A long horizontal list shown by at most ten widgets: one that leaves the screen is refilled at the other end.
/// </summary>
public sealed class OptimizedScrollView<TContentObject> where TContentObject : Component
{
    private const float Padding = 20f;
    private const float Spacing = 10f;
    private const float RevealDelayIncrement = 0.1f; // s
    private const float CentringSeconds = 0.2f;
    private const int LargestPool = 10;

    private readonly int contentAmount;
    private readonly ScrollView scrollRect;
    private readonly Action<TContentObject, int> setContent;
    private readonly Action<TContentObject, bool, float> revealContent;
    private readonly Action<TContentObject>? jumpToIndex;
    private readonly List<TContentObject> contents = [];
    private readonly List<TContentObject> movedContent = [];
    private readonly Subscription scrolling;
    private readonly float pitch;
    private int firstIndex;
    private float previousXPos;
    private Tween? centring;

    /// <param name="create">Makes a sized widget under the scroll view's content, filled for an index.</param>
    /// <param name="revealContent">Makes a widget appear: whether to animate, and after how many seconds.</param>
    /// <param name="jumpToIndex">Is told of each widget after a jump has refilled it.</param>
    public OptimizedScrollView(
        int contentAmount,
        ScrollView scrollRect,
        Func<int, TContentObject> create,
        Action<TContentObject, int> setContent,
        Action<TContentObject, bool, float> revealContent,
        Action<TContentObject>? jumpToIndex = null)
    {
        (this.contentAmount, this.scrollRect) = (contentAmount, scrollRect);
        (this.setContent, this.revealContent, this.jumpToIndex) = (setContent, revealContent, jumpToIndex);
        contents.AddRange(Enumerable.Range(0, Math.Min(LargestPool, contentAmount)).Select(create));
        // Distance from one item to the next, measured on the first widget, so the others must
        // have its width. An empty list gets 0, and the methods that divide by it return before
        // they do.
        pitch = contents.Count > 0 ? contents[0].Rect.Size.X * contents[0].Transform.LocalScale.X + Spacing : 0f;
        for (var i = 0; i < contents.Count; i++)
            Place(contents[i], i);

        scrollRect.Content.SizeDelta = new Vector2(2f * Padding + pitch * contentAmount, 0f);
        scrollRect.NormalizedPosition = 0f;
        previousXPos = ContentX;
        // Bound last, so that resetting the position above is not handled as a scroll.
        scrolling = scrollRect.Changed.Bind(_ => OnScroll());
    }

    private float ContentX
    {
        get => scrollRect.Content.AnchoredPosition.X;
        set => scrollRect.Content.AnchoredPosition = scrollRect.Content.AnchoredPosition with { X = value };
    }

    /// <summary>Shows the list at an item and refills the widgets around it.</summary>
    public void JumpToIndex(int index)
    {
        if (contents.Count == 0)
            return;
        index = Math.Clamp(index, 0, contentAmount - 1);
        StopMoving();
        // Both take the new position, so the next scroll event measures its travel from here and
        // not from before the jump.
        previousXPos = ContentX = Centring(XOf(index));
        movedContent.Clear();

        // The number of widgets that fill half the screen: a width of 1920 at scale 1 and a pitch
        // of 310 give 4, within the limits 1 and 6 of a pool of ten. A jump to item 20 then starts
        // the pool at 16.
        var leftOfTarget =
            Math.Clamp(Scalar.CeilToInt(Canvas.Screen.Width / Canvas.Scale / 2f / pitch), 1, contents.Count / 2 + 1);
        firstIndex = Math.Clamp(index - leftOfTarget, 0, contentAmount - contents.Count);
        var delay = 0f;
        foreach (var (offset, widget) in contents.Index())
        {
            Refill(widget, firstIndex + offset);
            jumpToIndex?.Invoke(widget);
            // Widgets still off screen stay in movedContent for OnScroll to reveal. The visible
            // ones follow each other after 0.1, 0.2, 0.3 s and so on.
            if (widget.Rect.IsPartlyOnScreen && movedContent.Remove(widget))
                revealContent(widget, true, delay += RevealDelayIncrement);
        }
    }

    public void CenterContentToTarget(RectTransform widget)
    {
        StopMoving();
        centring = Tween.Value(ContentX, Centring(widget.AnchoredPosition.X), CentringSeconds)
            .SetEase(Ease.easeOutCubic).On(scrollRect.Object).OnUpdate(x => ContentX = x);
    }

    /// <summary>Stops following the scroll view. The widgets are the owner's to destroy.</summary>
    public void Destroy()
    {
        scrolling.Cancel();
        centring?.Cancel();
    }

    private void StopMoving()
    {
        centring?.Cancel();
        scrollRect.StopMovement();
    }

    private float XOf(int index) => Padding + index * pitch;

    /// <summary>
    /// Finds the content position that puts an item in the middle. With a viewport of 1000 and a
    /// pitch of 310, a 300 wide item has 350 on either side, so one at 1570 needs -1220. The limits
    /// stop the content at its two ends.
    /// </summary>
    private float Centring(float itemX) =>
        Scalar.Clamp((scrollRect.Viewport.Size.X - pitch + Spacing) / 2f - itemX, -MathF.Max(0f, scrollRect.HiddenLength), 0f);

    private void Place(TContentObject widget, int index) => widget.At(Anchor.Left, XOf(index));

    private void Refill(TContentObject widget, int index)
    {
        Place(widget, index);
        setContent(widget, index);
        // A widget can be refilled again before it has been on screen, and must still be revealed
        // once.
        if (!movedContent.Contains(widget))
            movedContent.Add(widget);
    }

    private void OnScroll()
    {
        if (contents.Count == 0)
            return;
        var travel = ContentX - previousXPos;
        previousXPos = ContentX;
        // One event can pass several items: a travel of 700 at a pitch of 310 gives three tries.
        // Zero travel still gives one, towards the end of the list.
        for (var moves = Math.Max(1, Scalar.CeilToInt(MathF.Abs(travel) / pitch)); moves > 0; moves--)
            Recycle(towardsFront: travel > 0f);

        for (var i = 0; i < movedContent.Count; i++)
        {
            var widget = movedContent[i];
            if (!widget.Rect.IsPartlyOnScreen)
                continue;
            movedContent.RemoveAt(i--);
            // While a centring glide runs, widgets appear without their animation.
            revealContent(widget, centring is not { IsRunning: true }, 0f);
        }
    }

    /// <summary>
    /// Moves one widget or none. With firstIndex 4 and ten widgets, a step towards the end gives
    /// the front widget item 14 and makes firstIndex 5.
    /// </summary>
    private void Recycle(bool towardsFront)
    {
        var widget = towardsFront ? contents[^1] : contents[0];
        var index = towardsFront ? firstIndex - 1 : firstIndex + contents.Count;
        var bounds = widget.Rect.ScreenBounds;
        var hasLeft = towardsFront ? bounds.Min.X >= Canvas.Screen.Max.X : bounds.Max.X <= 0f;
        if (!hasLeft || index < 0 || index >= contentAmount)
            return;

        contents.Remove(widget);
        contents.Insert(towardsFront ? 0 : contents.Count, widget);
        firstIndex += towardsFront ? -1 : 1;
        Refill(widget, index);
    }
}
