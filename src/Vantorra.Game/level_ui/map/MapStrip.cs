/*
 * Shows a strip of any length with at most 24 button and connector pairs. LayOut stores the
 * places, sizes the content and builds the hidden pairs, so it comes before anything can be shown.
 * CentreOn and GlideTo both aim FocusPoint through AimAt; the first jumps there and redraws the
 * window, the second only starts the scroll. As the view moves, CheckWhichButtonsShouldBeVisible
 * finds the position near its middle and lets ShowWindow reassign the slots that changed, each
 * filled in by the subclass's Show.
 */
using Vantorra.Game.UiShell.Lists;

namespace Vantorra.Game.LevelUi.Map;

/// <summary>A long row of buttons joined by a road, shown by a small pool that follows the middle of the view.</summary>
public abstract class MapStrip<TButton> : Component where TButton : Component
{
    /// <summary>Position p is shown by slot p modulo this.</summary>
    private const int LevelButtonPoolSize = 24;

    private const int Reach = LevelButtonPoolSize / 2;

    private readonly List<Slot> pool = [];
    private IReadOnlyList<MapPlace> places = [];
    /// <summary>
    /// Index into places that the current window was built around; the search in
    /// CheckWhichButtonsShouldBeVisible starts from here.
    /// </summary>
    private int centre;

    public required ScrollRectFocus ScrollRectSmoothFocus { get; init; }

    /// <summary>An unseen rectangle in the strip for the view to aim at, since a button may be recycled on the way.</summary>
    public required RectTransform FocusPoint { get; init; }

    public required Template<TButton> ButtonTemplate { get; init; }

    public required Template<LevelButtonConnector> ConnectorTemplate { get; init; }

    public required SceneObject LevelButtonsParent { get; init; }

    public required SceneObject LevelButtonConnectorParent { get; init; }

    public required MapLayout Layout { get; init; }

    public bool LevelsHaveBeenInitialized { get; private set; }

    private ScrollView View => ScrollRectSmoothFocus.ScrollRect;

    /// <summary>Refreshes the buttons around a position and puts it in the middle at once.</summary>
    public void CentreOn(int position)
    {
        if (!AimAt(position))
            return;

        ScrollRectSmoothFocus.ForceStopScrolling();
        View.ScrollToCenter(FocusPoint);
        // Redraws slots that keep their position too, so that a change in a level's state shows
        // even when the window has not moved.
        ShowWindow(position, refreshesAll: true);
    }

    public void GlideTo(int position, float seconds)
    {
        if (!AimAt(position))
            return;

        ScrollRectSmoothFocus.ScrollToGoalDuration = seconds;
        ScrollRectSmoothFocus.MoveToTargetRectTransform(FocusPoint);
    }

    public void CheckWhichButtonsShouldBeVisible()
    {
        if (places.Count == 0)
            return;

        // The middle of the view measured from the content's left edge: halfway through 1000
        // hidden units with a viewport 800 wide gives 500 + 400 = 900.
        var middle = View.NormalizedPosition * MathF.Max(0f, View.HiddenLength) + View.Viewport.Size.X / 2f;
        var nearest = centre;
        var step = places[centre].ColumnX < middle ? 1 : -1;
        // Stops at the first place less than one button distance from the middle, or at either end
        // of the strip. With a distance of 200, a centre at 1000 and a middle at 1350, it steps
        // once to 1200, which is 150 away.
        while (MathF.Abs(places[nearest].ColumnX - middle) >= Layout.DistanceBetweenLevelButtons
            && nearest + step >= 0 && nearest + step < places.Count)
            nearest += step;

        if (nearest != centre)
            ShowWindow(nearest, refreshesAll: false);
    }

    /// <summary>Null while the position is outside the window.</summary>
    protected TButton? ButtonAt(int position) => pool.Find(slot => slot.Position == position)?.Button;

    /// <summary>
    /// Fills in a slot for its new position. The button is already placed and active by then, but
    /// the connector is only placed, so whether it is seen is decided here.
    /// </summary>
    protected abstract void Show(int position, TButton button, LevelButtonConnector connector);

    protected void LayOut(IReadOnlyList<MapPlace> allPlaces)
    {
        places = allPlaces;
        View.Content.SizeDelta = new Vector2(Layout.WidthOf(places), 0f);
        // Slots are added in index order, because ShowWindow finds them by position modulo the
        // pool size. A strip shorter than the pool gets one slot for each place.
        for (var k = 0; k < Math.Min(LevelButtonPoolSize, places.Count); k++)
        {
            pool.Add(new Slot(
                ButtonTemplate.Instantiate(LevelButtonsParent).Named($"LevelButton_{k}").Hidden(),
                ConnectorTemplate.Instantiate(LevelButtonConnectorParent).Named($"Connector_{k}").Hidden()));
        }

        LevelsHaveBeenInitialized = true;
    }

    private bool AimAt(int position)
    {
        if (position < 0 || position >= places.Count)
            return false;

        View.StopMovement();
        // Uses the column rather than the button's own place, so a bonus level is centred on the
        // main level it hangs from.
        FocusPoint.At(Anchor.Left, places[position].ColumnX);
        return true;
    }

    private void ShowWindow(int newCentre, bool refreshesAll)
    {
        centre = newCentre;
        // The clamp keeps the window full at both ends. With 100 places and centre 30 it covers 19
        // to 42; moving to centre 31 makes it 20 to 43, and only slot 19 changes, from position 19
        // to 43.
        var first = Math.Clamp(centre - Reach + 1, 0, places.Count - pool.Count);
        for (var position = first; position < first + pool.Count; position++)
        {
            var slot = pool[position % LevelButtonPoolSize];
            if (refreshesAll || slot.Position != position)
                Refresh(slot, position);
        }
    }

    private void Refresh(Slot slot, int position)
    {
        var place = places[position];
        // A slot that takes over another position is switched off and on again, while one
        // refreshed in place stays active.
        if (slot.Position != position)
            slot.Button.Object.SetActive(false);
        slot.Position = position;
        slot.Button.Rect.AnchoredPosition = slot.Connector.Rect.AnchoredPosition = place.Button;
        slot.Connector.Transform.LocalEulerAngles = new Vector3(0f, 0f, place.ConnectorAngle);
        slot.Connector.Transform.LocalScale = place.ConnectorScale;
        slot.Button.Object.SetActive(true);
        Show(position, slot.Button, slot.Connector);
    }

    private sealed record Slot(TButton Button, LevelButtonConnector Connector)
    {
        /// <summary>
        /// Starts at -1, which matches no place, so the first window refreshes each slot it covers.
        /// </summary>
        public int Position { get; set; } = -1;
    }
}
