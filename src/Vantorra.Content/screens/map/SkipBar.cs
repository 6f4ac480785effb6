using static Vantorra.Game.LevelUi.Map.LevelSelectionSkipToLevel;

namespace Vantorra.Content.Screens.Map;

/// <summary>The buttons of a long map that jump and search, under the arrows at the two ends of the row of levels.</summary>
internal static class SkipBar
{
    private const float ButtonSize = 56f;
    private const float Spacing = 6f;
    private const float Gap = 10f; // between an arrow's key cap and the buttons under it

    public static LevelSelectionSkipToLevel Build(RectTransform panel)
    {
        (string Name, Sprite Icon)[] searches =
            [("Skip 20", Icons.Map), ("Find keys", Icons.Key), ("Find unplayed", Icons.Flag), ("Find stars", Icons.Star)];
        var holder = panel.Box("Skip bar");
        var bar = holder.Box("Buttons").Hidden();

        // Backwards under the left arrow and forwards under the right one, in the margins that no level, card or car
        // enters whatever the shape of the window.
        var (back, backButtons) = End(bar, Anchor.Left, "Back");
        backButtons.IconButton("Jump back", Icons.ChevronLeft, null, () => Skip().OnArrowBackButtonClick(), ButtonSize);
        var filter = backButtons.IconButton(
            "Filter", Icons.Map, Palette.Card, () => Skip().OnChangeFilterButtonClicked(), ButtonSize);
        var (_, forwardButtons) = End(bar, Anchor.Right, "Forward");
        forwardButtons.IconButton(
            "Jump forward", Icons.ChevronRight, null, () => Skip().OnArrowForwardButtonClick(), ButtonSize);
        forwardButtons.IconButton("Latest level", Icons.Skip, Palette.Orange, GoToLatestUnlockedLevel, ButtonSize);

        // The chooser opens beside the filter button, over the map, and closes once a search is chosen.
        var chooser = back.Shape(Palette.Glass, Finishes.Well).Named("Filters").At(Anchor.BottomLeft, Width + Gap, 0f)
            .Sized(searches.Length * (ButtonSize + Spacing) + Spacing, Width).Appears();
        var choices = chooser.Row(Spacing);
        return holder.Object.Add(new LevelSelectionSkipToLevel
        {
            ParentForWholeUI = bar.Object,
            LevelFilterTabsParent = chooser.Object,
            ChangeFilterButtonIcon = filter.Object.Children[0].Require<Image>(),
            LevelSearchStateIcons = [.. searches.Select(search => search.Icon)],
            ButtonHighlights = [.. Enum.GetValues<LevelSearchState>().Select(Choice)],
        });

        LevelSelectionSkipToLevel Skip() => holder.Require<LevelSelectionSkipToLevel>();

        SceneObject Choice(LevelSearchState state)
        {
            var (name, icon) = searches[(int)state];
            var highlight = choices.IconButton(name, icon, Palette.Card, () => Skip().OnSearchStateChanged(state), ButtonSize)
                .Shape(Palette.Orange, Finishes.Button).Object;
            highlight.SiblingIndex = 0;
            return highlight;
        }
    }

    private static float Width => ButtonSize + 2f * Spacing;

    private static (Image Well, LineLayout Buttons) End(RectTransform bar, Anchor side, string name)
    {
        var (inset, height) = ((MapScreen.ArrowMargin - Width) / 2f, 2f * ButtonSize + 3f * Spacing);
        var well = bar.Shape(Palette.Glass, Finishes.Well).Named(name)
            .At(side, side == Anchor.Left ? inset : -inset, MapScreen.UnderArrows - Gap - height / 2f).Sized(Width, height);
        return (well, well.Column(Spacing));
    }
}
