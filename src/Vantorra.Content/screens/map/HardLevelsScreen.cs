namespace Vantorra.Content.Screens.Map;

/// <summary>The list of hard levels, over the card that describes the selected one.</summary>
internal static class HardLevelsScreen
{
    private static readonly Template<UIHardLevels_LevelButtonView> LevelButton = new("Hard level", root =>
    {
        var revealed = root.Rect.Sized(270f, 186f).Box("Revealed").Fill(14f, 0f, 14f, 0f);
        var body = revealed.Box("Body");
        var highlight = body.Halo();
        var (open, picture) = body.Postcard("Open", Palette.Red);
        var (locked, lockedPicture) = body.LockedPostcard();
        open.Icon(Icons.Skull, 52f).At(Anchor.TopLeft, -12f, 14f).Tilted(12f);
        return root.Add(new UIHardLevels_LevelButtonView
        {
            Button = open.Clickable().WiredLater(),
            Looks = body.WithLooks(open, locked),
            NewLevelIndicator = open.Badge("NEW", Palette.Green).Root.Object,
            SelectedIndicator = highlight,
            Stars = open.StarArc(58f),
            LevelNumberLabel = body.Title("", 64f).At(0f, 30f).Sized(200f, 84f),
            ThemeImageHandler = ThemePictures.Table,
            ThemeImages = [picture, lockedPicture],
            RevealAnimation = root.Add(new TweenAnimation_Scale { ScalingContainer = revealed.Object }),
            SelectAnimation = root.Add(new TweenAnimation_Scale { ScalingContainer = body.Object, StartScale = 0.85f }),
        });
    });

    public static void Build(RectTransform panel)
    {
        var list = panel.Scroller("Hard list", Axis.Horizontal).Fill(0f, 0f, 0f, 176f);
        var footer = panel.Box("Selected level");
        var (card, title, animator) = footer.InfoCard();
        card.InfoLine(0, Icons.Skull, "Double gems", isRight: true);
        string[] requirements = ["Reach the finish line", "", "Use no checkpoint"];
        var play = footer.Object.Add(new UIHardLevels_PlayButtonView
        {
            Button = footer.PlayButton(null).WiredLater(),
            TitleLabel = title.Tinted(Palette.White),
            GemsLabel = card.InfoLine(1, Icons.Gem, isRight: true).Text.Skinned(UiTextType.GemAmount),
            LevelNameTextColor = Palette.Yellow,
            StarRequirements = [.. requirements.Select((text, line) => Requirement(card.InfoLine(line, Icons.Star, text)))],
            Animator = animator,
        });
        panel.Object.Add(
            new UIHardLevels_SelectionViewController { ScrollRect = list, ButtonTemplate = LevelButton, PlayButton = play });
    }

    /// <summary>A line of the info card that fades until its star is earned.</summary>
    private static UIStarRequirementView Requirement(AmountView line) => new(line.Root.Object.Add(new CanvasGroup()), line.Text);
}
