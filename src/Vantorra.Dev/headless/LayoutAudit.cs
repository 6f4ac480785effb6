namespace Vantorra.Dev.Headless;

/// <summary>
/// Finds the texts on a screen at rest that are cut off, off the screen, too small to read or on top of each other.
/// </summary>
public static class LayoutAudit
{
    private const float SmallestLegible = 12f; // canvas units
    private const float Tolerance = 2f; // canvas units

    private static readonly Vector2[] ScreenSizes = [new(960, 540), new(1024, 768), new(1280, 720), new(2560, 1080)];

    /// <summary>The problems at the narrowest, widest and smallest screens, each with its size.</summary>
    public static IReadOnlyList<string> AtAllSizes(Simulation game)
    {
        var own = game.World.Host.ScreenSize;
        List<string> problems = [];
        foreach (var size in ScreenSizes)
        {
            Resize(game, size);
            problems.AddRange(Problems().Select(problem => $"{size.X}x{size.Y}: {problem}"));
        }

        Resize(game, own);
        return problems;
    }

    /// <summary>The problems of the current world's screen as it is.</summary>
    public static IReadOnlyList<string> Problems()
    {
        var texts = UncoveredTexts();
        List<string> problems = [.. texts.Select(ProblemOf).OfType<string>()];
        foreach (var (index, back) in texts.Index())
        {
            problems.AddRange(texts.Skip(index + 1)
                .Where(front => InkOf(back).Intersection(back.Clip).Overlaps(InkOf(front).Intersection(front.Clip)))
                .Select(front => $"{Describe(back)} overlaps {Describe(front)}"));
        }

        return problems;
    }

    private static void Resize(Simulation game, Vector2 size)
    {
        game.World.Host.ScreenSize = size;
        game.Step(0f);
        game.Step(0f);
    }

    /// <summary>What lies behind a dialog's scrim or under a panel is not being read.</summary>
    private static List<ShownWidget> UncoveredTexts()
    {
        List<ShownWidget> texts = [];
        foreach (var shown in WidgetStage.Current.Survey().Where(shown => shown.Alpha > 0.5f).ToList())
        {
            if (shown.Widget is Text { Alpha: > 0.5f } text && !string.IsNullOrWhiteSpace(text.PlainText))
                texts.Add(shown);
            else if (shown.Widget is Image { Alpha: > 0.5f, Style: not null })
                texts.RemoveAll(behind => shown.VisibleBounds.Contains(InkOf(behind).Center));
        }

        return texts;
    }

    private static string? ProblemOf(ShownWidget shown)
    {
        var (text, ink) = ((Text)shown.Widget, InkOf(shown));
        if (text.Overflows)
            return $"{Describe(shown)} does not fit its rectangle";
        if (text.FittedFontSize < SmallestLegible)
            return $"{Describe(shown)} is too small to read";
        if (text.Object.GetInParents<ScrollView>() is null && ink.Intersection(shown.Clip) != ink)
            return $"{Describe(shown)} is cut off or off the screen";
        return null;
    }

    private static Rect InkOf(ShownWidget shown) =>
        ((Text)shown.Widget).InkIn(shown.Frame.Area).Inset(Tolerance).Transformed(shown.Frame.ToScreen);

    private static string Describe(ShownWidget shown) => $"\"{((Text)shown.Widget).PlainText}\" ({shown.Widget.Object})";
}
