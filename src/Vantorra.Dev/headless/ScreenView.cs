namespace Vantorra.Dev.Headless;

/// <summary>What a player sees on the current world's screen, and where the pointer can reach.</summary>
public static class ScreenView
{
    private const float FaintestLegible = 0.05f;

    private static readonly Vector2[] TrySpots =
        [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.03f, 0.03f)];

    /// <summary>From back to front.</summary>
    public static IReadOnlyList<string> Texts =>
        [.. Shown<Text>().Select(shown => ((Text)shown.Widget).PlainText).Where(text => text != "")];

    /// <summary>Every control that would answer a click now, with a pixel at which to click it.</summary>
    public static IReadOnlyList<(Control Control, Vector2 Pixel)> Reachable => [.. Reach(Shown<Control>())];

    /// <summary>Any one of <see cref="Reachable"/>, without trying all the others.</summary>
    public static (Control Control, Vector2 Pixel)? PickReachable(RandomSource dice) =>
        Reach(Shown<Control>().OrderBy(_ => dice.Value)).Cast<(Control, Vector2)?>().FirstOrDefault();

    /// <summary>The frontmost reachable control with this label or object name, in any case.</summary>
    public static (Control Control, Vector2 Pixel)? Find(string name)
    {
        var found = Reach(Shown<Control>().Where(shown => IsCalled(shown.Widget, name))).ToList();
        return found.Count > 0 ? found[^1] : null;
    }

    /// <summary>Where a sign in the world covers the screen, in the same pixels as the widgets; empty behind the camera.</summary>
    public static Rect Bounds(WorldText sign) => Bounds(sign.Object.GetInChildren<MeshRenderer>()!.Bounds);

    /// <summary>Where a box in the world covers the screen, in the same pixels as the widgets; empty behind the camera.</summary>
    public static Rect Bounds(Bounds sheet)
    {
        var camera = Camera.Main!;
        var corners = Enumerable.Range(0, 8)
            .Select(i => camera.WorldToScreen(new Vector3(
                (i & 1) == 0 ? sheet.Min.X : sheet.Max.X, (i & 2) == 0 ? sheet.Min.Y : sheet.Max.Y,
                (i & 4) == 0 ? sheet.Min.Z : sheet.Max.Z)))
            .ToList();
        return corners.TrueForAll(corner => corner.Z > 0f)
            ? new Rect(new(corners.Min(c => c.X), corners.Min(c => c.Y)), new(corners.Max(c => c.X), corners.Max(c => c.Y)))
            : default;
    }

    /// <summary>Why <see cref="Find"/> finds nothing.</summary>
    public static string WhyUnreachable(string name)
    {
        var shown = Shown<Control>().FindLast(candidate => IsCalled(candidate.Widget, name));
        return shown.Widget switch
        {
            Control { IsUsable: false } control => $"{control.Object} is disabled",
            Control control => $"{control.Object} is covered by {WidgetStage.Current.TopAt(shown.VisibleBounds.Center)}",
            _ => World.Current.Scenes.FindAll<Control>(includeInactive: true)
                .FirstOrDefault(control => IsCalled(control, name)) is { } hidden
                ? $"{hidden.Object} is hidden or off the screen"
                : "no control has that name or label",
        };
    }

    internal static List<ShownWidget> Shown<T>() =>
        [.. WidgetStage.Current.Survey().Where(
            shown => shown.Widget is T && shown.Alpha > FaintestLegible && !shown.VisibleBounds.IsEmpty)];

    private static IEnumerable<(Control, Vector2)> Reach(IEnumerable<ShownWidget> controls) => controls
        .Where(shown => shown.Widget is Control { IsUsable: true })
        .SelectMany(shown => TrySpots.Select(shown.VisibleBounds.PointAt)
            .Where(pixel => Answers((Control)shown.Widget, WidgetStage.Current.TopAt(pixel)))
            .Take(1)
            .Select(pixel => ((Control)shown.Widget, pixel)));

    /// <summary>A scroll view is dragged by whatever lies in it.</summary>
    private static bool Answers(Control control, SceneObject? top) => top is not null && top.IsWithin(control.Object)
        && (control is ScrollView or DragArea || top.GetInParents<Control>() == control);

    private static bool IsCalled(Component control, string name) => control.Object.GetAllInChildren<Text>()
        .Where(text => control is not ScrollView && OwnerOf(text) == control)
        .Select(text => text.PlainText)
        .Append(control.Object.Name)
        .Contains(name, StringComparer.OrdinalIgnoreCase);

    /// <summary>The words on a progress bar belong to the button that the bar is on.</summary>
    private static Control? OwnerOf(Component widget) => widget.Object.GetInParents<Control>() is Slider { Handle: null } bar
        ? bar.Object.Parent?.GetInParents<Control>()
        : widget.Object.GetInParents<Control>();
}
