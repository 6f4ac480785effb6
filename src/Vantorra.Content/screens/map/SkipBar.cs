using static Vantorra.Game.LevelUi.Map.LevelSelectionSkipToLevel;

namespace Vantorra.Content.Screens.Map;

/// <summary>The buttons under a long map that jump and search.</summary>
internal static class SkipBar
{
    private const float WidestScale = 1.2f;

    private const float ButtonSize = 56f;

    public static LevelSelectionSkipToLevel Build(RectTransform panel)
    {
        (string Name, Sprite Icon)[] searches =
            [("Skip 20", Icons.Map), ("Find keys", Icons.Key), ("Find unplayed", Icons.Flag), ("Find stars", Icons.Star)];
        var holder = panel.Box("Skip bar").At(Anchor.BottomRight, -274f, 18f).Sized(260f, 70f);

        // A wide screen leaves room between the level's card and Play, and the bar grows into it from its corner.
        holder.Hinge = new Vector2(1f, 0f);
        holder.Object.Add(new ScaleBasedOnAspectRatio { MaxScale = WidestScale });
        var bar = holder.Shape(Palette.Glass, Finishes.Well).Named("Buttons").Hidden();
        var row = bar.Row(6f);
        row.IconButton("Jump back", Icons.ChevronLeft, null, () => Skip().OnArrowBackButtonClick(), ButtonSize);
        var filter = row.IconButton("Filter", Icons.Map, Palette.Card, () => Skip().OnChangeFilterButtonClicked(), ButtonSize);
        row.IconButton("Jump forward", Icons.ChevronRight, null, () => Skip().OnArrowForwardButtonClick(), ButtonSize);
        row.IconButton("Latest level", Icons.Skip, Palette.Orange, GoToLatestUnlockedLevel, ButtonSize);

        var chooser = bar.Shape(Palette.Glass, Finishes.Well).Named("Filters").At(Anchor.Bottom, 0f, 76f).Sized(260f, 70f)
            .Appears();
        var choices = chooser.Row(6f);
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
}
